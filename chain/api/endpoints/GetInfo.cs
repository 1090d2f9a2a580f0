namespace Chainwright.Core.Api.v1;

public class GetInfoResponse
{
    public string? server_version;
    public string? chain_id;
    public uint head_block_num;
    public uint last_irreversible_block_num;
    public string? last_irreversible_block_id;
    public string? head_block_id;
    public DateTime head_block_time;
    public string? head_block_producer;
    public string? virtual_block_cpu_limit;
    public string? virtual_block_net_limit;
    public string? block_cpu_limit;
    public string? block_net_limit;
}
