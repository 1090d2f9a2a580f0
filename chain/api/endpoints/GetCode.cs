namespace Chainwright.Core.Api.v1;

public class GetCodeRequest
{
    public string? account_name;
    public bool code_as_wasm;
}

public class GetCodeResponse
{
    public string? account_name;
    public string? wast;
    public string? wasm;
    public string? code_hash;
    public Abi? abi;
}
