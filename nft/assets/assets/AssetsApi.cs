/*
 * Binds the shared asset endpoints to this package's records and builder, with creation kept
 * inside the assembly.
 */
using Moonfable.Nft;

namespace NftAssets.Assets;

public class AssetsApi : AssetsEndpoints<AssetDto, AssetsDto, StatsDto, LogsDto, AssetsUriParameterBuilder>
{
    internal AssetsApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }
}
