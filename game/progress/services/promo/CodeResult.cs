using System.Text;
using System.Text.Json;

/// <summary>What a promo code grants, read from the service's answer.</summary>
public sealed class CodeResult
{
    const int LongestAnswer = 64 * 1024;
    const int MostCharacters = 100;

    public CodeResult(string jsontext)
    {
        if (Parse(jsontext) is not { } answer)
        {
            Log.Info("Empty code");
            return;
        }
        using (answer)
        {
            var root = answer.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return;
            (MissionLevel, BestScore, SaveMe) = (Number(root, "mission_level"), Number(root, "top_score"), Number(root, "save_me"));
            if (root.TryGetProperty("characters", out var names) && names.ValueKind == JsonValueKind.Array)
                Characters.AddRange(names.EnumerateArray().Take(MostCharacters).Select(name => name.ValueKind == JsonValueKind.String ? name.GetString()! : name.GetRawText()));
        }
    }

    public int MissionLevel { get; }
    public int BestScore { get; }

    /// <summary>Hearts for continues; fewer when negative.</summary>
    public int SaveMe { get; }

    public List<string> Characters { get; } = [];

    /// <summary>
    /// Raises what it grants and adds the hearts, within what the game can hold, saves, and tells the player what the code gave.
    /// What lies beyond (a mission level past the last set, a score past what the screens show, a character that the game does
    /// not know) is logged and left out.
    /// </summary>
    /// <returns>What it gave, in the player's words; empty when it gave nothing.</returns>
    public List<string> Apply()
    {
        var saved = SaveGame.Instance;
        var (gave, refused) = (new List<string>(), new List<string>());
        var levels = MissionManager.HasInstance ? MissionManager.Instance.MissionDef.Count : 0;
        if (MissionLevel != 0 && (MissionLevel < 1 || MissionLevel > levels)) refused.Add($"mission level {MissionLevel}");
        else if (MissionLevel > saved.MissionLevel)
        {
            saved.MissionLevel = MissionLevel;
            saved.CompletedMissions = [false, false, false];
            gave.Add(Worded("PromoMissionLevel", MissionLevel));
        }
        if (BestScore is < 0 or > GameVars.MostScore) refused.Add($"best score {BestScore}");
        else if (BestScore > saved.BestScore)
        {
            saved.BestScore = BestScore;
            gave.Add(Worded("PromoBestScore", BestScore));
        }
        var (before, wanted) = (saved.SaveMeCoins, (long)saved.SaveMeCoins + SaveMe);
        var hearts = (int)Math.Clamp(wanted, 0, Math.Max(before, GameVars.MostSaveMeCoins));
        if (hearts != wanted) refused.Add($"{SaveMe} hearts, past what a save holds");
        if (hearts != before)
        {
            gave.Add(Worded(hearts > before ? "PromoHearts" : "PromoHeartsTaken", Math.Abs(hearts - before)));
            saved.SaveMeCoins = hearts;
        }
        var catalogue = global::Characters.Instance;
        foreach (var name in Characters.Distinct())
        {
            if (catalogue.List.FirstOrDefault(character => character.Name == name) is not { } character) refused.Add($"the unknown character {Quoted(name)}");
            else if (!saved.CharacterOwned(name))
            {
                saved.SetCharacterOwned(name, true);
                gave.Add(Translate("PromoPrincess").Replace("{name}", character.DisplayName));
            }
        }
        saved.Save(false);
        Notices.Tell(new Notice("PromoTitle", gave.Count == 0 ? Translate("PromoNothing") : $"{Translate("PromoGave")}\n{string.Join('\n', gave)}", "gift"));
        if (refused.Count > 0) Log.Warning($"The code also named what the game cannot hold, which it left out: {string.Join("; ", refused)}");
        return gave;
    }

    static string Translate(string term) => Runtime.Current.Localization.Translate(term);

    static string Worded(string term, int number) => Translate(term).Replace("{n}", number.ToString("N0", System.Globalization.CultureInfo.InvariantCulture));

    static string Quoted(string name) => name.Length > 40 ? $"\"{name[..40]}…\"" : $"\"{name}\"";

    static JsonDocument? Parse(string text)
    {
        if (Encoding.UTF8.GetByteCount(text) > LongestAnswer) return null;
        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A member that is missing, or is no whole number of 32 bits, grants nothing.
    static int Number(JsonElement root, string name) =>
        root.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.Number && member.TryGetInt32(out var number) ? number : 0;
}
