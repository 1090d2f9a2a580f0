namespace Chainwright.Core.Api.v1;

public class GetTableByScopeRequest
{
    public string? code;
    public string? table;
    public string? lower_bound;
    public string? upper_bound;
    public int limit = 10;
    public bool reverse;
}

public class GetTableByScopeResponse
{
    public List<TableByScopeResultRow>? rows;
    public string? more;
}

public class TableByScopeResultRow
{
    public string? code;
    public string? scope;
    public string? table;
    public string? payer;
    public uint? count;
}
