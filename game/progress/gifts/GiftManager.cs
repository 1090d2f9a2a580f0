/// <summary>Keeps the daily gift's schedule, and puts a gift that is due at the top of the tower.</summary>
public sealed partial class GiftManager : SingletonComponent<GiftManager>
{
    public const string CubeTemplate = "GiftCube";

    public static readonly Coord Cell = new(0, 5, 3);

    /// <summary>The cube that waits to be opened. It may have dropped from <see cref="Cell"/>.</summary>
    public GiftCube? Cube { get => field is { IsDestroyed: false, Broken: false } ? field : null; private set; }

    public bool NeverScheduled => Saved.NextGiftTime == DateTime.MaxValue;

    static SaveGame Saved => SaveGame.Instance;

    public void Schedule(TimeSpan wait)
    {
        Saved.NextGiftTime = Clock.Now + wait;
        Saved.Save();
    }

    public void Refresh()
    {
        var due = Saved.NextGiftTime < Clock.Now;
        if (due) Schedule(GameVars.TimeBetweenGifts);
        if (due || Saved.PlaceGift) Place();
    }

    /// <summary>During a run the gift is only marked as pending, for the next tower.</summary>
    public void Place()
    {
        if (!Game.Instance.Started && World.Instance.Ready && Saved.WorldLevel == 1) PlaceCube(World.Instance);
        Saved.PlaceGift = true;
        Saved.Save();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) Refresh();
    }

    void PlaceCube(World world)
    {
        if (Cube is { } old)
        {
            if (old.Gift?.Name == Choose(Clock.Now).Name) return;
            old.RemoveCoord();
            old.Node.DestroyNow();
        }

        var cell = world.NormalizeCoord(Cell);
        if (world.GetTile(cell) is not null || world.GetSection(cell.Section) is not { } top) return;
        Cube = (GiftCube)top.InstantiateFromTemplate(CubeTemplate, cell);
        Cube.Initialize();
    }
}
