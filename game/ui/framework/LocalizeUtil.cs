public static class LocalizeUtil
{
    // System fonts are finer than our lettering, and a full outline would clog them.
    const float OutlineShare = 0.25f;

    /// <summary>The font resource of each language that our lettering cannot write.</summary>
    public static readonly IReadOnlyDictionary<string, string> LanguageFonts = new Dictionary<string, string>
    {
        ["Japanese"] = "Arial Unicode Japanese",
        ["Chinese (Traditional)"] = "Arial Unicode Chinese",
        ["Chinese (Simplified)"] = "Arial Unicode Chinese",
        ["Russian"] = "Arial Unicode Russian Turkish",
        ["Turkish"] = "Arial Unicode Russian Turkish",
        ["Korean"] = "Arial Unicode Korean",
    };

    public static void LocalizeFont(TextRenderer text)
    {
        if (!LanguageFonts.TryGetValue(text.Runtime.Localization.CurrentLanguage, out var font)) return;
        text.Style = text.Style with
        {
            Font = text.Runtime.Catalog.Resource<Font>(font),
            OutlineWidth = text.Style.OutlineWidth * OutlineShare,
            Bold = false,
            LineSpacing = 0,
            CharacterSpacing = 0,
        };
    }
}
