using Chainwright.Core.Api.v1;
using Newtonsoft.Json;

namespace Tetherline;

/// <summary>A session as it is stored. The names of these members and classes are part of the stored JSON.</summary>
public class SerializedLinkSession
{
    /// <summary>"channel", or null for a fallback session. Restoring goes by <see cref="Data"/> alone.</summary>
    public string? Type { get; set; }

    public Dictionary<string, object?>? Metadata { get; set; }

    [JsonConverter(typeof(LinkSessionDataConverter))]
    public LinkSessionDataBase? Data { get; set; }
}

public abstract class LinkSessionDataBase
{
    [JsonRequired] public required string Identifier { get; set; }
    [JsonRequired] public required PermissionLevel Auth { get; set; }
    public string? PublicKey { get; set; }
}

public class LinkFallbackSessionData : LinkSessionDataBase;

public class LinkChannelSessionData : LinkSessionDataBase
{
    [JsonRequired] public required ChannelInfo Channel { get; set; }

    /// <summary>The session's private key. Its JSON is always sealed.</summary>
    [JsonRequired, JsonConverter(typeof(SealedKeyConverter))]
    public required string RequestKey { get; set; }
}

public class ChannelInfo
{
    /// <summary>The public key for which pushed requests are sealed.</summary>
    public required string Key { get; set; }

    /// <summary>The device that runs the wallet.</summary>
    public required string Name { get; set; }

    public required string Url { get; set; }
}
