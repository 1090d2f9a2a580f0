/// <summary>Lights up round a button, with a soft tick, while the button shows the focus.</summary>
public sealed class FocusRing(GuiButton button, Renderer ring, AudioSource tick) : Component
{
    const float GlowsPerSecond = 1.1f;

    // Strong enough to stand out from a cream card.
    static readonly Color Lime = Color.Hex(0xc4f542);

    protected override void OnEnabled() => ring.Node.Active = button.ShowsFocus;

    protected override void OnLateFrame()
    {
        if (button.ShowsFocus && !ring.Node.Active) tick.Play();
        ring.Node.Active = button.ShowsFocus;
        ring.Color = Color.Lerp(Palette.Firefly, Lime, 0.5f + 0.5f * (float)double.SinPi(2 * GlowsPerSecond * Clock.RealTime));
    }
}
