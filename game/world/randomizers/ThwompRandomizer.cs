/// <summary>Starts an extending crusher on one of several evenly spaced beats of its period.</summary>
public sealed class ThwompRandomizer : CubeRandomizer
{
    public int Beats { get; set; } = 4;

    public override void Randomize(TileMap section)
    {
        if (Node.Get<ThwompCube>() is { } crusher) crusher.Offset = crusher.Period * Random.Range(0, Beats) / Beats;
    }
}
