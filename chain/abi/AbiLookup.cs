namespace Chainwright.Core.Api.v1;

/// <summary>Searches in an ABI. The first entry of a name counts, and a list that is missing is empty.</summary>
public static class AbiLookup
{
    public static AbiStruct? FindStruct(this Abi abi, string? name) => abi.structs?.Find(entry => entry.name == name);

    public static AbiStruct GetStruct(this Abi abi, string? name) =>
        abi.FindStruct(name) ?? throw new ArgumentException($"struct type {name} not found on abi.");

    /// <summary>The struct that encodes an action's data, which need not be named like the action.</summary>
    public static AbiStruct GetActionStruct(this Abi abi, string? actionName) =>
        abi.GetStruct((abi.actions?.Find(entry => entry.name == actionName)
            ?? throw new ArgumentException($"action name {actionName} not found on abi.")).type);

    internal static Variant? FindVariant(this Abi abi, string name) => abi.variants?.Find(entry => entry.name == name);

    /// <summary>What an alias stands for; null for any other name.</summary>
    /// <param name="steps">The aliases followed to get here. A chain longer than the whole list must be going round.</param>
    internal static string? FollowAlias(this Abi abi, string name, int steps)
    {
        if (abi.types?.Find(entry => entry.new_type_name == name)?.type is not { } next || next == name) return null;
        return steps < abi.types.Count ? next : throw new InvalidDataException($"type alias {name} leads back to itself.");
    }
}
