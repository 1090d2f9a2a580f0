using System.Buffers.Text;
using System.Security.Cryptography;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;
using Chainwright.Core.Interfaces;

namespace SigningRequests;

// A request's bytes are a header (the version, and a flag for deflate), the body, and the signature if there is one.
public partial class SigningRequest
{
    public static readonly AbiStruct Type = SigningRequestAbi.Abi.GetStruct("signing_request");
    public static readonly AbiStruct TypeV3 = SigningRequestAbi.Abi.GetStruct("signing_request_identity_v3");
    public static readonly AbiStruct IdType = SigningRequestAbi.Abi.GetStruct("identity");
    public static readonly AbiStruct TransactionType = SigningRequestAbi.Abi.GetStruct("transaction");

    const byte DeflatedFlag = 0x80;

    static readonly AbiStruct SignatureType = SigningRequestAbi.Abi.GetStruct("request_signature");

    /// <summary>Reads an "esr:" or "web+esr:" link.</summary>
    public static SigningRequest From(string uri, SigningRequestEncodingOptions options)
    {
        if (uri.Split(':') is not ["esr" or "web+esr", var path, ..]) throw new FormatException("Invalid scheme");
        var base64 = (path.StartsWith("//", StringComparison.Ordinal) ? path[2..] : path).Replace('-', '+').Replace('_', '/');
        return FromData(Convert.FromBase64String(base64.PadRight((base64.Length + 3) / 4 * 4, '=')), options);
    }

    public static SigningRequest FromData(byte[] data, SigningRequestEncodingOptions options)
    {
        if (data is not [var header, .. var payload]) throw new InvalidDataException("The request is empty.");
        if ((header & DeflatedFlag) != 0)
            payload = (options.Zlib ?? throw new InvalidOperationException("Compressed URI needs zlib")).InflateRaw(payload);

        var version = (byte)(header & ~DeflatedFlag);
        var position = 0;
        var body = Read<SigningRequestData>(BodyType(version));
        if (body.Req is (RequestKinds.Action, IDictionary<string, object?> action))
            action["hex_data"] = SerializationHelper.ByteArrayToHexString((byte[])action["data"]!);
        var signature = position < payload.Length ? Read<RequestSignature>(SignatureType) : null;
        return new SigningRequest(version, body, options.Zlib, options.AbiSerializationProvider, signature);

        T Read<T>(AbiStruct type) =>
            options.AbiSerializationProvider.DeserializeStructData<T>(type.name!, payload, SigningRequestAbi.Abi, ref position);
    }

    /// <summary>The request as a link. It is deflated only where that makes it shorter.</summary>
    /// <param name="compress">By default, whenever the request has a deflate provider.</param>
    /// <param name="slashes">False leaves out the "//" after the scheme.</param>
    public string Encode(bool? compress = null, bool? slashes = null)
    {
        if (compress == true && zlib is null) throw new InvalidOperationException("Need zlib to compress");

        byte[] payload = [.. GetData(), .. GetSignatureData()];
        var deflated = compress == false ? null : zlib?.DeflateRaw(payload);
        byte[] bytes = deflated?.Length < payload.Length ? [(byte)(Version | DeflatedFlag), .. deflated] : [Version, .. payload];
        return (slashes == false ? "esr:" : "esr://") + Base64Url.EncodeToString(bytes);
    }

    /// <summary>The encoded body. Only a single action or an identity can be encoded.</summary>
    public byte[] GetData()
    {
        var req = Data.Req.Key switch
        {
            RequestKinds.Action => new(RequestKinds.Action, EncodableAction(Data.Req.Value)),
            RequestKinds.Identity or RequestKinds.IdentityV3 => Data.Req,
            RequestKinds.Actions => throw new NotImplementedException("A request of several actions cannot be encoded."),
            var kind => throw new NotSupportedException($"request key \"{kind}\" not supported"),
        };
        if (Version is not (SigningRequestConstants.ProtocolVersion or IdentityV3Version))
            throw new NotSupportedException($"request version {Version} not supported");
        return serializer.SerializeStructData(Data with { Req = req }, BodyType(Version), SigningRequestAbi.Abi);
    }

    public byte[] GetSignatureData() =>
        Signature is null ? [] : serializer.SerializeStructData(Signature, SignatureType, SigningRequestAbi.Abi);

    /// <summary>Covers the version and the body; neither the compression nor an earlier signature.</summary>
    public byte[] GetSignatureDigest() => SHA256.HashData([Version, .. "request"u8, .. GetData()]);

    /// <summary>A later change to the request voids the signature.</summary>
    public void Sign(ISignProvider signer) =>
        SetSignature(SigningRequestConstants.PlaceholderName, signer.Sign(GetChainId(), GetSignatureDigest()));

    public void SetSignature(string signer, string signature) => Signature = new RequestSignature { Signer = signer, Signature = signature };

    static AbiStruct BodyType(byte version) => version == IdentityV3Version ? TypeV3 : Type;

    static ChainAction EncodableAction(object? value)
    {
        if (value is not (ChainAction or IDictionary<string, object?>))
            throw new NotSupportedException($"type {value?.GetType().Name} not supported");
        var action = RequestValues.ToAction(value).Copy();

        // The hex of an action without fields is empty, whatever its data looks like.
        action.data = RequestValues.EncodedData(action)
            ?? (action.hex_data is null ? throw new InvalidOperationException($"The data of {action.name} has not been encoded.") : []);
        return action;
    }
}
