/// <summary>Runtimes share nothing that play depends on, so games on several threads of one process play as each would alone.</summary>
public sealed class SideBySideTests
{
    const int Games = 8;

    [Fact]
    public void Eight_games_on_eight_threads_each_play_as_they_would_alone()
    {
        // The seeds run 1, 2, 3, 4, 1, 2, 3, 4, so games 0 and 4 share a seed, as do 1 and 5, and
        // so on.
        ulong[] seeds = [.. Enumerable.Range(0, Games).Select(game => (ulong)(game % 4 + 1))];
        var alone = PlayAlone(seeds[0]);

        var results = new List<string>?[Games];
        var failures = new Exception?[Games];
        // Holds each thread until all eight have arrived, so that the games overlap.
        using var start = new Barrier(Games);
        var threads = Enumerable.Range(0, Games).Select(game => new Thread(() =>
        {
            // An exception that escaped a thread would end the whole process. Each thread writes
            // only to its own index, so the arrays need no lock.
            try
            {
                start.SignalAndWait();
                results[game] = PlayAlone(seeds[game]);
            }
            catch (Exception failure) { failures[game] = failure; }
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.All(failures, failure => Assert.Null(failure));
        Assert.Equal(alone, results[0]);
        for (var game = 4; game < Games; game++) Assert.Equal(results[game - 4], results[game]);
        // Four different states for four seeds show that the seed matters; otherwise the
        // equalities above could hold for states that say nothing.
        Assert.Equal(4, results.Select(state => string.Join('\n', state!)).Distinct().Count());
    }

    static List<string> PlayAlone(ulong seed)
    {
        using var folder = new TemporaryFolder();
        using var host = new TestRuntime(new RuntimeOptions { Catalog = GameContent.Catalog, Seed = seed, DataFolder = folder.Path });
        GameContent.Boot(host.Runtime, new Settings());
        var player = Player.Play(host.Runtime);
        Assert.True(player.Height.End < player.Height.Ready - 1, $"The hero did not dig: from {player.Height.Ready} to {player.Height.End}");
        host.Runtime.Quit();
        return RuntimeState.Of(host.Runtime);
    }
}
