/// <summary>The continue offer, and each way that the lose screen can go.</summary>
sealed class JarShots : RewardScript
{
    protected override void Play()
    {
        Open(save => (save.SaveMeCoins, save.MissionLevel) = (10, 3));
        StartRun();
        Die(coins: 640);
        Player.Until(() => Views.SaveMeView.Visible);
        Shoot("continue", after: 3.8);
        Player.Until(() => Views.LoseView.Visible);
        Shoot("jar-filling", after: 2.3);
        Player.Until(() => Views.LoseView.MultiplierContainer.Active);
        Shoot("jar-multiplier", after: 0.45);
        // The waits add up: this picture is taken 0.45 + 3.5 = 3.95 seconds after the multiplier
        // came up.
        Shoot("jar-best", after: 3.5);

        Open(save => (save.PrizeCoins, save.BestScore) = (0, 128400));
        StartRun();
        Die(coins: 60);
        Player.Until(() => Views.LoseView.Buttons.ActiveInHierarchy).Press(Key.Up);
        Shoot("jar-score");

        FillJar(princesses: 7);
        Player.Until(() => Views.LoseView.CompleteButton.Node.ActiveInHierarchy);
        Shoot("jar-full", after: 1);
        Click(Views.LoseView.CompleteButton);
        Shoot("jar-opened", after: 0.45);
        Shoot("unlocked", after: 2);

        // With all the princesses owned there is none left to win, and the full jar leads to the
        // sequence of hearts instead.
        FillJar(Princesses.All.Count);
        Player.Until(() => Views.LoseView.IsPlayingSequence(LoseView.ShowSaveMes));
        Shoot("jar-hearts", after: 0.8);
    }

    /// <summary>
    /// Dies with exactly the first prize's price in coins, which is what fills the jar. The number
    /// of princesses owned beforehand decides what the full jar then brings.
    /// </summary>
    void FillJar(int princesses)
    {
        Open(save => Own(save, princesses));
        StartRun();
        Die(coins: GameVars.PrizeCoins[0]);
    }
}
