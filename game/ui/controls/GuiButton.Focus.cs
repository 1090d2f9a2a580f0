// How a button shows that it is pressed or holds the focus.
public partial class GuiButton
{
    const string GotFocus = "GotFocus";
    const string LostFocus = "LostFocus";
    const float ArrivalSeconds = 0.3f;
    const float ArrivalSwell = 0.1f;
    const float BreathSwell = 0.02f;
    const float BreathRadiansPerSecond = 7;

    ShaderProperties? highlight;
    double focusStartTime;

    public bool Focusable { get; set; } = true;

    /// <summary>None takes the first renderer below the button.</summary>
    public Renderer? HighlightRenderer { get; set; }

    /// <summary>Without a ramp there is no highlight.</summary>
    public Texture? HighlightRamp { get; set; }

    /// <summary>
    /// FocusView outlives hiding and pointer use, so on its own it does not mean that the focus can
    /// be seen.
    /// </summary>
    public bool ShowsFocus => Gui.FocusView == this && Gui.FocusShown;

    /// <summary>
    /// When UpdateFocus calls this, FocusView is still the earlier view, so the test is on
    /// FocusShown and not on ShowsFocus.
    /// </summary>
    public override void OnHoverBegan(Vector2 position)
    {
        if (!Gui.FocusShown) return;
        if (Gui.CanTouch(this) && HasSequence(GotFocus)) SwapFocusSequence(LostFocus, GotFocus);
        // FocusPulse counts its seconds from here, so each arrival of the focus swells afresh.
        focusStartTime = Clock.RealTime;
        Highlight();
    }

    public override void OnHoverEnded(Vector2 position)
    {
        if (!Gui.FocusShown) return;
        if (Gui.CanTouch(this) && HasSequence(LostFocus)) SwapFocusSequence(GotFocus, LostFocus);
        else content?.Scale = Vector2.One;
        ClearHighlight();
    }

    void SwapFocusSequence(string from, string to)
    {
        if (HasSequence(from)) StopSingle(from);
        PlaySingle(to);
    }

    /// <summary>
    /// The share that OnFrame adds to the content's scale. At 0 s arrival is 1 and the result 0.1;
    /// at 0.15 s arrival is 0.5, which blends a breath of about 0.01 with a swell of 0.05 into
    /// 0.03; from 0.3 s on only the breath is left, between -0.02 and 0.02.
    /// </summary>
    float FocusPulse()
    {
        if (!ShowsFocus || HasSequence(GotFocus)) return 0;
        var seconds = (float)(Clock.RealTime - focusStartTime);
        var breath = BreathSwell * MathF.Cos(BreathRadiansPerSecond * seconds);
        var arrival = 1 - MathF.Min(seconds, ArrivalSeconds) / ArrivalSeconds;
        return float.Lerp(breath, ArrivalSwell * Tween.QuadEaseInOut(arrival, 0, 1, 1), arrival);
    }

    /// <summary>
    /// Presses call this too, whether or not the focus is shown.
    /// </summary>
    void Highlight()
    {
        if (HighlightRamp is null) return;
        (highlight ??= new()).Set("_LightRamp", HighlightRamp);
        (HighlightRenderer ??= Node.GetBelow<Renderer>())?.Overrides = highlight;
    }

    void ClearHighlight() => HighlightRenderer?.Overrides = null;
}
