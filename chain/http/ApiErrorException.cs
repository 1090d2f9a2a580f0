using Newtonsoft.Json;

namespace Chainwright.Core.Exceptions;

/// <summary>The node's own account of why it refused a request. Its JSON form is the node's error body.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class ApiErrorException : Exception
{
    [JsonProperty(Required = Required.Always)] public int code;
    [JsonProperty(Required = Required.AllowNull)] public string? message;
    [JsonProperty(Required = Required.AllowNull)] public ApiError? error;
}

public class ApiError
{
    public int code;
    public string? name;
    public string? what;
    public List<ApiErrorDetail>? details;
}

public class ApiErrorDetail
{
    public string? message;
    public string? file;
    public int line_number;
    public string? method;
}
