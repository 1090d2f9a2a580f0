using System.Globalization;

// A clock set back, or an edited file, may leave a schedule far ahead: no saved time waits longer than the longest real wait of
// its kind, counted from when the saved game is read.
public sealed partial class SaveGame
{
    static readonly (string Key, TimeSpan Longest)[] Schedules =
    [
        ("NextGiftTime", GameVars.TimeBetweenGifts),
        ("NextLuckyTime", GameVars.LuckyTimeCooldown),
        ("NextRateUsTime", GameVars.TimeBetweenRateUs),
    ];

    OrderedDictionary<string, string> WithSchedulesInReach(OrderedDictionary<string, string> document)
    {
        var now = runtime.Clock.Now;
        foreach (var (key, longest) in Schedules)
        {
            if (!document.TryGetValue(key, out var text) || !DateTime.TryParseExact(text, DateForm, Invariant, DateTimeStyles.None, out var due)) continue;
            var latest = now + longest;
            if (due <= latest) continue;
            document[key] = latest.ToString(DateForm, Invariant);
            Log.Info($"The saved {key} {text} lies further ahead than any wait, and counts as {document[key]}");
        }
        return document;
    }
}
