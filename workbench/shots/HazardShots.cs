/*
 * Films short scripted scenes and saves each as one montage, four pictures to a row. Take
 * describes a scene as a game setup and a list of steps, most of them built by Pause and Command,
 * which return actions to be run later. Film starts a new game for each scene, begins the run, and
 * photographs the game after every step. The steps of a scene share that one game, so each starts
 * where the one before left off, and their order is part of the picture.
 */
using Moonfable.Desktop;

/// <summary>The traps at work, the stores, and the hero with all her gear, in the real game.</summary>
sealed class HazardShots : ShotScript
{
    const string Workshop = """
        is: no-coins
        ---
        #%..H..@#
        #XXXXXXX#
        #>......#
        #XXXXXXX#
        #]....V.#
        #.......#
        #......I#
        #.......#
        #)......#
        #XXXXXXX#
        """;

    const string Playground = """
        is: no-coins
        ---
        #..H.==.#
        #=======#
        #.......#
        #.......#
        #.......#
        #.......#
        #.......#
        #.......#
        #XXXXXXX#
        """;

    static readonly PixelSize Phone = new(540, 960);

    public override void Take(Studio studio)
    {
        // One pause repeated eight times: two rows of stills 0.45 seconds apart, with no key
        // pressed.
        Film(studio, "hazards", new() { FirstLevel = Layout.Parse("Workshop", Workshop) }, [.. Enumerable.Repeat(Pause(0.45), 8)]);
        // Eight steps fill two rows. The gear must come first, as the later steps show her using
        // it, and the landing is waited for by state because the length of the fall is not fixed
        // here.
        Film(studio, "hero-gear", new() { FirstLevel = Layout.Parse("Playground", Playground) },
            game => GiveGear(game).Wait(1), Command(Key.Right, 0.3), Command(Key.Down, 0.2), Pause(0.5),
            game => game.Until(() => game.Hero.Walker.IsGrounded).Wait(0.08), Command(Key.Down, 0.25), Hurt, Hurt);
        // The level and the 900 coins are written into the save before the game starts, so that
        // the run opens with them.
        foreach (var level in (int[])[2, 9])
            Film(studio, $"store-{level}", new() { Save = save => (save.WorldLevel, save.DiggerCoins) = (level, 900) },
                Pause(1), Command(Key.Right, 0.8), Command(Key.Up, 0.3), Pause(0.5));
    }

    static Action<GameDriver> Pause(double seconds) => game => game.Wait(seconds);

    static Action<GameDriver> Command(Key key, double seconds) => game => game.Press(key).Wait(seconds);

    static void Hurt(GameDriver game)
    {
        // The hit is dealt directly, with whatever lies below her passed along, so no trap has to
        // be reached.
        game.Hero.OnHit(Vector3.Left, game.Hero.Neighbour(Coord.Down), null);
        // Read after the hit: the same step gives a short wait when she survives and 1.4 seconds
        // for the death to play out when she does not.
        game.Wait(game.Hero.IsDead ? 1.4 : 0.15);
    }

    static GameDriver GiveGear(GameDriver game)
    {
        foreach (var item in game.Game.Items.Where(item => item.StoreItem && item is not ChickenDef)) item.Activate(game.Hero);
        return game;
    }

    // One picture after each step.
    static void Film(Studio studio, string name, GameSetup setup, params Action<GameDriver>[] steps)
    {
        var take = studio.Empty(size: Phone);
        var game = new GameDriver(take.Runtime, setup);
        game.UntilReady().Game.StartRun();
        // Lets the opening of the run pass, so the first step begins two seconds in.
        game.Wait(2);
        studio.Save(name, Montage.Of(4, [.. steps.Select(step =>
        {
            step(game);
            return take.Photograph();
        })]));
    }
}
