using Chainwright.Core.Api.v1;
using SigningRequests;

namespace Tetherline;

/// <summary>The keys that a wallet can sign with, and the transport that reaches it.</summary>
public class LinkSignatureProvider
{
    public WalletLink? WalletLink { get; set; }
    public ILinkTransport? Transport { get; set; }
    public string?[] AvailableKeys { get; set; } = [];
    public SigningRequestEncodingOptions? EncodingOptions { get; set; }
}

public class LinkSignatureProviderArgs
{
    public Dictionary<string, Abi>? Abis { get; set; }
    public string? ChainId { get; set; }
    public string[]? RequiredKeys { get; set; }
    public byte[]? SerializedContextFreeData { get; set; }
    public byte[]? SerializedTransaction { get; set; }
}
