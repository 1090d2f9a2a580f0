using Chainwright.Core.Api.v1;
using Action = Chainwright.Core.Api.v1.Action;

namespace Chainwright.Core.Providers;

/// <summary>What the signing-request codec needs of a serializer.</summary>
public interface IAbiSerializationProvider
{
    /// <summary>The node from which ABIs are fetched.</summary>
    EosApi? Api { get; set; }

    Task<Abi> GetAbi(string accountName);

    /// <summary>Reads one value of a built-in type, or of an alias that an earlier read has resolved.</summary>
    T Deserialize<T>(byte[] value, string type);

    /// <summary>Writes one value of a built-in type, or of an alias that an earlier write has resolved.</summary>
    byte[] Serialize(object? value, string type);

    byte[] SerializeActionData(Action action, Abi abi);

    T DeserializeStructData<T>(string structType, byte[] data, Abi abi, ref int readIndex);

    byte[] SerializeStructData(object? value, AbiStruct abiStruct, Abi abi);

    Dictionary<string, object?> DeserializeStructData(string structType, string dataHex, Abi abi);

    /// <param name="abiMap">The ABI of every contract that the transaction calls, by account.</param>
    byte[] SerializePackedTransaction(Transaction trx, Dictionary<string, Abi> abiMap);
}
