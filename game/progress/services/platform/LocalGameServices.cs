using System.Text.Json;

/// <summary>
/// Game services of our own, with no store behind them. The player signs in to a local profile named after the user of this
/// computer; scores, unlocked achievements and the saved games are files in the cloud folder, so a folder that a synchronising
/// service shares carries them between computers. Its screens are drawn in the game's window.
/// </summary>
public sealed class LocalGameServices(CloudStore store) : IGameServicesPlatform
{
    public const string ScoresFile = "leaderboards.json";
    public const string AchievementsFile = "achievements.json";

    /// <summary>How long a service takes to answer, in real time.</summary>
    public static readonly TimeSpan AnswerDelay = TimeSpan.FromSeconds(0.2);

    readonly Runtime runtime = Runtime.Current;
    readonly List<(ITimer Timer, Action Answer)> pending = [];

    public CloudStore Store => store;

    /// <summary>The operations that fail, for tests and for looking at the game's answers to failure.</summary>
    public GameServiceFaults Faults { get; set; }

    /// <summary>The name of the local profile.</summary>
    public string ProfileName { get; set; } = Environment.UserName is [_, ..] user ? user : "Player";

    public bool IsAuthenticated { get; private set; }
    public string PlayerName => IsAuthenticated ? ProfileName : "";

    /// <summary>The platform of the current runtime: one that was set, or the local one over the settings' cloud folder.</summary>
    public static IGameServicesPlatform Current
    {
        get
        {
            var services = Runtime.Current.Services;
            if (services.Find<IGameServicesPlatform>() is { } platform) return platform;
            var made = new LocalGameServices(new CloudStore(CloudFolderOf(Runtime.Current)));
            services.Set<IGameServicesPlatform>(made);
            return made;
        }
    }

    public static string? CloudFolderOf(Runtime runtime) =>
        Settings.Current.CloudFolder ?? (runtime.Options.DataFolder is { } data ? Path.Combine(data, "cloud") : null);

    public void Authenticate(Action<bool> answer) => Later(() =>
    {
        IsAuthenticated = !Fails(GameServiceFaults.SignIn) && store.Write("profile.txt", System.Text.Encoding.UTF8.GetBytes(ProfileName));
        answer(IsAuthenticated);
    });

    public void SignOut() => IsAuthenticated = false;

    public void ReportScore(long score, string leaderboardId, Action<bool> answer) => Later(() =>
    {
        if (!IsAuthenticated || Fails(GameServiceFaults.Report))
        {
            answer(false);
            return;
        }
        var boards = ReadScores();
        var board = boards.TryGetValue(leaderboardId, out var found) ? found : boards[leaderboardId] = [];
        board[ProfileName] = Math.Max(score, board.GetValueOrDefault(ProfileName));
        answer(WriteRecord(ScoresFile, boards));
    });

    public void ReportProgress(string achievementId, double progress, Action<bool> answer) => Later(() =>
    {
        if (!IsAuthenticated || Fails(GameServiceFaults.Report))
        {
            answer(false);
            return;
        }
        if (progress < 100)
        {
            answer(true);
            return;
        }
        var unlocked = ReadUnlocked();
        var mine = unlocked.TryGetValue(ProfileName, out var found) ? found : unlocked[ProfileName] = [];
        answer(!mine.Add(achievementId) || WriteRecord(AchievementsFile, unlocked));
    });

