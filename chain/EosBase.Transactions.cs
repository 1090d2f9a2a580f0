/*
 * Completes, signs and broadcasts transactions. SignTransaction settles the chain id and the
 * reference block before it packs, because the signatures cover the packed bytes; then it settles
 * the keys, has the sign provider sign, and compares the signatures with the keys.
 * BroadcastTransaction sends those same bytes as hex, without packing again. SetReferenceBlock
 * writes into the caller's Transaction, whereas GetRequiredKeys encodes a copy.
 */
using System.Globalization;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;
using Action = Chainwright.Core.Api.v1.Action;

namespace Chainwright.Core;

public partial class EosBase
{
    /// <summary>Signs and broadcasts.</summary>
    /// <returns>The transaction's id.</returns>
    public async Task<string?> CreateTransaction(Transaction trx, List<string>? requiredKeys = null) =>
        await BroadcastTransaction(await SignTransaction(trx, requiredKeys));

    /// <summary>Writes a reference block and an expiration into <paramref name="trx"/>, unless it has them all.</summary>
    /// <param name="requiredKeys">Without any, the node is asked which of the signer's keys it needs.</param>
    public async Task<SignedTransaction> SignTransaction(Transaction trx, List<string>? requiredKeys = null)
    {
        ArgumentNullException.ThrowIfNull(trx, nameof(Transaction));
        var signer = EosConfig.SignProvider ?? throw new ArgumentNullException(nameof(EosConfig.SignProvider));

        // Stays null when the chain id is configured. Otherwise the same answer also serves the
        // reference block below, which saves a second request.
        var info = string.IsNullOrWhiteSpace(EosConfig.ChainId) ? await GetNodeInfo() : null;
        var chainId = info is null ? EosConfig.ChainId! : info.chain_id is { Length: > 0 } id ? id : throw Lacks("chain id");
        _ = CryptoHelper.ChainIdBytes(chainId);
        // One missing value replaces all three, even an expiration that the caller set, since
        // number and prefix must describe the same block. Zero counts as missing.
        if (trx.expiration == DateTime.MinValue || trx.ref_block_num == 0 || trx.ref_block_prefix == 0)
            await SetReferenceBlock(trx, info ?? await GetNodeInfo());

        var packed = await AbiSerializer.SerializePackedTransaction(trx);
        if (requiredKeys is null or [])
            requiredKeys = await GetRequiredKeys([.. await signer.GetAvailableKeys()], trx) ?? throw Lacks("required keys");
        // Packing has already thrown for an action without an account, so no null gets into this
        // list.
        var contracts = trx.actions?.ConvertAll(action => action.account!);
        var signatures = (await signer.Sign(chainId, requiredKeys, packed, contracts)).ToList();
        CheckSignedByAll(requiredKeys, signatures, CryptoHelper.SigningDigest(chainId, packed));
        return new SignedTransaction { Signatures = signatures, PackedTransaction = packed };
    }

    /// <summary>Leaves <paramref name="trx"/> as it is.</summary>
    public async Task<List<string>?> GetRequiredKeys(List<string> availableKeys, Transaction trx)
    {
        var encoded = trx.Copy();
        Action[] actions = [.. encoded.context_free_actions, .. encoded.actions];
        // Zip pairs by position: the array above puts the context-free actions first, as
        // GetTransactionAbis does. Another order would encode data by the wrong contract's ABI.
        foreach (var (action, abi) in actions.Zip(await AbiSerializer.GetTransactionAbis(encoded)))
            action.data = SerializationHelper.ByteArrayToHexString(AbiSerializer.SerializeActionData(action, abi));
        return (await Api.GetRequiredKeys(new() { available_keys = availableKeys, transaction = encoded })).required_keys;
    }

