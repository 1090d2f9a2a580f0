namespace Moonfable.Engine;

/// <summary>
/// An animated departure from a node's own placement. Clips write poses and nothing else, so one clip fits
/// every figure with the same part names, and code can place a node while a clip plays on it.
/// </summary>
/// <param name="Turn">Degrees, counter-clockwise.</param>
/// <param name="Opacity">Applies to everything below the node too; 0 hides it.</param>
public readonly record struct Pose(Vector2 Offset, float Turn, Vector2 Stretch, float Opacity)
{
    public static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One, 1);

    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        Vector2.Lerp(from.Offset, to.Offset, t), float.Lerp(from.Turn, to.Turn, t),
        Vector2.Lerp(from.Stretch, to.Stretch, t), float.Lerp(from.Opacity, to.Opacity, t));
}
