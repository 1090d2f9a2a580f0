using Moonfable.Desktop;

/// <summary>How each cell of a sheet shows its subject, which stands at the origin.</summary>
/// <param name="Width">Units; likewise <paramref name="Height"/>.</param>
sealed record Framing(float Width = 2, float Height = 2, float PixelsPerUnit = 120)
{
    public Vector2 Centre { get; init; }
    public Color? Background { get; init; }
    public int Columns { get; init; } = 6;

    public PixelSize Pixels => new((int)(Width * PixelsPerUnit), (int)(Height * PixelsPerUnit));
}

sealed partial class Studio
{
    const float CaptionPixels = 11;

    /// <summary>Photographs each recipe by itself, a frame after it was made, side by side in one picture.</summary>
    public void Sheet(string name, IEnumerable<Template> recipes, Framing? framing = null)
    {
        framing ??= new Framing();
        Save(name, Montage.Of(framing.Columns, [.. recipes.Select(recipe =>
        {
            var (take, _) = Stage(framing, recipe.Name);
            recipe.Create();
            return take.Frames(1).Photograph();
        })]));
    }

    /// <summary>A row for each animation, which shows a fresh copy of the recipe at evenly spaced moments.</summary>
    /// <param name="rows">Each starts its animation on the copy, and is followed for so many seconds.</param>
    public void Filmstrip(string name, Template recipe, Framing framing, params (string Label, double Seconds, Action<Node> Begin)[] rows)
    {
        var cells = new List<PixelTexture>();
        foreach (var (label, seconds, begin) in rows)
        {
            var (take, caption) = Stage(framing, label);
            begin(recipe.Create());
            for (var column = 0; column < framing.Columns; column++)
            {
                take.Runtime.Frame(0);
                caption.Text = FormattableString.Invariant($"{label} {take.Runtime.Clock.RealTime:0.00}");
                cells.Add(take.Photograph());
                take.Wait(seconds / Math.Max(framing.Columns - 1, 1));
            }
        }
        Save(name, Montage.Of(framing.Columns, cells));
    }

    /// <summary>A row for each state of the graph, played on the first <see cref="Animator"/> in the recipe.</summary>
    public void Filmstrip(string name, Template recipe, Framing framing, AnimatorGraph graph) => Filmstrip(name, recipe, framing,
        [.. graph.States.Select(state => (state.Name, (double)state.Clip.Length * 0.98, (Action<Node>)(node => node.GetBelow<Animator>()!.Play(state.Name))))]);

    (Take Take, TextRenderer Caption) Stage(Framing framing, string caption)
    {
        var take = Stage(framing.Height, framing.Centre, framing.Pixels, framing.Background);
        var size = CaptionPixels / framing.PixelsPerUnit;
        var place = new Vector3(framing.Centre.X, framing.Centre.Y - framing.Height / 2 + size, -100);
        var style = new TextStyle { Size = size, Color = Palette.Cream, OutlineWidth = 2, OutlineColor = Palette.Plum, Markup = false };
        return (take, new Node("Caption") { Position = place }.Add(new TextRenderer { Text = caption, Style = style }));
    }
}
