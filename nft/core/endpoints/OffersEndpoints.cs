using Moonfable.Rest;

namespace Moonfable.Nft;

/// <summary>The offers family, which both services offer. The type arguments are the package's own records and builder.</summary>
public abstract class OffersEndpoints<TOffer, TOffers, TLogs, TBuilder>(string baseUrl, IRestHandler httpHandler)
    : ResourceApi(baseUrl, httpHandler) where TBuilder : UriParameters
{
    public Task<TOffers?> Offers() => Get<TOffers>($"/offers");

    public Task<TOffers?> Offers(TBuilder builder) => Get<TOffers>($"/offers", builder);

    public Task<TOffer?> Offer(string offerId) => Get<TOffer>($"/offers/{offerId}");

    public Task<TLogs?> OfferLogs(string offerId) => Get<TLogs>($"/offers/{offerId}/logs");

    public Task<TLogs?> OfferLogs(string offerId, TBuilder builder) => Get<TLogs>($"/offers/{offerId}/logs", builder);
}
