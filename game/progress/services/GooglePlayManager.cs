using System.Text;

/// <summary>
/// The session with the platform's game services: the sign-in state and the cloud saved game. The first sign-in request makes it,
/// and it outlives the reload of the main scene.
/// </summary>
public sealed class GooglePlayManager : SingletonComponent<GooglePlayManager>
{
    public const string HAS_LOGGED_IN_KEY = "GooglePlayHasEverLoggedIn";
    public const string DECLINED_LOGIN_KEY = "GooglePlayHasDeclinedLogIn";
    public const string SaveFileName = "gamedata.sav";

    /// <summary>Present from a sign-in to a sign-out, so that the next start signs in again, as a platform keeps its sign-in.</summary>
    public const string SIGNED_IN_KEY = "GooglePlaySignedIn";

    /// <summary>How long a question to the platform may wait for its answer.</summary>
    public static readonly TimeSpan LongestAnswer = TimeSpan.FromSeconds(20);

    // Every sign-out, and every question given up, begins a new session: an answer to an older one changes nothing.
    int session;

    public enum PlayManagerState { Uninitialized = 0, Activated = 1, LoggingIn = 2, LoggedIn = 3, Saving = 4, Loading = 5, Opening = 6, Size = 7 }

    public PlayManagerState state { get; private set; }

    public bool saveEnabled { get; set; } = true;

    /// <summary>Signed in, busy or not.</summary>
    public bool LoggedIn => state > PlayManagerState.LoggingIn;

    public IGameServicesPlatform Platform { get; private set; } = null!;

    bool Busy => state is PlayManagerState.LoggingIn or > PlayManagerState.LoggedIn;

    static Preferences Preferences => Runtime.Current.Preferences;

    public static void Create()
    {
        if (!HasInstance) new Node(nameof(GooglePlayManager)).Add<GooglePlayManager>();
    }

    public static bool HasDeclinedLogin() => Preferences.Has(DECLINED_LOGIN_KEY);

    public static bool HasEverLoggedIn() => Preferences.Has(HAS_LOGGED_IN_KEY);

    /// <summary>The player was signed in when the game last ended, and has not signed out since.</summary>
    public static bool WasSignedIn() => Preferences.Has(SIGNED_IN_KEY);

    public void Login()
    {
        state = PlayManagerState.LoggingIn;
        var asked = session;
        Platform.Authenticate(success =>
        {
            if (asked != session) return;
            if (success) SignedIn();
            else
            {
                state = PlayManagerState.Activated;
                Log.Info("error login in");
                Preferences.Set(DECLINED_LOGIN_KEY, "1");
            }
        });
    }

    public void Logout()
    {
        session++;
        Platform.SignOut();
        state = PlayManagerState.Activated;
        Preferences.Delete(SIGNED_IN_KEY);
        Preferences.Save();
    }

    /// <summary>The callback runs however it went, at the latest <see cref="LongestAnswer"/> after each step was asked.</summary>
    public IEnumerator<Wait> LoginAndLoad(Action? callback)
    {
        while (state <= PlayManagerState.Uninitialized) yield return Wait.Frame;
        Login();
        yield return Wait.For(AnswerOrGiveUp());
        if (state <= PlayManagerState.LoggingIn)
        {
            callback?.Invoke();
            yield break;
        }
        Load();
        yield return Wait.For(AnswerOrGiveUp());
        callback?.Invoke();
    }

    // The keys are off while the services are asked, so a platform that never answers must not keep them: past the longest wait
    // the question is given up, and an answer that comes later changes nothing.
    IEnumerator<Wait> AnswerOrGiveUp()
    {
        var asked = Clock.RealTime;
        while (Busy && Clock.RealTime - asked < LongestAnswer.TotalSeconds) yield return Wait.Frame;
        if (!Busy) yield break;
        Log.Warning($"The game services gave no answer in {LongestAnswer.TotalSeconds:0} s; the game goes on without it");
        session++;
        state = state == PlayManagerState.LoggingIn ? PlayManagerState.Activated : PlayManagerState.LoggedIn;
    }

