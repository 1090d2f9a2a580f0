/// <summary>The fight with the final dragon, and the ending.</summary>
sealed class FinaleShots : ShotScript
{
    public override void Take(Studio studio)
    {
        var take = studio.Empty();
        var game = new GameDriver(take.Runtime, Finale.Setup).EnterArena();
        game.Game.ActivateChicken();

        // Five stills here and three single ones below make the eight of a montage four wide.
        // Index 3, saved alone, is the one after the 0.35 wait.
        var fight = Stills(take, 0.1, 1, 1.5, 0.35, 0.9);
        game.UntilFireballIsNear();
        fight.AddRange(Stills(take, 0.1));
        fight.AddRange(Stills(take.Press(Key.Right), 0.3));
        game.FightUntil(hitPoints: 2);
        fight.AddRange(Stills(take, 0.2));
        studio.Save("final-dragon", fight[3]);
        studio.Save("final-dragon-fight", Montage.Of(4, fight));

        game.FightUntil(hitPoints: 0);
        // The waits add up: still 6 comes 11.2 seconds after the last hit point is gone and still
        // 7 at 15, so changing an early wait shifts both pictures saved alone.
        var ending = Stills(take, 0.4, 1.7, 1, 2.2, 2.6, 2.4, 0.9, 3.8);
        studio.Save("ending-sinking", ending[6]);
        studio.Save("ending", ending[7]);
        studio.Save("ending-story", Montage.Of(4, ending));
        take.Wait(3).Save("ending-freed");
    }

    /// <summary>
    /// The list is filled at once, which matters because each element advances the game; a lazy
    /// query would play on only when it was read.
    /// </summary>
    static List<PixelTexture> Stills(Take take, params double[] waits) => [.. waits.Select(seconds => take.Wait(seconds).Photograph())];
}
