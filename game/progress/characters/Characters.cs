/// <summary>The catalogue of playable princesses.</summary>
public sealed class Characters(string defaultCharacter, IReadOnlyList<Character> serializeList)
{
    public const string ResourceName = "Characters";

    public static Characters Instance => Runtime.Current.Services.Find<Characters>() ?? Load();

    /// <summary>The one who is owned from the start.</summary>
    public string DefaultCharacter => defaultCharacter;

    public IReadOnlyList<Character> SerializeList => serializeList;

    /// <summary>The enabled characters: the only ones that exist for the game.</summary>
    public IReadOnlyList<Character> List { get; } = [.. serializeList.Where(character => character.Enabled)];

    /// <summary>Those who are still to be won.</summary>
    public IReadOnlyList<Character> PendingList => [.. List.Where(character => !IsOwned(character))];

    public int Total => List.Count;
    public int OwnedCount => List.Count(IsOwned);
    public int RescuedCount => List.Count(IsRescued);

    /// <summary>The next use of <see cref="Instance"/> takes the resource anew.</summary>
    public static void Reload() => Runtime.Current.Services.Set<Characters>(null);

    /// <summary>Every princess is won in the same way: none is set apart.</summary>
    public static bool IsSpecial(string name) => false;

    public Character? ByName(string name) => List.FirstOrDefault(character => character.Name == name);

    /// <summary>Null when every one is owned.</summary>
    public string? ChooseToUnlock() => ChooseAmong(PendingList);

    /// <summary>Who goes next after an escape: for choice, someone who has not escaped yet.</summary>
    public string ChooseNewCharacter()
    {
        Character[] others = [.. List.Where(character => IsOwned(character) && character.Name != SaveGame.Instance.CurrentCharacter)];
        return ChooseAmong([.. others.Where(character => !IsRescued(character))]) ?? ChooseAmong(others) ?? DefaultCharacter;
    }

    static Characters Load()
    {
        var catalogue = Runtime.Current.Catalog.Resource<Characters>(ResourceName);
        Runtime.Current.Services.Set(catalogue);
        return catalogue;
    }

    static bool IsOwned(Character character) => SaveGame.Instance.CharacterOwned(character.Name);

    static bool IsRescued(Character character) => SaveGame.Instance.CharacterRescued(character.Name);

    static string? ChooseAmong(IReadOnlyList<Character> candidates) => candidates is [] ? null : Runtime.Current.Random.Pick(candidates).Name;
}
