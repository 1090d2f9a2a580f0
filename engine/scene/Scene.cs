namespace Moonfable.Engine;

/// <summary>A loaded scene: root nodes that come and go together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];
}

/// <summary>What loading a scene builds.</summary>
public sealed record SceneRecipe(string Name, params Template[] Roots)
{
    /// <summary>A scene with one root, named like it.</summary>
    public SceneRecipe(Template root) : this(root.Name, root) { }
}

/// <summary>A load or unload that is carried out at the beginning of the next frame.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(Action work) => Work = work;

    public bool IsDone { get; internal set; }

    internal Action Work { get; }
}
