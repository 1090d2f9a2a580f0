/*
 * Fetches buy offers and their logs, choosing the path and record type here and leaving the
 * request to the inherited Get. The list and the logs each have a plain form and one that takes a
 * filter and a token. The tasks can yield null.
 */
using Moonfable.Nft;

namespace NftMarket.BuyOffers;

public class BuyOffersApi : ResourceApi
{
    internal BuyOffersApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<BuyOffersDto?> BuyOffers() => Get<BuyOffersDto>($"/buyoffers");

    public Task<BuyOffersDto?> BuyOffers(
        BuyOffersUriParameterBuilder uriParametersBuilder, CancellationToken cancellationToken = default) =>
        Get<BuyOffersDto>($"/buyoffers", uriParametersBuilder, cancellationToken);

    public Task<BuyOfferDto?> BuyOffer(int id, CancellationToken cancellationToken = default) =>
        Get<BuyOfferDto>($"/buyoffers/{id}", cancellationToken);

    /// <summary>
    /// Despite the plural name, this reads the logs of one offer: id 42 gives the path
    /// "/buyoffers/42/logs".
    /// </summary>
    public Task<LogsDto?> BuyOffersLogs(int id) => Get<LogsDto>($"/buyoffers/{id}/logs");

    public Task<LogsDto?> BuyOffersLogs(
        int id, BuyOffersUriParameterBuilder uriParametersBuilder, CancellationToken cancellationToken = default) =>
        Get<LogsDto>($"/buyoffers/{id}/logs", uriParametersBuilder, cancellationToken);
}
