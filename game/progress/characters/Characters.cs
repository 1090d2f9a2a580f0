/// <summary>The catalogue of playable princesses.</summary>
public sealed partial class Characters(string defaultCharacter, IReadOnlyList<Character> serializeList)
{
    public const string ResourceName = "Characters";

    public static Characters Instance => Runtime.Current.Catalog.Resource<Characters>(ResourceName);

    /// <summary>The one who is owned from the start.</summary>
    public string DefaultCharacter => defaultCharacter;

    public IReadOnlyList<Character> SerializeList => serializeList;

    /// <summary>The enabled characters: the only ones that exist for the game.</summary>
    public IReadOnlyList<Character> List { get; } = [.. serializeList.Where(character => character.Enabled)];

    public Character? ByName(string name) => List.FirstOrDefault(character => character.Name == name);
}
