/*
 * Closes OffersQuery over itself and this package's SortStrategy, adding no parameters.
 */
using Moonfable.Nft;

namespace NftAssets.Offers;

public class OffersUriParameterBuilder : OffersQuery<OffersUriParameterBuilder, SortStrategy>;
