/*
 * Fuzzes the three files of the cloud folder, the saved game, the scores and the achievements,
 * with CsCheck generators. Value, List and Record build JSON of roughly the right shape, which
 * Mangled may cut or splice, while CloudFiles damages the bytes of a saved game. One test takes
 * CloudFile alone through read, write and read again. The other puts all three files in place,
 * boots a game on them, walks it from sign-in to save, and then reads the folder back.
 */
using System.Text;
using System.Text.Json;
using CsCheck;
using Moonfable.Tests;

/// <summary>
/// The cloud folder is shared with other computers, a synchronising service and anyone's editor: whatever its files hold, the
/// game signs in, shows its screens, saves, and leaves whole files behind.
/// </summary>
public sealed class MangledCloudTests
{
    const string Board = "moonfable_best";

    /// <summary>
    /// All parse as JSON, yet may not fit a score: 1e400 is beyond a double, and
    /// 9223372036854775808 is one more than long.MaxValue. Scores and Unlocked read this array's
    /// length while they are initialised, so it has to stay above them.
    /// </summary>
    static readonly string[] OddValues = ["null", "true", "0", "-1", "1e400", "9223372036854775808", "\"\"", "\"x\"", "[]", "{}", "[null]", "{\"ada\":null}"];

    /// <summary>
    /// Has to stay above CloudFiles, whose initialiser reads its length; static fields are set in
    /// textual order, so it would still be null.
    /// </summary>
    static readonly byte[] WholeCloudFile = new CloudFile("Moonfable Save Game", TimeSpan.FromSeconds(900),
        Encoding.Unicode.GetBytes("""{"BestScore":"4242","PlayTime":"900","TutorialComplete":"1"}""")).Write();

    /// <summary>Shaped like the records of scores and of achievements, with anything at any place.</summary>
    static readonly Gen<string> Scores = Mangled(Record(Gen.OneOf(Record(Value), Value))), Unlocked = Mangled(Record(Gen.OneOf(List(Value), Value)));

    /// <summary>
    /// The weights add up to 8, so half the values are odd ones, and null comes up more often than
    /// its own 2 in 8 because OddValues holds it too.
    /// </summary>
    static Gen<string> Value => Gen.Frequency(
        (2, Gen.Const("null")),
        (4, Gen.Int[0, OddValues.Length - 1].Select(index => OddValues[index])),
        (1, Gen.Long.Select(number => number.ToString())),
        (1, Gen.String.Select(text => JsonSerializer.Serialize(text))));

    /// <summary>Cut short, with bytes changed, or a whole header around a mangled saved game.</summary>
    static readonly Gen<byte[]> CloudFiles = Gen.OneOf(
        Gen.Int[0, WholeCloudFile.Length].Select(length => WholeCloudFile[..length]),
        Gen.Select(Gen.Int[0, WholeCloudFile.Length - 1], Gen.Byte).Select((at, value) =>
        {
            // Copied first, because the array is shared: a byte changed in place would stay
            // changed in later samples.
            var changed = WholeCloudFile.ToArray();
            changed[at] = value;
            return changed;
        }),
        Gen.Select(MangledSaveTests.Mangled, Gen.Double[0, 1e11], Gen.Bool).Select((save, seconds, odd) =>
        {
            var data = Encoding.Unicode.GetBytes(save);
            // UTF-16 takes two bytes for each code unit, so dropping one leaves half a unit inside
            // a whole header. The upper limit of 1e11 seconds still fits a TimeSpan, which ends
            // near 9.2e11.
            return new CloudFile("Moonfable Save Game", TimeSpan.FromSeconds(seconds), odd && data.Length > 0 ? data[..^1] : data).Write();
        }));

    [Fact]
    public void Any_bytes_read_as_no_cloud_file_or_as_one_that_writes_back_to_itself() => MangledSaveTests.Guarded(() =>
        Gen.OneOf(CloudFiles, Gen.Byte.Array[0, 200]).Sample(bytes =>
        {
            // Null is a valid result for bytes that are no cloud file; only a file that could be
            // read goes on to the round trip.
            if (CloudFile.Read(bytes) is not { } file) return;
            var again = CloudFile.Read(file.Write())!;
            // Line breaks in the description come back as spaces, so only the first reading is
            // normalised before the two are compared.
            Assert.Equal((file.Description.ReplaceLineEndings(" "), file.PlayedTime), (again.Description, again.PlayedTime));
            Assert.Equal(file.Data, again.Data);
        }, iter: 5000));

