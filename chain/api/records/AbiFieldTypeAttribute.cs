namespace Chainwright.Core.DataAttributes;

/// <summary>Names the built-in ABI type of a record member whose C# type does not tell it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AbiFieldTypeAttribute(string abiType) : Attribute
{
    public string AbiType { get; } = abiType;
}
