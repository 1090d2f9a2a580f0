/*
 * Shows how to look up sales, auctions and assets from a screen. A search type turns the typed
 * text into a request, and the answer arrives at the Rebind overload for its type. Sales and
 * auctions share ShowListing, which shows the first asset of the listing with its price and
 * seller, while a plain asset goes straight to ShowAsset.
 */
using System.Globalization;
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using Moonfable.Nft;
using Moonfable.Nft.Examples;
using Moonfable.Rest.Examples;
using NftMarket.Assets;
using NftMarket.Auctions;
using NftMarket.Sales;

namespace NftMarket.Examples;

/// <summary>Looks up a sale or an auction by its number, or an asset by its id.</summary>
public sealed class AtomicMarketExamplePanel(AtomicMarketApiFactory factory) : NftPanel
{
    /// <summary>
    /// Used by the sale search type and, with another button text, as the wording at the start.
    /// </summary>
    static readonly SearchWording SaleWording = new("Sale id", "Type a sale id to search", "Search Sale Id", "Type a sale Id to search",
        "Query various details about a specific Sale Id on Atomic Market.");

    readonly AssetsApi assetsApi = factory.AssetsApi;
    readonly AuctionsApi auctionsApi = factory.AuctionsApi;
    readonly SalesApi salesApi = factory.SalesApi;

    public required AtomicMarketErrorPanel AtomicMarketErrorPanel { get; init; }

    protected override ErrorPanel Overlay => AtomicMarketErrorPanel;

    /// <summary>
    /// The copy made by "with" leaves SaleWording itself unchanged.
    /// </summary>
    private protected override SearchWording FirstWording => SaleWording with { Button = "Search sale Id" };

    /// <summary>
    /// Number runs inside the question passed to Search, so a text that is no number fails when the
    /// question is asked, not when the type is chosen. Asset ids stay texts and skip that step.
    /// </summary>
    private protected override SearchType[] SearchTypes =>
    [
        new("Sale ID", id => Search(question => salesApi.Sale(Number(id), question), Rebind, "sales id not found"), SaleWording),
        new("Auction ID", id => Search(question => auctionsApi.Auction(Number(id), question), Rebind, "auction id not found"),
            new("Auction id", "Type an auction id to search", "Search Auction Id", "Type an auction Id to search",
                "Query various details about a specific Auction Id on Atomic Market.")),
        new("Asset ID", id => Search(question => assetsApi.Asset(id, question), Rebind, "asset id not found"),
            new("Asset id", "Type an asset id to search", "Search Asset id", "Type an asset Id to search",
                "Query various details about a specific Asset Id on Atomic Market."),
            MintKey: "Minted at block", BackedKey: "Mint"),
    ];

    /// <summary>The panel and its overlay.</summary>
    /// <param name="timeout">How long each request may take; <see cref="WebCall.DefaultTimeout"/> when not given.</param>
    public static Template Scene(string host, Theme? theme = null, string? suggestion = null, TimeSpan? timeout = null) =>
        new("Market example", node =>
        {
            // Created before the panel, whose required property takes it.
            var overlay = node.AddScreen(new AtomicMarketErrorPanel(), ErrorPanel.Document, theme);
            var factory = AtomicMarketApiFactory.Version1At(host, timeout);
            var panel = new AtomicMarketExamplePanel(factory) { AtomicMarketErrorPanel = overlay, Suggestion = suggestion };
            node.AddScreen(panel, Documents.Markup("examples/documents/market.xml"), theme);
        });

    /// <summary>Here the mint's label shows the block of the minting, and the backed tokens' label the mint.</summary>
    public void Rebind(AssetDto? answer)
    {
        var asset = answer?.Data;
        // These two figures match the MintKey and BackedKey of the asset search type; change them
        // together, or the captions will name the wrong figure.
        ShowAsset(asset, asset?.Collection?.Name, asset?.AssetId, asset?.MintedAtBlock, asset?.TemplateMint);
    }

    public void Rebind(SaleDto? answer)
    {
        ShowListing(answer?.Data);
        // Only a sale writes this label. Changing the search type empties it, since Clear covers
        // it.
        SetText("trade-offer-id-label", Numbered(answer?.Data?.OfferId));
    }

    public void Rebind(AuctionDto? answer) => ShowListing(answer?.Data);

    /// <summary>
    /// Reads what the user typed in the user's own culture. An empty text or one with letters
    /// throws a FormatException, and a number above 2147483647 an OverflowException.
    /// </summary>
    static int Number(string text) => int.Parse(text, CultureInfo.CurrentCulture);

    /// <summary>
    /// Keeps null as null, so that a missing id does not show as a lone "#".
    /// </summary>
    static string? Numbered(string? id) => id is null ? null : $"#{id}";

    /// <summary>
    /// Turns an amount in smallest units into a readable price, or null when there is none. Amount
    /// "150000000" with precision 8 and symbol "ABC" is multiplied by 0.00000001 and reads "1.5
    /// ABC" where the decimal separator is a point.
    /// </summary>
    static string? PriceText(TokenAmount? price)
    {
        if (price?.Amount is null) return null;
        // The precision becomes the decimal's scale, so 2 gives 0.01. Working in decimal keeps the
        // power of ten exact. A precision that does not fit a byte throws, and so does a scale
        // above 28.
        var smallestUnit = new decimal(1, 0, 0, isNegative: false, scale: checked((byte)price.TokenPrecision));
        // The amount comes from the service and is parsed invariantly, while the output follows
        // the user's culture. The format drops trailing zeros.
        return $"{decimal.Parse(price.Amount, CultureInfo.InvariantCulture) * smallestUnit:0.############################}  {price.TokenSymbol}";
    }

    /// <summary>
    /// Generic because sales and auctions may carry different collection types, of which only the
    /// name is needed.
    /// </summary>
    void ShowListing<TCollection>(Listing<TCollection>? listing) where TCollection : CollectionFields
    {
        // Further assets of a bundle are not shown. With no listing or an empty array the asset is
        // null, and its labels become empty.
        var asset = listing?.Assets?.FirstOrDefault();
        ShowAsset(asset, listing?.Collection?.CollectionName, Numbered(asset?.AssetId), Mint(asset, " of "), BackedCount(asset));
        SetText("price-label", PriceText(listing?.Price));
        SetText("seller-label", listing?.Seller);
    }
}
