// Following the camera: ending levels, appending filler, showing and freeing sections.
public sealed partial class World
{
    const int MostLoadingSectionsAtOnce = 10;

    // Units of filler kept below the view; the last level lies at the end of a long fall.
    const float FillerMargin = 5, FillerMarginBeforeLastLevel = 100;

    const float HeroReach = 7;

    bool useLoadingSection;
    int minActiveSection;
    int maxActiveSection;

    static Box View => Game.Instance.GameCamera.Camera.View;

    // The camera comes down from the sky as a run begins, and the hero may be digging before it has arrived.
    static float LowestNeeded => MathF.Min(View.Min.Y, (Game.Instance.Digger?.Position.Y ?? 0) - HeroReach);

    bool HeroHasLeftTheLevel =>
        Game.Instance.Digger is { } hero && GetSection(hero.Coord.Section) is { IsLoadingSection: true } section && section.Level == levelIndex;

    protected override void OnStep()
    {
        if (!Ready) return;
        if (!IsLoading && HeroHasLeftTheLevel)
        {
            loadSectionsRoutine = Start(LoadSections());
            Game.Instance.OnLevelComplete();
        }
        UpdateLoadingSections();
        Stream();
    }

    static void Show(TileMap section)
    {
        section.Node.Active = true;
        section.SetupBackground();
    }

    static void Undress(TileMap section)
    {
        section.Node.Active = false;
        section.FreeBackground();
        section.FreeCoins();
    }

    void UpdateLoadingSections()
    {
        if (!useLoadingSection || levelIndex + 1 >= LevelDefs.Count) return;
        var needed = LowestNeeded - (LoadingLastLevel ? FillerMarginBeforeLastLevel : FillerMargin);
        for (var added = 0; added < MostLoadingSectionsAtOnce && floorZero >= needed; added++)
        {
            if (AppendLoadingSection() is not { } section) return;
            Show(section);
            section.UpdateAllSides();
        }
    }

    TileMap? AppendLoadingSection()
    {
        if (GenerateSection(LoadingSectionOf(levelIndex)) is not { } section) return null;
        InitializeSection(section, emptyWeight: 1);
        section.InitializeTiles();
        return section;
    }

    void Stream()
    {
        var (top, bottom) = (View.Max.Y, LowestNeeded);
        var keepFrom = Game.Instance.Chicken is { Broken: false } companion ? companion.Coord.Section : sections.Count;
        (minActiveSection, maxActiveSection) = (sections.Count, 0);
        for (var index = sections.Count - 1; index >= 0; index--)
        {
            if (sections[index] is not { } section) continue;
            var farAbove = top < section.Bottom - section.Rows;
            var below = section.Top + section.TileHeight < bottom;
            if (farAbove && !section.DontDestroy && index < keepFrom && !HasPassengers(section)) Free(section);
            else if (!farAbove && !below && !section.Node.Active) Show(section);
            if (section.Node.Active) (minActiveSection, maxActiveSection) = (index, Math.Max(maxActiveSection, index));
        }
    }

    // What falls from a level into the shaft below stays the level's, since the shaft goes back to the pool: freed with the
    // level, it would vanish in view and leave a dead object in the shaft's grid.
    bool HasPassengers(TileMap section)
    {
        foreach (var tile in section.Node.GetAllBelow<WorldObject>())
            if (tile.Coord.Section != section.Index && GetSection(tile.Coord.Section) is { } host && host.GetTile(tile.Coord) == tile) return true;
        return false;
    }

    void Free(TileMap section)
    {
        Game.Instance.EnemiesLeftAliveInLevel += section.Node.GetAllBelow<WorldObject>().Count(static tile => tile.IsEnemy && !tile.Broken);
        Undress(section);
        // A pooled copy comes back at the foot of the tower, where its old neighbours must not find it.
        section.PreviousMap?.NextMap = null;
        section.NextMap?.PreviousMap = null;
        sections[section.Index] = null;
        if (Pool.Instance.ContainsKey(section.Name)) Pool.Instance.Free(section.Node);
        else section.Node.Destroy();
    }
}
