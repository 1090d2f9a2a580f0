/// <summary>Gives itself to whatever hits it, steps on it or, if it is the hero, touches it.</summary>
public sealed class Coin : WorldObject
{
    // Long enough for its sparkle to fade.
    const double SecondsBeforeReuse = 0.5;

    public override void OnSteppedOn(WorldObject stepper) => OnHit(Vector3.Down, stepper, null);

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (Broken) return;
        base.OnHit(direction, hitter, medium);
        if (hitter is Digger) Game.Instance.CoinsGrabbed++;
        if (World.Instance.GetSection(Coord.Section) is { Node.ActiveInHierarchy: true } section) section.Start(Free());
    }

    protected override void OnContactBegan(BoxCollider other)
    {
        if (other.Node.Get<Digger>() is { } hero) OnHit(default, hero, null);
    }

    IEnumerator<Wait> Free()
    {
        yield return Wait.Seconds(SecondsBeforeReuse);
        Pool.Instance.Free(Node);
    }
}
