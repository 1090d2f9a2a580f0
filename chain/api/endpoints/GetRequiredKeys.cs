namespace Chainwright.Core.Api.v1;

public class GetRequiredKeysRequest
{
    public Transaction? transaction;
    public List<string>? available_keys;
}

public class GetRequiredKeysResponse
{
    public List<string>? required_keys;
}
