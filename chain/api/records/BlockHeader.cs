namespace Chainwright.Core.Api.v1;

public class BlockHeader
{
    public DateTime timestamp;
    public string? producer;
    public uint confirmed;
    public string? previous;
    public string? transaction_mroot;
    public string? action_mroot;
    public uint schedule_version;
    public object? new_producers;
    public object? header_extensions;
}

public class SignedBlockHeader : BlockHeader
{
    public string? producer_signature;
}
