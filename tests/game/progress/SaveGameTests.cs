/*
 * Pins down the exact text that SaveGame stores and how it reads text back: cultures, escapes,
 * broken input, capped times, cloud saves and clearing. No game is started; a bare TestRuntime
 * supplies the clock, log and preferences. Tests change Saved, store it through Save or Stored,
 * and compare the preference text or the values after a Load.
 */
using System.Globalization;

public sealed class SaveGameTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test gets its own runtime and Dispose
    /// ends it.
    /// </summary>
    readonly TestRuntime host = new(new RuntimeOptions { Catalog = GameContent.Catalog });

    static SaveGame Saved => SaveGame.Instance;
    Preferences Preferences => host.Runtime.Preferences;

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_stored_text_is_exact_in_any_culture(string culture)
    {
        // The culture belongs to the thread, which may go on to run other tests, so it is put back
        // even when an assertion fails.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            (Saved.WorldLevel, Saved.Music) = (3, false);
            Play(seconds: 12);
            Assert.Equal("""{"WorldLevel":"3", "Music":"0", "PlayTime":"12"}""", Stored());

            Saved.Load();
            (Saved.NextGiftTime, Saved.WorldLevel) = (new DateTime(2024, 3, 7, 18, 5, 9, 500), 4);
            Saved.SetFloat("PlayTime", 1234.5f);
            // A German format would give 1234,5 and a date with dots. The order counts too: loaded
            // keys keep their places and the new one comes last.
            Assert.Equal("""{"WorldLevel":"4", "Music":"0", "PlayTime":"1234.5", "NextGiftTime":"03/07/2024 18:05:09"}""", Stored());
            // There was no Load in between, so the half second is already gone from the value held
            // in memory.
            Assert.Equal(new DateTime(2024, 3, 7, 18, 5, 9), Saved.NextGiftTime);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Awkward_texts_survive_and_loose_ones_are_understood()
    {
        // Serves as key and value alike, so both have to be escaped and read back.
        const string awkward = "a \"b\", {c}: \\ \n\r\t\b\f é";
        Saved.SetString(awkward, awkward);
        Saved.Save();
        Saved.Load();
        Assert.Equal(awkward, Saved.GetString(awkward, ""));

        Preferences.Set("savegame", """{ " BestScore " : 7, "WorldLevel":"x", "Music":"", "Name":"\u00e9\q", "BestScore":" 9 ", "NextGiftTime":"soon" }""");
        Saved.Load();
        Assert.Equal((9, 0, true, "éq"), (Saved.BestScore, Saved.WorldLevel, Saved.Music, Saved.GetString("Name", "")));
        Assert.Equal(DateTime.MaxValue, Saved.NextGiftTime);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("\"BestScore\":\"5\"}")]
    [InlineData("{\"BestScore\":\"5\", \"Prize")]
    public void Unreadable_text_is_kept_aside_before_the_next_save_replaces_it(string text)
    {
        Preferences.Set("savegame", text);

        Assert.Equal("""{"PlayTime":"0"}""", Stored());
        Assert.Equal(text, Preferences.Get(SaveGame.UnreadableKeyPrefix + 1));
        Assert.Single(host.Log, line => line.Level == LogLevel.Warning);
    }

    /// <summary>
    /// The caps are 3 minutes, a day and a week. A time below its cap, such as 2.5 minutes, or one
    /// already past stays as it is.
    /// </summary>
    [Theory]
    [InlineData("NextLuckyTime", 3650 * 24 * 60.0, 3.0)]
    [InlineData("NextGiftTime", 400 * 24 * 60.0, 24 * 60.0)]
    [InlineData("NextRateUsTime", 8 * 24 * 60.0, 7 * 24 * 60.0)]
    [InlineData("NextLuckyTime", 2.5, 2.5)]
    [InlineData("NextGiftTime", -60.0, -60.0)]
    public void A_saved_time_further_ahead_than_its_longest_wait_counts_as_that_wait(string key, double minutesAhead, double minutesLeft)
    {
        var now = host.Runtime.Clock.Now;
        Saved.SetDate(key, now.AddMinutes(minutesAhead));
        Saved.Save();
        Saved.Load();
        // Stored times hold whole seconds, hence the tolerance of one second.
        Assert.Equal(now.AddMinutes(minutesLeft), Saved.GetDate(key, default), TimeSpan.FromSeconds(1));

        // The same cap must hold for a text handed straight to Load. Replace swaps the closing
        // brace for the date entry and a new brace.
        Saved.Load("""{"PlayTime":"1"}""".Replace("}", $", \"{key}\":\"{now.AddMinutes(minutesAhead).ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture)}\"}}"), TimeSpan.FromSeconds(1));
        Assert.Equal(now.AddMinutes(minutesLeft), Saved.GetDate(key, default), TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void Only_a_cloud_game_with_more_play_time_is_offered_and_adopting_it_stores_it()
    {
        Saved.SetFloat("PlayTime", 600);
        Saved.NewerGame("""{"PlayTime":"500"}""", TimeSpan.FromSeconds(500));
        // The longer play time given alongside does not help a text that cannot be read.
        Saved.NewerGame("nonsense", TimeSpan.FromSeconds(900));
        Assert.False(Saved.ThereIsANewerSave);

        Saved.NewerGame("""{"PlayTime":"700", "BestScore":"42"}""", TimeSpan.FromSeconds(710));
        Assert.True(Saved.ThereIsANewerSave);
        Saved.LoadNewerSave();
        // PlayTime becomes 810 and not the 700 in the text; the extra 110 equals the 710 seconds
        // passed along less the 600 played here.
        Assert.Equal("""{"PlayTime":"810", "BestScore":"42"}""", Preferences.Get("savegame"));
    }

    [Fact]
    public void Clearing_leaves_nothing_but_the_play_time()
    {
        Preferences.Set("other", "1");
        Saved.BestScore = 5;
        Saved.Save();

        SaveGame.ClearSaveGame();

        Assert.Equal(["savegame"], Preferences.Keys);
        Assert.Equal("""{"PlayTime":"0"}""", Preferences.Get("savegame"));
    }

    public void Dispose() => host.Dispose();

    // In frames of a 64th of a second, which add up exactly.
    void Play(int seconds)
    {
        // Twelve seconds make 768 frames, each followed by one Saved.Update, and must come out as
        // a PlayTime of exactly 12.
        for (var i = 0; i < seconds * 64; i++)
        {
            host.Runtime.Frame(1 / 64.0);
            Saved.Update();
        }
    }

    /// <summary>
    /// Saves first, so a call replaces whatever text the preferences held; the test of unreadable
    /// text relies on that.
    /// </summary>
    string Stored()
    {
        Saved.Save();
        return Preferences.Get("savegame");
    }
}
