/// <summary>Nudges its node sideways by an amount that depends only on its height, so that things in one row move alike.</summary>
public sealed class PositionNoise : Component
{
    const float WavesPerUnit = 0.5f;
    const float Reach = 0.125f;

    protected override void OnCreated() => Node.LocalPosition += Vector3.Right * ((Perlin(Position.Y * WavesPerUnit) - 0.5f) * Reach);

    // Perlin noise from 0 to 1 along the line x = 0, where only the gradients' vertical parts count.
    static float Perlin(float y)
    {
        var cell = (int)MathF.Floor(y);
        var t = y - cell;
        var fade = t * t * t * (t * (6 * t - 15) + 10);
        return 0.5f + float.Lerp(Gradient(cell) * t, Gradient(cell + 1) * (t - 1), fade);
    }

    static float Gradient(int cell) => new Rng((ulong)cell).Range(-1f, 1f);
}
