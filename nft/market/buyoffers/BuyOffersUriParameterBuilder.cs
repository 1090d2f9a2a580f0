/*
 * Gives buy offers the shared listing query, with chained calls returning this type.
 */
namespace NftMarket.BuyOffers;

public class BuyOffersUriParameterBuilder : ListingQuery<BuyOffersUriParameterBuilder>;
