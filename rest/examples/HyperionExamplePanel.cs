using ChainHistory.Clients;
using ChainHistory.Exceptions;
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using Moonfable.Rest.Examples;

namespace ChainHistory.Examples;

/// <summary>Looks up an account's creator or a block, or follows the head of the chain. The search field's label is its mode.</summary>
public sealed partial class HyperionExamplePanel(string baseUrl) : QueryPanel
{
    const string AccountMode = "Account";
    const string BlockMode = "Block";
    const string InfoMode = "Info";

    static readonly SearchWording AccountWording = new(AccountMode, "Type an account to search", "Search Account", "Type an account and search",
        "Query various details about a specific account on the blockchain.");

    static readonly SearchWording BlockWording = new(BlockMode, "Type a block to search", "Search Block", "Type a block and search",
        "Query various details about a specific block on the blockchain.");

    readonly AccountsClient accountsClient = new(new HttpHandler(), baseUrl);
    readonly ChainClient chainClient = new(new HttpHandler(), baseUrl);
    bool followsChain;

    public required HyperionErrorPanel HyperionErrorPanel { get; init; }

    protected override ErrorPanel Overlay => HyperionErrorPanel;

    /// <summary>The panel and its overlay.</summary>
    public static Template Scene(string baseUrl, Theme? theme = null, string? suggestion = null) => new("History example", node =>
    {
        var overlay = node.AddScreen(new HyperionErrorPanel(), ErrorPanel.Document, theme);
        var panel = new HyperionExamplePanel(baseUrl) { HyperionErrorPanel = overlay, Suggestion = suggestion };
        node.AddScreen(panel, Files.Markup("examples/documents/history.xml"), theme);
    });

    public override void SearchAsset()
    {
        var text = SearchField.Value;
        if (SearchField.Label == AccountMode) Search(() => accountsClient.GetCreatorAsync(text), Rebind, "account not found");
        if (SearchField.Label == BlockMode) Search(() => chainClient.GetBlockAsync(text), Rebind, "block not found");
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        SwitchTo(AccountWording);
        BindButtons();
    }

    protected override void OnSearchFieldClicked()
    {
        SearchField.Value = "";
        Utils.SetShown(SearchDetails, SearchField.Label != InfoMode);
    }

    protected override string? Describe(Exception failure) =>
        failure is ApiErrorException refusal ? refusal.error?.details?.FirstOrDefault()?.message ?? refusal.message : base.Describe(failure);

    void BindButtons()
    {
        OnClick("account-button", () => SwitchTo(AccountWording));
        OnClick("block-button", () => SwitchTo(BlockWording));
        OnClick("info-button", FollowChain);
    }

    void SwitchTo(SearchWording wording)
    {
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

    async Task FollowChain()
    {
        (SearchField.Label, SearchField.Value) = (InfoMode, "");
        ShowAreas();
        Utils.Show(LoadingMask);
        if (followsChain) return;

        followsChain = true;
        for (var answered = true; answered && IsLive && SearchField.Label == InfoMode;)
            answered = await Ask(() => chainClient.GetInfoAsync(), Rebind, "info not found");
        followsChain = false;
        if (SearchField.Label != InfoMode) Utils.Hide(Root["info-box"]);
    }
}
