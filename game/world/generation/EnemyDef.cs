/// <summary>A section tag with one of these names says that the section holds that kind of enemy.</summary>
public enum EnemyTag { Crab, FireballThrower, BabyDragon, Spider, WarriorPig, WildPig, Thwomp }

/// <summary>Keeps a kind of enemy to the levels from one index up to, but not including, another. A kind without one is allowed everywhere.</summary>
public sealed record EnemyDef(EnemyTag EnemyTag, int MinLevelIndex = 0, int MaxLevelIndex = 10)
{
    public bool Allows(int levelIndex) => levelIndex >= MinLevelIndex && levelIndex < MaxLevelIndex;
}
