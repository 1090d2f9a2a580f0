/// <summary>
/// What one tower holds of the things that missions count one by one: each event of these types uses up a thing of the tower
/// (an enemy killed, a spike broken, a level passed), so the tower's count of such things is the most that a run in it counts.
/// </summary>
public static class TowerCensus
{
    /// <summary>The mission types that the tower's contents bound, each with what it counts of a section.</summary>
    static readonly Dictionary<MissionType, Func<WorldObject, bool>> Bounded = new()
    {
        [MissionType.KillEnemy] = static tile => tile.IsEnemy,
        // Only a walker that her weight kills can be stepped on more than once a life.
        [MissionType.StepOnEnemy] = static tile => tile is Enemy { IsHitBySteppedOn: true, Walker: not null },
        [MissionType.BreakFloor] = static tile => tile.WorldObjectType is WorldObjectType.Floor or WorldObjectType.CrackedFloor,
        [MissionType.BreakSpike] = static tile => tile.WorldObjectType == WorldObjectType.Spike,
        [MissionType.BreakFireballCube] = static tile => tile.WorldObjectType == WorldObjectType.FireballCube,
        [MissionType.KillFirefly] = static tile => tile.WorldObjectType == WorldObjectType.Coin,
        [MissionType.BreakWheelbarrows] = static tile => tile.WorldObjectType == WorldObjectType.Cart,
        [MissionType.ScarePidgeon] = static tile => tile is Pigeon,
    };

    public static bool Bounds(MissionType type) => Bounded.ContainsKey(type) || type == MissionType.PassLevel;

    /// <summary>The counts of one tower, as <see cref="World.BuildWholeTowerForInspection"/> built it.</summary>
    public static Dictionary<MissionType, int> Count(IReadOnlyList<TileMap> tower)
    {
        var things = tower.Where(section => !section.IsLoadingSection)
            .SelectMany(section => section.TileMatrix.OfType<WorldObject>().Distinct()).ToList();
        var counts = Bounded.ToDictionary(pair => pair.Key, pair => things.Count(pair.Value));
        // A level is passed as she leaves it for the shaft below, and the last one has none.
        counts[MissionType.PassLevel] = tower.Where(section => !section.IsLoadingSection).Select(section => section.Level).Distinct().Count() - 1;
        return counts;
    }
}
