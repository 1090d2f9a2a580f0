/*
 * Checks the road from a wallet login to a leaderboard entry, with a local HTTP port between test
 * and game. Boot starts a game that points at the test's own board, and Post plays the wallet page
 * by sending JSON to the bridge's port while the game keeps running. The tests then read the
 * account and the views, or wait for what the board received. A game must be booted before Post is
 * called, because the port and the secret come from its bridge.
 */
using Moonfable.StandIns;

public sealed class WalletLoginTests : IDisposable
{
    const string Alice = """{"account":"alice.wam"}""";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the board starts empty and a
    /// count of one request is exact.
    /// </summary>
    readonly LeaderboardService board = new();

    static WaxToolkitManager Wallet => WaxToolkitManager.instance;

    [Fact]
    public void A_login_from_the_wallet_page_plays_the_splash_and_one_from_a_foreign_page_does_nothing()
    {
        using var game = Boot();
        Assert.Empty(((RecordingUrlOpener)game.Runtime.UrlOpener).Opened);
        Assert.Single(game.Log, line => line.Text.Contains("MOONFABLE_WALLET_URL"));

        // Post sends the right secret here too, so the refusal rests on the foreign origin alone.
        Post(game, Alice, origin: "http://evil.example");
        Assert.Equal(("", false), (Wallet.PlayerAccount, Gui.Views.Splash.Enabled));

        Post(game, Alice);
        Assert.Contains(game.Log, line => line.Text == "alice.wam Logged In");
        game.Until(() => Gui.Views.Splash.Visible, 1).Until(() => !Gui.Views.Splash.Visible, 2);

        // A second login changes the account without bringing the splash back, and the logout
        // message leaves bob.wam in place.
        Post(game, """{"account":"bob.wam"}""");
        Post(game, """{"logout_result":"bye"}""");
        Assert.Equal(("bob.wam", false), (Wallet.PlayerAccount, Gui.Views.Splash.Visible));
    }

    [Fact]
    public void With_a_wallet_address_the_game_logs_in_by_itself_even_before_its_views_are_there()
    {
        using var node = new ChainNode();
        using var wallet = new CloudWallet(node);
        var browser = new ScriptedBrowser(wallet);
        using var game = TestGame.Boot(new() { Settings = new() { WalletUrl = wallet.Url } }, new() { UrlOpener = browser });

        game.Until(() => browser.Opened.Count > 0);
        browser.Visit.Wait();
        // The account is awaited before UntilReady, so the login can arrive while the views are
        // still missing; the splash must be enabled all the same.
        game.Until(() => Wallet.PlayerAccount == "alice.wam").UntilReady();

        var bridge = Wallet.waxCloudWalletPlugin;
        Assert.Equal([$"http://127.0.0.1:{bridge.Port}/index.html?secret={bridge.Secret}#login"], browser.Opened);
        Assert.True(Gui.Views.Splash.Enabled);
    }

    [Fact]
    public void A_port_that_another_program_holds_is_told_to_the_player_once_and_the_game_plays_on()
    {
        // Port 0 lets the system pick a free port, which is known only after Start; the listener
        // then holds it until the test ends.
        using var holder = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        holder.Start();
        var port = ((System.Net.IPEndPoint)holder.LocalEndpoint).Port;
        using var game = TestGame.Boot(new() { Settings = new() { WalletPort = port } });
        game.UntilReady().Wait(1);

        var notice = Gui.Views.Notice;
        Assert.True(notice.Visible);
        Assert.Equal(("No wallet", $"Another program holds the wallet's port {port}, so you cannot log in now. The game plays on as usual."),
            (notice.TitleText.Text, notice.BodyText.Text));
        // If this second attempt raised another notice, one would still be showing after Enter.
        Wallet.Login();
        game.Press(Key.Enter).Wait(1);
        Assert.False(notice.Visible);
        Assert.NotEmpty(game.TakeErrors());
    }

    /// <summary>
    /// In the second row 1,000,000 * 3000 = 3,000,000,000 does not fit an int, so the score stops
    /// at int.MaxValue instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(1500, 3, 4500)]
    [InlineData(1_000_000, 3000, int.MaxValue)]
    public void Coins_times_the_mission_level_are_uploaded_once_there_is_a_name(int coins, int missionLevel, int score)
    {
        using var game = Boot();
        // Nobody is logged in yet, so this call must send nothing; the single request counted at
        // the end proves it.
        LeaderManager.instance.UploadScoreOnLeaderBoard();
        Post(game, Alice);

        (game.Hero.Coins, game.Saved.MissionLevel) = (coins, missionLevel);
        LeaderManager.instance.UploadScoreOnLeaderBoard();
        game.PumpUntil(() => board.Entries.Count > 0);

        Assert.Equal([new LeaderboardEntry(Settings.Current.LeaderboardKey, "alice.wam", score)], board.Entries);
        Assert.Single(board.Requests);
    }

    [Fact]
    public void Slaying_the_final_dragon_uploads_the_score_with_his_reward_in_it()
    {
        using var game = Boot(Finale.Setup);
        Post(game, Alice);
        game.Wait(1).EnterArena().FightUntil(hitPoints: 0).Frames(3);
        game.PumpUntil(() => board.Entries.Count > 0);

        Assert.InRange(Assert.Single(board.Entries).Score, 1000, game.Hero.Coins);
    }

    [Fact]
    public void The_port_is_1234_unless_it_is_set_and_a_malformed_board_key_is_refused()
    {
        Assert.Equal(1234, Settings.From(_ => null).WalletPort);
        Assert.Equal(4321, Settings.From(name => name == "MOONFABLE_WALLET_PORT" ? "4321" : null).WalletPort);
        Assert.Throws<SettingException>(() => Settings.From(name => name == "MOONFABLE_LEADERBOARD_KEY" ? "abc" : null));
    }

    public void Dispose() => board.Dispose();

    static void Post(TestGame game, string body, string? origin = null)
    {
        var call = WebCall.PostJson($"http://127.0.0.1:{Wallet.waxCloudWalletPlugin.Port}/", body);
        if (origin is not null) call.Headers["Origin"] = origin;
        call.Headers[Assets.Packages.Cloudhatch.Src.WalletPage.SecretHeader] = Wallet.waxCloudWalletPlugin.Secret!;
        var sending = call.SendAsync();
        // The game has to run while the request is under way, so the test pumps it instead of
        // blocking on the task.
        game.PumpUntil(() => sending.IsCompleted);
        game.Frames(3);
    }

    TestGame Boot(GameSetup? setup = null)
    {
        // This replaces the whole Settings of the given setup, so settings that a caller puts
        // there are lost.
        var game = TestGame.Boot((setup ?? new()) with { Settings = new() { LeaderboardUrl = board.Url } });
        game.UntilReady();
        return game;
    }
}
