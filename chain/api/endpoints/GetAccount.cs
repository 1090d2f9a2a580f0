namespace Chainwright.Core.Api.v1;

public class GetAccountRequest
{
    public string? account_name;
}

public class GetAccountResponse
{
    public string? account_name;
    public uint head_block_num;
    public DateTime head_block_time;
    public bool privileged;
    public DateTime last_code_update;
    public DateTime created;
    public long ram_quota;
    public long net_weight;
    public long cpu_weight;
    public Resource? net_limit;
    public Resource? cpu_limit;
    public ulong ram_usage;
    public List<Permission>? permissions;
    public RefundRequest? refund_request;
    public SelfDelegatedBandwidth? self_delegated_bandwidth;
    public TotalResources? total_resources;
    public VoterInfo? voter_info;
}

public class Resource
{
    public long used;
    public long available;
    public long max;
}

public class RefundRequest
{
    public string? cpu_amount;
    public string? net_amount;
}

public class SelfDelegatedBandwidth
{
    public string? cpu_weight;
    public string? from;
    public string? net_weight;
    public string? to;
}

public class TotalResources
{
    public string? cpu_weight;
    public string? net_weight;
    public string? owner;
    public ulong? ram_bytes;
}

public class VoterInfo
{
    public bool? is_proxy;
    public double? last_vote_weight;
    public string? owner;
    public List<string>? producers;
    public double? proxied_vote_weight;
    public string? proxy;
    public ulong? staked;
}
