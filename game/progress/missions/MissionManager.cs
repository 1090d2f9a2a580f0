/// <summary>Counts the run's events toward the three current missions, and raises the mission level when all are done.</summary>
public sealed partial class MissionManager : SingletonComponent<MissionManager>
{
    /// <summary>
    /// Has to be 3: sets are built with three missions, and the setter of CompletedMissions reads
    /// three flags from the array that CheckLevelUpdate makes with this length.
    /// </summary>
    public const int MissionsPerSet = GameVars.MissionCount;

    readonly List<MissionSet> missionDef = [];
    readonly SaveGame save = SaveGame.Instance;

    /// <summary>
    /// The sets must exist before OnCreated, which restores their progress from the saved game.
    /// </summary>
    public MissionManager() => AddMissionSets();

    public IReadOnlyList<MissionSet> MissionDef => missionDef;

    /// <summary>Counted from 1. It also multiplies the score.</summary>
    public int Level => save.MissionLevel;

    /// <summary>None once every set is done.</summary>
    public MissionSet? CurrentMissionSet => missionDef.ElementAtOrDefault(Level - 1);

    /// <summary>
    /// Level counts from 1 and the list from 0, so Level itself is the index of the following set.
    /// </summary>
    public MissionSet? NextMissionSet => missionDef.ElementAtOrDefault(Level);

    /// <summary>An event that would count toward a mission of that type, whichever set is current.</summary>
    public event Action<MissionType>? Reported;

    /// <summary>
    /// Listeners are told before the current set is looked up, so they still hear of events when no
    /// set is left. The mission level does not rise here but in CheckLevelUpdate.
    /// </summary>
    public void UpdateProgress(MissionType type)
    {
        if (type == MissionType.None || !save.TutorialComplete) return;
        Reported?.Invoke(type);
        if (CurrentMissionSet is not { } set) return;
        for (var i = 0; i < MissionsPerSet; i++)
        {
            var status = set.Missions[i];
            if (status.Mission.Type != type) continue;
            // Stopping at the greatest int keeps the count from wrapping to a negative number,
            // which would undo the completion.
            if (status.Progress < int.MaxValue) status.Progress++;
            if (status is { Completed: true, ShownCompleted: false }) Complete(status, i);
        }
    }

    /// <summary>The hero has broken something.</summary>
    /// <param name="direction">The way her blow travelled.</param>
    public void NotifyBreak(WorldObject wo, Vector3 direction)
    {
        // One blow can count twice: a spike struck downward reports BreakSpike and then
        // BreakSpikeFromAbove. A None in the pair is dropped by UpdateProgress.
        var (anyWay, fromAbove) = EventsOfBreaking(wo.WorldObjectType);
        UpdateProgress(anyWay);
        if (direction.Is(Vector3.Down)) UpdateProgress(fromAbove);
    }

    /// <summary>
    /// Rises by one level at most. The next set needs no reset, since ReadSavedGame has put it at
    /// zero and UpdateProgress touches only the current set.
    /// </summary>
    public void CheckLevelUpdate()
    {
        if (CurrentMissionSet is not { Completed: true }) return;
        save.MissionLevel++;
        save.CompletedMissions = new bool[MissionsPerSet];
        // Instance throws when there is no such component, hence the question first.
        if (Achievements.AchievementManager.HasInstance) Achievements.AchievementManager.Instance.NotifyMissionLevel(save.MissionLevel);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        save.Replaced += ReadSavedGame;
        ReadSavedGame();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Without this the saved game's event would keep calling the destroyed manager.
        save.Replaced -= ReadSavedGame;
    }

    static (MissionType AnyWay, MissionType FromAbove) EventsOfBreaking(WorldObjectType kind) => kind switch
    {
        WorldObjectType.Coin => (MissionType.KillFirefly, MissionType.None),
        WorldObjectType.Floor or WorldObjectType.CrackedFloor => (MissionType.BreakFloor, MissionType.None),
        WorldObjectType.Spike => (MissionType.BreakSpike, MissionType.BreakSpikeFromAbove),
        WorldObjectType.Crab => (MissionType.None, MissionType.BreakCrabFromAbove),
        WorldObjectType.Cart => (MissionType.BreakWheelbarrows, MissionType.None),
        WorldObjectType.FireballCube => (MissionType.BreakFireballCube, MissionType.None),
        _ => (MissionType.None, MissionType.None),
    };

    /// <summary>
    /// Goes through all sets, not just the current one, so that no count from a previously loaded
    /// game survives. If all three flags were already stored, the closing check moves on to the
    /// next level at once.
    /// </summary>
    void ReadSavedGame()
    {
        var completed = save.CompletedMissions;
        foreach (var set in missionDef)
            for (var i = 0; i < MissionsPerSet; i++) set.Missions[i].Restore(set == CurrentMissionSet && completed[i]);
        CheckLevelUpdate();
    }

    /// <summary>
    /// The flag is saved before the notice is queued, so the completion does not depend on the
    /// view. Only the flag is stored here, not the count.
    /// </summary>
    void Complete(MissionStatus status, int index)
    {
        var completed = save.CompletedMissions;
        completed[index] = true;
        save.CompletedMissions = completed;
        save.Save();
        Gui.Instance.RunOnReady(() => Gui.Views.InGameMissionCompleteView.ShowMissionCompleted(status));
    }
}
