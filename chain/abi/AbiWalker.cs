using Chainwright.Core.Api.v1;

namespace Chainwright.Core.Providers;

/// <summary>What writing and reading one value by an ABI share. The ABI comes from outside, so its nesting is bounded.</summary>
abstract class AbiWalker(Abi abi)
{
    protected const string ExtensionMark = "$";
    protected const string OptionalMark = "?";
    protected const string ArrayMark = "[]";

    const int DeepestNesting = 128;

    protected Abi Abi { get; } = abi;

    public static void CheckDepth(int depth)
    {
        if (depth > DeepestNesting) throw new InvalidDataException($"value is nested deeper than {DeepestNesting} levels.");
    }

    /// <summary>The type before a mark; null when the type does not end in that mark.</summary>
    protected static string? Before(string mark, string? type) =>
        type is not null && type.EndsWith(mark, StringComparison.Ordinal) ? type[..^mark.Length] : null;

    protected static bool IsExtension(AbiField field) => Before(ExtensionMark, field.type) is not null;

    protected static InvalidDataException ExtensionNotAllowed() => new("Binary Extension type not allowed.");

    protected static InvalidDataException UnknownType() => new("Type supported writer not found.");

    protected string Resolve(string type) => AbiSerializationProvider.UnwrapTypeDef(Abi, type);

    protected AbiStruct? BaseOf(AbiStruct abiStruct) =>
        string.IsNullOrWhiteSpace(abiStruct.@base) ? null : Abi.FindStruct(Resolve(abiStruct.@base)) ?? throw UnknownType();
}
