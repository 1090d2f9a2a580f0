/*
 * Gives statistics the shared listing query, with chained calls returning this type.
 */
namespace NftMarket.Stats;

public class StatsUriParameterBuilder : ListingQuery<StatsUriParameterBuilder>;
