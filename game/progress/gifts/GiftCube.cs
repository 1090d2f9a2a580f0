using System.Diagnostics.CodeAnalysis;

/// <summary>The box that holds the daily gift. Only the hero's hammer opens it; when it falls, it flattens what it lands on.</summary>
public sealed class GiftCube : WorldObject
{
    public required Node IconParent { get; init; }
    public Vector2 IconScale { get; init; } = Vector2.One;

    /// <summary>Shown in place of an icon when the gift is a princess.</summary>
    public required Node Crown { get; init; }

    public Material? TowerGiftMaterial { get; init; }

    /// <summary>None before its first frame.</summary>
    public Gift? Gift { get; private set; }

    public static bool ShouldHit([NotNullWhen(true)] WorldObject? wo) => PushCube.ShouldHit(wo);

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (hitter is not Digger || Broken) return;
        Breakable?.Break(direction, hitter);
        Gift?.Redeem();
    }

    public override void OnGrounded()
    {
        if (Neighbour(Coord.Down) is { } below && ShouldHit(below)) below.OnHit(Vector3.Down, this, null);
    }

    public override bool OnMoveTo(Vector3 direction, WorldObject blocker)
    {
        if (!ShouldHit(blocker)) return false;
        blocker.OnHit(direction, this, null);
        if (blocker.Broken) Walker?.Move(direction);
        return false;
    }

    public override void Disarm() => Breakable?.Break(Vector3.Up, null);

    protected override void OnStarted()
    {
        Gift = GiftManager.Instance.Choose(Clock.Now);
        Crown.Active = Gift.Type == GiftType.Character;
        if (Crown.Active || Game.Instance.GetItem(Gift.Name)?.Icon?.Create(IconParent) is not { } icon) return;
        icon.Scale = IconScale;
        icon.GetBelow<Renderer>()?.Material = TowerGiftMaterial;
    }
}
