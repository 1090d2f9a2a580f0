/// <summary>Lights up round a button, with a soft tick, while the button shows the focus.</summary>
public sealed class FocusRing(GuiButton button, Renderer ring, AudioSource tick) : Component
{
    const float GlowsPerSecond = 1.1f;

    protected override void OnEnabled() => ring.Enabled = button.ShowsFocus;

    protected override void OnLateFrame()
    {
        if (button.ShowsFocus && !ring.Enabled) tick.Play();
        ring.Enabled = button.ShowsFocus;
        ring.Color = Color.Lerp(Palette.Firefly, Color.White, 0.4f + 0.4f * (float)double.SinPi(2 * GlowsPerSecond * Clock.RealTime));
    }
}
