/*
 * Describes a chain by its id and the endpoints of its API, in a form that JSON can carry. An
 * endpoint is stored in parts; At splits an address into them, and HttpEndpoint joins them again.
 */
using Newtonsoft.Json;

namespace WalletAuth;

public class Chain
{
    /// <summary>64 hex digits.</summary>
    [JsonProperty("chainId")] public string? ChainId;

    /// <summary>The authenticators use the first.</summary>
    [JsonProperty("rpcEndpoints")] public List<RpcEndpoint> RpcEndpoints = [];
}

public class RpcEndpoint
{
    /// <summary>The scheme, without "://".</summary>
    [JsonProperty("protocol")] public string? Protocol;

    [JsonProperty("host")] public string? Host;

    /// <summary>0 when none is given.</summary>
    [JsonProperty("port")] public ushort Port;

    /// <summary>Without a leading slash.</summary>
    [JsonProperty("path")] public string? Path;

    [JsonIgnore]
    public string HttpEndpoint => string.Concat(
        string.IsNullOrEmpty(Protocol) ? "" : $"{Protocol}://",
        Host,
        Port == 0 ? "" : $":{Port}",
        string.IsNullOrEmpty(Path) ? "" : $"/{Path}");

    public static RpcEndpoint At(string url)
    {
        var address = new Uri(url);
        // On https, port 8443 is kept but 443 becomes 0, which HttpEndpoint leaves out. A query is
        // dropped, and text that is no absolute address throws.
        var port = (ushort)(address.IsDefaultPort ? 0 : address.Port);
        return new() { Protocol = address.Scheme, Host = address.Host, Port = port, Path = address.AbsolutePath.Trim('/') };
    }
}
