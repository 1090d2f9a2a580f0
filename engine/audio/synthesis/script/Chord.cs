namespace Moonfable.Engine.Synthesis;

/// <summary>A chord symbol such as <c>F#m7</c> or <c>G/B</c>. The intervals are its third, fifth and seventh, in semitones.</summary>
sealed record Chord(int Root, int Bass, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [4, 7],
        ["m"] = [3, 7],
        ["7"] = [4, 7, 10],
        ["m7"] = [3, 7, 10],
        ["maj7"] = [4, 7, 11],
        ["6"] = [4, 7, 9],
        ["m6"] = [3, 7, 9],
        ["sus"] = [5, 7],
        ["dim"] = [3, 6],
    };

    public static Chord Read(ScriptLine line, string symbol)
    {
        var halves = symbol.Split('/', 2);
        var (quality, afterBass) = (halves[0], halves[^1]);
        var (root, bass) = (Pitches.TakeLetter(ref quality), Pitches.TakeLetter(ref afterBass));
        if (root is null || bass is null || !Qualities.TryGetValue(quality, out var intervals) || (halves.Length > 1 && afterBass != ""))
            throw line.Mistake($"\"{symbol}\" is not a chord");
        return new(root.Value, bass.Value, intervals);
    }

    /// <summary>The keys that a step stands for, placed from the key <paramref name="floor"/> upward; null for an unknown step.</summary>
    public int[]? Keys(string step, int floor)
    {
        var root = Above(floor, Root);
        return step switch
        {
            "*" => [.. Intervals.Append(0).Select(interval => Above(floor, Root + interval)).Order()],
            "b" => [Above(floor, Bass)],
            "1" => [root],
            "3" => [root + Intervals[0]],
            "5" => [root + Intervals[1]],
            "7" => [root + (Intervals is [_, _, var seventh] ? seventh : Pitches.Octave)],
            "8" => [root + Pitches.Octave],
            "10" => [root + Pitches.Octave + Intervals[0]],
            "12" => [root + Pitches.Octave + Intervals[1]],
            _ => null,
        };
    }

    static int Above(int floor, int semitones) => floor + ((semitones - floor) % Pitches.Octave + Pitches.Octave) % Pitches.Octave;
}