    [Fact]
    public void The_game_signs_in_reports_shows_its_screens_and_saves_whatever_the_cloud_folder_holds() => MangledSaveTests.Guarded(() =>
        Gen.Select(CloudFiles, Scores, Unlocked).Sample((saved, scores, unlocked) =>
        {
            using var cloud = new TemporaryFolder();
            using var computer = new TemporaryFolder();
            File.WriteAllBytes(cloud.File(GooglePlayManager.SaveFileName), saved);
            File.WriteAllText(cloud.File(LocalGameServices.ScoresFile), scores);
            File.WriteAllText(cloud.File(LocalGameServices.AchievementsFile), unlocked);
            using var game = TestGame.Boot(new GameSetup { Settings = new Settings { CloudFolder = cloud.Path, LeaderboardId = Board } },
                new RuntimeOptions { DataFolder = computer.Path });
            // The name matches a key that Record often generates, so the player may already have
            // an entry, mangled or not.
            var services = new LocalGameServices(new CloudStore(cloud.Path)) { ProfileName = "ada" };
            game.Runtime.Services.Set<IGameServicesPlatform>(services);

            game.UntilReady();
            GameServices.LoadGooglePlayServices(true);
            game.Until(() => GooglePlayManager.Instance.LoggedIn).Wait(1.5).UntilReady();
            GameServices.PostScore(123);
            game.Wait(0.5);
            GameServices.ShowLeaderboard();
            game.Wait(0.5);
            GameServices.ShowAchievements();
            game.Wait(0.5);
            game.Saved.StoredPlayTime = 1e10f;
            game.Saved.Save();
            game.Wait(1).UntilReady();

            Assert.NotNull(CloudFile.Read(File.ReadAllBytes(cloud.File(GooglePlayManager.SaveFileName))));
            if (CloudFile.Read(saved) is null) Assert.Contains(game.Log, line => line.Text.StartsWith($"{GooglePlayManager.SaveFileName} in the cloud folder is cut short"));
            // A range, because the scores file may already hold more than 123 for this player;
            // Single also fails if the player is listed twice.
            Assert.InRange(services.Scores(Board).Single(entry => entry.Player == "ada").Score, 123, long.MaxValue);
            // The strict type is the check: a leftover such as {"ada":null} would throw here,
            // since null is no long.
            Assert.NotNull(JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, long>>>(File.ReadAllBytes(cloud.File(LocalGameServices.ScoresFile))));
            // Has no assertion, as it only must not throw on what the achievements file now holds.
            services.Unlocked();
            game.Runtime.Quit();
        }, iter: 40, threads: 4));

    /// <summary>
    /// Three in five texts pass unchanged; a cut may also take everything, leaving an empty file.
    /// </summary>
    static Gen<string> Mangled(Gen<string> json) => json.SelectMany(text => Gen.Frequency(
        (3, Gen.Const(text)), (1, Gen.Int[0, text.Length].Select(length => text[..length])), (1, MangledSaveTests.Spliced(text))));

    static Gen<string> List(Gen<string> value) => value.Array[0, 3].Select(items => $"[{string.Join(',', items)}]");

    /// <summary>
    /// Keys are drawn independently, so one may repeat, as in {"ada":0,"ada":[]}, and the values
    /// are inserted as ready JSON text.
    /// </summary>
    static Gen<string> Record(Gen<string> value) =>
        Gen.Select(Gen.Frequency((2, Gen.Const("ada")), (2, Gen.Const(Board)), (1, Gen.String[0, 6])), value).Array[0, 3]
            .Select(entries => $"{{{string.Join(',', entries.Select(entry => $"{JsonSerializer.Serialize(entry.Item1)}:{entry.Item2}"))}}}");
}
