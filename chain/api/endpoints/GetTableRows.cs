namespace Chainwright.Core.Api.v1;

public class GetTableRowsRequest
{
    public bool json;
    public string? code;
    public string? scope;
    public string? table;
    public string? table_key;
    public string? lower_bound = "0";
    public string? upper_bound = "-1";
    public int limit = 10;
    public string? key_type;
    public string? index_position;
    public string? encode_type = "dec";
    public bool reverse;
    public bool show_payer;
}

public class GetTableRowsResponse
{
    public List<object?>? rows;
    public bool more;
}

public class GetTableRowsResponse<T>
{
    public List<T>? rows;
    public bool more;
}
