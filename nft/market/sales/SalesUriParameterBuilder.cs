/*
 * Gives sales the shared listing query, with chained calls returning this type.
 */
namespace NftMarket.Sales;

public class SalesUriParameterBuilder : ListingQuery<SalesUriParameterBuilder>;
