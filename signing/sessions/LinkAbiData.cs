using Chainwright.Core.Api.v1;

namespace Tetherline;

/// <summary>The byte layout of the three records that link and wallet exchange.</summary>
public static class LinkAbiData
{
    public const string SealedMessage = "sealed_message";
    public const string LinkCreate = "link_create";
    public const string LinkInfo = "link_info";

    public static readonly Abi Types = new()
    {
        version = AbiText.Version,
        types = [],
        actions = [],
        structs =
        [
            AbiText.Struct(SealedMessage, "from: public_key, nonce: uint64, ciphertext: bytes, checksum: uint32"),
            AbiText.Struct(LinkCreate, "session_name: name, request_key: public_key"),
            AbiText.Struct(LinkInfo, "expiration: time_point_sec"),
        ],
    };
}

/// <summary>A request that only the wallet on the channel can read.</summary>
public class SealedMessage
{
    /// <summary>The session's request key.</summary>
    public string From { get; set; } = "";

    public ulong Nonce { get; set; }
    public byte[] Ciphertext { get; set; } = [];

    /// <summary>Lets the wallet tell that it has derived the right key.</summary>
    public uint Checksum { get; set; }
}

/// <summary>Goes with a login: asks the wallet to open a channel for the holder of that key.</summary>
public class LinkCreate
{
    public string SessionName { get; set; } = "";
    public string RequestKey { get; set; } = "";
}

/// <summary>Goes with a pushed request: when the link stops waiting, in UTC.</summary>
public class LinkInfo
{
    public DateTime Expiration { get; set; }
}
