/*
 * Checks how JsonLocalStorage keeps its entries on disk, using real files in a temporary folder
 * that is deleted after each test. One test follows writes, an overwrite and a removal down to the
 * exact file text; the other starts from content that cannot hold entries.
 */
using Tetherscreen.Src.StorageProviders;

namespace Tetherline.Tests;

public sealed class JsonLocalStorageTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task Entries_share_one_file_that_reading_does_not_create()
    {
        var storage = new JsonLocalStorage("app", folder.Path);
        Assert.Null(await storage.Read("a"));
        Assert.Empty(Directory.GetFiles(folder.Path));

        await storage.Write("a", "old");
        await storage.Write("b", "gone");
        await storage.Write("a", "\"2020-01-01T00:00:00Z\" é");
        await storage.Remove("b");

        Assert.Equal([$"app_{Environment.UserName}.json"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        Assert.Equal("""{"a":"\"2020-01-01T00:00:00Z\" é"}""", File.ReadAllText(storage.FilePath));
        // A new instance has to read from the file, so text that looks like a date must survive
        // parsing unchanged.
        Assert.Equal("\"2020-01-01T00:00:00Z\" é", await new JsonLocalStorage("app", folder.Path).Read("a"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"a":1}""")]
    public void A_file_that_is_no_object_of_texts_fails_each_task_and_is_left_alone(string content)
    {
        var storage = new JsonLocalStorage(folder: folder.Path);
        File.WriteAllText(storage.FilePath, content);

        // The calls must return faulted tasks: an exception thrown directly would escape while the
        // array is built.
        Assert.All([storage.Read("a"), storage.Write("a", "b"), storage.Remove("a")], task => Assert.True(task.IsFaulted));
        Assert.Equal(content, File.ReadAllText(storage.FilePath));
    }
}
