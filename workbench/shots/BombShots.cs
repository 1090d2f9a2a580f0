/// <summary>A bomb in real play, at night, deep in the tower: its fire runs out in a cross and breaks what it meets.</summary>
sealed class BombShots : ShotScript
{
    public override void Take(Studio studio)
    {
        var take = LookShots.Begin(studio, level: 3).Do(() => Game.Instance.CurrentCustomizer.DayCycle = Hours.Night + 0.3);
        take.Do(() => Game.Instance.Digger!.Bombs = 3).Wait(0.8);

        take.Do(() => take.Runtime.Scenes.Find<BombButton>()!.OnClick());
        double[] waits = [0.05, 0.15, 0.2, 0.25, 0.3, 0.35, 0.5, 0.8];
        var stills = waits.Select(seconds => take.Wait(seconds).Photograph()).ToList();
        studio.Save("bomb", stills[4]);
        studio.Save("bomb-blast", Montage.Of(4, stills));
    }
}
