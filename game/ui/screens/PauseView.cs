/// <summary>The pause screen, over a snapshot of the game that blurs a little more each frame.</summary>
public sealed class PauseView : GuiView
{
    RenderTarget? scratch;
    int blurPasses;

    public GuiButton Restart { get; set; } = null!;
    public GuiButton Continue { get; set; } = null!;
    public GuiButton Options { get; set; } = null!;
    public MeshRenderer Background { get; set; } = null!;
    public RenderTarget? BackTexture { get; private set; }
    public Material BlurMaterial { get; set; } = null!;

    /// <summary>Frames of blurring after each snapshot.</summary>
    public int BlurPasses { get; set; } = 30;

    static Camera WorldCamera => Game.Instance.GameCamera.Camera;

    /// <summary>
    /// Without a texture the first comparison is null against a number, hence false, and the second
    /// is not evaluated.
    /// </summary>
    bool SnapshotFitsScreen => BackTexture?.Width == Runtime.Screen.Width && BackTexture.Height == Runtime.Screen.Height;

    public override void ShowAnimated()
    {
        base.ShowAnimated();
        Gui.UpdateFocus(Continue);
        TakeSnapshot();
    }

    public void OnContinue()
    {
        // Undoes what PauseButtonView.OnPause did, and resumes game time before the music and
        // effects are updated.
        Game.Instance.ShowInGameButtons();
        HideAnimated();
        Gui.Views.MissionsView.HideAnimated();
        GameTime.Resume();
        Game.Instance.UpdateMusicAndSFX();
    }

    public void CreateRenderTexture()
    {
        if (SnapshotFitsScreen) return;
        ReleaseTextures();
        // The world's camera clears to an opaque sky, and the blur keeps it opaque: the snapshot hides the world behind it.
        (BackTexture, scratch) = (new(Runtime.Screen.Width, Runtime.Screen.Height) { IsOpaque = true }, new(Runtime.Screen.Width, Runtime.Screen.Height));
    }

    public override bool HandlesMenuButton() => Visible;

    public override bool OnMenuButton()
    {
        // A second press during the fade is swallowed without resuming twice.
        if (Visible && !Hiding) OnContinue();
        return true;
    }

    protected override void OnStarted()
    {
        // Blur writes its values into this copy, so the assigned material keeps its own.
        BlurMaterial = new Material(BlurMaterial.Shader, BlurMaterial.Blend);
        Restart.Click = () => Game.Instance.Restart();
        Continue.Click = OnContinue;
        Options.Click = () => Gui.Views.SettingsView.ShowAnimated();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // A screen that changed size needs a new snapshot, taken before the blur so that this
        // frame's pass already works on the new textures.
        if (Visible && !SnapshotFitsScreen) TakeSnapshot();
        if (blurPasses > 0) Blur();
    }

    protected override void OnDestroyed() => ReleaseTextures();

    /// <summary>
    /// Starts the blur count over, since the new drawing replaces the blurred picture with a sharp
    /// one.
    /// </summary>
    void TakeSnapshot()
    {
        CreateRenderTexture();
        Runtime.Graphics.Draw(WorldCamera, BackTexture!);
        (Background.Texture, blurPasses) = (BackTexture, BlurPasses);
    }

    /// <summary>
    /// Each pass goes to the scratch target and back, so the result ends in the texture that the
    /// background shows. The default of 30 passes therefore makes 60 blits, spread over 30 frames.
    /// </summary>
    void Blur()
    {
        BlurMaterial.Set("_Aspect", WorldCamera.Aspect);
        BlurMaterial.Set("_Size", 1f / Runtime.Screen.Height);
        Runtime.Graphics.Blit(BackTexture!, scratch!, BlurMaterial);
        Runtime.Graphics.Blit(scratch!, BackTexture!, BlurMaterial);
        if (--blurPasses == 0) Runtime.Graphics.Device?.Release(scratch!);
    }

    void ReleaseTextures()
    {
        // Both targets are created together, so this one check covers the scratch target too.
        if (BackTexture is null) return;
        Runtime.Graphics.Device?.Release(BackTexture);
        Runtime.Graphics.Device?.Release(scratch!);
    }
}
