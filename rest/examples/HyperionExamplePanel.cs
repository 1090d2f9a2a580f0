/*
 * Each mode button rewrites the search field's label, and ShowAreas and SearchAsset read that
 * label back to choose what is visible and which client is asked. Account and block searches share
 * the one search run of QueryPanel, so a newer search of either kind cancels the older. Following
 * the chain has a run of its own and keeps asking without further clicks. Answers go to Rebind,
 * failures to the overlay.
 */
using ChainHistory.Clients;
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using Moonfable.Rest.Examples;

namespace ChainHistory.Examples;

/// <summary>Looks up an account's creator or a block, or follows the head of the chain. The search field's label is its mode.</summary>
/// <param name="timeout">How long each request may take.</param>
public sealed partial class HyperionExamplePanel(string baseUrl, TimeSpan timeout) : QueryPanel
{
    /// <summary>
    /// These texts are both what the field shows and what the code compares, so a changed label
    /// needs no other edit only as long as it goes through the constant.
    /// </summary>
    const string AccountMode = "Account";
    const string BlockMode = "Block";
    const string InfoMode = "Info";

    static readonly SearchWording AccountWording = new(AccountMode, "Type an account to search", "Search Account", "Type an account and search",
        "Query various details about a specific account on the blockchain.");

    static readonly SearchWording BlockWording = new(BlockMode, "Type a block to search", "Search Block", "Type a block and search",
        "Query various details about a specific block on the blockchain.");

    readonly AccountsClient accountsClient = new(new HttpHandler { Timeout = timeout }, baseUrl);
    readonly ChainClient chainClient = new(new HttpHandler { Timeout = timeout }, baseUrl);
    LatestQuestion? followingChain;

    public required HyperionErrorPanel HyperionErrorPanel { get; init; }

    protected override ErrorPanel Overlay => HyperionErrorPanel;

    /// <summary>The panel and its overlay.</summary>
    /// <param name="timeout">How long each request may take; <see cref="WebCall.DefaultTimeout"/> when not given.</param>
    public static Template Scene(string baseUrl, Theme? theme = null, string? suggestion = null, TimeSpan? timeout = null) =>
        new("History example", node =>
        {
            // The overlay comes first because the panel's required property takes it when the
            // panel is constructed.
            var overlay = node.AddScreen(new HyperionErrorPanel(), ErrorPanel.Document, theme);
            var panel = new HyperionExamplePanel(baseUrl, timeout ?? WebCall.DefaultTimeout)
            {
                HyperionErrorPanel = overlay,
                Suggestion = suggestion,
            };
            node.AddScreen(panel, Files.Markup("examples/documents/history.xml"), theme);
        });

    public override void SearchAsset()
    {
        // Read once, before the request, so later typing cannot change the question being asked.
        var text = SearchField.Value;
        // In Info mode neither condition holds, so submitting the field sends nothing.
        if (SearchField.Label == AccountMode)
            Search(question => accountsClient.GetCreatorAsync(text, question), Rebind, "account not found");
        if (SearchField.Label == BlockMode) Search(question => chainClient.GetBlockAsync(text, question), Rebind, "block not found");
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        SwitchTo(AccountWording);
        BindButtons();
    }

    protected override void OnSearchFieldClicked()
    {
        // The wording put its prompt in the field as a real value, so it has to be emptied before
        // the user types.
        SearchField.Value = "";
        Utils.SetShown(SearchDetails, SearchField.Label != InfoMode);
    }

    void BindButtons()
    {
        OnClick("account-button", () => SwitchTo(AccountWording));
        OnClick("block-button", () => SwitchTo(BlockWording));
        OnClick("info-button", FollowChain);
    }

    void SwitchTo(SearchWording wording)
    {
        // The wording must come first: ShowAreas takes the mode from the label that it sets.
        ShowWording(wording);
        ShowAreas();
    }

    void ShowAreas()
    {
        var mode = SearchField.Label;
        Utils.Hide(SearchDetails);
        Utils.Hide(Root["info-box"]);
        Utils.SetShown(Root["search-box"], mode != InfoMode);
        Utils.SetShown(Root["account-box"], mode == AccountMode);
        Utils.SetShown(Root["block-box"], mode == BlockMode);
        Root["account-button"].SetClass("selected", mode == AccountMode);
        Root["block-button"].SetClass("selected", mode == BlockMode);
        Root["info-button"].SetClass("selected", mode == InfoMode);
    }

    /// <summary>Asks for the head of the chain again as soon as each answer is shown, until the mode changes or a request fails.</summary>
    async Task FollowChain()
    {
        (SearchField.Label, SearchField.Value) = (InfoMode, "");
        ShowAreas();
        // One run is kept for the panel's life, so its IsPending tells whether a loop is already
        // waiting.
        followingChain ??= NewRun();
        // A second click during a request leaves the first loop to carry on, instead of starting
        // another beside it.
        if (followingChain.IsPending) return;

        for (var answered = true; answered && IsLive && SearchField.Label == InfoMode;)
            answered = await Ask(followingChain, question => chainClient.GetInfoAsync(question), Rebind, "info not found");
        // An answer that lands after a mode change is still the latest of its run and reaches
        // Rebind, so the box is hidden again here.
        if (SearchField.Label != InfoMode) Utils.Hide(Root["info-box"]);
    }
}
