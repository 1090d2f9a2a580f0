using Newtonsoft.Json;

/// <summary>The hosted leaderboard: one JSON object for each entry, posted to its address.</summary>
public sealed class LeaderboardClient(string? address)
{
    /// <summary>Sends in the background, and reads no answer. With no address or no name it sends nothing.</summary>
    public void UploadNewEntry(string publicKey, string name, int score)
    {
        if (address is null || name is "") return;
        _ = WebCall.PostJson(address, JsonConvert.SerializeObject(new { key = publicKey, name, score })).SendAsync();
    }
}
