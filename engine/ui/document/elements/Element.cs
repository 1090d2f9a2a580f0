namespace Moonfable.Engine.Ui;

/// <summary>A box in a document's tree. What is set here wins over the style sheets.</summary>
public partial class Element
{
    static readonly Style Unstyled = new(null);

    readonly List<Element> children = [];
    readonly List<StyleSheet> styleSheets = [];
    readonly List<string> classes = [];

    public string Name { get; set => Change(ref field, value); } = "";
    public Element? Parent { get; private set; }
    public IReadOnlyList<Element> Children => children;

    /// <summary>They style this element and everything in it.</summary>
    public IReadOnlyList<StyleSheet> StyleSheets => styleSheets;

    public UiDocument? Document => OwnDocument ?? Parent?.Document;

    /// <summary>This element and everything in it, depth first.</summary>
    public IEnumerable<Element> Tree => children.SelectMany(child => child.Tree).Prepend(this);

    /// <summary>False takes it out of the layout.</summary>
    public bool IsDisplayed { get; set => Change(ref field, value); } = true;

    /// <summary>False leaves its place empty.</summary>
    public bool IsVisible { get; set; } = true;

    public bool IsShown => IsLaidOut && IsVisible && (Parent?.IsShown ?? OwnDocument?.IsLive ?? false);

    /// <summary>Of its text.</summary>
    public Color? Color { get; set => Change(ref field, value); }

    public Color? BackgroundColor { get; set; }
    public UiImage BackgroundImage { get; set; }

    /// <summary>About its centre, without moving anything else. A scaled element lies over its siblings.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Its tag in markup and in selectors.</summary>
    internal virtual string Kind => "box";

    internal UiDocument? OwnDocument { get; init; }
    internal Style Style { get; set; } = Unstyled;
    internal bool IsLaidOut => IsDisplayed && Style.IsDisplayed;

    public Element this[string name] => Get<Element>(name);

    /// <summary>The first element of that name and kind, this one or within it.</summary>
    public T? Find<T>(string name) where T : Element => Tree.OfType<T>().FirstOrDefault(element => element.Name == name);

    /// <summary>Like <see cref="Find"/>, for an element that must be there.</summary>
    public T Get<T>(string name) where T : Element =>
        Find<T>(name) ?? throw new KeyNotFoundException($"The document has no {typeof(T).Name} named \"{name}\".");

    public T Add<T>(T child) where T : Element
    {
        child.Remove();
        child.Parent = this;
        children.Add(child);
        Invalidate();
        return child;
    }

    /// <summary>Takes this element out of its parent.</summary>
    public void Remove()
    {
        Invalidate();
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>Removes every child.</summary>
    public void Clear()
    {
        while (children.Count > 0) children[^1].Remove();
    }

    /// <summary>Makes it the last of its siblings; a root comes in front of the other documents.</summary>
    public void BringToFront()
    {
        Parent?.Add(this);
        OwnDocument?.BringToFront();
    }

    public void AddStyleSheet(StyleSheet sheet)
    {
        styleSheets.Add(sheet);
        Invalidate();
    }

    public void ClearStyleSheets()
    {
        styleSheets.Clear();
        Invalidate();
    }

    public bool HasClass(ReadOnlySpan<char> name)
    {
        foreach (var own in classes)
            if (name.SequenceEqual(own)) return true;
        return false;
    }

    public void SetClass(string name, bool on)
    {
        classes.Remove(name);
        if (on) classes.Add(name);
        Invalidate();
    }

    private protected static T Part<T>(T element, string className) where T : Element
    {
        element.SetClass(className, true);
        return element;
    }

    private protected void Change<T>(ref T current, T value, bool styles = true)
    {
        if (EqualityComparer<T>.Default.Equals(current, value)) return;
        current = value;
        Invalidate(styles);
    }

    void Invalidate(bool styles = true) => Document?.Invalidate(styles);
}
