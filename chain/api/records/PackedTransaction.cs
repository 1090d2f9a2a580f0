/*
 * Carries a transaction as packed text and as an unpacked record beside its signatures; nothing
 * here keeps the two in step.
 */
namespace Chainwright.Core.Api.v1;

public class PackedTransaction
{
    public string? compression;
    public List<object?>? context_free_data;
    public string? id;
    public string? packed_context_free_data;
    public string? packed_trx;
    public List<string>? signatures;
    public Transaction? transaction;
}
