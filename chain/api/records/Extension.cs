namespace Chainwright.Core.Api.v1;

/// <summary>An extension of an ABI, a block or a transaction.</summary>
public class Extension
{
    public ushort type;
    public byte[]? data;
}
