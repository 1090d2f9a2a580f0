using Chainwright.Core.Api.v1;
using Chainwright.Core.Providers;
using static SigningRequests.AbiConstants;
using static SigningRequests.SigningRequestConstants;

namespace SigningRequests;

/// <summary>What a wallet is asked to sign, in a form that fits into an "esr:" link. One caller uses it at a time.</summary>
public partial class SigningRequest
{
    const byte IdentityV3Version = 3;

    readonly IZlibProvider? zlib;
    readonly IAbiSerializationProvider serializer;

    public SigningRequest(
        byte version, SigningRequestData data, IZlibProvider? zlib, IAbiSerializationProvider serializer, RequestSignature? signature = null)
    {
        (Version, Data, Signature) = (version, data, signature);
        (this.zlib, this.serializer) = (zlib, serializer);

        if (HasFlag(RequestFlagsBroadcast) && IsIdentity())
            throw new InvalidDataException("Invalid request (identity request cannot be broadcast)");
        if (!HasFlag(RequestFlagsBroadcast) && string.IsNullOrEmpty(data.Callback))
            throw new InvalidDataException("Invalid request (nothing to do, no broadcast or callback set)");
    }

    public byte Version { get; }
    public SigningRequestData Data { get; }
    public RequestSignature? Signature { get; set; }

    /// <summary>A request whose callback, flags, info and signature can be changed without touching this one's.</summary>
    public SigningRequest Clone()
    {
        var data = Data with { Info = [.. Data.Info] };
        return new SigningRequest(Version, data, zlib, serializer, Signature is null ? null : Signature with { });
    }

    public string GetChainId() => Data.ChainId switch
    {
        (ChainIdKind, string id) => id,
        (ChainAliasKind, byte alias) =>
            ChainIdLookup.GetValueOrDefault((ChainName)alias) ?? throw new InvalidDataException("Unknown chain id alias"),
        _ => throw InvalidData(),
    };

    public void SetCallback(string url, bool background)
    {
        Data.Callback = url;
        SetFlag(RequestFlagsBackground, background);
    }

    public void SetBroadcast(bool broadcast) => SetFlag(RequestFlagsBroadcast, broadcast);

    public bool ShouldBroadcast() => !IsIdentity() && HasFlag(RequestFlagsBroadcast);

    /// <summary>Whether resolving needs a reference block and an expiration.</summary>
    public bool RequiresTapos() => !HasTapos(GetRawTransaction()) && !IsIdentity();

    /// <summary>Whether this asks for a login rather than for a transaction.</summary>
    public bool IsIdentity() => Data.Req.Key is RequestKinds.Identity or RequestKinds.IdentityV3;

    /// <summary>The account that must give the proof; null when any may.</summary>
    public string? GetIdentity() => RequestedIdentity?.Permission?.actor is { } actor and not PlaceholderName ? actor : null;

    /// <summary>The permission that must give the proof; null when any may.</summary>
    public string? GetIdentityPermission() => RequestedIdentity?.Permission?.permission is { } name and not PlaceholderPermission ? name : null;

    public string? GetIdentityScope() => Version >= IdentityV3Version ? (RequestedIdentity as IdentityV3)?.Scope : null;

    internal bool HasFlag(byte flag) => (Data.Flags & flag) != 0;

    IdentityV2? RequestedIdentity => IsIdentity() ? RequestValues.ToIdentity(Data.Req.Value) : null;

    static InvalidDataException InvalidData() => new("Invalid signing request data");

    void SetFlag(byte flag, bool on) => Data.Flags = (byte)(on ? Data.Flags | flag : Data.Flags & ~flag);
}
