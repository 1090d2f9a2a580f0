/// <summary>How far the player has come with a mission.</summary>
public sealed class MissionStatus(Mission mission)
{
    public Mission Mission => mission;

    /// <summary>Events counted in this run; it may pass the target.</summary>
    public int Progress { get; set; }

    /// <summary>The completion has been announced. This is what keeps a mission complete in later runs.</summary>
    public bool ShownCompleted { get; set; }

    /// <summary>It has been ticked on the screen that follows a run.</summary>
    public bool ShownCompletedOnSet { get; set; }

    public bool Completed => ShownCompleted || Progress >= mission.Count;

    public string Text => Runtime.Current.Localization.Translate(mission.Term).Replace("{C}", $"{mission.Count}");

    public void Restore(bool completed) =>
        (Progress, ShownCompleted, ShownCompletedOnSet) = (completed ? mission.Count : 0, completed, completed);
}
