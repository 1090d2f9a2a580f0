/// <summary>Tells whoever translates the game that the text on this node stays as it is.</summary>
public sealed class DontLocalize : Component;
