/// <summary>One princess of the catalogue.</summary>
/// <param name="Name">Also the suffix of her saved keys, her terms and her scene.</param>
/// <param name="Scene">The path of the scene that holds her.</param>
/// <param name="MinPreviousCharacters">A note for the catalogue's author: no rule reads it.</param>
public sealed record Character(string Name, string Scene, bool Enabled = true, int MinPreviousCharacters = 0)
{
    public string ReferenceName => $"Character{Name}";
    public string SceneName => Path.GetFileNameWithoutExtension(Scene);
    public string DisplayName => Runtime.Current.Localization.Table.Texts.GetValueOrDefault(ReferenceName) is [_, ..] text ? text : Name;
    public string Description => Runtime.Current.Localization.Translate($"{ReferenceName}Description");
}
