namespace Moonfable.Engine;

/// <summary>The texts of one language, by term.</summary>
public sealed class TermTable(string language)
{
    readonly Dictionary<string, string> texts = [];

    public string Language => language;
    public IReadOnlyDictionary<string, string> Texts => texts;

    /// <summary>Reads lines of the form <c>term = text</c>. "\n" breaks a line, and "//" begins a comment line.</summary>
    public TermTable Read(string file, string contents)
    {
        foreach (var (index, line) in contents.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is "" or ['/', '/', ..]) continue;
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var term, var text])
                throw new ContentException(file, index + 1, "expected \"term = text\"");
            if (!texts.TryAdd(term, text.Replace("\\n", "\n"))) throw new ContentException(file, index + 1, $"the term \"{term}\" is there twice");
        }
        return this;
    }
}

public sealed class Localization
{
    public TermTable Table { get; set; } = new("English");

    public string CurrentLanguage => Table.Language;

    /// <summary>Called for each text when it is created, to give it a font that suits the language.</summary>
    public Action<TextRenderer>? PrepareText { get; set; }

    /// <summary>An unknown term is an error, and stands for itself.</summary>
    public string Translate(string term)
    {
        if (Table.Texts.TryGetValue(term, out var text)) return text;
        Log.Error($"Unknown term \"{term}\"");
        return term;
    }
}
