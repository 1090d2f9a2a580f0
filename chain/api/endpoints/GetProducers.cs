namespace Chainwright.Core.Api.v1;

public class GetProducersRequest
{
    public bool json;
    public string? lower_bound;
    public int limit = 50;
}

public class GetProducersResponse
{
    public List<object?>? rows;
    public double total_producer_vote_weight;
    public string? more;
}
