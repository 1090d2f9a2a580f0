/*
 * Joins an element tree to the surface system. Changes in the tree arrive through Invalidate,
 * which only sets flags; the next LayOut runs Cascade if styles are stale, and then FlexLayout,
 * which needs those styles. Drawing and picking use the Bounds that this leaves in the elements.
 */
namespace Moonfable.Engine.Ui;

/// <summary>A tree of elements that fills the screen. It is styled and laid out again only after something has changed.</summary>
public sealed class UiDocument : UiSurface
{
    Box laidOutFor;
    bool stylesAreStale = true;
    bool layoutIsStale;

    public UiDocument(Markup markup, Theme? theme = null)
    {
        Root = new Element { OwnDocument = this };
        markup.BuildIn(Root);
        // Added after the markup's own sheets, so at equal specificity the theme wins over those
        // attached to the root.
        if (theme is not null) Root.AddStyleSheet(theme.Sheet);
    }

    public Element Root { get; }

    protected internal override void Draw(DrawList list, in DrawItem item) => Root.Draw(list, item with { Transform = Matrix3x2.Identity });

    internal void Invalidate(bool styles) => (stylesAreStale, layoutIsStale) = (stylesAreStale || styles, true);

    internal override void LayOut(Box view)
    {
        // A hidden document returns before the flags are cleared, so its changes wait until it is
        // displayed.
        if (!Root.IsDisplayed || (!layoutIsStale && view == laidOutFor)) return;
        var restyle = stylesAreStale;
        (stylesAreStale, layoutIsStale, laidOutFor) = (false, false, view);
        if (restyle) Cascade.Apply(Root);
        FlexLayout.Arrange(Root, default, view.Size);
    }

    internal override bool Pick(Vector2 point, out IControl? control) => (control = Root.Pick(point)) is not null;

    /// <summary>
    /// Takes in hidden elements and those that take no focus as well.
    /// </summary>
    internal override void CollectControls(List<IControl> found) => found.AddRange(Root.Tree);
}
