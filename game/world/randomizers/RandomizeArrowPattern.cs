/// <summary>Gives an arrow trap one of several rhythms, starting on a random beat.</summary>
public sealed class RandomizeArrowPattern : CubeRandomizer
{
    const char Shot = '1';
    const string DoublePattern = "101";

    public float SecondsPerBeat { get; set; } = 0.4f;

    /// <summary>One character to a beat: '1' is a shot, anything else a rest.</summary>
    public required string[] Patterns { get; set; }

    /// <summary>What would be unfair beside two shots in quick succession.</summary>
    public Node?[] DisableOnDoublePattern { get; set; } = [];

    public override void Randomize(TileMap section)
    {
        if (Node.Get<ArrowSource>() is not { } source) return;
        var pattern = Random.Pick(Patterns);
        foreach (var node in DisableOnDoublePattern) node?.Active = !pattern.StartsWith(DoublePattern, StringComparison.Ordinal);

        int[] shots = [.. Enumerable.Range(0, pattern.Length).Where(beat => pattern[beat] == Shot)];
        if (shots.Length > 0) source.Offset = shots[0] * SecondsPerBeat;
        var intoNextCycle = (pattern.Length - shots.LastOrDefault()) * SecondsPerBeat + source.Offset;
        source.Period = [.. shots.Zip(shots.Skip(1), (beat, next) => (next - beat) * SecondsPerBeat), intoNextCycle];
        source.Offset += SecondsPerBeat * Random.Range(0, pattern.Length);
    }
}
