/*
 * Works out which keys a transaction needs and takes in pushed transactions, for the node's
 * get_required_keys and push_transaction routes. Both bring the transaction to bytes and read it
 * back with Unpack, then let KeysNeeded weigh keys against the accounts' authorities. A push also
 * passes CheckHeader and signature recovery before it joins the accepted queue. That queue's
 * length sets HeadBlock, so each accepted transaction moves the clock that later expirations are
 * measured against. Refusals are exceptions that Handle turns into error answers.
 */
using System.Security.Cryptography;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;
using Chainwright.Core.Providers;
using Action = Chainwright.Core.Api.v1.Action;

namespace Moonfable.StandIns;

public sealed partial class ChainNode
{
    /// <summary>
    /// Counted from the head block's time, not the wall clock; an expiration exactly this far ahead
    /// still passes.
    /// </summary>
    static readonly TimeSpan LongestLifetime = TimeSpan.FromHours(1);

    static IEnumerable<Action> ActionsOf(Transaction trx) => trx.context_free_actions.Concat(trx.actions);

    // One text for a key, whichever way an account lists it.
    static string? Legacy(string? key) => CryptoHelper.FindK1PublicKey(key ?? "") is { } bytes ? CryptoHelper.PubKeyBytesToString(bytes) : key;

    GetRequiredKeysResponse RequiredKeys(GetRequiredKeysRequest request)
    {
        // The round trip puts the JSON form through the same decoding as a push, so an unknown
        // contract is refused here too.
        var trx = Unpack(Pack(request.transaction));
        return new GetRequiredKeysResponse { required_keys = KeysNeeded(trx, request.available_keys ?? []) };
    }

    PushTransactionResponse Push(PushTransactionRequest request)
    {
        // A given packed_trx wins over the JSON form. The digest and the id are taken over these
        // very bytes, so they must not be packed anew.
        var packed = string.IsNullOrEmpty(request.packed_trx) ? Pack(request.transaction) : Convert.FromHexString(request.packed_trx);
        var trx = Unpack(packed);
        CheckHeader(trx);

        var digest = CryptoHelper.SigningDigest(ChainId, packed);
        var keys = (request.signatures ?? []).Select(signature => SignerOf(signature, digest)).ToList();
        // KeysNeeded has already refused too few keys, and it returns distinct ones. A smaller
        // count therefore means a superfluous signature, or two by the same key: 1 needed against
        // 2 recovered.
        if (KeysNeeded(trx, keys).Count < keys.Count)
            throw Refusal("tx_irrelevant_sig", "The transaction bears a signature that it does not need");

        // Signatures are not part of the hashed bytes, so signing the same transaction again gives
        // the same id and counts as a duplicate.
        var id = Convert.ToHexStringLower(SHA256.HashData(packed));
        // Look-up and enqueue form one step; otherwise two simultaneous pushes of one transaction
        // could both get in.
        lock (accepted)
        {
            if (accepted.Any(earlier => earlier.Id == id)) throw Refusal("tx_duplicate", $"Duplicate transaction {id}");
            accepted.Enqueue(new AcceptedTransaction(id, packed, trx, keys));
        }

        var traces = trx.actions.ConvertAll(action => new ActionTrace { act = action, trx_id = id });
        return new() { transaction_id = id, processed = new() { id = id, receipt = new() { status = "executed" }, action_traces = traces } };
    }

    // In JSON an action's data is either hex or the fields themselves.
    byte[] Pack(Transaction? trx)
    {
        foreach (var action in ActionsOf(trx ?? throw Refusal("packed_transaction_type_exception", "No transaction is given")))
            if (action.data is string hex) action.data = Convert.FromHexString(hex);
        // ToDictionary throws on a repeated key, hence Distinct when several actions call one
        // contract.
        var abis = ActionsOf(trx).Select(action => action.account ?? "").Distinct().ToDictionary(account => account, ContractOf);
        return new AbiSerializationProvider().SerializePackedTransaction(trx, abis);
    }

    Transaction Unpack(byte[] packed)
    {
        var serializer = new AbiSerializationProvider();
        try
        {
            var trx = serializer.ReadPackedTransaction(packed);
            foreach (var action in ActionsOf(trx))
            {
                // The reader leaves each action's data as raw bytes, which are decoded on their
                // own from position 0 with that contract's ABI.
                var (abi, position) = (ContractOf(action.account), 0);
                action.data = serializer.ReadAbiStruct((byte[])action.data!, abi.GetActionStruct(action.name), abi, ref position);
            }
            return trx;
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidDataException or OverflowException)
        {
            throw Refusal("unpack_exception", failure.Message);
        }
    }

    void CheckHeader(Transaction trx)
    {
        // With the head at 1000, block 997 must come with the landmark prefix itself and block
        // 1000 with that prefix plus 3; block 1001 is refused.
        if (trx.ref_block_num > HeadBlock || trx.ref_block_prefix != PrefixOf(trx.ref_block_num))
            throw Refusal("invalid_ref_block_exception", "The reference block is not on this chain");
        // The first head, 1000, lies 3 blocks or 1.5 seconds after the landmark's 12:00:00, so a
        // first transaction must expire after 12:00:01.5 and no later than 13:00:01.5.
        if (trx.expiration <= TimeOf(HeadBlock)) throw Refusal("expired_tx_exception", "The transaction has expired");
        if (trx.expiration > TimeOf(HeadBlock) + LongestLifetime) throw Refusal("tx_exp_too_far_exception", "The expiration is too far ahead");
        // The pattern fails for a null list as well as an empty one. One authorized action is
        // enough, and context-free actions do not count.
        if (!trx.actions.Any(action => action.authorization is [_, ..])) throw Refusal("tx_no_auths", "The transaction has no authorization");
    }

    static string SignerOf(string signature, byte[] digest) => K1Curve.IsCanonical(CryptoHelper.SignStringToBytes(signature))
        ? CryptoHelper.RecoverPublicKey(signature, digest)
        : throw Refusal("crypto_exception", "The signature is not canonical");

    /// <summary>Those of the keys at hand that it takes to meet every authorization.</summary>
    List<string> KeysNeeded(Transaction trx, List<string> atHand)
    {
        List<string> needed = [];
        foreach (var level in trx.actions.SelectMany(action => action.authorization!))
        {
            // An unknown actor is refused by Account. An unknown permission leaves authority null,
            // so 1 stays missing and the refusal below follows.
            var authority = Account(level.actor).permissions!.Find(permission => permission.perm_name == level.permission)?.required_auth;
            long missing = authority?.threshold ?? 1;
            foreach (var entry in authority?.keys ?? [])
            {
                // Entries are taken in listed order until the threshold is met: with threshold 3
                // and held keys of weight 2, 1 and 2, the third is skipped. Legacy lets two
                // spellings of a key match, and the caller's own spelling is returned.
                if (missing <= 0 || atHand.Find(key => Legacy(key) == Legacy(entry.key)) is not { } held) continue;
                needed.Add(held);
                missing -= entry.weight;
            }
            if (missing > 0) throw Refusal("unsatisfied_authorization", $"The keys do not satisfy {level.actor}@{level.permission}");
        }
        // One key may serve several authorizations, yet it signs once.
        return [.. needed.Distinct()];
    }
}
