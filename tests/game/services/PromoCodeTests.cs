/*
 * Redeems promo codes in a booted game and checks what reaches the save, the player's notice and
 * the log. A code comes in as a launch link or through GetCode, the game asks the PromoService for
 * its grant, and a CodeResult applies the answer. Launched boots the game against the service and
 * a temporary data folder, and Answered then waits for an outcome in the log, so it must come
 * before any look at the save. The tests of the grant's limits skip the service and apply a
 * CodeResult directly.
 */
using Moonfable.StandIns;
using Moonfable.Tests;

public sealed class PromoCodeTests : IDisposable
{
    readonly PromoService service = new();
    readonly TemporaryFolder data = new();

    [Fact]
    public void A_launch_link_applies_its_grant_once_and_saves_it()
    {
        // The grant mixes an owned-to-be name with one that must be passed over. From level 2 with
        // 3 hearts the save should reach level 4 and 3 + 2 = 5 hearts, and the completed flag of
        // the old level must be cleared.
        service.Add("MOON-2025", """{"mission_level": 4, "top_score": 5000, "save_me": 2, "characters": ["Amara", "Nobody"]}""");
        using var game = Launched("moonfable://MOON-2025", save => (save.MissionLevel, save.Mission2Completed, save.SaveMeCoins) = (2, true, 3));

        Answered(game);
        // Reads the link again by hand and then goes through a pause and resume. A second
        // redemption would show as 7 hearts and as a second entry in AskedKeys.
        CodeBehaviour.Instance.GetLink();
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.Wait(1);

        Assert.Equal((4, 5000, 5, false), (game.Saved.MissionLevel, game.Saved.BestScore, game.Saved.SaveMeCoins, game.Saved.Mission2Completed));
        Assert.True(game.Saved.CharacterOwned("Amara") && !game.Saved.CharacterOwned("Nobody"));
        Assert.Equal("Your code gave you:\nmission level 4\na best score of 5,000\n2 hearts\nAmara for a friend", Gui.Views.Notice.BodyText.Text);
        Assert.Equal(["MOON-2025"], service.AskedKeys);
        // Read from the file, so the grant must be on disk and not just in memory. The save is
        // JSON held as a string inside other JSON, which is why its quotes carry backslashes here.
        Assert.Contains("\\\"SaveMeCoins\\\":\\\"5\\\"", File.ReadAllText(Path.Combine(data.Path, Preferences.FileName)));
    }

    public static readonly TheoryData<string> BadAnswers = ["500", "dead port", "not JSON"];

    [Theory, MemberData(nameof(BadAnswers))]
    public void A_failed_or_meaningless_answer_changes_nothing(string answer)
    {
        // Read before the service may be disposed, so that the dead port case still launches with
        // an address, one where nobody answers.
        var address = service.Url;
        // The 500 answer carries a well-formed grant of 9 hearts, so a game that ignored the
        // status would end with 12 instead of 3. The other answer has status 200 but a body that
        // cannot be parsed.
        if (answer == "dead port") service.Dispose();
        else service.AnswerNext(answer == "500" ? """{"save_me": 9}""" : "<html>save_me: 9</html>", answer == "500" ? 500 : 200);
        using var game = Launched("moonfable://KEY", save => save.SaveMeCoins = 3, address);

        Answered(game);

        Assert.Equal((3, 1, 0), (game.Saved.SaveMeCoins, game.Saved.MissionLevel, game.Saved.BestScore));
    }

    /// <summary>
    /// URL handling drops the segments "." and "..", and an empty key leaves no segment, so these
    /// are refused before a request is made. The last two keys must arrive unchanged: the slash,
    /// question mark and percent sign have to be escaped, or the path would split or decode into
    /// another one.
    /// </summary>
    [Theory]
    [InlineData(".", false)]
    [InlineData("..", false)]
    [InlineData("", false)]
    [InlineData("a/b?c=d", true)]
    [InlineData("..%2F..", true)]
    public void A_key_stays_one_segment_of_the_path_and_one_that_would_move_it_is_refused(string key, bool asked)
    {
        // Even a key that should be refused has a grant waiting, so hearts that stay at 3 mean
        // something.
        service.Add(key, """{"save_me": 1}""");
        using var game = Launched(CodeBehaviour.Scheme + key, save => save.SaveMeCoins = 3);

        Answered(game);

        Assert.Equal(asked ? [key] : [], service.AskedKeys);
        Assert.Equal(asked ? 4 : 3, game.Saved.SaveMeCoins);
        if (!asked) Assert.Contains(game.Log, line => line.Text.StartsWith("Error processing code: "));
    }

