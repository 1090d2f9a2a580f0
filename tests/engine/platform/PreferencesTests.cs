public sealed class PreferencesTests : TestRuntime
{
    readonly TemporaryFolder folder = new();

    string FilePath => folder.File(Preferences.FileName);

    [Theory]
    [InlineData("{\"a\": \"b\"")]
    [InlineData("[1]")]
    [InlineData("")]
    public void An_unreadable_file_is_kept_under_another_name(string contents)
    {
        File.WriteAllText(FilePath, contents);

        var preferences = new Preferences(folder.Path);
        preferences.Set("key", "é \"quoted\"\n");
        Assert.True(preferences.Save());

        Assert.Equal(contents, File.ReadAllText(FilePath + ".unreadable-1"));
        Assert.Equal("é \"quoted\"\n", new Preferences(folder.Path).Get("key"));
    }

    [Theory]
    [InlineData("""{"a": "b", "n": 5, "x": -1.5e3, "yes": true, "no": false}""", "a=b n=5 x=-1.5e3 yes=1 no=0", "")]
    [InlineData("""{"savegame": "{}", "o": {"c": "d"}, "a": "b", "l": [1], "z": null}""", "savegame={} a=b", "\"o\", \"l\", \"z\"")]
    public void Each_key_is_read_on_its_own_and_only_what_holds_no_text_is_dropped(string contents, string kept, string dropped)
    {
        File.WriteAllText(FilePath, contents);

        var preferences = new Preferences(folder.Path);
        Assert.Equal(kept, Pairs(preferences));
        Assert.True(preferences.Save());

        Assert.Equal(kept, Pairs(new Preferences(folder.Path)));
        if (dropped == "")
        {
            Assert.Empty(Log);
            Assert.False(File.Exists(FilePath + ".unreadable-1"));
            return;
        }
        Assert.Contains(Log, line => line.Text == $"Could not read {dropped} in {FilePath}; the other keys are kept");
        Assert.Equal(contents, File.ReadAllText(FilePath + ".unreadable-1"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file_whole()
    {
        var preferences = new Preferences(folder.Path);
        preferences.Set("key", "old");
        preferences.Save();
        Directory.CreateDirectory(FilePath + ".tmp");

        preferences.Set("key", "new");

        Assert.False(preferences.Save());
        Assert.StartsWith("Could not save", Assert.Single(TakeErrors()));
        Assert.Equal("old", new Preferences(folder.Path).Get("key"));
    }

    static string Pairs(Preferences preferences) => string.Join(' ', preferences.Keys.Select(key => $"{key}={preferences.Get(key)}"));

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }
}
