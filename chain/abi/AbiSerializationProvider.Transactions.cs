/*
 * Packs transactions into bytes and reads them back. The bytes carry no field names, so writer and
 * reader must go through the same fields in the same order, and a change to one needs its match in
 * the other. An action is its account, its name, its authorizations and its data, and the data is
 * encoded by the ABI of the action's contract, which is fetched unless the caller gives it. After
 * ReadPackedTransaction the data is still bytes; DecodeData then replaces it with a dictionary.
 */
using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;
using Action = Chainwright.Core.Api.v1.Action;

namespace Chainwright.Core.Providers;

// The packed form of a transaction: the bytes that are signed and sent.
public partial class AbiSerializationProvider
{
    public virtual byte[] SerializePackedTransaction(Transaction trx, Dictionary<string, Abi> abiMap) => ToBytes(ms =>
    {
        if (trx.expiration == DateTime.MinValue)
            throw new InvalidDataException("The transaction has no expiration: give it one, or let SignTransaction take it from a reference block.");
        WriteTimePointSec(ms, trx.expiration);
        WriteUint16(ms, trx.ref_block_num);
        WriteUint32(ms, trx.ref_block_prefix);
        WriteVarUint32(ms, trx.max_net_usage_words);
        WriteByte(ms, trx.max_cpu_usage_ms);
        WriteVarUint32(ms, trx.delay_sec);
        WriteList(ms, trx.context_free_actions, WriteByItsAbi);
        WriteList(ms, trx.actions, WriteByItsAbi);
        WriteList(ms, trx.transaction_extensions, WriteExtension);

        // The map must hold an ABI for every contract that the transaction calls, even for actions
        // whose data is bytes already; a missing one ends in a KeyNotFoundException.
        void WriteByItsAbi(MemoryStream stream, Action action) => WriteAction(stream, action, abiMap[ContractOf(action)]);
    });

    /// <summary>Fetches the ABIs first. Leave the transaction unchanged until the task has ended.</summary>
    public async Task<byte[]> SerializePackedTransaction(Transaction trx)
    {
        Dictionary<string, Abi> abiMap = [];
        // Both sides list the context-free actions first, so Zip joins each action with its own
        // ABI. Several actions on one contract share a single entry, the last one written.
        foreach (var (action, abi) in AllActions(trx).Zip(await GetTransactionAbis(trx))) abiMap[action.account ?? ""] = abi;
        return SerializePackedTransaction(trx, abiMap);
    }

    /// <summary>Data that is bytes already is taken as it is. No data is data without fields, which only a struct without any takes.</summary>
    public virtual byte[] SerializeActionData(Action action, Abi abi) =>
        action.data as byte[] ?? ToBytes(ms =>
            WriteAbiStruct(ms, JsonValues.IsNull(action.data) ? new Dictionary<string, object?>() : action.data, abi.GetActionStruct(action.name), abi));

    public void WriteAction(MemoryStream ms, Action action, Abi abi)
    {
        // Account and name come before the authorizations because ReadActionHeader reads them
        // apart from the rest, and the name is what later finds the struct for the data.
        WriteName(ms, ContractOf(action));
        WriteName(ms, action.name ?? throw new InvalidDataException($"An action of {action.account} has no name."));
        WriteList(ms, action.authorization, (stream, level) =>
        {
            if (level.actor is null || level.permission is null)
                throw new InvalidDataException(
                    $"An authorization of {action.account}::{action.name} has no {(level.actor is null ? "actor" : "permission")}.");
            WritePermissionLevel(stream, level);
        });
        // The data is encoded to a separate array first, because its length has to be written
        // ahead of it.
        WriteBytes(ms, action.data as byte[] ?? SerializeActionData(action, abi));
    }

    /// <summary>Each action's data comes back as a dictionary, decoded by its contract's current ABI.</summary>
    /// <param name="packtrx">Hex text.</param>
    public async Task<Transaction> DeserializePackedTransaction(string packtrx)
    {
        var trx = ReadPackedTransaction(SerializationHelper.HexStringToByteArray(packtrx));
        // The ABIs are fetched one after another, and an action that its contract's ABI does not
        // list makes the whole call fail.
        foreach (var action in AllActions(trx)) DecodeData(action, await GetAbi(action.account!));
        return trx;
    }

    /// <summary>Needs no ABI: each action's data stays bytes.</summary>
    public Transaction ReadPackedTransaction(byte[] data)
    {
        var position = 0;
        // The initializers run in the order written here, and each moves the position on, so their
        // order is the wire format and must not be rearranged.
        return new Transaction
        {
            expiration = ReadTimePointSec(data, ref position),
            ref_block_num = ReadUint16(data, ref position),
            ref_block_prefix = ReadUint32(data, ref position),
            max_net_usage_words = ReadVarUint32(data, ref position),
            max_cpu_usage_ms = ReadByte(data, ref position),
            delay_sec = ReadVarUint32(data, ref position),
            context_free_actions = ReadList(data, ref position, ReadEncodedAction),
            actions = ReadList(data, ref position, ReadEncodedAction),
            transaction_extensions = ReadType<List<Extension>>(data, ref position),
        };
    }

    /// <summary>
    /// Account before name, as WriteAction puts them; swapping the two initializers would swap the
    /// values.
    /// </summary>
    public Action ReadActionHeader(byte[] data, ref int readIndex) =>
        new() { account = ReadName(data, ref readIndex), name = ReadName(data, ref readIndex) };

    /// <summary>Reads what follows an action's header into it.</summary>
    public Action ReadAction(byte[] data, Action action, Abi abi, ref int readIndex)
    {
        ArgumentNullException.ThrowIfNull(action);
        // Fills the action that was passed in. The body has to be read first, since it supplies
        // the bytes that DecodeData turns into a dictionary.
        DecodeData(ReadActionBody(data, action, ref readIndex), abi);
        return action;
    }

    static string ContractOf(Action action) => action.account ?? throw new InvalidDataException("An action has no contract account.");

    /// <summary>
    /// Context-free actions come first, and a missing list counts as empty. Callers that match ABIs
    /// to actions by position rely on this order.
    /// </summary>
    static IEnumerable<Action> AllActions(Transaction trx) => [.. trx.context_free_actions ?? [], .. trx.actions ?? []];

    /// <summary>
    /// Arguments are evaluated from left to right, so the header has moved the position on before
    /// the body is read.
    /// </summary>
    Action ReadEncodedAction(byte[] data, ref int position) => ReadActionBody(data, ReadActionHeader(data, ref position), ref position);

    Action ReadActionBody(byte[] data, Action action, ref int position)
    {
        action.authorization = ReadList(data, ref position, ReadPermissionLevel);
        action.data = ReadBytes(data, ref position);
        return action;
    }

    void DecodeData(Action action, Abi abi)
    {
        var position = 0;
        // Expects bytes and overwrites them, so a second call on the same action would fail at the
        // cast. The position starts at 0 because the data is an array of its own, apart from the
        // transaction's.
        action.data = ReadAbiStruct((byte[])action.data!, abi.GetActionStruct(action.name), abi, ref position);
    }
}
