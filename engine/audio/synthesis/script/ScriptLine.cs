/*
 * Splits one line of script into keyword, words, settings and bars, and hands out the settings as
 * range-checked values. Asking for a setting marks it as read, here and on the defaults line. Once
 * all readers are done, RejectUnreadSettings reports a name that none of them asked for, which is
 * how a misspelt setting is found.
 */
using System.Globalization;

namespace Moonfable.Engine.Synthesis;

/// <summary>A line of a sound script: a keyword, words, <c>name=value</c> settings, and bars after the first <c>|</c>.</summary>
sealed class ScriptLine
{
    readonly string file;
    readonly int number;
    readonly Dictionary<string, string> settings = [];
    readonly HashSet<string> unread = [];
    readonly List<string> words = [];

    /// <summary>
    /// The text must not be empty, as its first character decides the indentation.
    /// </summary>
    public ScriptLine(string file, int number, string text)
    {
        (this.file, this.number, IsIndented) = (file, number, char.IsWhiteSpace(text[0]));
        var sections = text.Split('|').Select(section => section.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)).ToList();
        // Empty sections are dropped, so a closing | adds no bar.
        Bars = [.. sections.Skip(1).Where(steps => steps.Length > 0).Select(steps => new Bar(this, steps))];
        Keyword = sections[0].FirstOrDefault() ?? "";
        foreach (var word in sections[0].Skip(1))
        {
            // Only one equals sign with a value after it makes a setting; "pan=" stays a word, and
            // Argument then counts it as one too many.
            if (word.Split('=') is not [var name, [_, ..] value]) words.Add(word);
            else if (!settings.TryAdd(name, value)) throw Mistake($"{name} is set twice");
        }
        unread.UnionWith(settings.Keys);
    }

    /// <summary>
    /// Keeps the line it was written on, because a continued line's bars move to the line above and
    /// a mistake must still point to the right place.
    /// </summary>
    public sealed record Bar(ScriptLine Line, string[] Steps);

    public bool IsIndented { get; }

    /// <summary>Empty on a line that only continues the bars of the one above.</summary>
    public string Keyword { get; }

    public List<Bar> Bars { get; }

    /// <summary>The line whose settings hold where this one has none.</summary>
    public ScriptLine? Defaults { get; set; }

    public ContentException Mistake(string problem) => new(file, number, problem);

    /// <summary>The one word after the keyword.</summary>
    public string Argument(string meaning) => words is [var word] ? word : throw Mistake($"{Keyword} takes one {meaning}");

    public string? Text(string name)
    {
        unread.Remove(name);
        // The defaults are asked even when this line has its own value, which wins; otherwise an
        // overridden default would later count as unread.
        var inherited = Defaults?.Text(name);
        return settings.GetValueOrDefault(name) ?? inherited;
    }

    public float? Optional(string name, float min, float max) => Text(name) is { } text ? Parse(text, min, max) : null;

    public float Number(string name, float usual, float min, float max) => Optional(name, min, max) ?? usual;

    public float Gain(string name) => AudioMixer.GainOf(Number(name, 0, -60, 24));

    public Glide Glide(string name, float usual, float min, float max) =>
        Text(name) is { } text ? new([.. text.Split('>').Select(point => Parse(point, min, max))]) : new(usual);

    /// <summary>
    /// Both bounds are allowed. "NaN" parses but fails the comparisons, so it is rejected too.
    /// </summary>
    public float Parse(string text, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Mistake(FormattableString.Invariant($"\"{text}\" is not a number from {min} to {max}"));

    public void RejectUnreadSettings()
    {
        if (unread.Count > 0) throw Mistake($"{Keyword} has no setting {unread.First()}");
    }
}
