using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Moonfable.Rest;

namespace Moonfable.Nft;

/// <summary>
/// An endpoint's path, written as an interpolated string whose holes are identifiers. Each is escaped as one segment.
/// A text that names nothing is kept back, to fail the request rather than the call.
/// </summary>
[InterpolatedStringHandler]
readonly struct EndpointPath(int literalLength, int formattedCount)
{
    readonly StringBuilder text = new(literalLength + 16 * formattedCount);
    readonly List<ArgumentException> refusals = [];

    /// <exception cref="ArgumentException">An identifier is null, empty, "." or "..", or holds half of a surrogate pair.</exception>
    public string Text => refusals is [var first, ..] ? throw first : text.ToString();

    public void AppendLiteral(string literal) => text.Append(literal);

    public void AppendFormatted(int number) => text.Append(number.ToString(CultureInfo.InvariantCulture));

    public void AppendFormatted(string? identifier, [CallerArgumentExpression(nameof(identifier))] string name = "")
    {
        try
        {
            text.Append(Segment(identifier, name));
        }
        catch (ArgumentException refusal)
        {
            refusals.Add(refusal);
        }
    }

    static string Segment(string? identifier, string name)
    {
        // An empty segment would ask for the whole list, and escaping cannot help dots: URL parsers decode them and walk the path.
        ArgumentException.ThrowIfNullOrEmpty(identifier, name);
        if (identifier is "." or "..") throw new ArgumentException($"\"{identifier}\" is not an identifier", name);
        return UriText.Escape(identifier, name);
    }
}
