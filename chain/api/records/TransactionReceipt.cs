/*
 * Records a transaction's outcome and usage; trx is untyped, so check its type first.
 */
namespace Chainwright.Core.Api.v1;

public class TransactionReceipt
{
    public string? status;
    public uint? cpu_usage_us;
    public uint? net_usage_words;
    public object? trx;
}
