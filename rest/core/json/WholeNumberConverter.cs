/*
 * Reads integers by turning the token's value into invariant text and parsing that as the target
 * type. RestJson attaches the shared instance to the contracts that CanConvert accepts, nullable
 * integers included.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Moonfable.Rest;

/// <summary>Reads integers, quoted or not, and refuses the fractions that the library would round.</summary>
internal sealed class WholeNumberConverter : ReadingConverter
{
    public static readonly WholeNumberConverter Instance = new();

    /// <summary>
    /// Enums are ruled out by name because their type code is that of the underlying integer.
    /// </summary>
    public override bool CanConvert(Type objectType) =>
        (Nullable.GetUnderlyingType(objectType) ?? objectType) is { IsEnum: false } type
        && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.UInt64;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var optional = Nullable.GetUnderlyingType(objectType);
        if (reader.TokenType == JsonToken.Null && optional is not null) return null;
        try
        {
            // 1.5 becomes "1.5", which does not parse, whereas converting the double would give 2.
            // A null for a plain integer becomes an empty text and is refused too.
            var digits = Convert.ToString(reader.Value, CultureInfo.InvariantCulture);
            return Convert.ChangeType(digits, optional ?? objectType, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            throw Misfit(reader, objectType);
        }
    }
}
