/// <summary>Hits whatever comes down on it, and breaks in doing so unless that kills the hero. From the side it is harmless.</summary>
public sealed class Spike : WorldObject
{
    public bool EnableOnlyOnUnbreakable { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        if (!EnableOnlyOnUnbreakable || Neighbour(Coord.Down) is { Breakable: null }) return;
        Node.Active = false;
        RemoveCoord();
    }

    public override void OnSteppedOn(WorldObject stepper)
    {
        stepper.OnHit(Vector3.Up, this, null);
        if (stepper is not Digger { Broken: true }) OnHit(Vector3.Down, stepper, null);
    }
}
