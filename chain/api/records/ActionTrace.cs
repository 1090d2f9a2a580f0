namespace Chainwright.Core.Api.v1;

public class ActionTrace
{
    public Receipt? receipt;
    public Action? act;
    public uint? elapsed;
    public uint? cpu_usage;
    public string? console;
    public uint? total_cpu_usage;
    public string? trx_id;
    public List<ActionTrace>? inline_traces;
}

public class Receipt
{
    public string? receiver;
    public string? act_digest;
    public ulong? global_sequence;
    public ulong? recv_sequence;
    public List<List<object?>>? auth_sequence;
    public ulong? code_sequence;
    public ulong? abi_sequence;
}
