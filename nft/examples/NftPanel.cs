/*
 * Drives a search screen whose derived panel supplies the search types and the binding of answers.
 * At the start BindButtons fills the dropdown; after that the dropdown's value alone tells which
 * type is chosen. SearchAsset passes the field's text to that type, whose answer ends in the
 * derived panel and usually in ShowAsset. The search types share one set of labels, so a change of
 * type clears them and renames two captions.
 */
using Moonfable.Engine.Ui;
using Moonfable.Rest.Examples;

namespace Moonfable.Nft.Examples;

/// <summary>A search whose kind is chosen from a dropdown. Whatever an answer lacks leaves its label empty.</summary>
public abstract class NftPanel : QueryPanel
{
    /// <summary>
    /// Tied to the assembly of this class, so derived panels elsewhere still read their documents
    /// from here.
    /// </summary>
    private protected static readonly UiFiles Documents = new(typeof(NftPanel).Assembly, Files);

    /// <summary>
    /// What Clear empties. A label that a derived panel fills must be listed, or its old text
    /// outlives a change of search type. The two captions are left out, as they are not results.
    /// </summary>
    static readonly string[] ResultLabels =
    [
        "collection-name-label", "owner-label", "nft-name-label", "id-label", "mint-number-label", "backed-token-label",
        "schema-label", "template-id-label", "price-label", "seller-label", "trade-offer-id-label",
    ];

    /// <summary>In the dropdown's order.</summary>
    private protected abstract SearchType[] SearchTypes { get; }

    private protected abstract SearchWording FirstWording { get; }

    Dropdown Selector => Root.Get<Dropdown>("selector-dropdown");
    /// <summary>
    /// Compared by text, so the choices must differ from one another; of two equal ones the first
    /// would win. Null when the dropdown's value matches none.
    /// </summary>
    SearchType? Chosen => SearchTypes.FirstOrDefault(type => type.Choice == Selector.Value);

    /// <summary>
    /// Does nothing while no type is chosen.
    /// </summary>
    public override void SearchAsset() => Chosen?.Search(SearchField.Value);

    public void Clear()
    {
        foreach (var label in ResultLabels) SetText(label, "");
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        BindButtons();
    }

    protected override void OnSearchFieldClicked()
    {
        // A click on the field starts afresh: old results and the old text go, and the details
        // come back into view with empty labels.
        Clear();
        Utils.Show(SearchDetails);
        SearchField.Value = "";
    }

    /// <summary>
    /// Needs both figures: "5", " of " and "100" give "5 of 100", but a missing mint, template or
    /// issued supply gives null rather than half a text.
    /// </summary>
    private protected static string? Mint(AssetFields? asset, string joiner) =>
        asset is { TemplateMint: { } mint, Template.IssuedSupply: { } issued } ? mint + joiner + issued : null;

    /// <summary>
    /// An empty array reads "0", whereas a missing asset or array gives an empty text.
    /// </summary>
    private protected static string BackedCount(AssetFields? asset) => $"{asset?.BackedTokens?.Length}";

    /// <summary>
    /// Takes as arguments the values that differ between the panels and reads the rest from the
    /// asset. Null values are passed on, so labels from an earlier answer are overwritten too.
    /// </summary>
    private protected void ShowAsset(AssetFields? asset, string? collection, string? id, string? mint, string? backed)
    {
        SetText("collection-name-label", collection);
        SetText("owner-label", asset?.Owner);
        SetText("nft-name-label", asset?.Name);
        SetText("id-label", id);
        SetText("mint-number-label", mint);
        SetText("backed-token-label", backed);
        SetText("schema-label", asset?.Schema?.SchemaName);
        SetText("template-id-label", asset?.Template?.TemplateId);
    }

    void BindButtons()
    {
        ShowWording(FirstWording);
        // At least one search type is required, since the next step takes the first choice.
        Selector.Choices = [.. SearchTypes.Select(type => type.Choice)];
        Selector.Value = Selector.Choices[0];
        // Subscribed after the first value is set, so that setting it does not run the handler and
        // replace FirstWording.
        Selector.ValueChanged += _ => OnSearchTypeChanged();
    }

    void OnSearchTypeChanged()
    {
        // A value that matches no type leaves the screen as it is.
        if (Chosen is not { } type) return;
        Utils.Hide(SearchDetails);
        Clear();
        ShowWording(type.Wording);
        // The captions must follow the type, because the same label holds different figures, such
        // as a mint or a market fee.
        SetText("mint-number-key", type.MintKey);
        SetText("backed-token-key", type.BackedKey);
    }

    /// <param name="MintKey">What the figure in the mint's label is called.</param>
    /// <param name="BackedKey">What the figure in the backed tokens' label is called.</param>
    private protected sealed record SearchType(
        string Choice, Action<string> Search, SearchWording Wording, string MintKey = "Mint", string BackedKey = "Backed tokens");
}
