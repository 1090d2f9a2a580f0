/// <summary>Puts the score of a finished tower on the hosted leaderboard, under the player's wallet account.</summary>
public sealed class LeaderManager : Component
{
    public static LeaderManager instance =>
        Runtime.Current.Services.Find<LeaderManager>() ?? throw new InvalidOperationException($"There is no {nameof(LeaderManager)}!");

    /// <summary>That of the latest upload.</summary>
    public int score { get; private set; }

    /// <summary>Returns at once; nobody hears how the upload went.</summary>
    public void UploadScoreOnLeaderBoard()
    {
        score = int.CreateSaturating((long)Game.Instance.Digger!.Coins * SaveGame.Instance.MissionLevel);
        var settings = Settings.Current;
        new LeaderboardClient(settings.LeaderboardUrl).UploadNewEntry(settings.LeaderboardKey, WaxToolkitManager.instance.PlayerAccount, score);
    }

    protected override void OnCreated() => Runtime.Services.Set(this);
}
