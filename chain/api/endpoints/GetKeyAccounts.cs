namespace Chainwright.Core.Api.v1;

public class GetKeyAccountsRequest
{
    public string? public_key;
}

public class GetKeyAccountsResponse
{
    public List<string>? account_names;
}
