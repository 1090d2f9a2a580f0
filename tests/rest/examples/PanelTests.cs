using ChainHistory.Examples;
using Moonfable.Engine.Ui;
using Moonfable.StandIns;
using NftAssets.Examples;
using NftMarket.Examples;

namespace Moonfable.Tests.Examples;

public sealed class PanelTests : TestRuntime
{
    /// <summary>
    /// All three panels use this name for their search field, which lets Search work on each of
    /// them.
    /// </summary>
    const string Field = "collection-name-or-id-textfield";

    readonly HistoryService history = new();
    readonly NftAssetsService assets = new();
    readonly NftMarketService market = new();
    readonly UiUser user;

    public PanelTests() => user = new UiUser(Runtime);

    /// <summary>
    /// The services stop before the base class takes the runtime down.
    /// </summary>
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

        // The overlay is closed first, then the mode is changed; the field's prompt shows that the
        // change took effect.
        user.Click("ok-button").Click("block-button");
        Assert.Equal("Type a block to search", user.Text(Field));
        Search($"{SampleIds.Block}");
        Assert.Equal([$"{SampleIds.Block}", "lanternworks"], Texts("block-number-block", "block-producer-signature"));
        Assert.False(user.Sees("account-box"));

        // Block 0 ends under another heading than the unknown account: the panel's own "Could not
        // find block" text instead of the service's words.
        Search("0");
        Assert.Equal(("Request Failed", "Could not find block: 0"), (user.Text("error-text-short"), user.Text("error-text-long")));
    }

    [Fact]
    public void The_chain_is_followed_by_one_loop_that_ends_with_its_mode_or_its_panel()
    {
        var scene = HyperionExamplePanel.Scene(history.Url).Create();
        var held = HoldNextAnswer(history);
        // The clicks enter the chain view three times and end in account mode, all while the first
        // answer is held back. A loop started by each entry would show as more than one request.
        user.Click("info-button").Click("info-button").Click("account-button").Click("info-button").Click("account-button");
        held.SetResult();
        PumpUntil(() => !user.Sees("loading-mask"));
        Assert.Single(history.Requests);
        Assert.False(user.Sees("info-box"));

        user.Click("info-button");
        // More than three requests show that the loop goes on asking by itself after a single
        // click.
        PumpUntil(() => history.Requests.Count > 3);
        Assert.Equal(64, user.Text("head-block-id-label").Length);

        var waiting = false;
        held = HoldNextAnswer(history, arrived: () => waiting = true);
        PumpUntil(() => waiting);
        // Counted once the held request has arrived, so that any later request is a new one.
        var sent = history.Requests.Count;
        // The panel is switched off while its request is under way, and only then does the answer
        // come. The loop has to notice this and end, not carry on once the scene is active again.
        scene.Active = false;
        held.SetResult();
        var headId = scene.GetBelow<HyperionExamplePanel>()!.Root.Get<Label>("head-block-id-label");
        // The emptied label is the sign that the chain view has been cleared.
        PumpUntil(() => headId.Text == "");
        scene.Active = true;
        user.Click("account-button");
        Search(SampleIds.Account);
        // The one additional request is the account search; a surviving loop would have added its
        // own.
        Assert.Equal(sent + 1, history.Requests.Count);
    }

    /// <summary>
    /// Labels are separated by spaces and their expected texts by bars, in the same order. An empty
    /// part, as after the last bar, means that the label must be empty. The sale " 42 " also shows
    /// that spaces around the input do no harm.
    /// </summary>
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
        // The panels write numbers in the current culture, so its decimal separator is turned into
        // a point before comparing.
        var separator = System.Globalization.NumberFormatInfo.CurrentInfo.NumberDecimalSeparator;
        Assert.Equal(expected.Split('|'), Texts(labels.Split(' ')).Select(label => label.Replace(separator, ".")));
    }

    /// <summary>
    /// A null overlay means that none may open: a null answer or an empty asset list just leaves
    /// the labels empty. An empty 500 gives "Content Error", while broken JSON or a price that is
    /// no number gives "Request Failed".
    /// </summary>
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
        // Only the "Request Failed" cases log an error. Taking the errors also accounts for them.
        Assert.Equal(overlay == "Request Failed" ? 1 : 0, TakeErrors().Count);
    }

    [Fact]
    public void An_unknown_asset_opens_the_overlay_and_a_paste_needs_the_focus()
    {
        var panel = AtomicAssetsExamplePanel.Scene(assets.Url).Create().GetBelow<AtomicAssetsExamplePanel>()!;
        Search("1");
        Assert.Contains("Nothing found", user.Text("error-text-long"));

        // The field does not have the focus here, so the paste must leave the "1" in place. After
        // the click below, the pasted text replaces it.
        panel.OnBrowserClipboardPaste("early");
        Assert.Equal("1", user.Text(Field));
        user.Click("ok-button").Click(Field);
        panel.OnBrowserClipboardPaste("pasted");
        Assert.Equal("pasted", user.Text(Field));
    }

    [Theory]
    [InlineData("history", "Account", "old.wam", """{"account":"old.wam","creator":"stale"}""", SampleIds.Account, "creator", "wam")]
    [InlineData("assets", "Asset ID", "1", """{"data":{"asset_id":"1","name":"Stale"}}""", SampleIds.Asset, "id", SampleIds.Asset)]
    [InlineData("market", "Sale ID", "1", """{"data":{"assets":[{"asset_id":"1"}]}}""", "42", "id", "#" + SampleIds.Asset)]
    public void Of_two_searches_that_overlap_only_the_later_is_answered(
        string panel, string choice, string older, string staleAnswer, string newer, string label, string shown)
    {
        var service = Open(panel);
        if (panel != "history") user.Click("selector-dropdown").Click(choice);
        var (arrived, answered) = (false, false);
        // The hold applies to the next request only, so the newer search gets the service's
        // ordinary answer.
        var held = HoldNextAnswer(service, staleAnswer, () => arrived = true, () => answered = true);

        user.Click(Field).Type(older).Click("search-button");
        PumpUntil(() => arrived);
        // Search returns once the mask is gone, so the newer result is already on show when the
        // stale one is released.
        Search(newer);
        held.SetResult();
        PumpUntil(() => answered);
        // A few more frames give the stale answer the chance to overwrite the labels, if the panel
        // were to let it.
        Frames(5);

        Assert.Equal((shown, newer), (user.Text($"{label}-label"), user.Text(Field)));
        Assert.False(user.Sees("loading-mask"));
        Assert.False(user.Sees("ok-button"));
    }

    [Fact]
    public void A_chain_view_whose_request_hangs_ends_at_the_time_out_and_can_start_again()
    {
        HyperionExamplePanel.Scene(history.Url, timeout: TimeSpan.FromSeconds(1)).Create();
        var arrived = false;
        // The returned source is dropped, so this answer is never released and only the panel's
        // time-out of one second can end the request.
        HoldNextAnswer(history, arrived: () => arrived = true);

        user.Click("info-button");
        PumpUntil(() => user.Sees("ok-button"));
        // Shows that the request did reach the service, so the time-out was spent waiting for an
        // answer.
        Assert.True(arrived);
        Assert.Equal(("Request Failed", "Timed Out: no answer within 1 s"), (user.Text("error-text-short"), user.Text("error-text-long")));

        user.Click("ok-button").Click("info-button");
        PumpUntil(() => user.Sees("head-block-id-label") && user.Text("head-block-id-label").Length == 64);
        Assert.False(user.Sees("ok-button"));
    }

    [Theory]
    [InlineData("assets")]
    [InlineData("market")]
    public void An_nft_panel_shows_a_chain_error_in_the_service_s_words(string panel)
    {
        var service = Open(panel);
        service.AnswerNext("""
            {"code":500,"message":"Internal Service Error","error":{"code":3,"name":"n","what":"w","details":[{"message":"no such thing"}]}}
            """, 500);

        Search("42");

        // The overlay shows the detail's message, not the general "Internal Service Error" or the
        // error's "w".
        Assert.Equal(("Request Failed", "no such thing"), (user.Text("error-text-short"), user.Text("error-text-long")));
    }

    /// <summary>Opens a panel on its stand-in, and gives the stand-in.</summary>
    LoopbackServer Open(string panel)
    {
        // The cast gives the tuples a common type, as the three services are of different classes.
        var (scene, service) = panel switch
        {
            "history" => (HyperionExamplePanel.Scene(history.Url), (LoopbackServer)history),
            "assets" => (AtomicAssetsExamplePanel.Scene(assets.Url), assets),
            _ => (AtomicMarketExamplePanel.Scene(market.Url), market),
        };
        scene.Create();
        return service;
    }

    /// <summary>
    /// Returns only when the loading mask is gone, so a test that has to act during a search clicks
    /// the button itself.
    /// </summary>
    void Search(string text)
    {
        user.Click(Field).Type(text).Click("search-button");
        PumpUntil(() => !user.Sees("loading-mask"));
    }

    /// <summary>
    /// The labels are read when the sequence is enumerated, not when this is called, so compare it
    /// before the panel changes again.
    /// </summary>
    IEnumerable<string> Texts(params string[] labels) => labels.Select(label => user.Text($"{label}-label"));

    /// <summary>The service's next answer is this body, and comes when the result is set.</summary>
    static TaskCompletionSource HoldNextAnswer(LoopbackServer service, string body = "{}", Action? arrived = null, Action? answered = null)
    {
        var held = new TaskCompletionSource();
        service.AnswerNext(async exchange =>
        {
            // Tells the test that the request is in, before the wait begins; tests poll a flag set
            // here.
            arrived?.Invoke();
            await held.Task;
            // The client may have given up by now and writing may fail, so answered is reported
            // from the finally block; otherwise a test waiting for it could hang.
            try
            {
                await exchange.AnswerJson(body);
            }
            finally
            {
                answered?.Invoke();
            }
        });
        return held;
    }
}
