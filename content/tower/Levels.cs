/// <summary>The twelve levels, and where each enemy may first be met.</summary>
public static class Levels
{
    /// <summary>
    /// The position is the level number less one, so inserting a row shifts the enemies' first
    /// levels and the music. This list must stay above Enemies, whose entries read its count while
    /// the class is being initialized.
    /// </summary>
    public static readonly IReadOnlyList<LevelDef> All =
    [
        new("Top", SectionCount: 5, Width: 5, EnemyCount: 1),
        new("Store5To7", SectionCount: 4, Width: 7, EnemyCount: 1),
        new("Store7", SectionCount: 9, Width: 7, EnemyCount: 3),
        new("Store7", SectionCount: 8, Width: 7, EnemyCount: 2),
        new("Store7", SectionCount: 8, Width: 7, EnemyCount: 3),
        new("Store7", SectionCount: 9, Width: 7, EnemyCount: 4),
        new("Store7", SectionCount: 6, Width: 7, EnemyCount: 3),
        new("Store7To9", SectionCount: 9, Width: 9, EnemyCount: 3),
        new("Store9", SectionCount: 9, Width: 9, EnemyCount: 4),
        new("Store9", SectionCount: 9, Width: 9, EnemyCount: 5),
        new("Store9", SectionCount: 9, Width: 9, EnemyCount: 5),
        new("Store9", SectionCount: 9, Width: 9, EnemyCount: 5),
    ];

    /// <summary>The warrior pig has no entry: it is met everywhere.</summary>
    public static readonly IReadOnlyList<EnemyDef> Enemies =
    [
        From(level: 3, EnemyTag.Crab), From(level: 3, EnemyTag.Spider), From(level: 3, EnemyTag.BabyDragon),
        From(level: 4, EnemyTag.WildPig), From(level: 5, EnemyTag.FireballThrower), From(level: 7, EnemyTag.Thwomp),
    ];

    /// <summary>
    /// Turns a level counted from 1 into an index counted from 0. The crab's level 3 becomes 2, and
    /// the last argument is the number of levels, 12, for every enemy listed.
    /// </summary>
    static EnemyDef From(int level, EnemyTag enemy) => new(enemy, level - 1, All.Count);
}
