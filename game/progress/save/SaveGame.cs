using System.Globalization;

/// <summary>Every persistent value of the game. A write changes memory only; <see cref="Save"/> makes it durable.</summary>
public sealed partial class SaveGame
{
    public const string PreferenceKey = "savegame";

    /// <summary>Stored text that could not be read is kept under this key and a number, since it may still hold a player's progress.</summary>
    public const string UnreadableKeyPrefix = "savegame.unreadable-";

    /// <summary>A saved game that lost to another is kept under its file's name and this, then a number.</summary>
    public const string ReplacedKind = "replaced";

    const string PlayTimeKey = "PlayTime";
    const string DateForm = "MM/dd/yyyy HH:mm:ss";

    // An adopted cloud game gains this much, so that it counts as the newer one at the next save.
    const float AdoptionBonusSeconds = 100;

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    readonly Runtime runtime = Runtime.Current;
    OrderedDictionary<string, string>? json;
    double currentPlayTime;
    string newerSave = "";
    TimeSpan newerSavePlaytime;

    public static SaveGame Instance => Runtime.Current.Services.Get<SaveGame>();

    /// <summary>Any value may have changed, by a reset or an adopted cloud game: whoever keeps copies must read them anew.</summary>
    public event Action? Replaced;

    /// <summary>A cloud game with more play time waits for <see cref="LoadNewerSave"/>.</summary>
    public bool ThereIsANewerSave { get; private set; }

    /// <summary>
    /// The most play time that is kept: half of what a time span holds, so that a cloud file's time and the bonus of an adopted
    /// game still fit.
    /// </summary>
    public static readonly TimeSpan LongestPlayTime = TimeSpan.MaxValue / 2;

    /// <summary>Game seconds, over all sessions; from 0 to <see cref="LongestPlayTime"/>, whatever the stored text says.</summary>
    public float PlayTime => (float)Math.Clamp(GetFloat(PlayTimeKey, 0) + currentPlayTime, 0, LongestPlayTime.TotalSeconds);

    OrderedDictionary<string, string> Document => json ??= ReadStored();

    /// <summary>Erases every preference of the application, and the cloud copy with it.</summary>
    public static void ClearSaveGame()
    {
        Runtime.Current.Preferences.DeleteAll();
        Instance.Load();
        Instance.Save(force: true);
    }

    /// <summary>The fallback stands for a missing key only: a text that is no number reads as 0.</summary>
    public int GetInt(string key, int fallback) =>
        !Document.TryGetValue(key, out var text) ? fallback : int.TryParse(text, NumberStyles.Integer, Invariant, out var number) ? number : 0;

    public bool GetBool(string key, bool fallback) => GetInt(key, fallback ? 1 : 0) != 0;
    public float GetFloat(string key, float fallback) => Document.TryGetValue(key, out var text) ? ParseFloat(text) : fallback;
    public string GetString(string key, string fallback) => Document.TryGetValue(key, out var text) ? text : fallback;

    public DateTime GetDate(string key, DateTime fallback) =>
        DateTime.TryParseExact(GetString(key, ""), DateForm, Invariant, DateTimeStyles.None, out var date) ? date : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(Invariant));
    public void SetBool(string key, bool value) => SetString(key, value ? "1" : "0");
    public void SetFloat(string key, float value) => SetString(key, value.ToString(Invariant));
    public void SetDate(string key, DateTime value) => SetString(key, value.ToString(DateForm, Invariant));
    public void SetString(string key, string value) => Document[key] = value;

    /// <summary>Counts this frame as played.</summary>
    public void Update() => currentPlayTime += runtime.Clock.Delta;

    public void SetPlayTime()
    {
        SetFloat(PlayTimeKey, PlayTime);
        currentPlayTime = 0;
    }

    /// <param name="force">Replace even a cloud copy that has more play time.</param>
    public void Save(bool force = false)
    {
        SetPlayTime();
        var text = SaveText.Write(Document);
        SaveLocal(text);
        if (GooglePlayManager.HasInstance) GooglePlayManager.Instance.Save(text, TimeSpan.FromSeconds(PlayTime), force);
    }

    /// <summary>A data folder that refuses it is told to the player once; play goes on.</summary>
    public void SaveLocal(string text)
    {
        runtime.Preferences.Set(PreferenceKey, text);
        if (!runtime.Preferences.Save())
            Notices.TellOnce(nameof(Preferences), new Notice("StorageTitle", runtime.Localization.Translate("StorageText"), "warning"));
    }

    /// <summary>Drops whatever was written since the last save.</summary>
    public void Load()
    {
        json = ReadStored();
        Replaced?.Invoke();
    }

    /// <summary>Remembers a cloud game when it has been played for longer than this one.</summary>
    public void NewerGame(string text, TimeSpan playedTime)
    {
        if (SaveText.Read(text) is not { } cloud) return;
        var cloudPlayTime = ParseFloat(cloud.GetValueOrDefault(PlayTimeKey, ""));
        if (PlayTime >= cloudPlayTime) return;
        Log.Info(string.Create(Invariant, $"greater playtime from internet {PlayTime} {cloudPlayTime} {playedTime.TotalSeconds}"));
        (newerSave, newerSavePlaytime, ThereIsANewerSave) = (text, playedTime, true);
    }

    public void LoadNewerSave()
    {
        Load(newerSave, newerSavePlaytime);
        ThereIsANewerSave = false;
    }

    /// <summary>
    /// Adopts a cloud game and stores it. A text that holds none changes nothing. A local game that holds progress the cloud game
    /// lacks is kept beside the preferences as <c>preferences.json.replaced-N</c>.
    /// </summary>
    public void Load(string text, TimeSpan playedTime)
    {
        json ??= ReadStored();
        if (SaveText.Read(text) is not { } cloud) return;
        if (json.HoldsMoreThan(cloud))
        {
            SaveLocal(SaveText.Write(json));
            runtime.Preferences.KeepCopy(ReplacedKind);
        }
        Log.Info("greater playtime from internet");
        json = WithSchedulesInReach(cloud);
        SetFloat(PlayTimeKey, (float)playedTime.TotalSeconds + AdoptionBonusSeconds);
        SaveLocal(SaveText.Write(cloud));
        Replaced?.Invoke();
    }

    // A number past what a float holds reads as the largest one of its sign, not as infinity.
    static float ParseFloat(string text) =>
        double.TryParse(text, NumberStyles.Float, Invariant, out var number) && !double.IsNaN(number) ? (float)Math.Clamp(number, float.MinValue, float.MaxValue) : 0;

    OrderedDictionary<string, string> ReadStored()
    {
        var text = runtime.Preferences.Get(PreferenceKey, "{}");
        if (SaveText.Read(text) is { } document) return WithSchedulesInReach(document);
        if (text != "") KeepUnreadable(text);
        return [];
    }

    void KeepUnreadable(string text)
    {
        var preferences = runtime.Preferences;
        var key = Enumerable.Range(1, int.MaxValue).Select(number => UnreadableKeyPrefix + number).First(key => preferences.Get(key, text) == text);
        preferences.Set(key, text);
        Log.Warning($"The saved game could not be read; its text is kept under \"{key}\"");
    }
}
