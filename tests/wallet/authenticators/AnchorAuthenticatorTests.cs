/*
 * Checks the Anchor authenticator from login to signing, with LoginScene standing in for the
 * application and its surroundings. Its Finish drives a task to its end, and its CodesShown tells
 * whether a login needed the wallet or resumed a stored session. Restart moves the start time on,
 * after which Init must be called again to let a stored login resume.
 */
using Moonfable.StandIns;
using Tetherline;
using WalletAuth;

namespace Moonfable.Tests;

public sealed class AnchorAuthenticatorTests : IDisposable
{
    readonly LoginScene scene = new();

    public AnchorAuthenticatorTests() => scene.Init();

    [Fact]
    public void A_user_signs_and_a_refusal_after_that_is_a_refusal()
    {
        var user = scene.LogIn(scene.Anchor);
        Assert.Equal(("alice", scene.Node.ChainId), (NameOf(user), scene.Finish(user.GetChainId())));
        Assert.Equal(scene.LinkWallet.PublicKey, scene.Finish(user.GetKeys()));

        var signed = scene.Transfer(user);
        Assert.Equal(("", scene.Node.Accepted[0].Id, null), (signed.Status, signed.Transaction?.id, signed.AuthError));

        scene.LinkWallet.OnPush = WalletHabit.Reject;
        // A refusal in the wallet is thrown, unlike an error of the node, which comes back in the
        // response.
        Assert.Throws<CancelException>(() => scene.Transfer(user));
        Assert.Equal(["alice>bob:hi"], scene.Node.Transfers());
    }

    [Fact]
    public void The_errors_of_the_node_come_back_in_the_response()
    {
        var user = scene.LogIn(scene.Anchor);

        // The body is not JSON, so the error can carry just the HTTP status as its code, and no
        // name.
        scene.Node.AnswerNext("<html>Bad gateway</html>", 502);
        var broken = scene.Transfer(user);
        Assert.Equal(("", "502", null), (broken.Status, broken.AuthError?.Code, broken.AuthError?.Name));

        scene.Node.AddAccount("alice");
        var refused = scene.Transfer(user);
        Assert.Equivalent(new AuthError { Code = "500", Message = "Internal Service Error", Name = "unsatisfied_authorization" }, refused.AuthError);
        Assert.Null(refused.Transaction);
    }

    [Fact]
    public void The_latest_session_or_that_of_the_named_account_is_resumed_without_a_code_until_the_login_expires()
    {
        scene.LogIn(scene.Anchor);
        scene.Scanner = new LinkWallet(scene.Node, scene.Relay, "carol");
        scene.LogIn(scene.Anchor, "carol");
        // No account is named, so the latest session, carol's, is resumed and stays the one that
        // the restart finds.
        scene.LogIn(scene.Anchor);

        // Six days lie within the seven that a stored login lasts.
        scene.Restart(TimeSpan.FromDays(6));
        scene.Init();
        Assert.Equal("carol", NameOf(Assert.Single(scene.Users)));
        Assert.NotNull(scene.Transfer(scene.Users[0]).Transaction);
        Assert.Equal(("alice", 0), (NameOf(scene.LogIn(scene.Anchor, "alice")), scene.CodesShown));

        // Even a login renewed on day six would end on day thirteen, so by now nothing may resume.
        scene.Restart(TimeSpan.FromDays(14));
        scene.Init();
        Assert.Empty(scene.Users);
        scene.LogIn(scene.Anchor);
        Assert.Equal(1, scene.CodesShown);
    }

    [Fact]
    public void After_a_logout_or_with_an_unreadable_session_the_wallet_is_asked_again()
    {
        // Logging out before anybody has logged in must not fail.
        scene.Finish(scene.Anchor.Logout());
        scene.LogIn(scene.Anchor);
        scene.Finish(scene.Anchor.Logout());
        scene.LogIn(scene.Anchor);
        Assert.Equal(2, scene.CodesShown);

        // Without its key the stored session cannot be read. The stored login is still valid, so
        // Init logs in again, which costs one new code instead of an error.
        File.Delete(Path.Combine(scene.DataFolder, "link.key"));
        scene.Restart(TimeSpan.FromDays(1));
        scene.Init();
        Assert.Equal((1, 1), (scene.Users.Count, scene.CodesShown));
    }

    public void Dispose() => scene.Dispose();

    string? NameOf(User user) => scene.Finish(user.GetAccountName());
}
