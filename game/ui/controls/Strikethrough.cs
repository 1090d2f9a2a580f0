/// <summary>Crosses a text out.</summary>
public sealed class Strikethrough : Component
{
    public required TextRenderer Text { get; init; }

    /// <summary>The line: one unit long at a scale of 1.</summary>
    public required Node Cube { get; init; }

    public void Show()
    {
        Cube.Scale = Cube.Scale with { X = Text.LocalBounds.Size.X };
        Cube.Active = true;
    }

    public void Clear() => Cube.Active = false;
}
