public sealed class OwnerOnlyFileTests
{
    [Fact]
    public void Saved_preferences_are_readable_by_the_user_only_also_where_an_older_file_was_readable_by_all()
    {
        if (OperatingSystem.IsWindows()) return;
        using var folder = new TemporaryFolder();
        var path = folder.File(Preferences.FileName);
        File.WriteAllText(path, "{}");
        File.SetUnixFileMode(path, AtomicFile.OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        var preferences = new Preferences(folder.Path);
        preferences.Set("key", "value");

        Assert.True(preferences.Save());
        Assert.Equal(AtomicFile.OwnerOnly, File.GetUnixFileMode(path));
    }
}
