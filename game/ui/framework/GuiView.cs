/// <summary>The base of every screen, panel and control: it shows and hides its children, plays named sequences and takes input.</summary>
public partial class GuiView : Component
{
    const float NearClipDistance = 0.3f;

    static readonly Box OffScreen = new(new(-10000), default);

    readonly List<Node> children = [];
    bool isSetUp;

    /// <summary>Higher ranks lie in front. Its bounding box puts the view at this depth.</summary>
    public int ZIndex { get; set; }

    /// <summary>While this root view shows, keys and pads do not reach the hero.</summary>
    public bool Modal { get; set; }

    /// <summary>The nearest view above this one.</summary>
    public GuiView? Parent => field ??= Node.Parent?.GetAbove<GuiView>();

    /// <summary>The screen that this view belongs to.</summary>
    public GuiView Root => Parent?.Root ?? this;

    /// <summary>In screen pixels, as of the last <see cref="UpdateBounds"/>.</summary>
    public Box Bounds { get; set; }

    public BoxCollider? Collider => field ??= Node.Get<BoxCollider>();
    public Box ColliderBounds => Collider?.Bounds ?? new Box(Position.XY, default);

    /// <summary>From <see cref="HideAnimated"/> until the view is hidden or shown again.</summary>
    public bool Hiding { get; protected set; }

    public bool Visible
    {
        get;
        set
        {
            field = value;
            if (Gui.HasInstance) Gui.RefreshHeroInput();
        }
    }

    public bool TouchEnabled
    {
        get;
        set
        {
            field = value;
            Collider?.Enabled = value;
        }
    } = true;

    public bool TouchEnabledInHierarchy => TouchEnabled && (Parent?.TouchEnabledInHierarchy ?? true);

    protected static Gui Gui => Gui.Instance;

    /// <summary>While this root view shows, the direction keys and pads steer the focus and do not reach the hero.</summary>
    public virtual bool SteersFocus => Modal;

    public bool IsWithin(GuiView ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Switches on every direct child, so a part with a switch of its own belongs one level deeper.</summary>
    /// <summary>A screen that opens this way first lets the input settle (see <see cref="Gui.Settle"/>).</summary>
    public virtual void Show()
    {
        var opening = !Visible || Hiding;
        (TouchEnabled, Hiding, Visible) = (true, false, true);
        SwitchChildren(true);
        if (opening && Modal && Parent is null && Gui.HasInstance) Gui.Settle();
    }

    public virtual void Hide()
    {
        (Hiding, Visible) = (false, false);
        SwitchChildren(false);
    }

    public virtual void ShowAnimated()
    {
        if (Hiding) StopCurrentSequence();
        Show();
        if (HasSequence(Intro)) Play(Intro);
    }

    public virtual void HideAnimated()
    {
        if (!Visible || Hiding) return;
        (Hiding, TouchEnabled) = (true, false);
        if (Modal && Gui.HasInstance && Gui.FocusView?.IsWithin(this) == true) Gui.GiveFocusBehind();
        if (HasSequence(Outro)) Play(Outro, Hide);
        else Hide();
    }

    public virtual void UpdateText() { }

    public virtual void Message(string text) { }

    /// <returns>Whether the touch was handled; if not, it goes on to the parent.</returns>
    public virtual bool OnTouchBegan(int finger, Vector2 position) => false;

    /// <inheritdoc cref="OnTouchBegan"/>
    public virtual bool OnTouchEnded(int finger, Vector2 position, bool inside) => false;

    public virtual void OnTouchCancel(int finger) { }

    /// <summary>The pointer or the focus has arrived.</summary>
    public virtual void OnHoverBegan(Vector2 position) { }

    public virtual void OnHoverEnded(Vector2 position) { }

    /// <summary>The back key.</summary>
    public virtual bool OnMenuButton() => false;

    public virtual bool HandlesMenuButton() => false;

    public void UpdateBounds(Camera camera) =>
        Bounds = Collider is { Enabled: true, Bounds: var box } && Position.Z - camera.Position.Z >= NearClipDistance
            ? Box.Between(camera.WorldToScreen(new(box.Min, 0)), camera.WorldToScreen(new(box.Max, 0)))
            : OffScreen;

    public void ApplyBoundingBox()
    {
        foreach (var box in Node.GetAllBelow<BoundingBox>(includeInactive: true))
            if (box.Enabled) box.Apply();
    }

    protected static string Translate(string term) => Runtime.Current.Localization.Translate(term);

    protected override void OnCreated()
    {
        // A screen hides before its controls are created, yet must be able to use them.
        foreach (var view in Node.GetAllBelow<GuiView>(includeInactive: true)) view.SortChildren();
        if (Node.Parent is null) JoinViewSystem();
        ApplyBoundingBox();
    }

    void JoinViewSystem()
    {
        if (Gui.HasInstance)
        {
            Gui.Views.Register(this);
            Hide();
        }
        else if (Runtime.Scenes.Loaded is [_, _]) Gui.CreateFor(this);
    }

    void SortChildren()
    {
        if (isSetUp) return;
        isSetUp = true;
        foreach (var child in Node.Children)
        {
            if (child.Get<Sequence>() is { } sequence) Adopt(sequence);
            else children.Add(child);
        }
    }

    void SwitchChildren(bool active)
    {
        foreach (var child in children) child.Active = active;
    }
}
