namespace Chainwright.Core.Api.v1;

public class GetAbiRequest
{
    public string? account_name;
}

public class GetAbiResponse
{
    public string? account_name;
    public Abi? abi;
}
