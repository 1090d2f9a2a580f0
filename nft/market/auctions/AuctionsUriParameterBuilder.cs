/*
 * Gives auctions the shared listing query, with chained calls returning this type.
 */
namespace NftMarket.Auctions;

public class AuctionsUriParameterBuilder : ListingQuery<AuctionsUriParameterBuilder>;
