/// <summary>How an operation on a saved game in the cloud ended.</summary>
public enum SavedGameStatus { Success, TimeoutError, InternalError, AuthenticationError, BadInputError }

/// <summary>A saved game in the cloud, as opening it describes it.</summary>
public sealed record SavedGameMetadata(string FileName, string Description, TimeSpan TotalTimePlayed);

/// <summary>
/// What the game asks of a platform's game services. Every answer arrives on the main thread, in a later frame.
/// </summary>
public interface IGameServicesPlatform
{
    /// <summary>A player is signed in.</summary>
    bool IsAuthenticated { get; }

    /// <summary>The signed-in player's name; empty while nobody is.</summary>
    string PlayerName { get; }

    void Authenticate(Action<bool> answer);

    void SignOut();

    void ReportScore(long score, string leaderboardId, Action<bool> answer);

    /// <param name="progress">Percent; 100 unlocks.</param>
    void ReportProgress(string achievementId, double progress, Action<bool> answer);

    void ShowLeaderboardUI(string leaderboardId);

    void ShowAchievementsUI();

    /// <summary>Opens a saved game from the cloud, never from a copy on this device. Of two versions, the one played longer wins.</summary>
    void OpenSavedGame(string fileName, Action<SavedGameStatus, SavedGameMetadata?> answer);

    void ReadSavedGame(SavedGameMetadata game, Action<SavedGameStatus, byte[]> answer);

    void CommitSavedGame(SavedGameMetadata game, string description, TimeSpan playedTime, byte[] data, Action<SavedGameStatus> answer);
}
