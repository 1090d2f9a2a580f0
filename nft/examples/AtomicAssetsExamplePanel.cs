/*
 * Shows how to look up assets and collections from a screen. Scene wires the factory, the overlay
 * and the panel together. The entry chosen in the dropdown decides which API is asked, and the
 * answer comes back to the Rebind overload for its type, which fills the labels. Both kinds of
 * answer write to the same labels.
 */
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using Moonfable.Nft.Examples;
using Moonfable.Rest.Examples;
using NftAssets.Assets;
using NftAssets.Collections;

namespace NftAssets.Examples;

/// <summary>Looks up an asset by its id, or a collection by its name.</summary>
public sealed class AtomicAssetsExamplePanel(AtomicAssetsApiFactory factory) : NftPanel
{
    readonly AssetsApi assetsApi = factory.AssetsApi;
    readonly CollectionsApi collectionsApi = factory.CollectionsApi;

    public required AtomicAssetsErrorPanel AtomicAssetsErrorPanel { get; init; }

    /// <summary>
    /// Hands the overlay set by Scene to the base class.
    /// </summary>
    protected override ErrorPanel Overlay => AtomicAssetsErrorPanel;

    private protected override SearchWording FirstWording => new("Asset id", "Type an asset id to search", "Search asset Id",
        "Type an asset Id to search", "Query various details about a specific asset Id on Atomic asset.");

    /// <summary>
    /// The first entry is the one selected at the start. The list is built anew on each read, so
    /// entries are told apart by their choice text and not by reference.
    /// </summary>
    private protected override SearchType[] SearchTypes =>
    [
        new("Asset ID", id => Search(question => assetsApi.Asset(id, question), Rebind, "asset id not found"),
            new("Asset id", "Type an asset id to search", "Search Asset id", "Type an asset Id...",
                "Query various details about a specific Asset Id on Atomic assets.")),
        new("Collection Name", name => Search(question => collectionsApi.Collection(name, question), Rebind, "asset not found"),
            new("Collection", "Type a collection name to search", "Search name", "Type a collection name...",
                "Query various details about a collection name on Atomic assets."),
            MintKey: "Market fee"),
    ];

    /// <summary>The panel and its overlay.</summary>
    /// <param name="timeout">How long each request may take; <see cref="WebCall.DefaultTimeout"/> when not given.</param>
    public static Template Scene(string host, Theme? theme = null, string? suggestion = null, TimeSpan? timeout = null) =>
        new("Assets example", node =>
        {
            // The overlay comes first, because the panel requires it when it is created.
            var overlay = node.AddScreen(new AtomicAssetsErrorPanel(), ErrorPanel.Document, theme);
            var factory = AtomicAssetsApiFactory.Version1At(host, timeout);
            var panel = new AtomicAssetsExamplePanel(factory) { AtomicAssetsErrorPanel = overlay, Suggestion = suggestion };
            node.AddScreen(panel, Documents.Markup("examples/documents/assets.xml"), theme);
        });

    public override void SearchAsset()
    {
        // Takes the details of the previous answer out of view before the new search begins.
        Utils.Hide(SearchDetails);
        base.SearchAsset();
    }

    /// <summary>Here any text is taken, and the field gives notice of it.</summary>
    public override void OnBrowserClipboardPaste(string? pastedText)
    {
        // Without focus the paste is ignored. A null text empties the field.
        if (SearchField.HasFocus) SearchField.Value = pastedText ?? "";
    }

    public void Rebind(AssetDto? answer)
    {
        // A null answer is not an error here: each value becomes null or empty, and so do the
        // labels. With mint "5" and an issued supply of "100" the mint's label reads "5 Of 100".
        var asset = answer?.Data;
        ShowAsset(asset, asset?.Collection?.Name, asset?.AssetId, Mint(asset, " Of "), BackedCount(asset));
    }

    /// <summary>
    /// Fills only the labels that a collection has a value for and leaves the rest as they are.
    /// </summary>
    public void Rebind(CollectionDto? answer)
    {
        var collection = answer?.Data;
        SetText("collection-name-label", collection?.CollectionName);
        SetText("nft-name-label", collection?.Name);
        SetText("id-label", collection?.Name);
        // The mint's label carries the fee here, which is why this search type sets its MintKey to
        // "Market fee". The figure is the bare fraction in the current culture, such as 0.05, and
        // the text is empty without a collection.
        SetText("mint-number-label", $"{collection?.MarketFee}");
    }
}
