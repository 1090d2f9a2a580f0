/*
 * Composes the offer paths in one place for derived classes such as OffersApi, which supply the
 * answer types and a constructor. The inherited Get sends the request and reads the answer.
 */
using Moonfable.Rest;

namespace Moonfable.Nft;

/// <summary>The offers family, which both services offer. The type arguments are the package's own records and builder.</summary>
public abstract class OffersEndpoints<TOffer, TOffers, TLogs, TBuilder>(string baseUrl, IRestHandler httpHandler)
    : ResourceApi(baseUrl, httpHandler) where TBuilder : UriParameters
{
    public Task<TOffers?> Offers() => Get<TOffers>($"/offers");

    public Task<TOffers?> Offers(TBuilder builder, CancellationToken cancellationToken = default) =>
        Get<TOffers>($"/offers", builder, cancellationToken);

    /// <summary>
    /// The id becomes one escaped segment, so "1/logs" stays an odd id and does not reach the path
    /// of OfferLogs.
    /// </summary>
    public Task<TOffer?> Offer(string offerId, CancellationToken cancellationToken = default) =>
        Get<TOffer>($"/offers/{offerId}", cancellationToken);

    public Task<TLogs?> OfferLogs(string offerId) => Get<TLogs>($"/offers/{offerId}/logs");

    /// <summary>
    /// Needs the same builder type as the list, because the class has a single TBuilder.
    /// </summary>
    public Task<TLogs?> OfferLogs(string offerId, TBuilder builder, CancellationToken cancellationToken = default) =>
        Get<TLogs>($"/offers/{offerId}/logs", builder, cancellationToken);
}
