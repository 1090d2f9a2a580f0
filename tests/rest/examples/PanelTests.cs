using ChainHistory.Examples;
using Moonfable.Engine.Ui;
using Moonfable.StandIns;
using NftAssets.Examples;
using NftMarket.Examples;

namespace Moonfable.Tests.Examples;

public sealed class PanelTests : TestRuntime
{
    const string Field = "collection-name-or-id-textfield";

    readonly HistoryService history = new();
    readonly NftAssetsService assets = new();
    readonly NftMarketService market = new();
    readonly UiUser user;

    public PanelTests() => user = new UiUser(Runtime);

    public override void Dispose()
    {
        foreach (var service in (LoopbackServer[])[history, assets, market]) service.Dispose();
        base.Dispose();
    }

    [Fact]
    public void The_history_panel_finds_an_account_and_a_block_and_shows_why_it_found_neither()
    {
        HyperionExamplePanel.Scene(history.Url).Create();
        Search(SampleIds.Account);
        Assert.Equal(["wam", "84211907"], Texts("creator", "block-number"));

        Search("nobody");
        Assert.Equal("Content Error", user.Text("error-text-short"));
        Assert.Contains("account nobody not found", user.Text("error-text-long"));

        user.Click("ok-button").Click("block-button");
        Assert.Equal("Type a block to search", user.Text(Field));
        Search($"{SampleIds.Block}");
        Assert.Equal([$"{SampleIds.Block}", "lanternworks"], Texts("block-number-block", "block-producer-signature"));
        Assert.False(user.Sees("account-box"));

        Search("0");
        Assert.Equal(("Request Failed", "Could not find block: 0"), (user.Text("error-text-short"), user.Text("error-text-long")));
    }

    [Fact]
    public void The_chain_is_followed_by_one_loop_that_ends_with_its_mode_or_its_panel()
    {
        var scene = HyperionExamplePanel.Scene(history.Url).Create();
        var held = HoldNextAnswer();
        user.Click("info-button").Click("info-button").Click("account-button").Click("info-button").Click("account-button");
        held.SetResult();
        PumpUntil(() => !user.Sees("loading-mask"));
        Assert.Single(history.Requests);
        Assert.False(user.Sees("info-box"));

        user.Click("info-button");
        PumpUntil(() => history.Requests.Count > 3);
        Assert.Equal(64, user.Text("head-block-id-label").Length);

        var waiting = false;
        held = HoldNextAnswer(() => waiting = true);
        PumpUntil(() => waiting);
        var sent = history.Requests.Count;
        scene.Active = false;
        held.SetResult();
        var headId = scene.GetBelow<HyperionExamplePanel>()!.Root.Get<Label>("head-block-id-label");
        PumpUntil(() => headId.Text == "");
        scene.Active = true;
        user.Click("account-button");
        Search(SampleIds.Account);
        Assert.Equal(sent + 1, history.Requests.Count);
    }

    [Theory]
    [InlineData("assets", "Asset ID", SampleIds.Asset, "collection-name mint-number backed-token", "Relics of Moonfable|17 Of 250|1")]
    [InlineData("assets", "Collection Name", SampleIds.Collection, "collection-name id owner", "moonfablenft|Relics of Moonfable|")]
    [InlineData("market", "Sale ID", " 42 ", "id mint-number price seller", "#1099511627801|17 of 250|125.5  WAX|alice.wam")]
    [InlineData("market", "Sale ID", "44", "price", "3.25  MOON")]
    [InlineData("market", "Auction ID", "7", "nft-name price trade-offer-id", "Dragon's Last Scale|900  WAX|")]
    [InlineData("market", "Asset ID", SampleIds.Asset, "mint-number backed-token", "250000017|17")]
    public void An_nft_search_fills_its_labels(string panel, string choice, string text, string labels, string expected)
    {
        (panel == "assets" ? AtomicAssetsExamplePanel.Scene(assets.Url) : AtomicMarketExamplePanel.Scene(market.Url)).Create();
        user.Click("selector-dropdown").Click(choice);
        Search(text);
        var separator = System.Globalization.NumberFormatInfo.CurrentInfo.NumberDecimalSeparator;
        Assert.Equal(expected.Split('|'), Texts(labels.Split(' ')).Select(label => label.Replace(separator, ".")));
    }

    [Theory]
    [InlineData("null", 200, null)]
    [InlineData("""{"data":{"assets":[]}}""", 200, null)]
    [InlineData("", 500, "Content Error")]
    [InlineData("{", 200, "Request Failed")]
    [InlineData("""{"data":{"price":{"amount":"lots"}}}""", 200, "Request Failed")]
    public void No_answer_leaves_the_mask_up(string body, int status, string? overlay)
    {
        AtomicMarketExamplePanel.Scene(market.Url).Create();
        market.AnswerNext(body, status);
        Search("42");

        Assert.Equal(overlay, user.Sees("ok-button") ? user.Text("error-text-short") : null);
        Assert.Equal(["", ""], Texts("id", "price"));
        Assert.Equal(overlay == "Request Failed" ? 1 : 0, TakeErrors().Count);
    }

    [Fact]
    public void An_unknown_asset_opens_the_overlay_and_a_paste_needs_the_focus()
    {
        var panel = AtomicAssetsExamplePanel.Scene(assets.Url).Create().GetBelow<AtomicAssetsExamplePanel>()!;
        Search("1");
        Assert.Contains("Nothing found", user.Text("error-text-long"));

        panel.OnBrowserClipboardPaste("early");
        Assert.Equal("1", user.Text(Field));
        user.Click("ok-button").Click(Field);
        panel.OnBrowserClipboardPaste("pasted");
        Assert.Equal("pasted", user.Text(Field));
    }

    void Search(string text)
    {
        user.Click(Field).Type(text).Click("search-button");
        PumpUntil(() => !user.Sees("loading-mask"));
    }

    IEnumerable<string> Texts(params string[] labels) => labels.Select(label => user.Text($"{label}-label"));

    /// <summary>The history service's next answer is an empty record, and comes when the result is set.</summary>
    TaskCompletionSource HoldNextAnswer(Action? arrived = null)
    {
        var held = new TaskCompletionSource();
        history.AnswerNext(async exchange =>
        {
            arrived?.Invoke();
            await held.Task;
            await exchange.AnswerJson("{}");
        });
        return held;
    }
}
