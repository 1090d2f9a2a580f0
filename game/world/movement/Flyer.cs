/// <summary>Moves its object along its row without gravity. Anything ahead blocks it.</summary>
public sealed class Flyer : Movable
{
    protected override void OnStep()
    {
        var world = World.Instance;
        if (!Initialized || !world.IsCoordValid(Wo.Coord)) return;
        Velocity = Velocity with { Y = 0 };
        var next = world.NormalizeCoord(Wo.Coord + Direction);
        var tile = world.GetTile(next);
        if (Advance(blocked: tile is not null || !world.IsCoordValid(next), tile)) Wo.MoveCoord(next);
    }
}
