namespace Moonfable.Engine.Synthesis;

/// <summary>Note names and frequencies. A key is a number of semitones, with C4 at 60 and A4 at 440 Hz.</summary>
static class Pitches
{
    public const int Octave = 12;

    const string Letters = "C D EF G A B";

    public static float HertzOf(int key) => 440 * MathF.Pow(2, (key - 69) / (float)Octave);

    /// <summary>Takes a letter and its sharp or flat from the front of the text, as semitones above C.</summary>
    public static int? TakeLetter(ref string text)
    {
        if (text is not [>= 'A' and <= 'G', ..]) return null;
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        var semitones = Letters.IndexOf(text[0]) + accidental;
        text = text[(accidental == 0 ? 1 : 2)..];
        return semitones;
    }

    public static int? KeyOf(string name) =>
        TakeLetter(ref name) is { } semitones && name is [>= '0' and <= '8'] ? (name[0] - '0' + 1) * Octave + semitones : null;

    /// <summary>Reads <c>440</c>, <c>F#5</c> or a glide such as <c>C4&gt;900&gt;E4</c>.</summary>
    public static Glide Read(ScriptLine line, string text) =>
        new([.. text.Split('>').Select(point => KeyOf(point) is { } key ? HertzOf(key) : line.Parse(point, 10, Timbre.HighestHertz))]);
}
