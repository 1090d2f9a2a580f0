/// <summary>The hero's bomb. Its fire floods the grid ring by ring, under a short slow motion. One object serves for every bomb of a run.</summary>
public sealed class Bomb : WorldObject
{
    static readonly Vector3[] Directions = [Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right];

    readonly HashSet<Coord> exploded = [];
    WorldObject? activator;
    bool hitDragon;

    /// <summary>Game seconds between two rings.</summary>
    public float FireDelay { get; set; } = 0.1f;

    /// <summary>The fire reaches one step further than this.</summary>
    public int MaxRange { get; set; } = 5;

    /// <summary>Throws its bursts in each cell that catches fire.</summary>
    public required ParticleEmitter FireEffect { get; init; }

    /// <summary>Sets it off from the cell in <see cref="WorldObject.Coord"/>; the hits are made in the activator's name.</summary>
    public void Activate(WorldObject activator)
    {
        this.activator = activator;
        Collider?.Enabled = false;
        Start(ExplodeRoutine());
    }

    IEnumerator<Wait> ExplodeRoutine()
    {
        var game = Game.Instance;
        Node.GetBelow<SpriteRenderer>()?.Enabled = false;
        yield return Wait.For(game.FadeTime(0.2f, 1, 0.2f));
        exploded.Clear();
        hitDragon = false;
        if (game.Digger is { } hero) exploded.Add(hero.Coord);
        Spread(Coord, step: 0);
        yield return Wait.Seconds(0.05);
        Start(game.FadeTime(1, 1, 0.4f));
    }

    void Spread(Coord from, int step)
    {
        foreach (var direction in Directions) Start(FireRoutine(from, direction, step));
    }

    IEnumerator<Wait> FireRoutine(Coord from, Vector3 direction, int step)
    {
        var world = World.Instance;
        var cell = world.NormalizeCoord(from + direction);
        if (step > MaxRange || !world.IsCoordValid(cell) || !exploded.Add(cell)) yield break;
        var tile = world.GetTile(cell);
        FireEffect.Position = world.GetPositionFromCoord(cell) with { Z = FireEffect.Position.Z };
        if (tile is null || Spares(tile) || Burn(tile, direction)) FireEffect.EmitBursts();
        if (tile is { Hermetic: true }) yield break;
        yield return Wait.Seconds(FireDelay);
        Spread(cell, step + 1);
    }

    // The final dragon fills several cells, and takes one hit from a bomb.
    bool Spares(WorldObject tile) => hitDragon || tile is Digger or StoreCube;

    bool Burn(WorldObject tile, Vector3 direction)
    {
        hitDragon = tile is FinalDragonHitBox;
        tile.OnHit(direction, activator, null);
        if (!tile.Broken) return false;
        tile.Breakable!.LightFire();
        if (tile.IsEnemy) MissionManager.Instance.UpdateProgress(MissionType.KillEnemiesWithBombs);
        return true;
    }
}
