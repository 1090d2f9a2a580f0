namespace Chainwright.Core.Api.v1;

public class GetRawCodeAndAbiRequest
{
    public string? account_name;
}

public class GetRawCodeAndAbiResponse
{
    public string? account_name;
    public string? wasm;
    public string? abi;
}
