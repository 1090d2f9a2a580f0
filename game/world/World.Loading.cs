// Building a level, spread over frames so that the hero can fall on meanwhile.
public sealed partial class World
{
    const double LoadDelayRealSeconds = 0.5;
    const double SlowFrameRealSeconds = 0.05;
    const int SlowFramesBeforePause = 2;

    // The loading sections above a resumed level; the ending needs a whole tower to sink.
    const int LeadInSections = 2, LeadInSectionsOfLastLevel = 14;

    readonly List<TileMap> nextSections = [];
    Routine? loadSectionsRoutine;
    RunInfo? runInfo;
    int levelIndex = -1;
    float floorZero;

    public required IReadOnlyList<LevelDef> LevelDefs { get; set; }
    public required IReadOnlyList<EnemyDef> EnemyDefs { get; init; }

    /// <summary>For the widths 5, 7, 9 and so on.</summary>
    public required IReadOnlyList<Template> LoadingSections { get; init; }

    public int LoadingPoolSize { get; init; } = 1;

    /// <summary>Unless set, it draws from the catalogue's section lists.</summary>
    public RunGenerator Generator
    {
        get => field ??= new(LevelDefs, EnemyDefs,
            Runtime.Catalog.Resource<SectionList>(SectionList.Drawable), Runtime.Catalog.Resource<SectionList>(SectionList.Connections));
        set;
    }

    /// <summary>False only from a restart until its first level stands.</summary>
    public bool Ready { get; private set; }

    public bool IsLoading { get; private set; }

    /// <summary>The level that is being built or was built last, counted from 1.</summary>
    public int LoadingLevel { get; private set; }

    bool LoadingLastLevel => LoadingLevel == LevelDefs.Count;

    /// <summary>Draws a new tower and builds the saved level of it.</summary>
    public void Restart()
    {
        var savedLevel = SaveGame.Instance.WorldLevel;
        levelIndex = (savedLevel >= 1 && savedLevel <= LevelDefs.Count ? savedLevel : 1) - 2;
        (Ready, useLoadingSection, runInfo, floorZero) = (false, false, null, 0);
        DestroySections();
        minActiveSection = maxActiveSection = 0;
        loadSectionsRoutine?.Stop();
        loadSectionsRoutine = Start(LoadSections());
    }

    protected override void OnStarted()
    {
        Pool.Instance.WarmUp(CoinKey, GetTemplate(CoinKey), CoinPoolSize);
        Restart();
    }

    void DestroySections()
    {
        var backdrop = sections.FirstOrDefault(section => section?.Background is not null)?.Background;
        foreach (var section in sections.OfType<TileMap>()) Undress(section);
        // Not the list's entries alone: a load that is cut short leaves copies that were never placed.
        foreach (var section in sections.OfType<TileMap>().Union(nextSections)) section.Node.Destroy();
        sections.Clear();
        nextSections.Clear();
        backdrop?.WarmUp(unknownKeysOnly: false);
    }

    IEnumerator<Wait> LoadSections()
    {
        var next = levelIndex + 1;
        (IsLoading, LoadingLevel) = (true, next + 1);
        Start(CheckLoadingPerformance());
        if (sections.Count == 0 && levelIndex >= 0) AppendLeadIn();
        runInfo ??= Generator.GenerateRun();
        if (next >= runInfo.LevelInfos.Count)
        {
            Log.Error($"Missing level index {next}");
            yield break;
        }

        yield return Wait.RealSeconds(LoadDelayRealSeconds);
        var filler = LoadingSectionOf(next);
        yield return Wait.For(Pool.Instance.WarmUpStepwise(filler.Name, filler, LoadingPoolSize));
        yield return Wait.For(CopySections(runInfo.LevelInfos[next]));
        (useLoadingSection, levelIndex) = (false, next);
        SaveGame.Instance.WorldLevel = levelIndex + 1;
        yield return Wait.For(PlaceSections());

        (Ready, IsLoading, useLoadingSection) = (true, false, true);
        Log.Info($"Ready = {Ready}");
    }

