/// <summary>The real game, ready to be played. Disposing of it fails the test when an error was logged and not taken.</summary>
public sealed class TestGame : GameDriver, IDisposable
{
    readonly TestRuntime host;
    readonly int firstColumn;

    TestGame(TestRuntime host, GameSetup setup) : base(host.Runtime, setup) => (this.host, firstColumn) = (host, setup.FirstLevel?.FirstColumn ?? 0);

    public List<LogLine> Log => host.Log;

    /// <summary>The hero's column and row, counted in the grid as the test wrote it.</summary>
    public (int X, int Y) HeroCell => CellOf(Hero);

    /// <summary>
    /// A run that has begun on a layout (see <c>content/layouts/README.md</c>) in place of level 1. It needs an 'H'.
    /// Whatever else moves in it has been moving for a few frames.
    /// </summary>
    public static TestGame On(string layout, Action<SaveGame>? save = null, ulong seed = 1)
    {
        var game = Boot(new GameSetup { FirstLevel = Layout.Parse("Test.txt", layout), Save = save }, new RuntimeOptions { Seed = seed });
        game.UntilReady().Game.StartRun();
        return game;
    }

    /// <summary>The real tower, loaded and waiting for the first blow.</summary>
    public static TestGame InTower(Action<SaveGame>? save = null, ulong seed = 1)
    {
        var game = Boot(new GameSetup { Save = save }, new RuntimeOptions { Seed = seed });
        game.UntilReady();
        return game;
    }

    /// <summary>Before its first frame.</summary>
    public static TestGame Boot(GameSetup? setup = null, RuntimeOptions? options = null) =>
        new(new TestRuntime((options ?? new()) with { Catalog = GameContent.Catalog }), setup ?? new());

    /// <summary>What stands in a cell of the grid as the test wrote it.</summary>
    public WorldObject? At(int x, int y) => World.GetTile(new Coord(0, firstColumn + x, y));

    public (int X, int Y) CellOf(WorldObject tile) => (tile.Coord - new Coord(0, firstColumn, 0)) is var offset ? (offset.x, offset.y) : default;

    /// <inheritdoc cref="TestRuntime.PumpUntil"/>
    public void PumpUntil(Func<bool> condition) => host.PumpUntil(condition);

    /// <summary>The error lines so far, which are thereby expected.</summary>
    public List<string> TakeErrors() => host.TakeErrors();

    public void Dispose() => host.Dispose();
}
