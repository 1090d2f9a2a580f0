namespace Chainwright.Core.Api.v1;

public class GetControlledAccountsRequest
{
    public string? controlling_account;
}

public class GetControlledAccountsResponse
{
    public List<string>? controlled_accounts;
}
