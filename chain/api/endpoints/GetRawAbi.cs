namespace Chainwright.Core.Api.v1;

public class GetRawAbiRequest
{
    public string? account_name;
    public string? abi_hash;
}

public class GetRawAbiResponse
{
    public string? account_name;
    public string? code_hash;
    public string? abi_hash;

    /// <summary>The binary ABI in the node's base64 form.</summary>
    public string? abi;
}
