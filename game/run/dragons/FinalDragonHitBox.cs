/// <summary>The final dragon's presence on the grid: it passes blows on to him, and makes way when he is beaten.</summary>
public sealed class FinalDragonHitBox : WorldObject
{
    public FinalDragon Dragon { get; set; } = null!;

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium) => Dragon.OnHit(direction, hitter);

    protected override void OnStep()
    {
        if (Dragon.HitPoints <= 0 && World.Instance.GetTile(Coord) == this) RemoveCoord();
    }
}
