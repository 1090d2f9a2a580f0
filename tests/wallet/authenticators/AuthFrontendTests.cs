/*
 * Checks how the login frontend picks a wallet and looks after the stored login, which is three
 * preferences: account, expiry and authenticator type. Started builds a RecordingFrontend, which
 * notes the choices it shows, and runs its Init; Choose then logs in as a click would. The nested
 * Wallet replaces real wallets and records the account names it was asked for, so a resumed login
 * can be told from a fresh one.
 */
using Assets.Packages.Cloudhatch.Src;
using Moonfable.Engine;
using WalletAuth;
using WalletAuth.Src.Authenticators.WaxCloudWallet;
using static WalletAuth.AuthConstants;

namespace Moonfable.Tests;

public sealed class AuthFrontendTests : IDisposable
{
    readonly TestRuntime test = new(new RuntimeOptions { StartTime = LoginScene.FirstStart });

    Preferences Stored => test.Runtime.Preferences;

    [Fact]
    public void The_choice_offers_the_rendered_wallets_and_a_login_is_stored_whatever_the_culture()
    {
        using var place = new ForeignPlace();
        // The hidden wallet is automatic too: the choice that still appears shows that a wallet
        // that is not rendered is not logged in by itself.
        Wallet first = new(), hidden = new() { Rendered = false, Automatic = true }, last = new();
        var frontend = Started(first, hidden, last);
        Assert.Equal([first, last], Assert.Single(frontend.Choices));
        Assert.Empty(Stored.Keys);

        // The wallet logs in whom it likes: the account that logged in is kept, not the one asked for.
        test.Await(frontend.Choose(last, "bob"));
        // The expiry is seven days after the start, written month first with slashes although the
        // current culture is Turkish.
        Assert.Equal(["alice", "12/27/2026 05:14:26", nameof(Wallet)], Keys.Select(key => Stored.Get(key)));

        Stored.Delete(SESSION_ACCOUNT_NAME_KEY);
        test.Await(frontend.Choose(first));
        Assert.Equal("alice", Stored.Get(SESSION_ACCOUNT_NAME_KEY));
    }

    [Fact]
    public void The_first_automatic_wallet_logs_in_without_a_choice()
    {
        Wallet first = new() { Automatic = true }, second = new() { Automatic = true };

        var frontend = Started(new Wallet(), first, second);

        Assert.Equal((true, first, 0), (frontend.IsAutologin, frontend.ActiveAuthenticator, frontend.Choices.Count));
        // An automatic login names no account, and the second automatic wallet is not asked.
        Assert.Equal([null], first.Logins);
    }

    [Theory]
    [InlineData("12/20/2026 05:14:27", nameof(Wallet), true)]
    [InlineData("not a date", nameof(Wallet), false)]
    [InlineData("12/32/2026 05:14:27", nameof(Wallet), false)]
    [InlineData("12/20/2026 05:14:26", nameof(Wallet), false)]
    [InlineData("12/27/2026 05:14:26", "wallet", false)]
    public void A_stored_login_is_resumed_or_removed_and_the_choice_shows_either_way(string expiry, string authenticator, bool resumed)
    {
        // Zip pairs by position, so Keys must stay in the order account, expiry, authenticator.
        foreach (var (key, value) in Keys.Zip(["alice", expiry, authenticator])) Stored.Set(key, value);
        var wallet = new Wallet();

        Assert.Single(Started(wallet).Choices);

        // A resume passes the stored account name to the wallet.
        Assert.Equal(resumed ? ["alice"] : [], wallet.Logins);
        Assert.Equal(resumed ? 3 : 0, Stored.Keys.Count);
    }

    [Fact]
    public void A_failure_of_the_wallet_or_of_a_subscriber_removes_the_login_and_reaches_the_caller()
    {
        var frontend = Started();
        frontend.OnUserLogin += _ => throw new FormatException();

        Assert.Throws<FormatException>(() => test.Await(frontend.Choose(new Wallet(), "alice")));
        Assert.Empty(Stored.Keys);
        // The base Authenticator does not implement Login, which makes it a wallet that fails.
        Assert.Throws<NotImplementedException>(() => test.Await(frontend.Choose(new Authenticator())));
        // Both failures were logged, and taking them here keeps Dispose from failing the test. The
        // one choice is that of Init: a failed Choose shows no other.
        Assert.Equal((0, 2, 1), (Stored.Keys.Count, test.TakeErrors().Count, frontend.Choices.Count));
    }

    [Theory]
    [InlineData("http", 8888, "", "http://127.0.0.1:8888")]
    [InlineData("http", 0, null, "http://127.0.0.1")]
    [InlineData("", 8888, "/api", "127.0.0.1:8888//api")]
    public void An_endpoint_joins_the_pieces_that_it_has(string protocol, ushort port, string? path, string url) =>
        Assert.Equal(url, new RpcEndpoint { Protocol = protocol, Host = "127.0.0.1", Port = port, Path = path }.HttpEndpoint);

    public void Dispose() => test.Dispose();

    RecordingFrontend Started(params List<Authenticator> wallets)
    {
        var frontend = new Node("Login").Add(new RecordingFrontend(new Chain(), wallets));
        var init = frontend.Init();
        // Await holds the clock still, so time that Init waits for must pass first: 0.3 seconds
        // are 18 frames of 1/60.
        test.Seconds(0.3);
        test.Await(init);
        return frontend;
    }

    /// <summary>
    /// The class name matters, since it is what gets stored as the authenticator and compared on
    /// resuming.
    /// </summary>
    sealed class Wallet : Authenticator
    {
        public bool Rendered { get; init; } = true;
        public bool Automatic { get; init; }
        public List<string?> Logins { get; } = [];

        public override bool ShouldRender() => Rendered;

        public override bool ShouldAutoLogin() => Automatic;

        public override Task<User?> Login(string? accountName = null)
        {
            Logins.Add(accountName);
            return Task.FromResult<User?>(new WaxCloudWalletUser("alice", new WaxCloudWalletPlugin()));
        }
    }
}
