namespace Moonfable.Engine.Ui;

/// <summary>Fills the <see cref="CanvasRect"/> on its node.</summary>
public abstract class CanvasGraphic : Renderer
{
    private protected CanvasGraphic() { }

    public override Box LocalBounds => Rect.LocalBounds;

    /// <summary>What a button that targets this graphic multiplies its colour by.</summary>
    internal Color Tint { get; set; } = Color.White;

    CanvasRect Rect => field ??= Node.Require<CanvasRect>();
}
