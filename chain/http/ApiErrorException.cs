using Newtonsoft.Json;

namespace Chainwright.Core.Exceptions;

/// <summary>The node's own account of why it refused a request. Its JSON form is the node's error body.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class ApiErrorException : Exception
{
    [JsonProperty(Required = Required.Always)] public int code;
    [JsonProperty(Required = Required.AllowNull)] public string? message;
    [JsonProperty(Required = Required.AllowNull)] public ApiError? error;

    /// <summary>Such as "The node refused the request: 500 Internal Service Error, unsatisfied_authorization: … (first detail)".</summary>
    public override string Message
    {
        get
        {
            var detail = error?.details?.FirstOrDefault()?.message;
            var reason = string.Join(": ", new[] { error?.name, error?.what }.Where(part => !string.IsNullOrEmpty(part)));
            return $"The node refused the request: {string.Join(", ", new[] { $"{code} {message}".TrimEnd(), reason }.Where(part => part != ""))}"
                + (string.IsNullOrEmpty(detail) || detail == error?.what ? "" : $" ({detail})");
        }
    }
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
