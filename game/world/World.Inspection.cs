// For tools that reason about whole towers: the same building as in play, all at once and with nothing shown.
public sealed partial class World
{
    /// <summary>
    /// Draws a new tower and builds every one of its levels at once, each section varied by all its randomisers exactly as
    /// play would vary it, with the coins that play scatters over each level. The sections stay switched off and nothing in
    /// them acts. What the tower held before is thrown away, so this is for a world that no longer plays.
    /// </summary>
    public IReadOnlyList<TileMap> BuildWholeTowerForInspection()
    {
        loadSectionsRoutine?.Stop();
        foreach (var section in sections.OfType<TileMap>().Union(nextSections)) section.Node.DestroyNow();
        sections.Clear();
        nextSections.Clear();
        (minActiveSection, maxActiveSection, floorZero, useLoadingSection) = (0, 0, 0, false);

        var run = Generator.GenerateRun();
        foreach (var (index, level) in run.LevelInfos.Index())
        {
            (levelIndex, LoadingLevel) = (index, index + 1);
            SaveGame.Instance.WorldLevel = LoadingLevel;
            nextSections.AddRange(level.SectionInfos.Select(info => GenerateSection(info.Template)).OfType<TileMap>());
            var emptyWeight = DrawEmptyWeight();
            foreach (var copy in nextSections) InitializeSection(copy, emptyWeight);
            nextSections.LastOrDefault()?.UpdateAllSides();
            foreach (var copy in nextSections) copy.InitializeTiles();
            SpawnCoins();
            nextSections.Clear();
        }
        return [.. sections.OfType<TileMap>()];
    }
}
