/*
 * Binds the general offers query to this builder type and the market's SortStrategy.
 */
using Moonfable.Nft;

namespace NftMarket.Offers;

public class OffersUriParameterBuilder : OffersQuery<OffersUriParameterBuilder, SortStrategy>;
