/*
 * Collects the query for template lists and logs, extending the schema query's keys with ones for
 * supply, assets and permissions.
 */
using Moonfable.Nft;
using NftAssets.Schemas;

namespace NftAssets.Templates;

public class TemplatesUriParameterBuilder() : CatalogQuery<TemplatesUriParameterBuilder, SortStrategy>(Keys)
{
    /// <summary>
    /// The spread copies the 15 schema keys when this type is initialised, and the 7 added here
    /// make 22. A key meant for templates alone belongs in this list, not in the shared one.
    /// </summary>
    static readonly string[] Keys =
    [
        .. SchemasUriParameterBuilder.Keys,
        "issued_supply", "min_issued_supply", "max_issued_supply", "has_assets", "max_supply", "is_burnable", "is_transferable",
    ];

    public TemplatesUriParameterBuilder WithIssuedSupply(int issuedSupply) => Set("issued_supply", issuedSupply);
    /// <summary>
    /// Set independently of the maximum, and the two are not compared here, so the caller has to
    /// keep them in order.
    /// </summary>
    public TemplatesUriParameterBuilder WithMinIssuedSupply(int minIssuedSupply) => Set("min_issued_supply", minIssuedSupply);
    public TemplatesUriParameterBuilder WithMaxIssuedSupply(int maxIssuedSupply) => Set("max_issued_supply", maxIssuedSupply);
    public TemplatesUriParameterBuilder WithHasAssets(bool hasAssets) => Set("has_assets", hasAssets);
    public TemplatesUriParameterBuilder WithMaxSupply(int maxSupply) => Set("max_supply", maxSupply);
    public TemplatesUriParameterBuilder WithIsBurnable(bool isBurnable) => Set("is_burnable", isBurnable);
    public TemplatesUriParameterBuilder WithIsTransferable(bool isTransferable) => Set("is_transferable", isTransferable);
}
