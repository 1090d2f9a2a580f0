/// <summary>Counts the run's events toward the three current missions, and raises the mission level when all are done.</summary>
public sealed partial class MissionManager : SingletonComponent<MissionManager>
{
    public const int MissionsPerSet = GameVars.MissionCount;

    readonly List<MissionSet> missionDef = [];
    readonly SaveGame save = SaveGame.Instance;

    public MissionManager() => AddMissionSets();

    public IReadOnlyList<MissionSet> MissionDef => missionDef;

    /// <summary>Counted from 1. It also multiplies the score.</summary>
    public int Level => save.MissionLevel;

    /// <summary>None once every set is done.</summary>
    public MissionSet? CurrentMissionSet => missionDef.ElementAtOrDefault(Level - 1);

    public MissionSet? NextMissionSet => missionDef.ElementAtOrDefault(Level);

    public void UpdateProgress(MissionType type)
    {
        if (CurrentMissionSet is not { } set || !save.TutorialComplete) return;
        for (var i = 0; i < MissionsPerSet; i++)
        {
            var status = set.Missions[i];
            if (status.Mission.Type != type) continue;
            if (status.Progress < int.MaxValue) status.Progress++;
            if (status is { Completed: true, ShownCompleted: false }) Complete(status, i);
        }
    }

    public void CheckLevelUpdate()
    {
        if (CurrentMissionSet is not { Completed: true }) return;
        save.MissionLevel++;
        save.CompletedMissions = new bool[MissionsPerSet];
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
        save.Replaced -= ReadSavedGame;
    }

    void ReadSavedGame()
    {
        var completed = save.CompletedMissions;
        foreach (var set in missionDef)
            for (var i = 0; i < MissionsPerSet; i++) set.Missions[i].Restore(set == CurrentMissionSet && completed[i]);
        CheckLevelUpdate();
    }

    void Complete(MissionStatus status, int index)
    {
        var completed = save.CompletedMissions;
        completed[index] = true;
        save.CompletedMissions = completed;
        Gui.Instance.RunOnReady(() => Gui.Views.InGameMissionCompleteView.ShowMissionCompleted(status));
    }
}
