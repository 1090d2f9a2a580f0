/// <summary>The tower dragon: asleep on the roof, waking, and one whole attack; and its gothic twin's fire.</summary>
sealed class DragonShots : ShotScript
{
    const string Floors = """
        .......
        ..*....
        ==X====
        .......
        .H...p.
        ====X==
        .......
        *....k.
        =X=====
        .......
        .......
        =======
        """;

    public override void Take(Studio studio)
    {
        Roof(studio);
        Attack(studio, "dragon", new Settings());
        Attack(studio, "dragon-gothic", new Settings { World = "Gothic" });
    }

    static void Roof(Studio studio)
    {
        // Uses the default setup, not the Floors layout. The sleeping picture must come before the
        // noise, which is what wakes the dragon.
        var take = studio.Empty();
        var game = new GameDriver(take.Runtime).UntilReady().Wait(3);
        take.Save("dragon-asleep");
        game.Game.MakeNoise(new(game.Hero.Position));
        take.Wait(1).Save("dragon-waking");
    }

    static void Attack(Studio studio, string name, Settings settings)
    {
        var take = studio.Empty();
        var game = new GameDriver(take.Runtime, new() { Settings = settings, FirstLevel = Layout.Parse("Floors.txt", Floors) }).UntilReady();
        // She stands still through the whole attack, so a hit must not end the run before the last
        // still.
        game.Hero.Invulnerability = true;
        game.Game.MakeNoise(new(game.Hero.Position));
        // The waits below count from the moment the dragon has a spot, not from the noise, however
        // long it takes to get there.
        game.Until(() => game.Game.Dragon!.Spot is not null);

        // These are gaps, not times: the stills fall 0.8, 1.4, 2.7, 3.12, 3.32, 3.62, 4.12 and
        // 4.42 seconds in. The fire picture is the fifth, at 3.32, so a change to any of the first
        // five gaps moves it.
        double[] waits = [0.8, 0.6, 1.3, 0.42, 0.2, 0.3, 0.5, 0.3];
        var stills = waits.Select(seconds => take.Wait(seconds).Photograph()).ToList();
        studio.Save($"{name}-fire", stills[4]);
        studio.Save($"{name}-attack", Montage.Of(4, stills));
    }
}
