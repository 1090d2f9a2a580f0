namespace Chainwright.Core.Api.v1;

public class PushTransactionRequest
{
    public string[]? signatures;
    public uint compression;
    public string? packed_context_free_data;
    public string? packed_trx;
    public Transaction? transaction;
}

public class PushTransactionResponse
{
    public string? transaction_id;
    public ProcessedTransaction? processed;
}

public class ProcessedTransaction
{
    public string? id;
    public TransactionReceipt? receipt;
    public uint elapsed;
    public uint net_usage;
    public bool scheduled;
    public string? except;
    public List<ActionTrace>? action_traces;
}
