/*
 * Builds the filter for the price calls, with a much shorter key list than ListingQuery has. Each
 * method passes one value to Set and returns the builder type, so calls can be chained.
 */
using Moonfable.Nft;

namespace NftMarket.Pricing;

public class PricingUriParametersBuilder() : UriParameters<PricingUriParametersBuilder>(Keys), IUriParameterBuilder
{
    /// <summary>
    /// Holds the names that the methods below pass to Set; extend both together. It is static so
    /// that the constructor can pass it to the base.
    /// </summary>
    static readonly string[] Keys = ["symbol", "burned", "collection_name", "schema_name", "template_id", "is_transferable", "is_burnable"];

    public PricingUriParametersBuilder WithSymbol(string? symbol) => Set("symbol", symbol);
    public PricingUriParametersBuilder WithBurned(bool burned) => Set("burned", burned);
    public PricingUriParametersBuilder WithCollectionName(string? collectionName) => Set("collection_name", collectionName);
    public PricingUriParametersBuilder WithSchemaName(string? schemaName) => Set("schema_name", schemaName);
    public PricingUriParametersBuilder WithTemplateId(string? templateId) => Set("template_id", templateId);
    public PricingUriParametersBuilder WithIsTransferable(bool isTransferable) => Set("is_transferable", isTransferable);
    public PricingUriParametersBuilder WithIsBurnable(bool isBurnable) => Set("is_burnable", isBurnable);
}
