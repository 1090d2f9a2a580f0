using Moonfable.Nft;

namespace NftAssets.Burns;

public class BurnsApi : ResourceApi
{
    internal BurnsApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<BurnsDto?> Burns() => Get<BurnsDto>($"/burns");

    public Task<BurnsDto?> Burns(BurnsUriParameterBuilder builder) => Get<BurnsDto>($"/burns", builder);

    public Task<BurnDto?> Account(string accountName) => Get<BurnDto>($"/burns/{accountName}");
}
