namespace Moonfable.Engine;

/// <summary>An object of the scene tree: a name, a place, children and components.</summary>
public sealed partial class Node : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Scene? rootScene;
    int? layer;
    bool active = true;
    bool underConstruction;

    /// <summary>Makes a child of <paramref name="parent"/>, or a root of the first loaded scene.</summary>
    public Node(string name, Node? parent = null) : this(name, parent, null, underConstruction: false) { }

    internal Node(string name, Node? parent, Scene? scene, bool underConstruction)
    {
        Name = name;
        this.underConstruction = underConstruction;
        Attach(parent, scene);
        ActiveInHierarchy = ShouldBeActive;
        Runtime.Scenes.NodeCount++;
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public Scene Scene => Root.rootScene!;

    /// <summary>The template whose recipe built this node; running it again gives a copy.</summary>
    public Template? Template { get; internal set; }

    /// <summary>A live view: copy it before changing the tree inside a loop.</summary>
    public ReadOnlySpan<Node> Children => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(components);

    /// <summary>One of <see cref="Layers"/>. A node that was given none is on its parent's.</summary>
    public int Layer
    {
        get => layer ?? Parent?.Layer ?? Layers.Default;
        set => layer = value;
    }

    /// <summary>The node's own switch. Switching it off ends the routines of everything below it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshActivation();
        }
    }

    /// <summary>This node and all its ancestors are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    internal int? OwnLayer => layer;

    bool ShouldBeActive => active && !underConstruction && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    public Node AddChild(string name, float x = 0, float y = 0, float z = 0) => new(name, this) { LocalPosition = new(x, y, z) };

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active node its creation hook runs before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent) return;
        if (parent?.IsWithin(this) == true) throw new ArgumentException($"{Name} cannot hang under itself.", nameof(parent));

        var (world, depth, scene) = (WorldMatrix, Position.Z, Scene);
        Detach();
        Attach(parent, scene);
        if (keepWorldPlacement) PlaceInWorld(world, depth);
        Moved();
        RefreshActivation();
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsCreated) components[i].Guard(static component => component.OnParentChanged());
    }

    /// <summary>Among equal depths, later siblings are drawn over earlier ones.</summary>
    public void MoveToFront()
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Add(this);
    }

    /// <summary>Makes this node a root that outlives every scene.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        Detach();
        Attach(null, Runtime.Scenes.Persistent);
    }

    public override void DestroyNow()
    {
        if (IsDestroyed) return;
        active = false;
        RefreshActivation();
        Dismantle();
        Detach();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0) children[^1].DestroyNow();
    }

    public override string ToString() => Name;

    internal void FinishConstruction()
    {
        underConstruction = false;
        RefreshActivation();
    }

    internal void Remove(Component component) => components.Remove(component);

    void Attach(Node? parent, Scene? scene)
    {
        Parent = parent;
        rootScene = parent is null ? scene ?? Runtime.Scenes.Home : null;
        (parent?.children ?? rootScene!.RootList).Add(this);
    }

    void Detach() => (Parent?.children ?? rootScene!.RootList).Remove(this);

    void Dismantle()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Runtime.Scenes.NodeCount--;
        for (var i = 0; i < components.Count; i++) components[i].End();
        for (var i = children.Count - 1; i >= 0; i--)
            if (i < children.Count) children[i].Dismantle();
    }

    // All flags change before any hook runs, so that a hook sees the whole subtree in its new state.
    void RefreshActivation()
    {
        if (ActiveInHierarchy == ShouldBeActive) return;
        var affected = Runtime.Hooks.Scratch;
        var first = affected.Count;
        SpreadActivation(affected);
        for (int i = first, end = affected.Count; i < end; i++) affected[i].Refresh();
        affected.RemoveRange(first, affected.Count - first);
    }

    void SpreadActivation(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive) return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children) child.SpreadActivation(affected);
    }
}
