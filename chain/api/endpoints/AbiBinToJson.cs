namespace Chainwright.Core.Api.v1;

public class AbiBinToJsonRequest
{
    public string? code;
    public string? action;
    public string? binargs;
}

public class AbiBinToJsonResponse
{
    public object? args;
}
