namespace Moonfable.Engine.Synthesis;

/// <summary>A positive value that glides through evenly spaced points, by equal ratios in equal times, as the ear hears pitch.</summary>
sealed class Glide(params float[] points)
{
    public float Start => points[0];
    public bool IsLevel => points.Length == 1;

    /// <summary>The value at a progress from 0 to 1; the last point holds after that.</summary>
    public float At(float progress)
    {
        if (IsLevel || progress >= 1) return points[^1];
        var place = progress * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 2);
        return points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }

    public Glide Times(float factor) => new([.. points.Select(point => point * factor)]);
}