    /// <summary>Best first.</summary>
    public IReadOnlyList<(string Player, long Score)> Scores(string leaderboardId) =>
        [.. ReadScores().GetValueOrDefault(leaderboardId, [])
            .OrderByDescending(entry => entry.Value).ThenBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => (entry.Key, entry.Value))];

    public IReadOnlySet<string> Unlocked() =>
        ReadUnlocked().GetValueOrDefault(ProfileName) ?? [];

    public void ShowLeaderboardUI(string leaderboardId)
    {
        if (ServiceScreen<LeaderboardView>() is { } view) view.Present(Scores(leaderboardId), PlayerName);
    }

    public void ShowAchievementsUI()
    {
        if (ServiceScreen<AchievementsView>() is { } view) view.Present(Unlocked());
    }

    public void OpenSavedGame(string fileName, Action<SavedGameStatus, SavedGameMetadata?> answer) => Later(() =>
    {
        if (!IsAuthenticated)
        {
            answer(SavedGameStatus.AuthenticationError, null);
            return;
        }
        if (Fails(GameServiceFaults.Open))
        {
            answer(SavedGameStatus.TimeoutError, null);
            return;
        }
        var file = LongestPlayed(fileName);
        answer(SavedGameStatus.Success, new SavedGameMetadata(fileName, file?.Description ?? "", file?.PlayedTime ?? TimeSpan.Zero));
    });

    public void ReadSavedGame(SavedGameMetadata game, Action<SavedGameStatus, byte[]> answer) => Later(() =>
    {
        if (!IsAuthenticated || Fails(GameServiceFaults.Read))
        {
            answer(IsAuthenticated ? SavedGameStatus.InternalError : SavedGameStatus.AuthenticationError, []);
            return;
        }
        answer(SavedGameStatus.Success, LongestPlayed(game.FileName)?.Data ?? []);
    });

    public void CommitSavedGame(SavedGameMetadata game, string description, TimeSpan playedTime, byte[] data, Action<SavedGameStatus> answer) => Later(() =>
    {
        if (!IsAuthenticated || Fails(GameServiceFaults.Commit))
        {
            answer(IsAuthenticated ? SavedGameStatus.InternalError : SavedGameStatus.AuthenticationError);
            return;
        }
        if (store.Read(game.FileName) is { } old)
        {
            if (CloudFile.Read(old) is not { } replaced) store.SetAside(game.FileName);
            else if (Saved(replaced.Data).HoldsMoreThan(Saved(data))) store.SetAside(game.FileName, SaveGame.ReplacedKind);
        }
        var written = store.Write(game.FileName, new CloudFile(description, playedTime, data).Write());
        answer(written ? SavedGameStatus.Success : SavedGameStatus.InternalError);
    });

    static OrderedDictionary<string, string> Saved(byte[] data) => SaveText.Read(System.Text.Encoding.Unicode.GetString(data)) ?? [];

    // Of the versions that a synchronising service may have left, the one played longest wins, as the platforms resolve conflicts.
    CloudFile? LongestPlayed(string fileName) => store.Versions(fileName).Select(ReadCloudFile).OfType<CloudFile>().MaxBy(file => file.PlayedTime);

    // One that cannot be read may be all that is left of someone's progress, so it is set aside rather than written over.
    CloudFile? ReadCloudFile(string version)
    {
        if (store.Read(version) is not { } bytes) return null;
        if (CloudFile.Read(bytes) is { } file) return file;
        Log.Warning($"{version} in the cloud folder is cut short or changed, and counts as no saved game");
        store.SetAside(version);
        return null;
    }

    static T? ServiceScreen<T>() where T : GuiView
    {
        if (Gui.HasInstance && Gui.Instance.Ready && Gui.Views.All.OfType<T>().FirstOrDefault() is { } view) return view;
        Log.Warning($"There is no {typeof(T).Name} to show");
        return null;
    }

    bool Fails(GameServiceFaults operation) => (Faults & operation) != 0;

    /// <summary>Gives every answer that is still due at once, so that a game that quits loses no write to the cloud folder.</summary>
    public void Flush()
    {
        while (pending.Count > 0)
        {
            var (timer, answer) = pending[0];
            pending.RemoveAt(0);
            timer.Dispose();
            answer();
        }
    }

    // As a service would, it answers on the main thread, a little later.
    void Later(Action answer)
    {
        ITimer? timer = null;
        timer = runtime.Clock.CreateTimer(_ =>
        {
            var index = pending.FindIndex(entry => entry.Timer == timer);
            if (index < 0) return;
            pending.RemoveAt(index);
            answer();
        }, null, AnswerDelay, Timeout.InfiniteTimeSpan);
        pending.Add((timer, answer));
    }

    Dictionary<string, Dictionary<string, long>> ReadScores() =>
        ReadRecord<Dictionary<string, Dictionary<string, long>>>(ScoresFile, boards => boards.Values.All(board => board is not null));

    Dictionary<string, SortedSet<string>> ReadUnlocked() =>
        ReadRecord<Dictionary<string, SortedSet<string>>>(AchievementsFile, players => players.Values.All(ids => ids is not null && !ids.Contains(null!)));

    // Another computer, a synchronising service or a hand may have left anything in the file; a record with holes in it counts
    // as unreadable too.
    T ReadRecord<T>(string name, Func<T, bool> isWhole) where T : new()
    {
        if (store.Read(name) is not { } bytes) return new();
        string problem;
        try
        {
            if (JsonSerializer.Deserialize<T>(bytes) is { } record && isWhole(record)) return record;
            problem = "it holds no record";
        }
        catch (JsonException failure)
        {
            problem = failure.Message;
        }
        Log.Warning($"{name} in the cloud folder could not be read, and starts again: {problem}");
        store.SetAside(name);
        return new();
    }

    bool WriteRecord<T>(string name, T record) => store.Write(name, JsonSerializer.SerializeToUtf8Bytes(record));
}
