using System.Globalization;

/// <summary>
/// What a saved game has earned that only grows as it is played: an older state of the same game never holds more of it. So when
/// one game replaces another that holds some the winner lacks, the two are different games and the loser is worth keeping.
/// </summary>
public static class SaveProgress
{
    static readonly (string Key, int Default)[] Counts = [("MissionLevel", 1), ("BestScore", 0), ("PrizeCount", 0)];
    static readonly string[] Flags = ["CharacterOwned[", "CharacterRescued[", "Achievement["];

    /// <summary>The game holds a count above the other's, or a character or achievement that the other lacks.</summary>
    public static bool HoldsMoreThan(this OrderedDictionary<string, string> game, OrderedDictionary<string, string> other) =>
        Counts.Any(count => Number(game, count.Key, count.Default) > Number(other, count.Key, count.Default))
        || game.Keys.Any(key => Flags.Any(flag => key.StartsWith(flag, StringComparison.Ordinal)) && Number(game, key, 0) != 0 && Number(other, key, 0) == 0);

    static int Number(OrderedDictionary<string, string> game, string key, int fallback) =>
        !game.TryGetValue(key, out var text) ? fallback : int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
