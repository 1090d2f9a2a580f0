namespace Chainwright.Core.Api.v1;

public class GetBlockRequest
{
    public string? block_num_or_id;
}

public class GetBlockResponse
{
    public DateTime timestamp;
    public string? producer;
    public uint confirmed;
    public string? previous;
    public string? transaction_mroot;
    public string? action_mroot;
    public uint schedule_version;
    public Schedule? new_producers;
    public List<Extension>? block_extensions;
    public List<Extension>? header_extensions;
    public string? producer_signature;
    public List<TransactionReceipt>? transactions;
    public string? id;
    public uint block_num;
    public uint ref_block_prefix;
}
