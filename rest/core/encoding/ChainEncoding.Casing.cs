/*
 * Converts names between snake_case and PascalCase by invariant-culture rules, so the result does
 * not depend on the machine's locale.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Moonfable.Rest;

public abstract partial class ChainEncoding
{
    public static string SnakeCaseToPascalCase(string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        // Lowering comes first because ToTitleCase leaves a word in all capitals as it is; so
        // "GET_info" gives "GetInfo".
        return CultureInfo.InvariantCulture.TextInfo.ToTitleCase(s.ToLowerInvariant().Replace('_', ' ')).Replace(" ", "");
    }

    /// <summary>Every capital starts a word, so "HTTPServer" gives "h_t_t_p_server".</summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? PascalCaseToSnakeCase(string? s) =>
        s is null ? null : string.Concat(s.Select((c, i) => i > 0 && char.IsUpper(c) ? $"_{c}" : $"{c}")).ToLowerInvariant();
}
