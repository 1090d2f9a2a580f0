/*
 * Binds the general assets query to this builder type and the market's SortStrategy.
 */
using Moonfable.Nft;

namespace NftMarket.Assets;

public class AssetsUriParameterBuilder : AssetsQuery<AssetsUriParameterBuilder, SortStrategy>;
