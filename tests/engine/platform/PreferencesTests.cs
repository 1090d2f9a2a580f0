public sealed class PreferencesTests : TestRuntime
{
    readonly TemporaryFolder folder = new();

    string FilePath => folder.File(Preferences.FileName);

    [Theory]
    [InlineData("{\"a\": \"b\"")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1}")]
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

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }
}
