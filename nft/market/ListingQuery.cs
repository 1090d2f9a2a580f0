/*
 * Builds the filter of a listings request as a chain of calls. The constructor hands the key list
 * to the base query, each With method passes its value to Set under one key, and Build, required
 * by IUriParameterBuilder, yields the query text. Set returns TSelf, so a chain keeps the concrete
 * builder type and can be passed straight to an API method that takes it.
 */
using Moonfable.Nft;

namespace NftMarket;

/// <summary>The query that sales, auctions, buy offers and statistics share.</summary>
public abstract class ListingQuery<TSelf>() : DatedQuery<TSelf, SortStrategy>(Keys), IUriParameterBuilder where TSelf : ListingQuery<TSelf>
{
    /// <summary>
    /// Each name that a With method below passes to Set also stands in this list, along with others
    /// such as "page" and "order", so a new method needs its key added here. The field is static
    /// because the constructor passes it to the base, where instance members cannot be used yet; in
    /// a generic class that means one array for each TSelf.
    /// </summary>
    static readonly string[] Keys =
    [
        "state", "max_assets", "min_assets", "show_seller_contracts", "contract_whitelist", "seller_blacklist", "asset_id",
        "marketplace", "maker_marketplace", "taker_marketplace", "symbol", "seller", "buyer", "min_price", "max_price",
        "min_template_mint", "max_template_mint", "owner", "burned", "collection_name", "schema_name", "template_id", "is_transferable",
        "is_burnable", "match", "collection_blacklist", "collection_whitelist", "ids", "lower_bound", "upper_bound", "before", "after",
        "page", "limit", "order", "sort",
    ];

    /// <summary>
    /// Format "D" turns each state into its number, where plain ToString would give its name:
    /// WithState(State.Listed, State.Sold) passes "1" and "3". A call without arguments passes an
    /// empty array.
    /// </summary>
    public TSelf WithState(params State[] states) => Set("state", Array.ConvertAll(states, state => state.ToString("D")));
    public TSelf WithMaxAssets(int maxAssets) => Set("max_assets", maxAssets);
    public TSelf WithMinAssets(int minAssets) => Set("min_assets", minAssets);
    public TSelf WithShowSellerContracts(bool showSellerContracts) => Set("show_seller_contracts", showSellerContracts);
    public TSelf WithContractWhitelist(bool contractWhitelist) => Set("contract_whitelist", contractWhitelist);
    public TSelf WithSellerBlacklist(bool sellerBlacklist) => Set("seller_blacklist", sellerBlacklist);
    public TSelf WithAssetId(int assetId) => Set("asset_id", assetId);
    public TSelf WithMarketplace(string? marketplace) => Set("marketplace", marketplace);
    public TSelf WithMakerMarketplace(string? makerMarketplace) => Set("maker_marketplace", makerMarketplace);
    public TSelf WithTakerMarketplace(string? takerMarketplace) => Set("taker_marketplace", takerMarketplace);
    public TSelf WithSymbol(string? symbol) => Set("symbol", symbol);
    public TSelf WithSeller(string? seller) => Set("seller", seller);
    public TSelf WithBuyer(string? buyer) => Set("buyer", buyer);
    public TSelf WithMinPrice(int minPrice) => Set("min_price", minPrice);
    public TSelf WithMaxPrice(int maxPrice) => Set("max_price", maxPrice);
    public TSelf WithMinTemplateMint(int minTemplateMint) => Set("min_template_mint", minTemplateMint);
    public TSelf WithMaxTemplateMint(int maxTemplateMint) => Set("max_template_mint", maxTemplateMint);
    public TSelf WithOwner(string? owner) => Set("owner", owner);
    public TSelf WithBurned(bool burned) => Set("burned", burned);
    public TSelf WithCollectionName(string? collectionName) => Set("collection_name", collectionName);
    public TSelf WithSchemaName(string? schemaName) => Set("schema_name", schemaName);
    public TSelf WithTemplateId(string? templateId) => Set("template_id", templateId);
    public TSelf WithIsTransferable(bool isTransferable) => Set("is_transferable", isTransferable);
    public TSelf WithIsBurnable(bool isBurnable) => Set("is_burnable", isBurnable);
    public TSelf WithMatch(string? match) => Set("match", match);
}
