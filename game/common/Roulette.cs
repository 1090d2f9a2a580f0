/// <summary>The game's one way of making a weighted choice.</summary>
public static class Roulette
{
    /// <summary>A candidate, each as likely as its weight. One that weighs nothing is drawn only when all do.</summary>
    public static T Choose<T>(this Rng random, IReadOnlyList<T> candidates, Func<T, float> weightOf)
    {
        var total = 0f;
        for (var i = 0; i < candidates.Count; i++) total += weightOf(candidates[i]);
        var rest = random.Range(0, total);
        var chosen = candidates[^1];
        for (var i = 0; i < candidates.Count; i++)
        {
            var weight = weightOf(candidates[i]);
            if (weight == 0) continue;
            chosen = candidates[i];
            if ((rest -= weight) <= 0) break;
        }
        return chosen;
    }
}
