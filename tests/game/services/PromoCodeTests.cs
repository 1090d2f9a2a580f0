using Moonfable.StandIns;
using Moonfable.Tests;

public sealed class PromoCodeTests : IDisposable
{
    readonly PromoService service = new();
    readonly TemporaryFolder data = new();

    [Fact]
    public void A_launch_link_applies_its_grant_once_and_saves_it()
    {
        service.Add("MOON-2025", """{"mission_level": 4, "top_score": 5000, "save_me": 2, "characters": ["Amara", "Nobody"]}""");
        using var game = Launched("moonfable://MOON-2025", save => (save.MissionLevel, save.Mission2Completed, save.SaveMeCoins) = (2, true, 3));

        Answered(game);
        CodeBehaviour.Instance.GetLink();
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.Wait(1);

        Assert.Equal((4, 5000, 5, false), (game.Saved.MissionLevel, game.Saved.BestScore, game.Saved.SaveMeCoins, game.Saved.Mission2Completed));
        Assert.True(game.Saved.CharacterOwned("Amara") && game.Saved.CharacterOwned("Nobody"));
        Assert.Equal(["MOON-2025"], service.AskedKeys);
        Assert.Contains("\\\"SaveMeCoins\\\":\\\"5\\\"", File.ReadAllText(Path.Combine(data.Path, Preferences.FileName)));
    }

    public static readonly TheoryData<string> BadAnswers = ["500", "dead port", "not JSON"];

    [Theory, MemberData(nameof(BadAnswers))]
    public void A_failed_or_meaningless_answer_changes_nothing(string answer)
    {
        var address = service.Url;
        if (answer == "dead port") service.Dispose();
        else service.AnswerNext(answer == "500" ? """{"save_me": 9}""" : "<html>save_me: 9</html>", answer == "500" ? 500 : 200);
        using var game = Launched("moonfable://KEY", save => save.SaveMeCoins = 3, address);

        Answered(game);

        Assert.Equal((3, 1, 0), (game.Saved.SaveMeCoins, game.Saved.MissionLevel, game.Saved.BestScore));
    }

    [Theory]
    [InlineData(".", false)]
    [InlineData("..", false)]
    [InlineData("", false)]
    [InlineData("a/b?c=d", true)]
    [InlineData("..%2F..", true)]
    public void A_key_stays_one_segment_of_the_path_and_one_that_would_move_it_is_refused(string key, bool asked)
    {
        service.Add(key, """{"save_me": 1}""");
        using var game = Launched(CodeBehaviour.Scheme + key, save => save.SaveMeCoins = 3);

        Answered(game);

        Assert.Equal(asked ? [key] : [], service.AskedKeys);
        Assert.Equal(asked ? 4 : 3, game.Saved.SaveMeCoins);
        if (!asked) Assert.Contains(game.Log, line => line.Text.StartsWith("Error processing code: "));
    }

    [Fact]
    public void Hearts_saturate_and_a_lower_mission_level_changes_nothing()
    {
        service.Add("LOTS", $$"""{"save_me": {{int.MaxValue}}, "mission_level": 3}""");
        using var game = Launched("moonfable://LOTS", save => (save.SaveMeCoins, save.MissionLevel, save.Mission1Completed) = (10, 5, true));

        Answered(game);

        Assert.Equal((int.MaxValue, 5, true), (game.Saved.SaveMeCoins, game.Saved.MissionLevel, game.Saved.Mission1Completed));
    }

    [Fact]
    public void Without_a_service_a_code_asks_nobody_and_says_so_once()
    {
        using var game = Launched("moonfable://KEY", save => save.SaveMeCoins = 3, address: null);

        game.Wait(3);

        Assert.Single(game.Log, line => line.Text.Contains("MOONFABLE_PROMO_URL"));
        Assert.Empty(service.Requests);
    }

    [Fact]
    public void Another_scheme_is_ignored_and_a_typed_code_redeems_again()
    {
        service.Add("TWICE", """{"save_me": 2}""");
        service.Add("AGAIN", """{"save_me": 2}""");
        using var game = Launched("https://moonfable.example/TWICE", save => save.SaveMeCoins = 0);
        game.Wait(2);
        Assert.Empty(service.Requests);

        CodeBehaviour.Instance.GetCode("TWICE");
        CodeBehaviour.Instance.GetCode("AGAIN");
        game.PumpUntil(() => game.Saved.SaveMeCoins == 4);
    }

    // The link is read half a second after the game is ready; the answer then comes from outside, in real time.
    static void Answered(TestGame game)
    {
        game.Wait(1);
        game.PumpUntil(() => game.Log.Exists(line => line.Text.StartsWith("Applying code") || line.Text.StartsWith("Error processing code")
            || line.Text.Contains("MOONFABLE_PROMO_URL")));
        game.Frames(2);
    }

    public void Dispose()
    {
        service.Dispose();
        data.Dispose();
    }

    TestGame Launched(string link, Action<SaveGame> save) => Launched(link, save, service.Url);

    TestGame Launched(string link, Action<SaveGame> save, string? address)
    {
        var game = TestGame.Boot(new GameSetup { Settings = new Settings { PromoUrl = address }, Save = save },
            new RuntimeOptions { LaunchLink = link, DataFolder = data.Path });
        game.UntilReady();
        return game;
    }
}
