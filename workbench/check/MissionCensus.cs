/// <summary>Gathers, from the towers that the proof builds side by side, what each holds and the missions of the game's sets.</summary>
public sealed class MissionCensus
{
    readonly List<Dictionary<MissionType, int>> towers = [];

    public IReadOnlyList<IReadOnlyList<Mission>> Sets { get; private set; } = [];

    public IReadOnlyList<Dictionary<MissionType, int>> Towers => towers;

    /// <summary>Counts one tower, on the thread whose game built it.</summary>
    public void Take(IReadOnlyList<TileMap> tower)
    {
        lock (towers)
            if (Sets.Count == 0) Sets = [.. MissionManager.Instance.MissionDef.Select(set => (IReadOnlyList<Mission>)[.. set.Missions.Select(status => status.Mission)])];
        // In a tower that opens with the tutorial, nothing counts toward a mission before it is done.
        if (!SaveGame.Instance.TutorialComplete) return;
        var counts = TowerCensus.Count(tower);
        lock (towers) towers.Add(counts);
    }
}
