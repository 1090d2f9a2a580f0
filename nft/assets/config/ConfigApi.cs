/*
 * Asks for the service's configuration, where success is the whole result since ConfigDto has no
 * members.
 */
using Moonfable.Nft;

namespace NftAssets.Config;

public class ConfigApi : ResourceApi
{
    internal ConfigApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<ConfigDto?> Config() => Get<ConfigDto>($"/config");
}