    void AppendLeadIn()
    {
        for (var count = LoadingLastLevel ? LeadInSectionsOfLastLevel : LeadInSections; count > 0; count--)
            if (AppendLoadingSection() is { } section && LoadingLastLevel) Show(section);
    }

    IEnumerator<Wait> CopySections(LevelInfo level)
    {
        nextSections.Clear();
        foreach (var info in level.SectionInfos)
        {
            yield return Wait.Frame;
            if (GenerateSection(info.Template) is { } copy) nextSections.Add(copy);
        }
        yield return Wait.Frame;
    }

    IEnumerator<Wait> PlaceSections()
    {
        // A section may come into view before the last one is placed; nothing in it may act yet.
        var tiles = nextSections.SelectMany(section => section.Node.GetAllBelow<WorldObject>()).ToList();
        foreach (var tile in tiles) tile.Enabled = false;
        var emptyWeight = DrawEmptyWeight();
        foreach (var section in nextSections)
        {
            InitializeSection(section, emptyWeight);
            yield return Wait.Frame;
        }
        nextSections.LastOrDefault()?.UpdateAllSides();
        foreach (var section in nextSections) section.InitializeTiles();
        SpawnCoins();
        foreach (var tile in tiles) tile.Enabled = !tile.Broken;
        nextSections.Clear();
    }

    // How airy the level's random rows are: from a third to three and a half.
    float DrawEmptyWeight()
    {
        var draw = Random.Range(-2, 2.5f);
        var weight = draw <= 0 ? 1 / (1 - draw) : draw + 1;
        Log.Info(FormattableString.Invariant($"Empty weight: {weight}"));
        return weight;
    }

    Template LoadingSectionOf(int level) => LoadingSections[(LevelDefs[level].Width - 5) / 2];

    TileMap? GenerateSection(Template template)
    {
        var pool = Pool.Instance;
        var copy = pool.ContainsKey(template.Name) ? pool.Alloc(template.Name) : template.Create(Node, static node => node.Active = false);
        copy.Active = false;
        copy.SetParent(Node);
        var section = copy.Get<TileMap>();
        if (section is null) Log.Error($"Section with no tilemap {copy.Name}", copy);
        section?.DontDestroy = LoadingLastLevel;
        return section;
    }

    // Hangs a copy at the foot of the tower and varies its content.
    void InitializeSection(TileMap section, float emptyWeight)
    {
        var previous = GetSection(sections.Count - 1);
        previous?.NextMap = section;
        (section.Index, section.Level, section.PreviousMap, section.NextMap) = (sections.Count, levelIndex, previous, null);
        sections.Add(section);
        section.Position = new(-section.TileWidth * section.Columns / 2, floorZero, 0);
        floorZero -= section.Rows;
        section.InitTileCoords();
        section.CreateMatrix();

        foreach (var randomizer in section.Node.GetAllBelow<CubeRandomizer>(includeInactive: true)) randomizer.Randomize(section);
        section.Node.Get<SectionRandomize>()?.Randomize(emptyWeight);
        if (Random.Range(0, 2) == 1 && section.Flippable) section.Mirror();
        StoreCube.ChooseItems(section.Node.GetAllBelow<StoreCube>());
        section.CreateMatrix();
        previous?.UpdateAllSides();
    }

    // On a machine that stutters while it builds, the game waits for the level rather than run on jerkily.
    IEnumerator<Wait> CheckLoadingPerformance()
    {
        if (!Game.Instance.Started || !Gui.Instance.Ready) yield break;
        var holdsThePause = false;
        for (var slowFrames = 0; IsLoading;)
        {
            yield return Wait.Frame;
            if (Clock.RealDelta > SlowFrameRealSeconds) slowFrames++;
            if (slowFrames < SlowFramesBeforePause || GameTime.Paused) continue;
            holdsThePause = true;
            GameTime.Pause();
            Gui.Views.LoadingView.ShowAnimated();
            UpdateLoadingSections();
        }
        if (!holdsThePause) yield break;
        if (Gui.Views.PauseView is not { Visible: true, Hiding: false }) GameTime.Resume();
        Gui.Views.LoadingView.HideAnimated();
    }
}
