namespace Chainwright.Core.Api.v1;

public class GetCurrencyStatsRequest
{
    public string? code;
    public string? symbol;
}

public class GetCurrencyStatsResponse
{
    public Dictionary<string, CurrencyStat>? stats;
}

public class CurrencyStat
{
    public string? supply;
    public string? max_supply;
    public string? issuer;
}
