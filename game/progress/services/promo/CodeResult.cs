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

    /// <summary>Raises what it grants, adds the hearts, and saves.</summary>
    public void Apply()
    {
        var saved = SaveGame.Instance;
        if (MissionLevel > saved.MissionLevel)
        {
            saved.MissionLevel = MissionLevel;
            saved.CompletedMissions = [false, false, false];
        }
        if (BestScore > saved.BestScore) saved.BestScore = BestScore;
        if (SaveMe != 0) saved.SaveMeCoins = int.CreateSaturating((long)saved.SaveMeCoins + SaveMe);
        foreach (var name in Characters) saved.SetCharacterOwned(name, true);
        saved.Save(false);
    }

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
