/*
 * Takes score entries posted as JSON to a loopback server and queues them in memory, from which
 * Entries hands out a snapshot.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Moonfable.StandIns;

public sealed record LeaderboardEntry(string Key, string Name, int Score);

/// <summary>A hosted leaderboard that takes entries at any path.</summary>
public sealed class LeaderboardService : LoopbackServer
{
    readonly ConcurrentQueue<LeaderboardEntry> entries = new();

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<LeaderboardEntry> Entries => entries.ToArray();

    protected override Task Handle(Exchange exchange)
    {
        var entry = JsonConvert.DeserializeObject<LeaderboardEntry>(exchange.Request.Text);
        // The pattern also refuses a null entry, which a body of JSON null gives, as well as an
        // empty name.
        if (exchange.Request.Method != "POST" || entry is not { Key.Length: 64, Name: [_, ..] })
            return exchange.AnswerText("Post a key, a name and a score", 400);

        entries.Enqueue(entry);
        return exchange.AnswerJson(new { ok = true });
    }
}
