/*
 * Binds the shared offer endpoints to this package's records and builder, adding just a
 * constructor.
 */
using Moonfable.Nft;

namespace NftAssets.Offers;

public class OffersApi : OffersEndpoints<OfferDto, OffersDto, LogsDto, OffersUriParameterBuilder>
{
    internal OffersApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }
}
