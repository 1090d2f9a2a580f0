/// <summary>A barred window in the wall. Light falls through it toward whichever side has something to fall on.</summary>
public sealed class BarsCube : WorldObject
{
    const int RayReach = 8;

    /// <summary>To the left, then to the right.</summary>
    public required Node[] LightRays { get; init; }

    public override void Initialize()
    {
        LightRays[0].Active = MeetsSomething(-1);
        LightRays[1].Active = MeetsSomething(1);
    }

    bool MeetsSomething(int side) => Enumerable.Range(1, RayReach).Any(steps => Neighbour(new Coord(side * steps, 0)) is not null);
}
