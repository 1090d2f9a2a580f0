public enum HorizontalAlignment { Left = 0, Center = 1, Right = 2 }

public enum VerticalAlignment { Center = 0, Top = 1, Bottom = 2 }

/// <summary>Marks a view's design area by its node's place and scale, and keeps that area fitted to the screen.</summary>
public sealed class BoundingBox : Component
{
    // A television may cut off the rim of its picture.
    const float TelevisionSafeShare = 0.9f;

    Vector2 appliedScreen;
    Box appliedBounds;
    Box designArea;

    public bool DisableAlignment { get; set; }

    /// <summary>Where the area goes on a screen that is wider than it.</summary>
    public HorizontalAlignment Alignment { get; set; } = HorizontalAlignment.Center;

    /// <summary>Where the area goes on a screen that is taller than it.</summary>
    public VerticalAlignment VerticalAlignment { get; set; }

    public Box Bounds => new(Position.XY, Node.Scale / 2);

    public void Apply() => ApplyWithBounds(Bounds);

    /// <param name="box">Its centre is a place in the world, its size is in the view's units.</param>
    public void ApplyWithBounds(Box box)
    {
        if (appliedScreen == Runtime.Screen.Size && box == appliedBounds) return;
        (appliedScreen, appliedBounds) = (Runtime.Screen.Size, box);
        if (DisableAlignment || Node.Parent?.Get<GuiView>() is not { } view || !Gui.HasInstance) return;

        // Kept in the view's own space, where it stays true while the view is scaled and moved.
        designArea = box with { Center = view.Node.ToLocal(new(box.Center, 0)).XY };
        Gui.Instance.RunOnReady(Fit);
    }

    // The window may have changed while the view was hidden.
    protected override void OnEnabled() => OnFrame();

    protected override void OnStarted() => Apply();

    protected override void OnFrame()
    {
        if (appliedScreen != Runtime.Screen.Size) Apply();
    }

    void Fit()
    {
        if (IsDestroyed) return;
        var view = Node.Parent!.Require<GuiView>();
        var screen = Gui.Instance.GuiCamera.View;
        var room = screen.Extents * (Gui.TV ? TelevisionSafeShare : 1);
        var scale = MathF.Min(room.X / designArea.Extents.X, room.Y / designArea.Extents.Y);
        var side = new Vector2((int)Alignment - 1, VerticalAlignment switch { VerticalAlignment.Top => 1, VerticalAlignment.Bottom => -1, _ => 0 });
        var centre = screen.Center + side * (room - designArea.Extents * scale);

        view.Node.Scale = new(scale);
        view.Position = new(centre - designArea.Center * scale, -view.ZIndex);
    }
}
