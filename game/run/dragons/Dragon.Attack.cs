// Choosing a window, flying there, and giving up when the hero has moved on.
public sealed partial class Dragon
{
    const int LastPatientLevel = 6;
    const int PillarRows = 3;
    const float AttackSeconds = 7.5f;
    const float ShakeStrength = 0.5f;

    AttackSpot? attackSpot;
    Vector3 lastAttackDir = Vector3.Right;

    /// <summary>Seconds that it waits before an attack, on the first six levels.</summary>
    public float AttackDelayTime { get; set; } = 1;

    public required AudioSource Flyby { get; init; }
    public required AudioSource Land { get; init; }
    public required AudioSource Launch { get; init; }

    /// <summary>When set, the camera shakes only while this is in view.</summary>
    public Renderer? Renderer { get; set; }

    /// <summary>The attack in progress.</summary>
    public AttackSpot? Spot => attackSpot;

    /// <summary>Prefers the side opposite to its last attack.</summary>
    public AttackSpot? FindAttack(WorldObject target) => FindAttack(target.Coord, lastAttackDir) ?? FindAttack(target.Coord, -lastAttackDir);

    public void LandEvent() => Land.Play();

    public void LaunchEvent()
    {
        Launch.Play();
        PlayNostrilParticles();
    }

    public void ShakeEvent()
    {
        if (Renderer is not { IsVisible: false }) game.GameCamera.Shake(attackSpot?.Direction.X > 0 ? -ShakeStrength : ShakeStrength);
    }

    public void CanAbortAttack()
    {
        if (attackSpot is not { } spot || !spot.AttackTile.Exists() || HeroIsOnRowOf(spot.AttackTile.Coord) || Gui.TV) return;
        attackSpot = null;
        Animator!.SetTrigger("abort");
    }

    static AttackSpot? FindAttack(Coord from, Vector3 outward)
    {
        if (World.GetSection(from.Section) is not { } section) return null;
        WorldObject? farthest = null;
        for (var cell = from + outward; cell.x >= 0 && cell.x < section.Columns; cell += outward)
        {
            if (section.GetTile(cell) is not { } tile) continue;
            if (tile.Hermetic) return null;
            farthest = tile;
        }
        return farthest is not null && CanClingBelow(farthest.Coord, outward) ? new(farthest, -outward) : null;
    }

    // It needs wall to hold on to, and open air for its body.
    static bool CanClingBelow(Coord cell, Vector3 outward)
    {
        for (var rows = 1; rows <= PillarRows; rows++)
        {
            var below = cell + Vector3.Down * rows;
            if (!IsOccupied(below) || (rows > 1 && IsOccupied(below + outward))) return false;
        }
        return true;
    }

    static bool IsOccupied(Coord cell) => World.GetTile(World.NormalizeCoord(cell)) is not null;

    // The difference of two cells cannot tell "the same cell" from "a section between them is gone", so rows are compared.
    bool HeroIsOnRowOf(Coord cell) => game.Digger is { IsDestroyed: false } hero && hero.Coord.Section == cell.Section && hero.Coord.y == cell.y;

    IEnumerator<Wait> AttackRoutine(AttackSpot spot)
    {
        if (SaveGame.Instance.WorldLevel <= LastPatientLevel) yield return Wait.Seconds(AttackDelayTime);
        var tile = spot.AttackTile;
        if (!tile.Exists() || !World.IsCoordValid(tile.Coord) || !HeroIsOnRowOf(tile.Coord)) yield break;

        (attackSpot, lastAttackDir, Position) = (spot, spot.Direction, tile.Position);
        Animator!.SetTrigger(spot.Direction.X > 0 ? "landingLeft" : "landingRight");
        Flyby.Play();
        for (var end = Clock.Time + AttackSeconds; Clock.Time < end && attackSpot is not null;) yield return Wait.Frame;
        attackSpot = null;
    }

    /// <param name="AttackTile">Where it lands, and where the fire starts.</param>
    /// <param name="Direction">The way the fire travels.</param>
    public sealed record AttackSpot(WorldObject AttackTile, Vector3 Direction);
}
