namespace Chainwright.Core.Api.v1;

public class GetCurrencyBalanceRequest
{
    public string? code;
    public string? account;
    public string? symbol;
}

public class GetCurrencyBalanceResponse
{
    public List<string>? assets;
}
