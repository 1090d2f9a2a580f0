/// <summary>Beside a <see cref="GameCamera"/>: widens the view as the tower widens, so that a narrow level is not shown needlessly small.</summary>
public sealed class CameraWidth : Component
{
    const float UnitsPerSecond = 1.5f;

    /// <summary>What stays visible beyond the inner face of each wall.</summary>
    public required float Margin { get; init; }

    GameCamera Rig => field ??= Node.Require<GameCamera>();

    protected override void OnFrame()
    {
        if (Game.Instance.Digger is not { } hero || World.Instance.GetSection(hero.Coord.Section) is not { } section) return;
        var wanted = section.InnerWidth / 2f + Margin;
        var underWay = hero.SecondsSinceRunStart > 0;
        Rig.MinWidthSize = underWay ? Smoothing.MoveTowards(Rig.MinWidthSize, wanted, UnitsPerSecond * Clock.Delta) : wanted;
    }
}