    /// <returns>The transaction's id.</returns>
    public async Task<string?> BroadcastTransaction(SignedTransaction strx)
    {
        ArgumentNullException.ThrowIfNull(strx, nameof(SignedTransaction));
        var answer = await Api.PushTransaction(new()
        {
            signatures = [.. strx.Signatures ?? []],
            packed_context_free_data = "",
            packed_trx = SerializationHelper.ByteArrayToHexString(strx.PackedTransaction!),
        });
        return answer.transaction_id;
    }

    static InvalidDataException Lacks(string what) => new($"The node's answer has no {what}.");

    // A transaction that lacks a signature would only be refused by the node, far from the signer that skipped its key or signed
    // with another. Each K1 signature is traced to its key; an R1 one cannot be here, so R1 keys are only counted.
    static void CheckSignedByAll(List<string> requiredKeys, List<string> signatures, byte[] digest)
    {
        // Recovery needs the digest of exactly the bytes that were signed; with any other digest
        // it would yield a different key, and the required one would be reported as unsigned.
        var k1Signers = signatures.Where(signature => CryptoHelper.HasPrefix(signature, CryptoHelper.K1SignaturePrefix))
            .Select(signature => CryptoHelper.RecoverPublicKey(signature, digest)).ToList();
        var r1Keys = requiredKeys.Where(key => CryptoHelper.HasPrefix(key, CryptoHelper.R1PublicPrefix)).Distinct().ToList();
        // Whatever lacks the K1 prefix is counted as R1.
        var r1Signatures = signatures.Count - k1Signers.Count;

        // With two R1 keys and one R1 signature, 1 < 2 puts both keys in the message, because a
        // count cannot tell which of them signed. A missing K1 key is named by itself.
        List<string> unsigned =
        [
            .. requiredKeys.Except(r1Keys).Where(key => !k1Signers.Exists(signer => CryptoHelper.IsSameKey(signer, key))).Distinct(),
            .. r1Signatures < r1Keys.Count ? r1Keys : [],
        ];
        if (unsigned is [_, ..])
            throw new InvalidOperationException($"The signers lack the required key{(unsigned.Count > 1 ? "s" : "")} {string.Join(", ", unsigned)}.");
    }

    async Task<GetInfoResponse> GetNodeInfo() => await Api.GetInfo() ?? throw Lacks("chain info");

    async Task SetReferenceBlock(Transaction trx, GetInfoResponse info)
    {
        // The cast makes this signed 64-bit arithmetic, so a head below blocksBehind gives a
        // negative number and does not wrap around. With head 1000 and 3 behind, the number is
        // 997: if block 995 is the last irreversible one, the difference of 2 selects the header
        // state; if it is 996, the difference of 1 selects the block.
        var number = (long)info.head_block_num - EosConfig.blocksBehind;
        var text = number.ToString(CultureInfo.InvariantCulture);

        // A node keeps header states only for blocks that may still be undone.
        var (time, blockNumber, prefix) = number - info.last_irreversible_block_num > 1 ? await FromHeaderState(text) : await FromBlock(text);
        // Counted from the block's time and not from this machine's clock, so a wrong local clock
        // does not shift the expiration.
        trx.expiration = time.AddSeconds(EosConfig.ExpireSeconds);
        // The transaction has 16 bits for the number, so the cast keeps the low ones: block 70000
        // becomes 70000 - 65536 = 4464.
        trx.ref_block_num = (ushort)blockNumber;
        trx.ref_block_prefix = prefix;
    }

    async Task<(DateTime Time, uint Number, uint Prefix)> FromHeaderState(string number)
    {
        // The pattern wants both a header and an id; an answer that lacks one of them is treated
        // like no answer.
        if (await GetBlockHeaderState(number) is not { header: { } header, id: { } id } state) throw Lacks("block header");
        return (header.timestamp, state.block_num, Convert.ToUInt32(SerializationHelper.ReverseHex(id[16..]), fromBase: 16));
    }

    async Task<(DateTime Time, uint Number, uint Prefix)> FromBlock(string number)
    {
        var block = await GetBlock(number) ?? throw Lacks("block");
        return (block.timestamp, block.block_num, block.ref_block_prefix);
    }
}
