/*
 * Closes TransfersQuery over itself and this package's SortStrategy, adding no parameters.
 */
using Moonfable.Nft;

namespace NftAssets.Transfers;

public class TransfersUriParameterBuilder : TransfersQuery<TransfersUriParameterBuilder, SortStrategy>;
