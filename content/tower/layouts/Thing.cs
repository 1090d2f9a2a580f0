/// <summary>Something that a layout can place.</summary>
/// <param name="Template">None for an empty cell.</param>
/// <param name="Enemy">A layout that holds it is drawn only on levels that have this kind of enemy.</param>
public sealed record Thing(Template? Template, EnemyTag? Enemy = null)
{
    /// <summary>Its sign in the legend that all layouts share. Without one, a layout gives it a sign of its own.</summary>
    public char? Sign { get; init; }

    /// <summary>The options of its own that a layout may set. Each gets the fresh copy and the text after "=", and throws on a bad one.</summary>
    public Dictionary<string, Action<Node, string>> Options { get; init; } = [];
}
