// The keys are part of the stored format, so they are spelled out and do not follow a rename. A count reads as 0 or more, whatever
// another build or an edited file stored.
public sealed partial class SaveGame
{
    /// <summary>Made at its first read.</summary>
    public string UserId
    {
        // Reading may write: a missing id is made and stored first, and later reads return that
        // one. GiftManager seeds the daily choice with it, so another id means other gifts.
        get
        {
            if (GetString("userId", "") == "") SetString("userId", NewUserId());
            return GetString("userId", "");
        }
    }

    public string PreviousCharacter
    {
        // Until a name is stored this asks the catalogue, which loads it if need be.
        get => GetString("PreviousCharacter", Characters.Instance.DefaultCharacter);
        set => SetString("PreviousCharacter", value);
    }

    public string CurrentCharacter
    {
        get => GetString("CurrentCharacter", Characters.Instance.DefaultCharacter);
        set => SetString("CurrentCharacter", value);
    }

    /// <summary>The level at which the next run starts, counted from 1.</summary>
    public int WorldLevel { get => GetInt("WorldLevel", 1); set => SetInt("WorldLevel", value); }

    /// <summary>
    /// While this is false MissionManager ignores events, and objects with OnlyOnceTaught stay
    /// inactive.
    /// </summary>
    public bool TutorialComplete { get => GetBool("TutorialComplete", false); set => SetBool("TutorialComplete", value); }
    /// <summary>
    /// The limit applies on reading only: the setter stores what it is given, so a stored -5 stays
    /// in the data and reads as 0. The other counts work alike.
    /// </summary>
    public int DiggerBombs { get => Math.Max(0, GetInt("DiggerBombs", 0)); set => SetInt("DiggerBombs", value); }
    public int DiggerCoins { get => Math.Max(0, GetInt("DiggerCoins", 0)); set => SetInt("DiggerCoins", value); }
    public int BestScore { get => Math.Max(0, GetInt("BestScore", 0)); set => SetInt("BestScore", value); }

    /// <summary>The highest score whose report to the leaderboard failed.</summary>
    public int BestPendingReportScore { get => Math.Max(0, GetInt("BestPendingReportScore", 0)); set => SetInt("BestPendingReportScore", value); }

    /// <summary>What the prize jar holds.</summary>
    public int PrizeCoins { get => Math.Max(0, GetInt("PrizeCoins", 0)); set => SetInt("PrizeCoins", value); }

    /// <summary>Prizes already won from the jar.</summary>
    public int PrizeCount { get => Math.Max(0, GetInt("PrizeCount", 0)); set => SetInt("PrizeCount", value); }

    /// <summary>The hearts that pay for continues.</summary>
    public int SaveMeCoins { get => Math.Max(0, GetInt("SaveMeCoins", GameVars.StartSaveMeCoins)); set => SetInt("SaveMeCoins", value); }

    /// <summary>Continues used in the current run.</summary>
    public int SaveMeCount { get => Math.Max(0, GetInt("SaveMeCount", 0)); set => SetInt("SaveMeCount", value); }

    public bool Music { get => GetBool("Music", true); set => SetBool("Music", value); }
    public bool SFX { get => GetBool("SFX", true); set => SetBool("SFX", value); }

    /// <summary>
    /// At least 1, because MissionManager takes the set at Level - 1: a stored 0 would find no set
    /// and leave the player without missions.
    /// </summary>
    public int MissionLevel { get => Math.Max(1, GetInt("MissionLevel", 1)); set => SetInt("MissionLevel", value); }
    /// <summary>
    /// The three flags belong to the set of the current MissionLevel, in the order of its missions,
    /// and are cleared when the level rises.
    /// </summary>
    public bool Mission1Completed { get => GetBool("Mission1Completed", false); set => SetBool("Mission1Completed", value); }
    public bool Mission2Completed { get => GetBool("Mission2Completed", false); set => SetBool("Mission2Completed", value); }
    public bool Mission3Completed { get => GetBool("Mission3Completed", false); set => SetBool("Mission3Completed", value); }
    public int Mission1Progress { get => Math.Max(0, GetInt("Mission1Progress", 0)); set => SetInt("Mission1Progress", value); }
    public int Mission2Progress { get => Math.Max(0, GetInt("Mission2Progress", 0)); set => SetInt("Mission2Progress", value); }
    public int Mission3Progress { get => Math.Max(0, GetInt("Mission3Progress", 0)); set => SetInt("Mission3Progress", value); }

