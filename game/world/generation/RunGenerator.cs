/// <summary>Draws towers. Each level gets enemies that the ones before it lacked, and this rotation goes on from tower to tower.</summary>
public sealed class RunGenerator(IReadOnlyList<LevelDef> levelDefs, IReadOnlyList<EnemyDef> enemyDefs, SectionList sections, SectionList connections)
{
    public const int TutorialWidth = 5;

    // From this level on, the two worst kinds are always among the enemies.
    const int FirstFierceLevelIndex = 10;

    // A drawn tag weighs a third in the next draw and half in the one after.
    const int TagDamping = 3;

    static readonly string[] AllEnemyTags = Enum.GetNames<EnemyTag>();

    readonly Runtime runtime = Runtime.Current;
    readonly HashSet<string> usedEnemyTags = [];

    /// <summary>Starts the rotation of enemy kinds afresh, as the first tower of a new world does.</summary>
    public void ForgetEnemiesMet() => usedEnemyTags.Clear();

    public RunInfo GenerateRun() => new([.. Enumerable.Range(0, levelDefs.Count).Select(GenerateLevel)]);

    public LevelInfo GenerateLevel(int index)
    {
        var level = levelDefs[index];
        var drawable = Drawable(level.Width, ChooseEnemyKinds(index));
        if (drawable.Count == 0) Log.Error("There are no selectable sections given the design restictions");

        var sequence = Named(connections, level.Connection).ToList();
        if (!SaveGame.Instance.TutorialComplete && level.Width == TutorialWidth) sequence.AddRange(Named(sections, "Tutorial"));
        var tagCounts = new Dictionary<string, int>();
        for (var drawn = 0; drawn < level.SectionCount && drawable.Count > 0; drawn++)
        {
            sequence.Add(ChooseSection(drawable, tagCounts));
            UpdateTagCount(tagCounts, sequence[^1].Tags);
        }
        if (index == levelDefs.Count - 1) sequence.AddRange(Named(connections, "End"));
        return new(sequence);
    }

    /// <summary>The layouts of a width that hold no enemies but the given kinds.</summary>
    public List<SectionInfo> Drawable(int width, IReadOnlyCollection<string> enemyKinds) =>
    [
        .. sections.SectionInfos.Where(section =>
            section.Width == width && section is { Testing: false, Weight: > 0 } && section.Tags.Intersect(AllEnemyTags).All(enemyKinds.Contains)),
    ];

    static IEnumerable<SectionInfo> Named(SectionList list, string name)
    {
        if (list.Find(name) is { } section) return [section];
        Log.Error($"There is no section named {name}");
        return [];
    }

    static void UpdateTagCount(Dictionary<string, int> counts, IReadOnlyList<string> drawnTags)
    {
        foreach (var tag in counts.Keys.ToList()) counts[tag] = Math.Max(0, counts[tag] - 1);
        foreach (var tag in drawnTags) counts[tag] = counts.GetValueOrDefault(tag) + TagDamping;
    }

    SectionInfo ChooseSection(List<SectionInfo> drawable, Dictionary<string, int> counts) => runtime.Random.Choose(drawable,
        section => section.Tags.Aggregate(section.Weight, (weight, tag) => weight / Math.Max(1, counts.GetValueOrDefault(tag))));

    List<string> ChooseEnemyKinds(int index)
    {
        var allowed = AllEnemyTags.Except(enemyDefs.Where(enemy => !enemy.Allows(index)).Select(enemy => enemy.EnemyTag.ToString())).ToList();
        if (allowed.Except(usedEnemyTags).Count() <= 1) usedEnemyTags.Clear();
        var shuffler = runtime.NewGenerator();
        var kinds = allowed.Except(usedEnemyTags).OrderBy(_ => shuffler.NextBits()).Take(levelDefs[index].EnemyCount).ToList();
        if (index >= FirstFierceLevelIndex) kinds.AddRange(nameof(EnemyTag.FireballThrower), nameof(EnemyTag.Thwomp));
        usedEnemyTags.UnionWith(kinds);
        return kinds;
    }
}
