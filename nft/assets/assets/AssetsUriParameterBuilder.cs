/*
 * Closes AssetsQuery over itself and this package's SortStrategy, adding no parameters.
 */
using Moonfable.Nft;

namespace NftAssets.Assets;

public class AssetsUriParameterBuilder : AssetsQuery<AssetsUriParameterBuilder, SortStrategy>;
