// A counter for each mission that is worth counting.
public sealed partial class InGameStatsView
{
    readonly List<MissionCounter> currentCounters = [];

    /// <summary>Stays hidden; the counters are copies of it, from its place downward.</summary>
    public MissionCounter MissionCounterTemplate { get; set; } = null!;

    public float MissionCounterSeparation { get; set; } = 0.6f;

    public void UpdateMissionCounters()
    {
        // Counters are reused by position: the counted missions fill the list from the front, and
        // shown ends as their number. Without a mission set or a present hero it stays 0, which
        // clears the list.
        var shown = 0;
        if (MissionManager.Instance.CurrentMissionSet is { } set && Game.Instance.Digger is { } hero && !IsGone(hero))
        {
            foreach (var mission in set.Missions)
            {
                if (!MissionCounterTemplate.ShouldCount(mission)) continue;
                if (shown == currentCounters.Count) AddCounter();
                currentCounters[shown++].Setup(mission);
            }
        }
        // With five counters and two shown, this destroys those at 2 to 4, and the list then drops
        // them so that none is set up again.
        for (var i = shown; i < currentCounters.Count; i++) currentCounters[i].Node.Destroy();
        currentCounters.RemoveRange(shown, currentCounters.Count - shown);
    }

    protected override void OnStarted() => MissionCounterTemplate.Node.Active = false;

    void AddCounter()
    {
        var original = MissionCounterTemplate.Node;
        var copy = original.Template!.Create(original.Parent);
        // The list has not grown yet, so its count is the new counter's index: the third, at 2,
        // lies 1.2 below the template by default.
        copy.LocalPosition = original.LocalPosition + Vector3.Down * MissionCounterSeparation * currentCounters.Count;
        currentCounters.Add(copy.Require<MissionCounter>());
    }
}
