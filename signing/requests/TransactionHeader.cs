using Chainwright.Core.Api.v1;

namespace SigningRequests;

public class TransactionHeader
{
    public DateTime? Expiration { get; set; }
    public ushort? RefBlockNum { get; set; }
    public uint? RefBlockPrefix { get; set; }
    public uint? MaxNetUsageWords { get; set; }
    public byte? MaxCpuUsageMs { get; set; }
    public uint? DelaySec { get; set; }

    /// <summary>Writes the values that are set, and leaves the others.</summary>
    public void ApplyTo(Transaction transaction)
    {
        transaction.expiration = Expiration ?? transaction.expiration;
        transaction.ref_block_num = RefBlockNum ?? transaction.ref_block_num;
        transaction.ref_block_prefix = RefBlockPrefix ?? transaction.ref_block_prefix;
        transaction.max_net_usage_words = MaxNetUsageWords ?? transaction.max_net_usage_words;
        transaction.max_cpu_usage_ms = MaxCpuUsageMs ?? transaction.max_cpu_usage_ms;
        transaction.delay_sec = DelaySec ?? transaction.delay_sec;
    }
}
