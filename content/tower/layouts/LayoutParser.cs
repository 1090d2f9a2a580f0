/*
 * Turns the text of a layout file into a Layout, or throws a ContentException that names the line
 * at fault. Parse reads the header lines first, because they add signs to the legend and set the
 * fill that the grid depends on. ReadGrid then builds the cells, and CheckReferences runs last,
 * since it needs the finished grid. Settings gather in fields along the way, so each text needs a
 * parser of its own.
 */
using System.Globalization;

/// <summary>Reads one layout file: settings and signs of its own, a line of dashes, and the grid.</summary>
sealed partial class LayoutParser(string path)
{
    const string Divider = "---";

    /// <summary>
    /// A copy for this parser, so a file can redefine a common sign without touching other files.
    /// </summary>
    readonly Dictionary<char, LegendEntry> legend = Legend.BySign.ToDictionary(pair => pair.Key, pair => new LegendEntry(pair.Key, pair.Value));
    readonly List<string> tags = [];
    readonly List<Thing> scenery = [];
    float weight = 1;
    LayoutFlags flags;
    RowFill fill;

    // The line that is being read, for messages.
    int line;

    public Layout Parse(string text)
    {
        // Lines are numbered before the empty ones are dropped, so messages match the file. Trim
        // also removes the carriage return of Windows line ends.
        var lines = text.Split('\n')
            .Select((each, index) => (Number: index + 1, Text: each.Split("//")[0].Trim()))
            .Where(each => each.Text != "")
            .ToList();
        // Without a divider this is -1: Take then yields no header, and the slice below starts at
        // 0, so the whole text is the grid.
        var divider = lines.FindIndex(each => each.Text == Divider);
        foreach (var (number, header) in lines.Take(divider))
        {
            line = number;
            ReadHeader(header);
        }
        var layout = ReadGrid(lines[(divider + 1)..]) with { Weight = weight, Flags = flags, Fill = fill, OwnTags = tags, Scenery = scenery };
        // Only signs that the file defines carry a line number. The common ones may go unused.
        foreach (var entry in legend.Values.Where(entry => entry.Line > 0)) CheckReferences(layout, entry);
        return layout;
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    void ReadHeader(string text)
    {
        switch (Words(text))
        {
            // The first pattern matches a word of exactly one character, so a longer word before
            // "=" ends in the default case.
            case [[var sign], "=", var thing, .. var options]:
                legend[sign] = options.Aggregate(new LegendEntry(sign, ThingNamed(thing), line), WithOption);
                break;
            case ["weight:", var number]: weight = Number<float>(number); break;
            case ["tags:", .. var words]: tags.AddRange(words); break;
            case ["with:", .. var names]: scenery.AddRange(names.Select(ThingNamed)); break;
            case ["is:", .. var words]: flags = words.Aggregate(flags, (all, word) => all | Choice<LayoutFlags>(word)); break;
            case ["fill:", .. var words]: fill = words.Aggregate(fill, (all, word) => all | Choice<RowFill>(word)); break;
            default: throw Mistake("expected \"weight:\", \"tags:\", \"is:\", \"fill:\", \"with:\" or \"x = Thing\"");
        }
    }

    /// <summary>
    /// Splits at the first "=" only, and the order of the arms matters: "or=x" names a sign, while
    /// a longer word names a thing. An option that no earlier arm takes must be one that the thing
    /// itself declares.
    /// </summary>
    LegendEntry WithOption(LegendEntry entry, string option) => option.Split('=', 2) switch
    {
        ["chance", var number] => entry with { Chance = Number<float>(number) },
        ["or", [var sign]] => entry with { OrSign = sign },
        ["or", var name] => entry with { OrThing = Placeable(name) },
        ["or-neither"] => entry with { OrNeither = true },
        ["on-steel"] => entry with { OnSteel = true },
        ["roam", [var sign]] => entry with { Roam = sign },
        ["flip"] => entry with { Flip = true },
        ["coins", var number] => entry with { Coins = Number<int>(number) },
        ["count", var number] when entry.Thing == Things.Enemies => entry with { Count = Number<int>(number) },
        ["of", var names] when entry.Thing == Things.Enemies => entry with { Of = [.. names.Split(',').Select(Placeable)] },
        [var name, .. var value] when entry.Thing.Options.ContainsKey(name) =>
            entry with { Options = [.. entry.Options, (name, string.Concat(value))] },
        _ => throw Mistake($"unknown option \"{option}\""),
    };

    void CheckReferences(Layout layout, LegendEntry entry)
    {
        // Points messages back at the sign's definition, as the line still stands at the end of
        // the grid.
        line = entry.Line;
        var uses = layout.CellsOf(entry.Sign).Count;
        if (uses == 0) throw Mistake($"the grid has no '{entry.Sign}'");
        if (entry.Thing == Things.Enemies && entry.Of.Count == 0) throw Mistake("Enemies needs \"of=\"");
        // The enemies are dealt one to a cell, so a count past the cells would deal fewer than it says.
        if (entry.Thing == Things.Enemies && entry.Count > uses)
            throw Mistake($"Enemies count={entry.Count}, but the grid has only {uses} '{entry.Sign}'");
        if (entry.Roam is { } spot && layout.CellsOf(spot).Count == 0) throw Mistake($"the grid has no '{spot}'");
        // Pairing needs as many cells of one sign as of the other. An unknown sign has no cells,
        // so the count fails first and the legend is never asked for it.
        if (entry.OrSign is { } other && (layout.CellsOf(other).Count != uses || legend[other].Thing.Template is null))
            throw Mistake($"each '{entry.Sign}' needs a thing at a '{other}' to pair up with");
    }

    Thing ThingNamed(string name) => Legend.ByName.GetValueOrDefault(name) ?? throw Mistake($"unknown thing \"{name}\"");

    Thing Placeable(string name) => ThingNamed(name) is { Template: not null } thing ? thing : throw Mistake($"{name} cannot be placed");

    /// <summary>
    /// The invariant culture keeps "0.5" readable on any machine. Negative numbers are refused, and
    /// so is a fraction where an int is wanted.
    /// </summary>
    T Number<T>(string text) where T : INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= T.Zero
            ? number
            : throw Mistake($"\"{text}\" is not a number from 0 up");

    /// <summary>
    /// Hyphens are dropped and case is ignored, so "no-flip" gives NoFlip.
    /// </summary>
    T Choice<T>(string word) where T : struct, Enum =>
        Enum.TryParse<T>(word.Replace("-", ""), ignoreCase: true, out var choice) ? choice : throw Mistake($"unknown word \"{word}\"");

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in throw
    /// expressions.
    /// </summary>
    ContentException Mistake(string problem) => new(path, line, problem);
}
