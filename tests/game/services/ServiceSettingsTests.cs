/// <summary>
/// Checks how service settings are read, how bad ones are refused, and how the screens of those
/// services look. Settings.From takes a lookup function, so the tests feed it values without
/// touching the real environment. The screen test shows the leaderboard, the achievements and the
/// ad card one after another in a running game, at an upright and a wide window size.
/// </summary>
public sealed class ServiceSettingsTests
{
    [Fact]
    public void The_service_settings_are_read_with_the_others_and_keep_their_defaults_when_unset()
    {
        var ids = string.Join(",", Enumerable.Range(1, 20).Select(number => $"ach.{number}"));
        var given = new Dictionary<string, string>
        {
            ["MOONFABLE_CLOUD_DIR"] = " /shared/moonfable ",
            ["MOONFABLE_PROMO_URL"] = "https://promo.example/api",
            ["MOONFABLE_ACHIEVEMENT_IDS"] = ids,
            ["MOONFABLE_AD_VERIFICATION"] = "OTHER_DATA",
        };

        // The blanks around the cloud folder must be trimmed, and the twenty ids must keep their
        // order, so that index 19 holds ach.20.
        var settings = Settings.From(name => given.GetValueOrDefault(name));
        var defaults = Settings.From(_ => null);

        Assert.Equal(("/shared/moonfable", "https://promo.example/api", "ach.20", "OTHER_DATA"),
            (settings.CloudFolder, settings.PromoUrl, settings.AchievementIds[19], settings.AdVerificationData));
        Assert.Equal((null, null, 20, "UNZGIU_DLTZRS_JCAP_JSJSPE"),
            (defaults.CloudFolder, defaults.PromoUrl, defaults.AchievementIds.Distinct().Count(), defaults.AdVerificationData));
    }

    /// <summary>
    /// The id list must hold twenty different, non-empty entries. The rows break this with too few,
    /// with repeats, with a last id equal to the first, and with a trailing comma that leaves the
    /// twentieth empty.
    /// </summary>
    [Theory]
    [InlineData("MOONFABLE_PROMO_URL", "ftp://promo.example")]
    [InlineData("MOONFABLE_ACHIEVEMENT_IDS", "a,b,c")]
    [InlineData("MOONFABLE_ACHIEVEMENT_IDS", "same,same,same,same,same,same,same,same,same,same,same,same,same,same,same,same,same,same,same,same")]
    [InlineData("MOONFABLE_ACHIEVEMENT_IDS", "a1,a2,a3,a4,a5,a6,a7,a8,a9,a10,a11,a12,a13,a14,a15,a16,a17,a18,a19,a1")]
    [InlineData("MOONFABLE_ACHIEVEMENT_IDS", "a1,a2,a3,a4,a5,a6,a7,a8,a9,a10,a11,a12,a13,a14,a15,a16,a17,a18,a19,")]
    [InlineData("MOONFABLE_REWARDED_AD_UNIT", "unit with blanks")]
    [InlineData("MOONFABLE_VIDEO_NETWORK_KEY", "12345")]
    public void A_service_setting_of_the_wrong_form_is_refused_by_name(string name, string value)
    {
        // Every other setting is unset, which is allowed, so the failure can only come from the
        // one under test.
        var failure = Assert.Throws<SettingException>(() => Settings.From(asked => asked == name ? value : null));

        Assert.StartsWith(name, failure.Message);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_service_screens_are_well_laid_out(int width, int height)
    {
        using var game = TestGame.InTower();
        game.Runtime.Screen.Resize(width, height);
        var views = Gui.Views;

        views.Leaderboard.Present([("Wilhelmina-Josephine of the Long Name", 123456789), ("Ada", 5)], "Ada");
        game.Wait(1);
        Assert.Equal([], LayoutCheck.Problems());
        // Hidden before the next screen opens, so that each layout is checked without the previous
        // one beneath it.
        views.Leaderboard.Hide();

        views.Achievements.Present(new HashSet<string>(Settings.Current.AchievementIds));
        game.Wait(1);
        Assert.Empty(LayoutCheck.Problems());
        views.Achievements.Hide();

        views.AdCard.Present(rewarded: true, () => { }, () => { }, () => { }, _ => { });
        // Looks half a second before the countdown ends, while the card still shows. The further
        // 1.5 seconds end one second past it, when the card must have closed without a press.
        game.Wait(AdCardView.CountdownSeconds - 0.5);
        Assert.Empty(LayoutCheck.Problems());
        game.Wait(1.5);
        Assert.False(views.AdCard.Showing);
    }
}
