/// <summary>When to knock the floor from under the daily gift, so that it lands on a foe.</summary>
public static class GiftDrop
{
    // World units: the blow and the fall take about as long as a pig needs to walk this far.
    const float Lead = 0.6f;

    public static bool IsTimely(GiftCube cube, WorldObject foe)
    {
        var gap = cube.Position.X - foe.Position.X;
        return foe.Walker is { } walker && gap * walker.Velocity.X > 0 && MathF.Abs(gap) < Lead;
    }
}
