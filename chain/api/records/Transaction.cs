namespace Chainwright.Core.Api.v1;

public class Transaction
{
    /// <summary>In UTC: a date of kind Local is turned into UTC first. The minimum date means that it has not been set.</summary>
    public DateTime expiration;

    public ushort ref_block_num;
    public uint ref_block_prefix;
    public uint max_net_usage_words;
    public byte max_cpu_usage_ms;
    public uint delay_sec;
    public List<Action> context_free_actions = [];
    public List<Action> actions = [];
    public List<Extension> transaction_extensions = [];
}
