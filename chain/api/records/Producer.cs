using Chainwright.Core.DataAttributes;

namespace Chainwright.Core.Api.v1;

/// <summary>The order of the members is their binary order.</summary>
public class Producer
{
    [AbiFieldType("name")] public string? owner;
    [AbiFieldType("float64")] public double total_votes;
    [AbiFieldType("public_key")] public string? producer_key;
    public bool is_active;
    public string? url;
    public uint unpaid_blocks;
    public ulong last_claim_time;
    public ushort location;
}
