namespace Moonfable.Engine;

/// <summary>
/// A recipe for a node and everything under it. No hook runs until the recipe has finished, so it may wire its
/// components in any order. A template holds no state and can be shared between runtimes.
/// </summary>
public sealed class Template(string name, Action<Node> recipe)
{
    public string Name => name;

    /// <param name="prepare">Runs after the recipe and before any hook: to place, tune or switch off this copy.</param>
    public Node Create(Node? parent = null, Action<Node>? prepare = null) => Create(parent, null, prepare);

    /// <summary>A template that runs this recipe and then some more.</summary>
    public Template Variant(string variantName, Action<Node> more) => new(variantName, recipe + more);

    public override string ToString() => name;

    internal Node Create(Node? parent, Scene? scene, Action<Node>? prepare)
    {
        var node = new Node(name, parent, scene, underConstruction: true) { Template = this };
        recipe(node);
        prepare?.Invoke(node);
        node.FinishConstruction();
        return node;
    }
}
