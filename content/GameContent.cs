/// <summary>The whole game as a runtime sees it. The window, the tests and the tools all boot it from here.</summary>
public static class GameContent
{
    static readonly Lazy<Catalog> SharedCatalog = new(BuildCatalog);
    static readonly Lazy<TermTable> English = new(ReadTerms);

    public static Catalog Catalog => SharedCatalog.Value;

    /// <summary>Every file under <c>content/texts/</c>.</summary>
    public static TermTable Terms => English.Value;

    /// <summary>Starts the game in a runtime that was made with <see cref="Catalog"/>.</summary>
    public static void Boot(Runtime runtime, Settings settings)
    {
        runtime.Services.Set(settings);
        runtime.Localization.Table = Terms;
        Sounds.SetUpMixer(runtime.Audio);
        runtime.Scenes.Load(MainScene.Recipe);
    }

    static Catalog BuildCatalog()
    {
        var catalog = new Catalog();
        catalog.Add(MainScene.Recipe);
        Layouts.AddTo(catalog);
        HeroTemplate.AddTo(catalog);
        DragonScenes.AddTo(catalog);
        ViewScenes.AddTo(catalog);
        return catalog;
    }

    static TermTable ReadTerms() =>
        Files.Content.In("texts").Aggregate(new TermTable("English"), (table, file) => table.Read(file, Files.Content.Read(file)));
}
