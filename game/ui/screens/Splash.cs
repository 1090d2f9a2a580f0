/// <summary>Covers the tower whenever it loads. It starts switched off; the wallet's login switches it on.</summary>
public sealed class Splash : GuiView
{
    public Node FirstSplash { get; set; } = null!;

    /// <summary>For every load after the first.</summary>
    public Node SecondSplash { get; set; } = null!;

    static bool GameIsReady => Game.HasInstance && Game.Instance.Ready;

    protected override void OnStarted() => Start(SplashRoutine());

    IEnumerator<Wait> SplashRoutine()
    {
        SecondSplash.Active = false;
        while (true)
        {
            Show();
            PlaySingle(Intro);
            do yield return Wait.Frame;
            while (!GameIsReady);

            yield return Wait.For(PlayInRoutine(Outro));
            Hide();
            StopSingle(Intro);
            StopCurrentSequence();

            while (GameIsReady) yield return Wait.Frame;
            (FirstSplash.Active, SecondSplash.Active) = (false, true);
        }
    }
}
