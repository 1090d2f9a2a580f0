namespace SigningRequests;

/// <summary>
/// A request's body. In a built request its values are records, in a decoded one the serializer's dictionaries and lists;
/// the accessors of <see cref="SigningRequest"/> read both.
/// </summary>
public record SigningRequestData
{
    /// <summary>"chain_alias" with a byte, or "chain_id" with hex text.</summary>
    public KeyValuePair<string, object?> ChainId { get; set; }

    /// <summary>One of the <see cref="RequestKinds"/> with what is to be signed.</summary>
    public KeyValuePair<string, object?> Req { get; set; }

    /// <summary>Bits of <see cref="AbiConstants"/>.</summary>
    public byte Flags { get; set; }

    public string Callback { get; set; } = "";

    /// <summary>Each an <see cref="InfoPair"/>, or a dictionary with "key" and "value".</summary>
    public List<object?> Info { get; set; } = [];
}

public static class RequestKinds
{
    public const string Action = "action";
    public const string Actions = "action[]";
    public const string Transaction = "transaction";
    public const string Identity = "identity";
    public const string IdentityV3 = "identity_v3";
}

public static class AbiConstants
{
    public const byte RequestFlagsNone = 0;
    public const byte RequestFlagsBroadcast = 1;
    public const byte RequestFlagsBackground = 2;
}
