/*
 * Binds the general transfers query to this builder type and the market's SortStrategy.
 */
using Moonfable.Nft;

namespace NftMarket.Transfers;

public class TransfersUriParameterBuilder : TransfersQuery<TransfersUriParameterBuilder, SortStrategy>;
