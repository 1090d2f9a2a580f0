using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;

namespace Chainwright.Core.Providers;

// Fetching contracts' ABIs and decoding their binary form.
public partial class AbiSerializationProvider
{
    /// <summary>
    /// The node's answer stays in the HTTP handler's response cache, so an ABI that changes on chain
    /// is not seen until that cache is cleared. Each call gives a record of its own.
    /// </summary>
    public virtual async Task<Abi> GetAbi(string accountName)
    {
        var answer = await RequireApi().GetRawAbi(new GetRawAbiRequest { account_name = accountName });
        return answer?.abi is { Length: > 0 } packed
            ? DeserializePackedAbi(packed)
            : throw new InvalidDataException($"{accountName} has no ABI.");
    }

    /// <summary>One ABI for each action, the context-free ones first. All are fetched at once.</summary>
    public Task<Abi[]> GetTransactionAbis(Transaction trx) => Task.WhenAll(AllActions(trx).Select(action => GetAbi(action.account ?? "")));

    /// <param name="packabi">The binary ABI in the node's base64 form.</param>
    public Abi DeserializePackedAbi(string packabi)
    {
        var data = SerializationHelper.Base64FcStringToByteArray(packabi);
        var position = 0;
        return new Abi
        {
            version = ReadString(data, ref position),
            types = ReadType<List<AbiType>>(data, ref position),
            structs = ReadType<List<AbiStruct>>(data, ref position),
            actions = ReadAbiActionList(data, ref position),
            tables = ReadAbiTableList(data, ref position),
            ricardian_clauses = ReadType<List<AbiRicardianClause>>(data, ref position),
            error_messages = ReadList(data, ref position, ReadErrorMessage),
            abi_extensions = ReadType<List<Extension>>(data, ref position),

            // Version 1.0 ends before the variants.
            variants = position < data.Length ? ReadType<List<Variant>>(data, ref position) : [],
        };
    }

    public List<AbiAction> ReadAbiActionList(byte[] data, ref int readIndex) => ReadType<List<AbiAction>>(data, ref readIndex);

    public List<AbiTable> ReadAbiTableList(byte[] data, ref int readIndex) => ReadType<List<AbiTable>>(data, ref readIndex);

    protected EosApi RequireApi() => Api ?? throw new InvalidOperationException("No chain API is configured.");

    // The record keeps only the text that follows the 64-bit code.
    string ReadErrorMessage(byte[] data, ref int position)
    {
        ReadUint64(data, ref position);
        return ReadString(data, ref position);
    }
}
