using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;
using Chainwright.Core.Providers;
using static SigningRequests.SigningRequestConstants;

namespace SigningRequests;

// From a request to the transaction that one signer signs. Resolving works on copies: the request stays as it was sent.
public partial class SigningRequest
{
    /// <summary>The actions with their placeholders still in them.</summary>
    public ChainAction[] GetRawActions() => Data.Req.Key switch
    {
        RequestKinds.Action => [RequestValues.ToAction(Data.Req.Value)],
        RequestKinds.Actions => RequestValues.ToActions(Data.Req.Value),
        RequestKinds.Transaction => [.. GetRawTransaction().actions],
        RequestKinds.Identity or RequestKinds.IdentityV3 => [RawIdentityAction()],
        _ => throw InvalidData(),
    };

    public Transaction GetRawTransaction() => Data.Req.Key == RequestKinds.Transaction
        ? RequestValues.ToTransaction(Data.Req.Value)
        : new Transaction { expiration = NoExpiration, actions = [.. GetRawActions()] };

    /// <summary>The contracts that the actions call, each once.</summary>
    public List<string> GetRequiredAbis() =>
        [.. GetRawActions().Where(action => !SigningRequestConstants.IsIdentity(action)).Select(action => action.account ?? "").Distinct()];

    public async Task<Dictionary<string, Abi>> FetchAbis(IAbiSerializationProvider? abiProvider = null)
    {
        var provider = abiProvider ?? serializer ?? throw new InvalidOperationException("Missing ABI provider");
        Dictionary<string, Abi> abis = [];
        foreach (var account in GetRequiredAbis()) abis[account] = await provider.GetAbi(account);
        return abis;
    }

    /// <summary>
    /// New actions whose data is a dictionary. Their <c>hex_data</c> is the data as it was before the placeholders were filled.
    /// </summary>
    public ChainAction[] ResolveActions(Dictionary<string, Abi> abis, PermissionLevel? signer) =>
    [
        .. GetRawActions().Select(action => SigningRequestConstants.IsIdentity(action)
            ? IdentityAction(signer ?? throw new ArgumentNullException(nameof(signer)))
            : ResolveAction(action, abis, signer)),
    ];

    /// <param name="context">Needed only where <see cref="RequiresTapos"/>.</param>
    public Transaction ResolveTransaction(Dictionary<string, Abi> abis, PermissionLevel? signer, TransactionContext? context = null)
    {
        var transaction = GetRawTransaction().Copy();
        if (RequiresTapos())
        {
            var header = context?.ToHeader()
                ?? throw new ArgumentException("Invalid transaction context, need either a reference block or explicit TAPoS values");
            header.ApplyTo(transaction);
        }
        transaction.actions = [.. ResolveActions(abis, signer)];
        return transaction;
    }

    /// <inheritdoc cref="ResolveTransaction"/>
    public ResolvedSigningRequest Resolve(Dictionary<string, Abi> abis, PermissionLevel signer, TransactionContext? context = null)
    {
        var transaction = ResolveTransaction(abis, signer, context);
        var allAbis = new Dictionary<string, Abi>(abis) { [""] = IdentityAbi };

        // Nobody signs a context-free action, so its ABI was not fetched. Packing wants an entry even for encoded data.
        foreach (var action in transaction.context_free_actions)
            if (RequestValues.WithBothDataForms(action).data is byte[]) allAbis.TryAdd(action.account ?? "", new Abi());
        return new ResolvedSigningRequest(this, signer, transaction, serializer.SerializePackedTransaction(transaction, allAbis));
    }

    Abi IdentityAbi => Data.Req.Key == RequestKinds.IdentityV3 ? SigningRequestAbi.IdentityV3Abi : SigningRequestAbi.Abi;

    ChainAction RawIdentityAction()
    {
        var action = IdentityAction(PlaceholderAuth);
        action.hex_data = SerializationHelper.ByteArrayToHexString(serializer.SerializeActionData(action, IdentityAbi));
        return action;
    }

    ChainAction IdentityAction(PermissionLevel signer)
    {
        var data = new Dictionary<string, object?>
        {
            ["permission"] = new Dictionary<string, object?> { ["actor"] = signer.actor, ["permission"] = signer.permission },
        };
        if (GetIdentityScope() is { } scope) data["scope"] = scope;
        return new ChainAction { account = "", name = IdentityActionName, authorization = [signer.Copy()], data = data };
    }

    // A built action takes the way through its bytes too, so that both ends of a link come to the same transaction.
    ChainAction ResolveAction(ChainAction raw, Dictionary<string, Abi> abis, PermissionLevel? signer)
    {
        var abi = abis.GetValueOrDefault(raw.account ?? "") ?? throw new KeyNotFoundException($"Missing ABI definition for {raw.account}");
        var encoded = RequestValues.EncodedData(raw) ?? serializer.SerializeActionData(raw, abi);

        var action = raw.Copy();
        action.hex_data = SerializationHelper.ByteArrayToHexString(encoded);
        var data = serializer.DeserializeStructData(abi.GetActionStruct(raw.name).name!, action.hex_data, abi);
        action.data = data;
        if (!serializer.SerializeActionData(action, abi).AsSpan().SequenceEqual(encoded))
            throw new InvalidDataException($"The data of {raw.account}::{raw.name} does not fit the contract's ABI");

        if (signer is null) return action;
        Placeholders.Fill(data, signer);
        foreach (var level in action.authorization!) Placeholders.Fill(level, signer);
        return action;
    }
}
