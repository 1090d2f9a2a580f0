namespace Chainwright.Core.Api.v1;

public class AbiJsonToBinRequest
{
    public string? code;
    public string? action;
    public object? args;
}

public class AbiJsonToBinResponse
{
    public string? binargs;
}
