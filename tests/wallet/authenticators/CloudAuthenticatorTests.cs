/*
 * Checks the Cloud Wallet authenticator, whose WaxCloudWalletPlugin acts as a local HTTP bridge to
 * the wallet's page. In most tests the scene's Browser plays the page and its Habit decides
 * whether it accepts, rejects or ignores a request; Post lets a test send the answer itself.
 * Signing reports its failures in the response, while a login that yields no user throws.
 * LoginScene runs the frames that these tasks need, and its Restart must be followed by Init.
 */
using Assets.Packages.Cloudhatch.Src;
using Chainwright.Core;
using Chainwright.Core.Api.v1;
using Moonfable.Engine;
using Newtonsoft.Json.Linq;
using Moonfable.StandIns;
using WalletAuth;
using ChainAction = Chainwright.Core.Api.v1.Action;

namespace Moonfable.Tests;

public sealed class CloudAuthenticatorTests : IDisposable
{
    readonly LoginScene scene = new();

    public CloudAuthenticatorTests() => scene.Init();

    [Fact]
    public void A_user_signs_and_each_signing_gets_its_own_answer()
    {
        var user = scene.LogIn(scene.Cloud);
        Assert.Equal(("alice.wam", scene.CloudWallet.PublicKey), (scene.Finish(user.GetAccountName()), scene.Finish(user.GetKeys())));

        // One action for each awkward memo, all in one transaction, so a memo mangled on the way
        // to the page or back shows up in the node's transfers.
        var signed = scene.Finish(user.SignTransaction(new Transaction { actions = [.. Sample.AwkwardMemos.Select(Sample.Transfer)] }));
        Assert.Equal(("", scene.Node.Accepted[0].Id, null), (signed.Status, signed.Transaction?.id, signed.AuthError));
        Assert.Equal(Sample.AwkwardMemos.Select(memo => $"alice.wam>bob:{memo}"), scene.Node.Transfers());

        scene.Browser.Habit = WalletHabit.Reject;
        var refused = scene.Transfer(user);
        Assert.Equal(("", null, CloudWallet.DeclineReason), (refused.Status, refused.Transaction, refused.AuthError?.Message));

        // A refusal must not linger: the next signing gets its own, successful answer.
        scene.Browser.Habit = WalletHabit.Accept;
        Assert.Null(scene.Transfer(user).AuthError);
    }

    [Fact]
    public void A_silent_page_times_out_after_twenty_seconds()
    {
        var user = scene.LogIn(scene.Cloud);
        scene.Browser.Habit = WalletHabit.Ignore;

        // Not awaited, so that the test can move the clock by hand to either side of the limit.
        var signing = user.SignTransaction([Sample.Transfer()]);
        scene.Test.Seconds(19.9);
        Assert.False(signing.IsCompleted);
        // This makes 24.9 seconds in all, well past twenty, which leaves room for the frames in
        // which the timeout is noticed.
        scene.Test.Seconds(5);

        Assert.True(signing.IsCompleted);
        // A timeout leaves the status null, whereas an answer from the page, even a refusal, gives
        // an empty one.
        Assert.Equal((null, "Timed out"), (signing.Result.Status, signing.Result.AuthError?.Message));
    }

    [Fact]
    public void An_answer_without_a_transaction_fails_and_a_late_one_to_an_earlier_signing_answers_nothing()
    {
        var user = scene.LogIn(scene.Cloud);
        scene.Browser.Habit = WalletHabit.Ignore;

        var empty = user.SignTransaction([Sample.Transfer("empty")]);
        // A well-formed result without a transaction must end the signing at once, as a failure,
        // and not leave it to time out.
        Post("""{"sign_result":{}}""");
        var refused = scene.Finish(empty);
        Assert.Equal(("", null, "The wallet's answer holds no signed transaction"), (refused.Status, refused.Transaction, refused.AuthError?.Message));

        ChainAction[] first = [Sample.Transfer("first")];
        Assert.Equal("Timed out", scene.Finish(user.SignTransaction(first)).AuthError?.Message);
        // The wallet signs the first request after its signing has timed out. The node accepts
        // that transaction, but its answer now arrives while the second signing waits.
        var late = scene.Finish(scene.CloudWallet.Answer("sign", ChainJson.Serialize(first), approved: true));

        ChainAction[] second = [Sample.Transfer("second")];
        var signing = user.SignTransaction(second);
        Post(new JObject { ["sign_result"] = late["result"] }.ToString());
        // The log line shows that the late answer has been handled; before that, an uncompleted
        // signing would prove nothing.
        scene.Test.PumpUntil(() => scene.Test.Log.Any(line => line.Text.StartsWith("The wallet reported a transaction that is not", StringComparison.Ordinal)));
        Assert.False(signing.IsCompleted);
        var answer = scene.Finish(scene.CloudWallet.Answer("sign", ChainJson.Serialize(second), approved: true));
        Post(new JObject { ["sign_result"] = answer["result"] }.ToString());

        // The second signing completes with its own transaction, the last that the node accepted,
        // although both transfers were made.
        Assert.Equal(scene.Node.Accepted[^1].Id, scene.Finish(signing).Transaction?.id);
        Assert.Equal(["alice.wam>bob:first", "alice.wam>bob:second"], scene.Node.Transfers());
    }

