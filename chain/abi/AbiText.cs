/*
 * Builds ABI model objects from short strings. Struct cuts its field list with Split, first at the
 * commas and then at the colon of each entry, while Alias and OneOf only fill in what they are
 * given.
 */
namespace Chainwright.Core.Api.v1;

/// <summary>Short forms for an ABI that is written in code.</summary>
public static class AbiText
{
    public const string Version = "eosio::abi/1.1";

    /// <param name="fields">Such as "from: name, memo: string".</param>
    public static AbiStruct Struct(string name, string fields, string baseName = "") => new()
    {
        name = name,
        @base = baseName,
        fields = [.. Split(fields, ',').Select(field => Split(field, ':')).Select(parts => new AbiField { name = parts[0], type = parts[1] })],
    };

    public static AbiType Alias(string name, string type) => new() { new_type_name = name, type = type };

    public static Variant OneOf(string name, params List<string> types) => new() { name = name, types = types };

    /// <summary>
    /// Blank pieces are dropped, so a trailing comma adds no field, and "from: name" gives "from"
    /// and "name" without the space.
    /// </summary>
    static string[] Split(string text, char separator) =>
        text.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
