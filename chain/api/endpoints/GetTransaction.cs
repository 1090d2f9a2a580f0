namespace Chainwright.Core.Api.v1;

public class GetTransactionRequest
{
    public string? id;
    public uint? block_num_hint;
}

public class GetTransactionResponse
{
    public string? id;
    public DetailedTransaction? trx;
    public DateTime block_time;
    public uint block_num;
    public uint last_irreversible_block;
    public List<ActionTrace>? traces;
}

public class DetailedTransaction
{
    public TransactionReceipt? receipt;
    public Transaction? trx;
}
