// The fire, which runs along the row cell by cell until something solid stops it.
public sealed partial class Dragon
{
    const float NearMissSeconds = 0.5f;
    const float BlastNearness = 4;

    // At the far wall the splash is drawn this far into the room from the wall's face, so that it stays off the window frame.
    const float WallSplashInset = 0.4f;

    double lastTimeOnAttackSpot;
    Coord lastCoordOnAttackSpot;

    /// <summary>Seconds from one cell to the next.</summary>
    public float FireDelay { get; set; } = 0.01f;

    /// <summary>Bursts in each cell. It is made for a fire that travels right, and mirrored for the other.</summary>
    public required ParticleEmitter FireEffect { get; init; }

    public required ParticleEmitter FireExplosionEffect { get; init; }
    public required AudioSource Fire { get; init; }

    public void AttackEvent()
    {
        if (attackSpot is not { } spot || DiggerWasSaved()) return;
        Start(FireRoutine(spot));
        Fire.Play();
    }

    public void EmitParticles() => FireEffect.EmitBursts();

    public void CheckNearMissDragonFire(Coord cell)
    {
        var justLeft = cell == lastCoordOnAttackSpot && Clock.Time - lastTimeOnAttackSpot < NearMissSeconds && !HeroIsOnRowOf(cell);
        if (justLeft && game.Digger is { IsDead: false }) MissionManager.Instance.UpdateProgress(MissionType.NearMissDragonFire);
    }

    protected override void OnStep()
    {
        if (attackSpot is not null && HeroIsOnRowOf(attackSpot.AttackTile.Coord))
            (lastTimeOnAttackSpot, lastCoordOnAttackSpot) = (Clock.Time, game.Digger!.Coord);
    }

    // Past the far wall the fire goes on by the rules, but out of sight: what is seen of it splashes against the wall, whose
    // last cell is left to the splash so that no tongue of flame licks over the wall.
    IEnumerator<Wait> FireRoutine(AttackSpot spot)
    {
        FireEffect.Node.Scale = FireExplosionEffect.Node.Scale = new(spot.Direction.X, 1);
        var seen = true;
        for (var cell = spot.AttackTile.Coord; attackSpot == spot && World.IsCoordValid(cell); cell = World.NormalizeCoord(cell + spot.Direction))
        {
            var place = World.GetPositionFromCoord(cell);
            FireEffect.Position = place with { Z = FireEffect.Position.Z };
            var stopped = World.GetTile(cell) is { } tile && !BurnsThrough(tile, spot.Direction);
            var atFarWall = !stopped && cell != spot.AttackTile.Coord && IsBeyondFarWall(cell, spot.Direction);
            if (seen && (stopped || atFarWall))
            {
                seen = false;
                var face = place - spot.Direction / 2;
                FireExplosionEffect.Position = face + Vector3.Back * BlastNearness - (atFarWall ? spot.Direction * WallSplashInset : default);
                FireExplosionEffect.Play();
            }
            if (stopped) yield break;

            if (seen && !IsBeyondFarWall(World.NormalizeCoord(cell + spot.Direction), spot.Direction)) EmitParticles();
            CheckNearMissDragonFire(cell);
            yield return Wait.Seconds(FireDelay);
        }
    }

    static bool IsBeyondFarWall(Coord cell, Vector3 direction)
    {
        if (World.GetSection(cell.Section) is not { } section) return false;
        var (first, last) = section.OpenSpan(cell.y);
        return direction.X < 0 ? cell.x < first : cell.x > last;
    }

    bool BurnsThrough(WorldObject tile, Vector3 direction)
    {
        tile.OnHit(direction, this, null);
        if (tile.Broken) tile.Breakable!.LightFire();
        return tile.Broken || !tile.Hermetic;
    }
}
