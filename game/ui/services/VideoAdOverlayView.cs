/// <summary>The development video provider's stand-in for a video: a magenta screen that asks how the video went.</summary>
public sealed class VideoAdOverlayView : GuiView
{
    public GuiButton WatchedButton { get; set; } = null!;
    public GuiButton NotWatchedButton { get; set; } = null!;
    public GuiButton ErrorButton { get; set; } = null!;

    /// <summary>True for a video watched to its end.</summary>
    public event Action<bool>? Answered;

    public static VideoAdOverlayView? Find() =>
        Gui.HasInstance && Gui.Instance.Ready ? Gui.Views.All.OfType<VideoAdOverlayView>().FirstOrDefault() : null;

    public override void Show()
    {
        base.Show();
        Gui.UpdateFocus(WatchedButton);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Visible) return;
        foreach (var button in (ReadOnlySpan<GuiButton>)[WatchedButton, NotWatchedButton, ErrorButton])
            if (ServicePointer.ReleasedOn(button)) button.Click?.Invoke();
    }

    protected override void OnStarted()
    {
        WatchedButton.Click = () => Answered?.Invoke(true);
        NotWatchedButton.Click = () => Answered?.Invoke(false);
        ErrorButton.Click = () => Answered?.Invoke(false);
    }
}