    /// <summary>
    /// The second string lists mission level, best score, hearts and owned characters after the
    /// grant, from a start of 2, 10, 10 and 1. Levels and scores beyond 20 and 9,999,999 are
    /// dropped whole, and lower ones never take progress away. Hearts are held between 0 and 9999
    /// instead: 10 + 2147483647 would overflow an int, yet must give 9999, told as a gain of 9,989.
    /// A name given twice counts once.
    /// </summary>
    [Theory]
    [InlineData("""{"mission_level": 2147483647, "top_score": 2147483647, "save_me": 2147483647}""", "2 10 9999 1", "9,989 hearts")]
    [InlineData("""{"mission_level": -2147483648, "top_score": -1, "save_me": -2147483648}""", "2 10 0 1", "10 hearts fewer")]
    [InlineData("""{"mission_level": 21, "top_score": 10000000}""", "2 10 10 1", "")]
    [InlineData("""{"mission_level": 20, "top_score": 9999999, "save_me": -3}""", "20 9999999 7 1", "mission level 20|a best score of 9,999,999|3 hearts fewer")]
    [InlineData("""{"mission_level": 1, "top_score": 5, "characters": ["Nobody", "../../x", "<b>", "Ceridwen", ""]}""", "2 10 10 1", "")]
    [InlineData("""{"characters": ["Amara", "Amara", "Nobody"]}""", "2 10 10 2", "Amara for a friend")]
    public void A_grant_brings_only_what_the_game_can_hold_and_the_player_is_told_what_it_gave(string answer, string after, string told)
    {
        using var game = TestGame.InTower(save => (save.MissionLevel, save.BestScore, save.SaveMeCoins) = (2, 10, 10));

        new CodeResult(answer).Apply();
        game.Wait(1);

        var saved = game.Saved;
        Assert.Equal(after, $"{saved.MissionLevel} {saved.BestScore} {saved.SaveMeCoins} {Characters.Instance.OwnedCount}");
        Assert.True(Gui.Views.Notice.Visible);
        // A bar in the expected text marks a line break between gains, and an empty text selects
        // the message for a grant that changed nothing.
        Assert.Equal(told == "" ? "This code gave you nothing new." : $"Your code gave you:\n{told.Replace('|', '\n')}", Gui.Views.Notice.BodyText.Text);
    }

    [Fact]
    public void The_most_that_a_grant_may_bring_fits_the_screens_that_show_it()
    {
        // Starts five hearts below the most, so the grant of five lands exactly on the limit and
        // the widest numbers are on show.
        using var game = TestGame.On(Playing.Pitfall, save => (save.SaveMeCoins, save.BestScore) = (GameVars.MostSaveMeCoins - 5, 10));
        new CodeResult($$"""{"mission_level": 20, "top_score": {{GameVars.MostScore}}, "save_me": 5, "characters": ["Praline"]}""").Apply();
        game.Wait(1);
        Assert.Empty(LayoutCheck.Problems());

        game.Press(Key.Enter).Wait(1);
        game.Hero.Coins = 1;
        // Waits for the offer's animation to end as well, since the layout is judged at rest.
        game.DigToDeath().Until(() => Gui.Views.SaveMeView is { Visible: true, IsPlaying: false });
        Assert.Equal($"{GameVars.MostSaveMeCoins}", Gui.Views.SaveMeView.SaveMeCoinsText.Text);
        Assert.Empty(LayoutCheck.Problems());

        game.Press(Key.Escape).Until(() => Gui.Views.LoseView.Buttons.ActiveInHierarchy);
        Assert.Equal($"{GameVars.MostScore}", Gui.Views.LoseView.BestScoreText.Text);
        Assert.Empty(LayoutCheck.Problems());
    }

    [Fact]
    public void Without_a_service_a_code_asks_nobody_and_says_so_once()
    {
        using var game = Launched("moonfable://KEY", save => save.SaveMeCoins = 3, address: null);

        // A plain wait, long enough for a repeated message to show up and fail the check for a
        // single one.
        game.Wait(3);

        Assert.Single(game.Log, line => line.Text.Contains("MOONFABLE_PROMO_URL"));
        Assert.Empty(service.Requests);
    }

    [Fact]
    public void Another_scheme_is_ignored_and_a_typed_code_redeems_again()
    {
        service.Add("TWICE", """{"save_me": 2}""");
        service.Add("AGAIN", """{"save_me": 2}""");
        // The path ends in a key the service knows, so only the scheme can keep it from being
        // asked for.
        using var game = Launched("https://moonfable.example/TWICE", save => save.SaveMeCoins = 0);
        game.Wait(2);
        Assert.Empty(service.Requests);

        // The second code is typed before the first is answered. Each is worth 2 hearts, so 4 is
        // reached only if neither is lost.
        CodeBehaviour.Instance.GetCode("TWICE");
        CodeBehaviour.Instance.GetCode("AGAIN");
        game.PumpUntil(() => game.Saved.SaveMeCoins == 4);
    }

    // The link is read half a second after the game is ready; the answer then comes from outside, in real time.
    static void Answered(TestGame game)
    {
        game.Wait(1);
        // Three lines can end the wait: a grant being applied, an error, or the message that no
        // service address is set.
        game.PumpUntil(() => game.Log.Exists(line => line.Text.StartsWith("Applying code") || line.Text.StartsWith("Error processing code")
            || line.Text.Contains("MOONFABLE_PROMO_URL")));
        game.Frames(2);
    }

    public void Dispose()
    {
        // In the dead port case the test has already disposed the service, so its Dispose must
        // bear a second call.
        service.Dispose();
        data.Dispose();
    }

    TestGame Launched(string link, Action<SaveGame> save) => Launched(link, save, service.Url);

    /// <summary>
    /// A null address launches the game without a promo service. On return the game is ready, but
    /// the link has yet to be read.
    /// </summary>
    TestGame Launched(string link, Action<SaveGame> save, string? address)
    {
        var game = TestGame.Boot(new GameSetup { Settings = new Settings { PromoUrl = address }, Save = save },
            new RuntimeOptions { LaunchLink = link, DataFolder = data.Path });
        game.UntilReady();
        return game;
    }
}
