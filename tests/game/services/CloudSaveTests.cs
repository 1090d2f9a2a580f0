/*
 * Checks how the saved game is shared through a cloud folder between two computers, each played
 * from its own data folder. Boot starts a game on one of them with given saved values, SignIn
 * makes it read the cloud, and InTheCloud reads back the file that a save has written. The longer
 * play time decides which game wins, whatever the scores say. WriteCloud plants a file as if
 * another computer had written it. Other tests damage the file, hold back the platform's answers
 * or store impossible times, and expect play to go on.
 */
using static Playing;
using Moonfable.Tests;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so these folders start
    /// empty and are shared only by the games within one test.
    /// </summary>
    readonly TemporaryFolder cloud = new(), firstComputer = new(), secondComputer = new();

    string CloudFilePath => cloud.File(GooglePlayManager.SaveFileName);

    /// <summary>
    /// The file is read afresh at each access, so a check sees the latest save; the value is null
    /// while there is no file.
    /// </summary>
    CloudFile? InTheCloud => File.Exists(CloudFilePath) ? CloudFile.Read(File.ReadAllBytes(CloudFilePath)) : null;

    [Fact]
    public void The_computer_that_has_played_longer_wins_and_the_other_adopts_its_game_at_once_keeping_its_princess_and_level()
    {
        // The first game ends with this block, so the two computers never run at the same time and
        // meet only through the cloud file.
        using (var first = Boot(firstComputer, save => (save.StoredPlayTime, save.BestScore, save.CurrentCharacter) = (500, 7000, Princess(2))))
        {
            SignIn(first);
            first.Saved.Save();
            first.Wait(1);
        }
        Assert.InRange(InTheCloud!.PlayedTime.TotalSeconds, 500, 520);

        using var second = Boot(secondComputer, save =>
        {
            (save.StoredPlayTime, save.BestScore, save.CurrentCharacter) = (100, 10, Princess(1));
            save.SetCharacterOwned(Princess(1), true);
        });
        SignIn(second);

        Assert.Equal((7000, Princess(1)), (second.Saved.BestScore, second.Saved.CurrentCharacter));
        // The play times add up: about 500 seconds from the cloud and 100 of this computer's own,
        // plus the few seconds that the test itself runs.
        Assert.InRange(second.Saved.PlayTime, 600, 630);
        // The saved game is a JSON text stored as a string inside the JSON preferences file, hence
        // the escaped quotes. Finding it there shows that the adopted game was written to disk,
        // not just loaded.
        Assert.Contains("\\\"BestScore\\\":\\\"7000\\\"", File.ReadAllText(Path.Combine(secondComputer.Path, Preferences.FileName)));
        Assert.True(second.Game.Ready);
    }

    [Fact]
    public void A_game_read_while_the_tower_loads_is_adopted_once_it_is_ready_and_the_main_scene_starts_again()
    {
        WriteCloud(playTime: 900, """{"BestScore":"4242", "TutorialComplete":"1", "PlayTime":"900"}""");
        // Not waiting for readiness lets the sign-in below overlap with the loading of the tower,
        // which is the situation under test.
        using var game = Boot(secondComputer, save => (save.StoredPlayTime, save.BestScore) = (50, 10), ready: false);

        GameServices.LoadGooglePlayServices(true);
        // The running game is remembered so that the wait below can tell the newly started scene
        // from the one that was still loading.
        var oldGame = game.Game;
        game.Until(() => GooglePlayManager.Instance.LoggedIn).Until(() => game.Saved.BestScore == 4242);
        game.Until(() => Game.HasInstance && Game.Instance != oldGame && Game.Instance.Ready);

        Assert.Equal(4242, game.Saved.BestScore);
        Assert.True(GooglePlayManager.Instance.LoggedIn);
    }

    [Fact]
    public void An_ordinary_save_never_replaces_a_longer_game_in_the_cloud_but_a_reset_does()
    {
        WriteCloud(playTime: 900, """{"BestScore":"4242", "PlayTime":"900"}""");
        using var game = Boot(secondComputer, save => (save.StoredPlayTime, save.BestScore) = (950, 10));
        SignIn(game);
        // The local game has 950 seconds against 900 in the cloud, so it stays as it is despite
        // its lower score.
        Assert.Equal(10, game.Saved.BestScore);

        game.Saved.Save();
        game.Wait(1);
        Assert.InRange(InTheCloud!.PlayedTime.TotalSeconds, 950, 980);

        File.Delete(CloudFilePath);
        // A longer game appears in the cloud while this one is running. The next save, at some 950
        // seconds, must leave its 5000 in place.
        WriteCloud(playTime: 5000, """{"BestScore":"4242", "PlayTime":"5000"}""");
        game.Saved.BestScore = 11;
        game.Saved.Save();
        game.Wait(1);
        Assert.Equal(5000, InTheCloud!.PlayedTime.TotalSeconds);

        // A reset overwrites the cloud even though the new game has hardly been played; otherwise
        // the old one would win again at the next sign-in.
        SaveGame.ClearSaveGame();
        game.Wait(1);
        Assert.DoesNotContain("BestScore", System.Text.Encoding.Unicode.GetString(InTheCloud!.Data));
        Assert.True(InTheCloud.PlayedTime.TotalSeconds < 100);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(0.99)]
    [InlineData(0.1)]
    public void A_cloud_file_cut_short_changes_nothing_and_the_next_save_puts_a_whole_one_beside_it(double share)
    {
        WriteCloud(playTime: 900, """{"BestScore":"4242", "PlayTime":"900"}""");
        var whole = File.ReadAllBytes(CloudFilePath);
        // Keeps only the leading share of the bytes, from a tenth of the file to almost the whole.
        File.WriteAllBytes(CloudFilePath, whole[..(int)(whole.Length * share)]);
        using var game = Boot(secondComputer, save => (save.StoredPlayTime, save.BestScore) = (50, 10));

        SignIn(game);
        Assert.Equal(10, game.Saved.BestScore);
        game.Saved.Save();
        game.Wait(1);

        Assert.InRange(InTheCloud!.PlayedTime.TotalSeconds, 50, 80);
        // The damaged file is moved aside under another name instead of being overwritten, and
        // this happens only once over the sign-in and the save.
        Assert.Single(Directory.GetFiles(cloud.Path, "gamedata.sav.unreadable-*"));
    }

    /// <summary>
    /// Each case replaces one header line, with {0} standing for the line as it was. The cases are
    /// a repeated field, a second description, a field without its value (twice, written
    /// differently), an unknown field and a line that is no field.
    /// </summary>
    [Theory]
    [InlineData("played", "{0}\n{0}")]
    [InlineData("description", "{0}\ndescription: Moonfable Save Game")]
    [InlineData("played", "played:")]
    [InlineData("length", "length: ")]
    [InlineData("sha256", "{0}\ncolour: blue")]
    [InlineData("length", "{0}\nthe end")]
    public void A_cloud_file_whose_header_is_not_ours_counts_as_none_is_set_aside_and_leaves_the_player_her_keys(string field, string lines)
    {
        WriteCloud(playTime: 900, """{"BestScore":"4242", "PlayTime":"900"}""");
        var (header, data) = Split(File.ReadAllBytes(CloudFilePath));
        header = string.Join('\n', header.Split('\n').Select(line => line.StartsWith($"{field}: ", StringComparison.Ordinal) ? string.Format(lines, line) : line));
        // The header is joined to the untouched data by the blank line that Split removed, so only
        // the header can be the reason for refusing the file.
        File.WriteAllBytes(CloudFilePath, [.. System.Text.Encoding.UTF8.GetBytes(header), .. "\n\n"u8, .. data]);
        using var game = Boot(secondComputer, save => (save.StoredPlayTime, save.BestScore) = (50, 10));

        var done = false;
        GameServices.LoadGooglePlayServices(true, () => done = true);
        // The callback must run although the file is unusable, because the keys are expected back
        // once it has been called.
        game.Until(() => done);

        Assert.True(Gui.Instance.Enabled && GameInput.Instance.Enabled);
        Assert.Equal(10, game.Saved.BestScore);
        Assert.Single(Directory.GetFiles(cloud.Path, "gamedata.sav.unreadable-*"));
        game.Saved.Save();
        game.Wait(1);
        Assert.InRange(InTheCloud!.PlayedTime.TotalSeconds, 50, 80);
    }

    [Fact]
    public void A_local_game_that_loses_to_a_longer_one_from_the_cloud_is_kept_beside_the_preferences()
    {
        WriteCloud(playTime: 900, """{"MissionLevel":"10", "BestScore":"400", "PlayTime":"900"}""");
        using var game = Boot(secondComputer, save => (save.StoredPlayTime, save.MissionLevel, save.BestScore) = (300, 3, 7000));
        SignIn(game);
        // The cloud wins with 900 seconds against 300, although the local best score of 7000 is
        // far above its 400. That loss is why the local game is worth keeping.
        Assert.Equal(10, game.Saved.MissionLevel);

        var copy = File.ReadAllBytes(Assert.Single(Directory.GetFiles(secondComputer.Path, $"{Preferences.FileName}.replaced-*")));
        // The copy is a whole preferences file, so the saved game has to be taken out in two
        // steps: first the string under its key, then the text inside that string.
        var local = SaveText.Read(System.Text.Json.JsonDocument.Parse(copy).RootElement.GetProperty(SaveGame.PreferenceKey).GetString()!)!;
        Assert.Equal(("3", "7000"), (local["MissionLevel"], local["BestScore"]));
    }

    [Fact]
    public void A_cloud_game_that_loses_to_a_longer_local_one_is_kept_beside_the_cloud_file_and_its_own_older_states_are_not()
    {
        WriteCloud(playTime: 900, """{"MissionLevel":"10", "PlayTime":"900"}""");
        using var game = Boot(secondComputer, save => (save.StoredPlayTime, save.MissionLevel) = (950, 3));
        SignIn(game);
        // Several saves are made because each overwrites the cloud file. Only the first replaces a
        // foreign game, so exactly one copy may be found below.
        for (var save = 0; save < 3; save++)
        {
            game.Saved.Save();
            game.Wait(1);
        }

        Assert.Equal(3, game.Saved.MissionLevel);
        Assert.Contains("\"MissionLevel\":\"3\"", System.Text.Encoding.Unicode.GetString(InTheCloud!.Data));
        var kept = CloudFile.Read(File.ReadAllBytes(Assert.Single(Directory.GetFiles(cloud.Path, "gamedata.sav.replaced-*"))))!;
        Assert.Equal((900, """{"MissionLevel":"10", "PlayTime":"900"}"""), (kept.PlayedTime.TotalSeconds, System.Text.Encoding.Unicode.GetString(kept.Data)));
    }

    [Fact]
    public void A_player_signed_in_when_the_game_ended_is_signed_in_at_the_next_start_until_she_signs_out()
    {
        // The first two games share one data folder, so the second can know of the sign-in only
        // from what the first has stored there.
        using (var first = Boot(firstComputer, save => save.BestScore = 10)) SignIn(first);

        using (var second = Boot(firstComputer, save => { }))
        {
            second.Until(() => GooglePlayManager.HasInstance && GooglePlayManager.Instance.LoggedIn, 5);
            second.Click(Views.StartView.OptionsButton).Wait(1);
            Assert.Equal("Sign out", Views.SettingsView.GooglePlayText.Text);
            second.Click(Views.SettingsView.GooglePlay).Wait(1);
            Assert.False(GooglePlayManager.Instance.LoggedIn);
        }

        using var third = Boot(firstComputer, save => { });
        third.Wait(2);
        // After the sign-out the next start must not even create the manager, which is stricter
        // than merely not being logged in.
        Assert.False(GooglePlayManager.HasInstance);
    }

    [Theory]
    [InlineData(nameof(IGameServicesPlatform.Authenticate))]
    [InlineData(nameof(IGameServicesPlatform.OpenSavedGame))]
    [InlineData(nameof(IGameServicesPlatform.ReadSavedGame))]
    public void A_platform_that_never_answers_gives_the_keys_back_and_a_late_answer_changes_nothing(string silent)
    {
        WriteCloud(playTime: 900, """{"BestScore":"4242", "PlayTime":"900"}""");
        using var game = Boot(secondComputer, save => (save.StoredPlayTime, save.BestScore) = (50, 10));
        var platform = new Silent((LocalGameServices)LocalGameServices.Current, silent);
        // The platform is swapped after the boot and before the sign-in, so the wrapper receives
        // the first call and can hold back its answer.
        game.Runtime.Services.Set<IGameServicesPlatform>(platform);

        var done = false;
        GameServices.LoadGooglePlayServices(true, () => done = true);
        // The manager gives up by itself after LongestAnswer; the five extra seconds leave room
        // for what surrounds that wait.
        game.Until(() => done, GooglePlayManager.LongestAnswer.TotalSeconds + 5);
        Assert.True(Gui.Instance.Enabled && GameInput.Instance.Enabled);

        // The held answer arrives after the manager has given up. The best score staying at 10,
        // not 4242, shows that it was ignored.
        platform.AnswerLate();
        game.Wait(1);
        Assert.Equal(10, game.Saved.BestScore);
        Assert.Contains(game.Log, line => line.Text.StartsWith("The game services gave no answer"));
    }

    /// <summary>Keeps the answers to one operation, to give them only when told.</summary>
    sealed class Silent(LocalGameServices inner, string silent) : IGameServicesPlatform
    {
        /// <summary>
        /// Answers are stored as closures with their arguments already bound, so they can be given
        /// later without asking the inner platform again.
        /// </summary>
        readonly List<Action> held = [];

        public bool IsAuthenticated => inner.IsAuthenticated;
        public string PlayerName => inner.PlayerName;

        public void AnswerLate() => held.ForEach(answer => answer());

        public void Authenticate(Action<bool> answer) => inner.Authenticate(Hold<bool>(nameof(Authenticate), answer));
        public void SignOut() => inner.SignOut();
        public void ReportScore(long score, string leaderboardId, Action<bool> answer) => inner.ReportScore(score, leaderboardId, answer);
        public void ReportProgress(string achievementId, double progress, Action<bool> answer) => inner.ReportProgress(achievementId, progress, answer);
        public void ShowLeaderboardUI(string leaderboardId) => inner.ShowLeaderboardUI(leaderboardId);
        public void ShowAchievementsUI() => inner.ShowAchievementsUI();

        public void OpenSavedGame(string fileName, Action<SavedGameStatus, SavedGameMetadata?> answer) =>
            inner.OpenSavedGame(fileName, Hold(nameof(OpenSavedGame), answer));

        public void ReadSavedGame(SavedGameMetadata game, Action<SavedGameStatus, byte[]> answer) => inner.ReadSavedGame(game, Hold(nameof(ReadSavedGame), answer));

        public void CommitSavedGame(SavedGameMetadata game, string description, TimeSpan playedTime, byte[] data, Action<SavedGameStatus> answer) =>
            inner.CommitSavedGame(game, description, playedTime, data, answer);

        /// <summary>
        /// Answers of other operations pass straight through. For the silent one the inner platform
        /// still does its work, and only the news of it is kept back.
        /// </summary>
        Action<T> Hold<T>(string operation, Action<T> answer) => operation != silent ? answer : value => held.Add(() => answer(value));

        Action<T1, T2> Hold<T1, T2>(string operation, Action<T1, T2> answer) =>
            operation != silent ? answer : (first, second) => held.Add(() => answer(first, second));
    }

    [Fact]
    public void Of_two_versions_that_a_synchronising_service_kept_the_one_played_longer_wins()
    {
        WriteCloud(playTime: 900, """{"BestScore":"900", "PlayTime":"900"}""");
        // The longer game gets the kind of name that a synchronising service gives to a
        // conflicting copy, and the shorter one takes the regular name, so reading only the
        // regular file would give 700.
        File.Move(CloudFilePath, cloud.File("gamedata.sync-conflict-20250601-120000.sav"));
        WriteCloud(playTime: 700, """{"BestScore":"700", "PlayTime":"700"}""");
        using var game = Boot(secondComputer, save => (save.StoredPlayTime, save.BestScore) = (50, 10));

        SignIn(game);

        Assert.Equal(900, game.Saved.BestScore);
    }

    /// <summary>
    /// The first is close to the limit of a float and the second is beyond it; both, like infinity,
    /// are more seconds than a TimeSpan can hold and count as the longest time. The negative one
    /// counts as zero.
    /// </summary>
    [Theory]
    [InlineData("3E+38", 1.0)]
    [InlineData("1e39", 1.0)]
    [InlineData("Infinity", 1.0)]
    [InlineData("-3e38", 0.0)]
    public void A_play_time_past_what_a_time_holds_counts_as_the_longest_kept_and_the_saves_go_on(string stored, double shareOfLongest)
    {
        using var game = Boot(firstComputer, save => save.SetString("PlayTime", stored));
        SignIn(game);

        Views.WheelView.ShowAnimated();
        game.Wait(1);

        Assert.Equal(WheelView.Prizes.Count, Views.WheelView.CurrentItems.Count);
        // The tolerance has a relative part, because a float keeps only about seven digits of so
        // large a number, and 60 seconds for the time played during the test.
        Assert.Equal(shareOfLongest * SaveGame.LongestPlayTime.TotalSeconds, InTheCloud!.PlayedTime.TotalSeconds, 1e-6 * SaveGame.LongestPlayTime.TotalSeconds + 60);
    }

    [Fact]
    public void The_cloud_file_is_the_saved_game_in_utf16_after_its_description_and_played_time()
    {
        using var game = Boot(firstComputer, save => (save.StoredPlayTime, save.BestScore) = (30, 1234));
        SignIn(game);
        game.Saved.Save();
        game.Wait(1);

        var file = InTheCloud!;
        Assert.Equal("Moonfable Save Game", file.Description);
        Assert.StartsWith("{\"TutorialComplete\":\"1\"", System.Text.Encoding.Unicode.GetString(file.Data));
        // 0xFF would be the first byte of a little-endian UTF-16 byte order mark, so the text must
        // start without one.
        Assert.NotEqual(0xFF, file.Data[0]);
    }

    /// <summary>
    /// Runs after each test, when the games declared with using inside it have already been
    /// disposed and no longer need the folders.
    /// </summary>
    public void Dispose()
    {
        cloud.Dispose();
        firstComputer.Dispose();
        secondComputer.Dispose();
    }

    /// <summary>
    /// Cuts the file at its first blank line; the two skipped bytes are the line breaks themselves.
    /// The file must contain such a line, as the ones made by WriteCloud do.
    /// </summary>
    static (string Header, byte[] Data) Split(byte[] file)
    {
        var end = file.AsSpan().IndexOf("\n\n"u8);
        return (System.Text.Encoding.UTF8.GetString(file[..end]), file[(end + 2)..]);
    }

    static string Princess(int index) => Princesses.All[index].Name;

    /// <summary>
    /// The played time goes into the file's header, separately from the PlayTime inside the game's
    /// text; callers that give both use the same number.
    /// </summary>
    void WriteCloud(double playTime, string game) =>
        File.WriteAllBytes(CloudFilePath, new CloudFile("Moonfable Save Game", TimeSpan.FromSeconds(playTime), System.Text.Encoding.Unicode.GetBytes(game)).Write());

    /// <summary>
    /// The test's values are applied and stored at once, over whatever the computer's folder
    /// already holds, so a later boot from the same folder continues the earlier game. The platform
    /// on the shared cloud folder is registered before the wait for readiness. With ready set to
    /// false, the game is handed over while it is still loading.
    /// </summary>
    TestGame Boot(TemporaryFolder computer, Action<SaveGame> save, bool ready = true)
    {
        var game = TestGame.Boot(new GameSetup
        {
            Settings = new Settings { CloudFolder = cloud.Path },
            Save = saved =>
            {
                save(saved);
                saved.Save();
            },
        }, new RuntimeOptions { DataFolder = computer.Path });
        game.Runtime.Services.Set<IGameServicesPlatform>(new LocalGameServices(new CloudStore(cloud.Path)) { ProfileName = "ada" });
        if (ready) game.UntilReady();
        else game.Frames();
        return game;
    }

    /// <summary>
    /// The login comes before the cloud game has been read and compared, so the wait of 1.5 seconds
    /// lets that finish before a test looks at the result.
    /// </summary>
    static void SignIn(TestGame game)
    {
        GameServices.LoadGooglePlayServices(true);
        game.Until(() => GooglePlayManager.Instance.LoggedIn).Wait(1.5);
    }
}

/// <summary>
/// Gives the tests direct access to the stored play time, so that they can decide which of two
/// games has been played longer.
/// </summary>
static class PlayTimeSetting
{
    extension(SaveGame save)
    {
        /// <summary>The play time stored so far, in seconds.</summary>
        public float StoredPlayTime
        {
            // A save without this key counts as not played at all.
            get => save.GetFloat("PlayTime", 0);
            set => save.SetFloat("PlayTime", value);
        }
    }
}
