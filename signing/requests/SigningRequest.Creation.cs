/*
 * Builds new signing requests from actions, a transaction, an identity or packed bytes. Create
 * chooses the body, encodes action data with the contracts' ABIs, then sets the callback and signs
 * if a signature provider is given. Identity only fills in its arguments and goes through Create.
 * FromTransaction needs no ABI: it writes the request's binary form itself and has FromData read
 * it. Create works on the caller's own action and transaction objects and changes them in place.
 */
using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;
using Chainwright.Core.Providers;
using static SigningRequests.SigningRequestConstants;

namespace SigningRequests;

public partial class SigningRequest
{
    /// <summary>
    /// Encodes each action's data into its <c>hex_data</c>, unless that is set already.
    /// To use an action again with other data, clear its <c>hex_data</c>.
    /// </summary>
    public static async Task<SigningRequest> Create(SigningRequestCreateArguments args, SigningRequestEncodingOptions options)
    {
        var serializer = options.AbiSerializationProvider;
        var (callback, background) = ReadCallback(args.Callback);
        // An explicit Broadcast wins for the flags; when it is null, requests are broadcast unless
        // they ask for an identity.
        var data = new SigningRequestData
        {
            Req = await PrepareReq(args, serializer),
            ChainId = VariantId(args.ChainId),
            Flags = args.Broadcast ?? args.Identity is null ? AbiConstants.RequestFlagsBroadcast : AbiConstants.RequestFlagsNone,
            Callback = callback,
            Info = [.. ReadInfo(args.Info).Select(pair => Encoded(pair, serializer))],
        };

        var request = new SigningRequest(args.Identity is IdentityV3 ? IdentityV3Version : ProtocolVersion, data, options.Zlib, serializer);
        // The flags above hold nothing about the background choice; it reaches the request only
        // here. Signing follows, so that it sees the finished request.
        request.SetCallback(callback, background);
        if (options.SignatureProvider is { } signer) request.Sign(signer);
        return request;
    }

    public static Task<SigningRequest> Identity(SigningRequestCreateIdentityArguments args, SigningRequestEncodingOptions options)
    {
        // Account and permission are replaced separately: a given account with no permission still
        // leaves the permission to the user. The identity is of version 2, so Create picks
        // ProtocolVersion.
        var permission = new PermissionLevel { actor = args.Account ?? PlaceholderName, permission = args.Permission ?? PlaceholderPermission };
        var identity = new IdentityV2 { Permission = permission };
        return Create(
            new() { Identity = identity, Broadcast = false, Callback = args.Callback, ChainId = args.ChainId, Info = args.Info }, options);
    }

    /// <summary>A request to sign and broadcast a transaction that is packed already.</summary>
    /// <param name="chainId">An alias, a chain's name, or its id as hex or bytes.</param>
    /// <param name="serializedTransaction">Bytes or hex.</param>
    public static SigningRequest FromTransaction(object chainId, object serializedTransaction, SigningRequestEncodingOptions options)
    {
        // These are the tags and empty fields of the binary layout. For chain alias 1 the bytes
        // are the version, 0, 1, 2, the packed transaction, the flags, then 0 and 0 for an empty
        // callback and an empty info list.
        const byte ByAlias = 0, ById = 1, TransactionKind = 2, NoCallback = 0, NoInfo = 0;

        var packed = serializedTransaction is string hex ? SerializationHelper.HexStringToByteArray(hex) : (byte[])serializedTransaction;
        var chain = VariantId(chainId is byte[] id ? SerializationHelper.ByteArrayToHexString(id) : chainId).Value;
        // An alias takes two bytes with its tag; a full id takes 33, the tag and a 32-byte
        // checksum.
        byte[] chainBytes =
            chain is byte alias ? [ByAlias, alias] : [ById, .. options.AbiSerializationProvider.Serialize(chain, "checksum256")];
        return FromData(
            [ProtocolVersion, .. chainBytes, TransactionKind, .. packed, AbiConstants.RequestFlagsBroadcast, NoCallback, NoInfo], options);
    }

    static async Task<KeyValuePair<string, object?>> PrepareReq(SigningRequestCreateArguments args, IAbiSerializationProvider serializer)
    {
        // An identity is taken first, and any action or transaction given beside it is not looked
        // at.
        if (args.Identity is { } identity) return new(identity is IdentityV3 ? RequestKinds.IdentityV3 : RequestKinds.Identity, identity);

        switch (args.Action, args.Actions, args.Transaction)
        {
            // A list of one action gives the same body as a single action. An empty list falls to
            // the next case and gives an empty actions body.
            case (not null, null, null) or (null, [_], null):
                return new(RequestKinds.Action, (await Prepare([args.Action ?? args.Actions![0]], serializer))[0]);
            case (null, { } actions, null):
                return new(RequestKinds.Actions, await Prepare([.. actions], serializer));
            case (null, null, { } transaction):
                // Missing lists become empty ones, so that the body holds no null where a list is
                // expected.
                transaction.context_free_actions ??= [];
                transaction.transaction_extensions ??= [];
                transaction.actions = [.. await Prepare([.. transaction.actions], serializer)];
                return new(RequestKinds.Transaction, transaction);
            default:
                throw new ArgumentException("Invalid arguments: Must have exactly one of action, actions or transaction");
        }
    }

    static async Task<ChainAction[]> Prepare(ChainAction[] actions, IAbiSerializationProvider serializer)
    {
        foreach (var action in actions)
        {
            // Bytes are first copied to hex, and an action that is encoded already needs no ABI.
            // Null data does not count as encoded and goes to the serializer.
            if (RequestValues.EncodedData(RequestValues.WithBothDataForms(action)) is not null) continue;
            var abi = await serializer.GetAbi(action.account ?? "");
            // Only the hex is written; the data keeps its object form. Since the hex counts first,
            // a later change to the data alone has no effect.
            action.hex_data = SerializationHelper.ByteArrayToHexString(serializer.SerializeActionData(action, abi));
        }
        return actions;
    }

    /// <summary>
    /// In a map, only a true bool under "background" counts, and a missing url becomes empty text.
    /// Null or any other type means no callback.
    /// </summary>
    static (string Url, bool Background) ReadCallback(object? callback) => callback switch
    {
        string url => (url, false),
        KeyValuePair<string, bool> pair => (pair.Key, pair.Value),
        ValueTuple<string, bool> pair => pair,
        System.Collections.IDictionary map => (map["url"] as string ?? "", map["background"] is true),
        _ => ("", false),
    };

    /// <summary>
    /// The copy made by "with" leaves the caller's pair unchanged. An ABI string is its length and
    /// then its UTF-8 bytes, so "hi" becomes 2, 104, 105.
    /// </summary>
    static InfoPair Encoded(InfoPair pair, IAbiSerializationProvider serializer) =>
        pair.Value is string text ? pair with { Value = serializer.Serialize(text, "string") } : pair;

    /// <summary>
    /// Text pairs are wrapped here and encoded later by Encoded; null or another type yields no
    /// info.
    /// </summary>
    static IEnumerable<InfoPair> ReadInfo(object? info) => info switch
    {
        IEnumerable<InfoPair> pairs => pairs,
        IEnumerable<KeyValuePair<string, string>> texts => texts.Select(entry => new InfoPair(entry.Key, entry.Value)),
        _ => [],
    };
}
