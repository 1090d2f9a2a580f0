/// <summary>The enemies at home in the tower, and one that tumbles apart.</summary>
sealed class EnemyShots : ShotScript
{
    const string Menagerie = """
        ..y......
        .........
        =X=====X=
        .........
        .*.H.p.X.
        XXXXXXXX=
        .........
        .k..X.n..
        ====X====
        .........
        .w...s...
        ===.==.==
        """;

    public override void Take(Studio studio)
    {
        var take = studio.Empty();
        var game = new GameDriver(take.Runtime, new() { FirstLevel = Layout.Parse("Menagerie.txt", Menagerie) }).UntilReady();
        game.Game.StartRun();
        game.Game.ActivateChicken();
        // Holds the first picture until the creature at her right is in an attack; the key press
        // after it is then aimed at that same neighbour.
        game.Until(() => game.Hero.Neighbour(Coord.Right) is Enemy { Attacking: true });
        take.Wait(0.45).Save("enemies").Press(Key.Right).Wait(0.16);
        // Each still first moves the game on, so the four fall about 0.28, 0.40, 0.52 and 0.64
        // seconds after the key press.
        studio.Save("enemies-defeat", Montage.Of(4, [.. Enumerable.Range(0, 4).Select(_ => take.Wait(0.12).Photograph())]));
    }
}
