/// <param name="Connection">The name of the section that opens the level.</param>
/// <param name="SectionCount">How many sections are drawn after it.</param>
/// <param name="Width">The cells between the walls.</param>
/// <param name="EnemyCount">How many kinds of enemy it may use.</param>
public sealed record LevelDef(string Connection, int SectionCount, int Width, int EnemyCount);
