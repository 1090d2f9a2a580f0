using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Moonfable.Rest;

/// <summary>The messages of the packages' exceptions: the status, then the service's own words, or else a part of the body.</summary>
static partial class FailureText
{
    const int ExcerptCharacters = 200;
    const int SliceCharacters = 4 * ExcerptCharacters;

    // A body larger than this is not searched for the service's words; its start is shown instead.
    const int ReadCharacters = 64 << 10;

    /// <param name="status">0 when no whole answer came; the content then says why.</param>
    public static string OfAnswer(int status, string? content) => status == 0
        ? content ?? "No answer"
        : $"HTTP {status}: {WordsIn(content) ?? Excerpt(content) ?? "an empty body"}";

    /// <param name="status">Null when the error did not come from an answer.</param>
    public static string OfRefusal(int? status, int code, string? message, string? detail)
    {
        string[] words = [.. new[] { message, detail }.Where(text => !string.IsNullOrWhiteSpace(text)).Distinct()!];
        var said = words.Length == 0 ? $"chain error {code}" : string.Join(": ", words);
        return status is { } answered ? $"HTTP {answered}: {said}" : said;
    }

    /// <summary>The "message" of a JSON object, or its "error" when that is a text.</summary>
    static string? WordsIn(string? content)
    {
        if (content is null || content.Length > ReadCharacters || !content.TrimStart().StartsWith('{')) return null;
        try
        {
            var body = JObject.Parse(content);
            return new[] { body["message"], body["error"] }.OfType<JValue>().Select(value => value.Value as string)
                .FirstOrDefault(text => !string.IsNullOrWhiteSpace(text));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string? Excerpt(string? content)
    {
        if (string.IsNullOrWhiteSpace(content)) return null;

        // Collapsing white space only shortens a text, so a slice a few times the excerpt's length is enough to work on.
        var slice = content.Length > SliceCharacters ? content[..SliceCharacters] : content;
        var text = Spaces().Replace(slice, " ").Trim();
        if (text.Length <= ExcerptCharacters && slice.Length == content.Length) return text;

        var cut = Math.Min(text.Length, ExcerptCharacters);
        if (cut > 0 && char.IsHighSurrogate(text[cut - 1])) cut--;
        return $"{text[..cut]}… ({content.Length} characters)";
    }

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
