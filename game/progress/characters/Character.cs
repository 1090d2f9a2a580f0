/// <summary>One princess of the catalogue.</summary>
/// <param name="Name">Also the suffix of her saved keys, her terms and her scene.</param>
public sealed partial record Character(string Name, string Scene, bool Enabled = true)
{
    public string ReferenceName => $"Character{Name}";
}
