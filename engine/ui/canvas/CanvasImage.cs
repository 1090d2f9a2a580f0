namespace Moonfable.Engine.Ui;

/// <summary>A picture or, without one, a rounded plate. It keeps the pointer from what lies behind it.</summary>
public sealed class CanvasImage : CanvasGraphic
{
    const float BorderWidth = 1;
    const float ShadowReach = 32;

    public UiImage Picture { get; set; }
    public float Radius { get; set; }

    /// <summary>Like <see cref="Shadow"/>, it keeps its colour whatever the image's is.</summary>
    public Color Border { get; set; }

    public Color Shadow { get; set; }

    protected internal override void Draw(DrawList list, in DrawItem item)
    {
        var untinted = item with { Color = Color.White };
        Paint.Shadow(list, untinted, LocalBounds, Shadow, ShadowReach);
        if (Picture.IsEmpty) Paint.Fill(list, item, LocalBounds, Tint, Radius);
        else Paint.Image(list, item, LocalBounds, Picture, Tint);
        Paint.Outline(list, untinted, LocalBounds, Border, Radius, BorderWidth);
    }
}