    [Fact]
    public void A_user_signs_no_more_once_its_account_has_logged_out_and_again_after_the_same_account_logs_in()
    {
        var first = scene.LogIn(scene.Cloud);
        scene.Finish(scene.Cloud.Logout());

        Assert.Equal("alice.wam is not logged in", scene.Transfer(first).AuthError?.Message);
        // The one page opened is that of the login: the signing was turned down without opening
        // another.
        Assert.Single(scene.Browser.Opened);
        Assert.NotSame(first, scene.LogIn(scene.Cloud));
        // The older user object works again, because what counts is whether its account is logged
        // in, not which login created it.
        Assert.NotNull(scene.Transfer(first).Transaction);
    }

    [Fact]
    public void A_second_init_hands_the_port_to_a_new_bridge_which_ends_with_its_authenticator()
    {
        var scenes = scene.Test.Runtime.Scenes;
        var first = scene.LogIn(scene.Cloud);
        // Sets the configured port to the one that the first bridge is using, so the second Init
        // must free it before its new bridge can listen.
        var port = scene.Cloud.WaxCloudWalletConfig.LocalPort = scenes.Find<WaxCloudWalletPlugin>()!.Port!.Value;

        scene.Init();

        Assert.NotSame(first, scene.Users[^1]);
        Assert.NotNull(scene.Transfer(scene.Users[^1]).Transaction);
        // Single also shows that the old bridge is gone and not merely silent.
        Assert.Equal(port, Assert.Single(scenes.FindAll<WaxCloudWalletPlugin>()).Port);

        // The bridge belongs to the authenticator, so destroying the latter must take the plugin
        // with it.
        scene.Cloud.DestroyNow();
        Assert.Empty(scenes.FindAll<WaxCloudWalletPlugin>());
    }

    [Fact]
    public void A_stored_login_is_resumed_with_the_wallet_until_it_expires()
    {
        scene.LogIn(scene.Cloud);

        scene.Restart(TimeSpan.FromDays(6));
        scene.Init();
        Assert.Equal("Wax Cloud Wallet", Assert.Single(scene.Users).GetWalletType());

        scene.Restart(TimeSpan.FromDays(14));
        scene.Init();
        // Two pages in all: the first login and the resume on day six. The expired login opens
        // none and is removed from storage.
        Assert.Equal((0, 2), (scene.Users.Count, scene.Browser.Opened.Count));
        Assert.Equal(["", "", ""], scene.Stored);
    }

    [Fact]
    public void A_login_that_yields_nobody_fails_and_the_choice_shows_again_also_when_it_was_a_resume()
    {
        scene.LogIn(scene.Cloud);
        scene.Restart(TimeSpan.FromDays(1));
        scene.Browser.Habit = WalletHabit.Reject;

        // The stored login is still valid after a day, so Init tries to resume it. The rejection
        // comes out of Init itself, after the choice has been shown.
        Assert.Throws<NoUserException>(scene.Init);
        Assert.Single(scene.Frontend.Choices);
        Assert.Throws<NoUserException>(() => scene.LogIn(scene.Cloud));

        // The failed resume and the failed login each log an error and show the choice; the errors
        // are taken here so that disposal does not fail the test.
        Assert.Equal((0, 2, 2), (scene.Users.Count, scene.Frontend.Choices.Count, scene.Test.TakeErrors().Count));
        Assert.Equal(["", "", ""], scene.Stored);
    }

    public void Dispose() => scene.Dispose();

    /// <summary>Posts a result to the bridge as the page would.</summary>
    void Post(string body)
    {
        // Looked up for each post, since a new Init can replace the bridge and with it the port
        // and the secret.
        var bridge = scene.Test.Runtime.Scenes.Find<WaxCloudWalletPlugin>()!;
        var call = WebCall.PostJson($"http://127.0.0.1:{bridge.Port}/", body);
        call.Headers[WalletPage.SecretHeader] = bridge.Secret!;
        // A 200 says that the bridge took the body, not that it settled a signing: the late answer
        // gets one too.
        Assert.Equal(200, scene.Test.Await(call.SendAsync()).StatusCode);
    }
}
