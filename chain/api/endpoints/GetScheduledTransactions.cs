namespace Chainwright.Core.Api.v1;

public class GetScheduledTransactionsRequest
{
    public bool json;
    public string? lower_bound;
    public int limit = 50;
}

public class GetScheduledTransactionsResponse
{
    public List<ScheduledTransaction>? transactions;
    public string? more;
}

public class ScheduledTransaction
{
    public string? trx_id;
    public string? sender;
    public string? sender_id;
    public string? payer;
    public DateTime? delay_until;
    public DateTime? expiration;
    public DateTime? published;
    public object? transaction;
}
