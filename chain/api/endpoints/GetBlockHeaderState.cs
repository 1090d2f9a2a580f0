namespace Chainwright.Core.Api.v1;

public class GetBlockHeaderStateRequest
{
    public string? block_num_or_id;
}

public class GetBlockHeaderStateResponse
{
    public Schedule? active_schedule;
    public uint bft_irreversible_blocknum;
    public uint block_num;
    public string? block_signing_key;
    public Merkle? blockroot_merkle;
    public List<uint>? confirm_count;
    public object? confirmations;
    public uint dpos_irreversible_blocknum;
    public uint dpos_proposed_irreversible_blocknum;
    public SignedBlockHeader? header;
    public string? id;
    public Schedule? pending_schedule;
    public ActivedProtocolFeatures? activated_protocol_features;
    public List<List<string>>? producer_to_last_produced;
    public List<List<string>>? producer_to_last_implied_irb;
}

public class Merkle
{
    public List<string>? _active_nodes;
    public uint _node_count;
}

public class ActivedProtocolFeatures
{
    public List<string>? protocol_features;
}