    /// <summary>
    /// Set by GiftManager.Place and cleared by Gift.Redeem. While it is true, each Refresh tries to
    /// place the cube again, so a gift that was not opened is not lost.
    /// </summary>
    public bool PlaceGift { get => GetBool("PlaceGift", false); set => SetBool("PlaceGift", value); }
    public bool RateUsDisabled { get => GetBool("RateUsDisabled", false); set => SetBool("RateUsDisabled", value); }
    public DateTime LastAdDateTime { get => GetDate("LastAdDateTime", DateTime.MinValue); set => SetDate("LastAdDateTime", value); }
    /// <summary>
    /// With nothing stored this reads as a time long past, the opposite of the gift's default. The
    /// key also stands in Schedules, which cuts back stored times that lie too far ahead; the two
    /// spellings must agree.
    /// </summary>
    public DateTime NextLuckyTime { get => GetDate("NextLuckyTime", DateTime.MinValue); set => SetDate("NextLuckyTime", value); }

    /// <summary>The greatest date means never scheduled.</summary>
    public DateTime NextGiftTime { get => GetDate("NextGiftTime", DateTime.MaxValue); set => SetDate("NextGiftTime", value); }

    /// <summary>The greatest date means never scheduled.</summary>
    public DateTime NextRateUsTime { get => GetDate("NextRateUsTime", DateTime.MaxValue); set => SetDate("NextRateUsTime", value); }

    /// <summary>A copy: assign it back to change it.</summary>
    public bool[] CompletedMissions
    {
        // Builds a new array at each read, so a change to its elements does not reach the saved
        // game.
        get => [Mission1Completed, Mission2Completed, Mission3Completed];
        // Needs at least three elements and ignores further ones. The right side is read in full
        // first, so a shorter array throws before any flag has changed.
        set => (Mission1Completed, Mission2Completed, Mission3Completed) = (value[0], value[1], value[2]);
    }

    /// <summary>
    /// The name becomes part of the stored key, as in "Item.BombX1". Renaming an item, character or
    /// achievement therefore cuts it off from what players have stored.
    /// </summary>
    public static string ItemKey(string item) => $"Item.{item}";
    public static string CharacterKey(string name) => $"CharacterOwned[{name}]";
    public static string CharacterRescuedKey(string name) => $"CharacterRescued[{name}]";
    public static string keyForAchievement(string name) => $"Achievement[{name}]";

    public bool ItemActive(string item) => GetBool(ItemKey(item), false);
    public void SetItemActive(string item, bool active) => SetBool(ItemKey(item), active);

    /// <summary>
    /// The default character counts as owned without an entry, but a stored false overrides that.
    /// Characters.Instance is consulted even when an entry exists, because the fallback is worked
    /// out before the call.
    /// </summary>
    public bool CharacterOwned(string name) => GetBool(CharacterKey(name), name == Characters.Instance.DefaultCharacter);
    public void SetCharacterOwned(string name, bool owned) => SetBool(CharacterKey(name), owned);

    public bool CharacterRescued(string name) => GetBool(CharacterRescuedKey(name), false);
    public void SetCharacterRescued(string name, bool rescued) => SetBool(CharacterRescuedKey(name), rescued);

    public bool HasAchieved(string name) => GetBool(keyForAchievement(name), false);
    /// <summary>
    /// Achievements are only ever set here; there is no counterpart that takes one back.
    /// </summary>
    public void SetAchievement(string name) => SetBool(keyForAchievement(name), true);

    /// <summary>
    /// A Guid takes exactly 16 bytes, so each of the two draws has to supply 8; any other length
    /// makes the constructor throw.
    /// </summary>
    string NewUserId()
    {
        var random = runtime.NewGenerator();
        return new Guid([.. BitConverter.GetBytes(random.NextBits()), .. BitConverter.GetBytes(random.NextBits())]).ToString();
    }
}
