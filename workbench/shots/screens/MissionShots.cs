/// <summary>The list of missions, their counters and banner, and the screen that ticks them.</summary>
sealed class MissionShots : RewardScript
{
    protected override void Play()
    {
        Open(save => (save.MissionLevel, save.Mission3Completed) = (17, true));
        Shoot("missions-list", after: 3);
        StartRun();
        Count(MissionType.StepOnEnemy, 12);
        Count(MissionType.RunOverEnemy, 5);
        Shoot("missions-banner", after: 1);
        // Adds to the twelve from before the banner, in the same run: 40 in all.
        Count(MissionType.StepOnEnemy, 28);
        Player.Wait(3).Press(Key.Escape);
        Shoot("missions-paused");
        Player.Press(Key.Escape).Wait(0.5);

        Die(coins: 0);
        Player.Until(() => Views.LoseMissionsView.Visible);
        Shoot("missions-ticking", after: 1.05);
        // Waits count from the picture before, so these three fall 1.05, 1.95 and 4.45 seconds
        // after the view appears.
        Shoot("missions-done", after: 0.9);
        Shoot("missions-new", after: 2.5);

        // Two missions of this level are done already, so the single event counted below is enough
        // to complete the set.
        Open(save => (save.MissionLevel, save.Mission1Completed, save.Mission2Completed) = (20, true, true));
        StartRun();
        Count(MissionType.EscapeTowerWithChicken, 1);
        Die(coins: 0);
        Player.Until(() => Views.LoseMissionsView.NextButton.Node.ActiveInHierarchy);
        Shoot("missions-last");
        Player.Press(Key.Enter).Until(() => Views.MissionsView.Visible);
        Shoot("missions-none-left", after: 4);
    }

    void Count(MissionType type, int times)
    {
        // A frame passes after each step, so the game handles the deeds one by one: twelve of them
        // take twelve frames.
        for (var i = 0; i < times; i++) Player.Do(() => MissionManager.Instance.UpdateProgress(type)).Frames(1);
    }
}
