using Moonfable.Nft;

namespace NftMarket.BuyOffers;

public class BuyOffersApi : ResourceApi
{
    internal BuyOffersApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<BuyOffersDto?> BuyOffers() => Get<BuyOffersDto>($"/buyoffers");

    public Task<BuyOffersDto?> BuyOffers(BuyOffersUriParameterBuilder uriParametersBuilder) =>
        Get<BuyOffersDto>($"/buyoffers", uriParametersBuilder);

    public Task<BuyOfferDto?> BuyOffer(int id) => Get<BuyOfferDto>($"/buyoffers/{id}");

    public Task<LogsDto?> BuyOffersLogs(int id) => Get<LogsDto>($"/buyoffers/{id}/logs");

    public Task<LogsDto?> BuyOffersLogs(int id, BuyOffersUriParameterBuilder uriParametersBuilder) =>
        Get<LogsDto>($"/buyoffers/{id}/logs", uriParametersBuilder);
}
