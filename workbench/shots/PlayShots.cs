/// <summary>
/// The autopilot plays the real tower at night, deep enough for its creatures, and is photographed every second and a half.
/// The fifth picture, with the dragon at the wall and the hero dropping through a floor, opens the README.
/// </summary>
sealed class PlayShots : ShotScript
{
    public override void Take(Studio studio)
    {
        var take = studio.Empty(new RuntimeOptions { Seed = 11 });
        var game = new GameDriver(take.Runtime, new() { Save = saved => saved.WorldLevel = 4 }).UntilReady();
        var pilot = new Autopilot(take.Runtime, Temper.Fair);
        game.Game.CurrentCustomizer.DayCycle = Hours.Night + 0.2;
        var stills = new List<PixelTexture>();
        for (var frame = 0; stills.Count < 12; frame++)
        {
            game.Hero.Invulnerability = true;
            pilot.Act();
            take.Frames(1);
            if (frame % 90 == 89) stills.Add(take.Photograph());
        }
        studio.Save("play", stills[4]);
        studio.Save("play-minute", Montage.Of(6, stills));
    }
}