    /// <summary>Runs <paramref name="OnOpen"/> only when the file opened; only while signed in and idle.</summary>
    public void OpenSaveFile(Action<SavedGameMetadata> OnOpen)
    {
        if (state != PlayManagerState.LoggedIn) return;
        state = PlayManagerState.Opening;
        Log.Info("opening save file from internet");
        var asked = session;
        Platform.OpenSavedGame(SaveFileName, (status, game) =>
        {
            if (asked != session) return;
            Log.Info("callbac from opening savefile");
            state = PlayManagerState.LoggedIn;
            if (status == SavedGameStatus.Success && game is not null) OnOpen(game);
            else Log.Info($"Error opening {status}");
        });
    }

    /// <summary>Replaces the cloud copy, unless it has been played for longer and <paramref name="force"/> is not set.</summary>
    public void Save(string data, TimeSpan playTime, bool force)
    {
        if (!saveEnabled || state != PlayManagerState.LoggedIn) return;
        OpenSaveFile(game =>
        {
            Log.Info($"total time played {game.TotalTimePlayed} {playTime}");
            if (game.TotalTimePlayed > playTime && !force) return;
            state = PlayManagerState.Saving;
            var asked = session;
            Platform.CommitSavedGame(game, $"{Runtime.Options.ProductName} Save Game", playTime, Encoding.Unicode.GetBytes(data), status =>
            {
                if (asked != session) return;
                state = PlayManagerState.LoggedIn;
                Log.Info($"returned from saving a game {status}");
                if (status == SavedGameStatus.Success) Log.Info("successfuly saved a game");
            });
        });
    }

    public void Load()
    {
        if (!saveEnabled || state != PlayManagerState.LoggedIn) return;
        OpenSaveFile(game =>
        {
            state = PlayManagerState.Loading;
            var asked = session;
            Platform.ReadSavedGame(game, (status, bytes) =>
            {
                if (asked != session) return;
                state = PlayManagerState.LoggedIn;
                if (status != SavedGameStatus.Success) return;
                Log.Info($"save played time {game.TotalTimePlayed}");
                Start(LoadAfterGameReady(Encoding.Unicode.GetString(bytes), game.TotalTimePlayed));
            });
        });
    }

    public IEnumerator<Wait> LoadAfterGameReady(string loadedData, TimeSpan playTime)
    {
        var saved = SaveGame.Instance;
        saved.NewerGame(loadedData, playTime);
        if (!saved.ThereIsANewerSave) yield break;
        if (Game.HasInstance && Game.Instance.Ready)
        {
            var (character, level) = (saved.CurrentCharacter, saved.WorldLevel);
            saved.LoadNewerSave();
            (saved.CurrentCharacter, saved.WorldLevel) = (character, level);
            yield break;
        }
        while (!(Game.HasInstance && Game.Instance.Ready)) yield return Wait.Frame;
        saved.LoadNewerSave();
        if (Gui.HasInstance) Gui.Instance.HideAll();
        Runtime.Scenes.ReplaceAllAsync(Runtime.Catalog.Scenes[0].Name);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Platform = LocalGameServices.Current;
        state = PlayManagerState.Activated;
    }

    protected override void OnStarted() => Node.KeepAcrossScenes();

    // The last save, made as the game quits, must reach the cloud before the process ends.
    protected override void OnApplicationQuit()
    {
        if (Platform is LocalGameServices local) local.Flush();
    }

    void SignedIn()
    {
        state = PlayManagerState.LoggedIn;
        Log.Info("logged in");
        Preferences.Set(HAS_LOGGED_IN_KEY, "1");
        Preferences.Set(SIGNED_IN_KEY, "1");
        Preferences.Delete(DECLINED_LOGIN_KEY);
        Preferences.Save();
        ReportEarnedSignedOut();
    }

    // What was earned while nobody was signed in reaches the services now: the best score, and every achievement granted.
    static void ReportEarnedSignedOut()
    {
        if (SaveGame.Instance.BestScore > 0) GameServices.PostScore(SaveGame.Instance.BestScore);
        if (Achievements.AchievementManager.HasInstance) Achievements.AchievementManager.Instance.ReportAllAchieved();
    }
}
