using System.Text.Encodings.Web;
using System.Text.Json;
using CsCheck;

/// <summary>A saved game may have been cut short or edited by hand: whatever its text, the game starts, plays and saves whole again.</summary>
public sealed class MangledSaveTests
{
    // Only a guard against hanging for ever; nothing is measured against it.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    static readonly string Whole = WholeSave();

    static readonly string[] OddValues = ["", " ", "0", "1", "-1", "2147483648", "1e39", "NaN", "-0", "12/31/9999 23:59:59", "\\", "\"", "{", "}", ":", ","];

    /// <summary>Truncated, spliced with stray characters, or with any value in any key.</summary>
    internal static readonly Gen<string> Mangled = Gen.OneOf(
        Gen.Int[0, Whole.Length].Select(length => Whole[..length]),
        Spliced(Whole),
        AnyValues,
        AnyValues.SelectMany(Spliced));

    static Gen<string> AnyValues => Gen.Select(
            Gen.OneOf(Gen.String, Gen.Int[0, OddValues.Length - 1].Select(index => OddValues[index]), Gen.Int.Select(number => number.ToString())).Array[SaveText.Read(Whole)!.Count],
            Gen.Bool)
        .Select((values, dropSome) => SaveText.Write(new(SaveText.Read(Whole)!.Keys
            .Zip(values, KeyValuePair.Create)
            .Where((_, index) => !dropSome || index % 3 != 0))));

    [Fact]
    public void Any_text_reads_as_nothing_or_as_a_game_that_saves_back_to_itself() => Guarded(() =>
        Mangled.Sample(text =>
        {
            if (SaveText.Read(text) is not { } read) return;
            Assert.Equal(read, SaveText.Read(SaveText.Write(read)));
        }, iter: 5000));

    [Fact]
    public void The_game_starts_plays_and_saves_whole_from_any_stored_text() => Guarded(() =>
        Gen.OneOf(Mangled.Select(Preferred), Gen.Int[0, Preferred(Whole).Length].Select(length => Preferred(Whole)[..length])).Sample(file =>
        {
            using var folder = new TemporaryFolder();
            File.WriteAllText(folder.File(Preferences.FileName), file);
            using var game = TestGame.Boot(new GameSetup { NewPlayer = true }, new RuntimeOptions { DataFolder = folder.Path });

            game.UntilReady().Wait(1);
            foreach (var key in (Key[])[Key.Down, Key.Escape, Key.Down, Key.Down]) game.Press(key).Wait(0.5);
            game.Runtime.SetPaused(true);

            using var stored = JsonDocument.Parse(File.ReadAllText(folder.File(Preferences.FileName)));
            Assert.NotNull(SaveText.Read(stored.RootElement.GetProperty(SaveGame.PreferenceKey).GetString()!));
            game.Runtime.Quit();
        }, iter: 60, threads: 4));

    // Runs the property on a thread of its own, so that a case that never ends fails the test instead of hanging the run.
    internal static void Guarded(Action property)
    {
        var run = Task.Run(property);
        Assert.True(run.Wait(Patience), "A case did not finish");
        run.GetAwaiter().GetResult();
    }

    internal static Gen<string> Spliced(string text) =>
        Gen.Select(Gen.Int[0, text.Length], Gen.Int[0, 4], Gen.OneOf(Gen.String[0, 4], Gen.Char['"', '}'].Array[1, 4].Select(characters => new string(characters))))
            .Select((at, removed, inserted) => text[..at] + inserted + text[Math.Min(text.Length, at + removed)..]);

    // A preferences file laid out as the game writes it, holding the saved game's text.
    static string Preferred(string saveText)
    {
        var file = new Dictionary<string, string> { ["other"] = "kept", [SaveGame.PreferenceKey] = saveText };
        return JsonSerializer.Serialize(file, new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }

    static string WholeSave()
    {
        using var host = new TestRuntime(new RuntimeOptions { Catalog = GameContent.Catalog });
        var save = SaveGame.Instance;
        foreach (var property in typeof(SaveGame).GetProperties().Where(property => property.SetMethod is { IsPublic: true }))
            property.SetValue(save, property.GetValue(save));
        foreach (var name in Characters.Instance.List.Select(character => character.Name))
        {
            save.SetCharacterOwned(name, true);
            save.SetCharacterRescued(name, true);
        }
        _ = save.UserId;
        save.Save();
        return host.Runtime.Preferences.Get(SaveGame.PreferenceKey);
    }
}
