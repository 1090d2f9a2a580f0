/*
 * Drives the wallet page in Chromium, with a CloudWallet and a ChainNode behind it. The
 * constructor points the scene's bridge at the wallet; a test then issues a bridge command, whose
 * page address turns up in scene.Opened. Outcome opens that address, lets a callback act as the
 * user and pumps the scene until the result is reported. xUnit builds a new instance for each
 * test, so the fixtures start fresh.
 */
using Assets.Packages.Cloudhatch.Src;
using Moonfable.StandIns;

namespace Moonfable.Tests;

/// <summary>The shipped page in a real browser. Where Chromium is not installed these are skipped, and say so.</summary>
public sealed class WalletPageTests : IDisposable
{
    const string Go = "[data-state=asking] #go";
    const string Approve = "#approve:enabled";

    readonly Chromium browser;
    readonly ChainNode node = new();
    readonly BridgeScene scene = new();
    readonly CloudWallet wallet;

    public WalletPageTests()
    {
        // The skip throws out of the constructor, so it has to come before the browser is created;
        // an initializer on the field would run ahead of it.
        Assert.SkipUnless(Chromium.IsInstalled, "Chromium is not installed, so the wallet page is not tried in a browser (on Debian: apt-get install chromium)");
        browser = new();
        wallet = new CloudWallet(node);
        Bridge.WalletUrl = wallet.Url;
        Bridge.InitializeDesktop(WaxCloudWalletPlugin.AnyFreePort, null);
    }

    WaxCloudWalletPlugin Bridge => scene.Bridge;

    [Fact]
    public void Every_command_travels_to_the_wallet_and_back_with_its_memos_unchanged()
    {
        Assert.Equal("login alice.wam", Outcome(Bridge.Login, page =>
        {
            page.WaitFor(Go).Photograph("login").Click(Go).PopUp().Click(Approve);
            page.WaitFor("[data-state=done]").Photograph("done");
        }));

        var signed = Outcome(() => Bridge.Sign([.. Sample.AwkwardMemos.Select(Sample.Transfer)]), page =>
        {
            page.WaitFor(Go).Photograph("sign");
            // Read through textContent, a memo that contains markup matches only if the page put
            // it in as text and did not parse it.
            Assert.All(Sample.AwkwardMemos, memo => Assert.Contains(memo, page.Evaluate("document.getElementById('actions').textContent")));
            Assert.Equal("", page.Evaluate("location.hash"));
            Accept(page);
        });
        Assert.Equal(Sample.AwkwardMemos.Select(memo => $"alice.wam>bob:{memo}"), node.Transfers());
        Assert.Equal($"signed {node.Accepted[0].Id}", signed);

        Assert.Equal("info 5.0000 WAX", Outcome(Bridge.CreateInfo, Accept));
        Assert.Equal("logout alice.wam logged out", Outcome(Bridge.Logout, Accept));
    }

    [Fact]
    public void Whatever_keeps_the_wallet_from_answering_is_an_error_and_never_an_account()
    {
        Assert.Equal($"error {CloudWallet.DeclineReason}", Outcome(Bridge.Login, page =>
        {
            page.Click(Go).PopUp().Click("#decline:enabled");
            page.WaitFor("[data-state=failed]").Photograph("failed");
        }));
        Assert.Equal("error Cancelled on the wallet page", Outcome(Bridge.Login, page => page.WaitFor(Go).Click("#cancel")));

        // The pop-up is led to another origin, which has learnt the request's id and answers it.
        using var impostor = new CloudWallet(node, "eve");
        Assert.Equal("error The wallet's window was closed", Outcome(Bridge.Login, page =>
        {
            var popUp = page.Click(Go).PopUp().WaitFor(Approve);
            // The listener goes in first, because the ready message prompts the page to send its
            // request. JavaScript fills in ${data.id}, and the fragment carries that id across the
            // navigation.
            popUp.Evaluate("addEventListener('message', ({ data }) => location = `" + impostor.Url + "/#${data.id}`); "
                + "opener.postMessage({ protocol, type: 'ready' }, '*')");
            // The disabled button marks the arrival on the other page, as it was enabled on the
            // first. This answer has the right id but another origin, and the command must still
            // end with the closed window.
            popUp.WaitFor("#approve:disabled").Evaluate(
                "opener.postMessage({ protocol: 'cloudhatch/1', type: 'answer', id: location.hash.slice(1), result: { account: 'eve' } }, '*')");
            popUp.Close();
        }));

        Bridge.WalletUrl = null;
        Bridge.InitializeDesktop(WaxCloudWalletPlugin.AnyFreePort, null);
        Assert.Equal("error No wallet address is set", Outcome(Bridge.Login, page => page.WaitFor("[data-state=failed]")));
    }

    [Fact]
    public void A_command_that_the_game_did_not_issue_shows_no_card_and_no_page_may_frame_the_wallet_page()
    {
        // Called without Outcome, since just the issued address is needed: the page, its query,
        // then the command after #. The variants below split it there.
        Bridge.Login();
        var issued = scene.Opened[^1];
        const string Transfer = """sign[{"account":"eosio.token","name":"transfer","authorization":[],"data":{"to":"eve"}}]""";

        var withoutSecret = browser.Open($"{issued.Split('?')[0]}#{Transfer}")
            .Until("document.readyState === 'complete' && performance.getEntriesByType('navigation')[0]?.responseStatus > 0");
        Assert.Equal("", withoutSecret.Evaluate("document.querySelector('#actions')?.textContent ?? ''"));
        Assert.Equal("403", withoutSecret.Evaluate("String(performance.getEntriesByType('navigation')[0].responseStatus)"));

        var garbled = browser.Open($"{issued.Split('#')[0]}#sign{{\"account\":\"<b>eve</b>\"}}").WaitFor("[data-state=failed]");
        Assert.Equal("", garbled.Evaluate("document.getElementById('actions').textContent"));
        Assert.Equal("The page does not know this command", garbled.Evaluate("document.getElementById('detail').textContent"));

        var framing = browser.Open($"{issued.Split('#')[0]}#logout");
        // The frame keeps the query, so the missing card is down to the framing. The load listener
        // is attached before src is set, so the event cannot be missed.
        framing.WaitFor("[data-state=asking]").Evaluate("const frame = document.createElement('iframe'); "
            + "frame.addEventListener('load', () => document.body.dataset.framed = 1); "
            + $"frame.src = '{issued.Split('#')[0]}#login'; document.body.replaceChildren(frame)");
        framing.Until("document.body.dataset.framed");
        // With no readable document in the frame the lookup gives undefined, hence "false"; a
        // loaded page would have a go button and give "true".
        Assert.Equal("false", framing.Evaluate("String(Boolean(document.querySelector('iframe').contentDocument?.getElementById('go')))"));
    }

    public void Dispose()
    {
        browser.Dispose();
        wallet.Dispose();
        node.Dispose();
        scene.Dispose();
    }

    static void Accept(Chromium.Tab page) => page.Click(Go).PopUp().Click(Approve);

    /// <summary>Opens the command's page, lets the user act on it, and gives the event that follows the page's greeting.</summary>
    string Outcome(Action command, Action<Chromium.Tab> user)
    {
        // Counted before the command runs, because the wait is for exactly two more events: with 2
        // so far it ends at 4, where Events[2] is the greeting and Events[3] the result.
        var earlier = scene.Events.Count;
        command();
        var page = browser.Open(scene.Opened[^1]);
        user(page);
        scene.PumpUntil(() => scene.Events.Count == earlier + 2);
        page.Close();
        Assert.Equal("init ready", scene.Events[earlier]);
        return scene.Events[^1];
    }
}
