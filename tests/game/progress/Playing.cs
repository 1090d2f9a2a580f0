/// <summary>What the tests of progress make a player do.</summary>
static class Playing
{
    /// <summary>One dig from the start, a spike awaits her.</summary>
    public const string Pitfall = """
        #..H..#
        #=====#
        #.....#
        #^^^^^#
        #XXXXX#
        """;

    const int FirefliesEachDrop = 3;

    /// <summary>Two drops onto spikes, each past a few fireflies.</summary>
    public static readonly Layout TwoDeaths = Layout.Parse("TwoDeaths.txt", "is: no-coins\n---\n#..H..#\n" + string.Concat(Enumerable.Repeat(
        "#=====#\n" + string.Concat(Enumerable.Repeat("#..*..#\n", FirefliesEachDrop)) + "#=====#\n#.....#\n#^^^^^#\n", 2)) + "#XXXXX#");

    public static GuiViews Views => Gui.Views;

    /// <summary>One move toward the bottom of the tower, and the time that it takes.</summary>
    public static GameDriver Dig(this GameDriver game)
    {
        var hero = game.Hero;
        var canDig = hero.Neighbour(Coord.Down)?.BreakableBy(hero) != false;
        return game.Press(canDig ? Key.Down : Tutorial.PathDown(hero, Coord.Right) ? Key.Right : Key.Left).Wait(0.9);
    }

    public static GameDriver DigToDeath(this GameDriver game) => game.DigUntil(() => game.Hero.IsDead);

    /// <summary>Waits until the button has come and settled.</summary>
    public static GameDriver ClickWhenShown(this GameDriver game, GuiButton button) =>
        game.Until(() => button.Node.ActiveInHierarchy).Wait(0.6).Click(button);

    /// <summary>Closes the ad card by the back key as a player who means it: once it has settled, and again when it asks.</summary>
    public static GameDriver CloseAdCard(this GameDriver game) =>
        game.Until(() => !Gui.Instance.Settling).Press(Key.Escape).Until(() => !Gui.Instance.Settling).Press(Key.Escape);

    public static GameDriver UntilStartScreen(this GameDriver game) =>
        game.Until(() => !game.Game.Started && Views.StartView is { Visible: true, Hiding: false }).UntilReady().Wait(0.6);

    public static void Own(this SaveGame save, int princesses)
    {
        foreach (var character in Characters.Instance.List.Take(princesses)) save.SetCharacterOwned(character.Name, true);
    }
}
