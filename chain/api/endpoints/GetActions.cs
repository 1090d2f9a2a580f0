namespace Chainwright.Core.Api.v1;

public class GetActionsRequest
{
    public string? account_name;
    public int pos;
    public int offset;
}

public class GetActionsResponse
{
    public List<GlobalAction>? actions;
    public uint last_irreversible_block;
    public bool time_limit_exceeded_error;
}

public class GlobalAction
{
    public ulong? global_action_seq;
    public ulong? account_action_seq;
    public uint? block_num;
    public DateTime? block_time;
    public ActionTrace? action_trace;
}
