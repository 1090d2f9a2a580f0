using TextureOf = System.Func<WorldKeyframe, Moonfable.Engine.PixelTexture?>;

/// <summary>
/// Turns the ring of the day's keyframes, and blends them into the textures that the world's materials sample. The
/// textures are a few rows of pixels, so the blend is worked out here rather than drawn, and a texture goes up to the
/// device only on the frames when one of its bytes has changed.
/// </summary>
public sealed class WorldCustomizer : Component
{
    const int DayKeyframe = 2;
    const float TutorialCycle = 0.2f;

    // Steps of the look between two keyframes. The hours blend over most of a minute, so a step is at most two or three
    // levels of a channel; between steps the world's colours stand still, and what they paint need not be drawn again.
    const int StepsPerKeyframe = 128;

    // Steps between two frames that still make a gentle change.
    const int GentleSteps = 2;

    double lastShown = double.NaN;
    bool wasOverlaid;
    int gradedVersion = -1;

    static readonly TextureOf Palette = keyframe => keyframe.Palette;
    static readonly TextureOf SkyGradient = keyframe => keyframe.SkyGradient;
    static readonly TextureOf LightsSky = keyframe => keyframe.LightsSky;
    static readonly TextureOf StarsGradient = keyframe => keyframe.StarsGradient;

    public required WorldKeyframe[] DayKeyframes { get; init; }

    /// <summary>Laid over the cycle, by <see cref="CustomKeyframeAlpha"/>.</summary>
    public WorldKeyframe? CustomKeyframe { get; set; }

    public float CustomKeyframeAlpha { get; set; }

    public PixelTexture? PaletteTarget { get; init; }

    /// <summary>
    /// The palette's grading row drawn out finely, one texel a step of tone from 0 to 1: a shader reads a tone's grade
    /// from its nearest texel rather than blending two of the palette's.
    /// </summary>
    public PixelTexture? GradeTarget { get; init; }
    public PixelTexture? SkyGradientTarget { get; init; }
    public PixelTexture? LightsSkyTarget { get; init; }
    public PixelTexture? StarsGradientTarget { get; init; }

    /// <summary>From the fraction of the way between two keyframes to the weight of the second.</summary>
    public Curve Curve { get; init; } = Curve.Linear;

    public RenderTarget? LightMap { get; init; }
    public RenderTarget? LightDirMap { get; init; }

    /// <summary>Carried for the content.</summary>
    public Texture? RampGame { get; init; }

    /// <summary>In keyframes. A double, since a float late in the day is too coarse for one frame's share.</summary>
    public double DayCycle { get; set; }

    /// <summary>Keyframes a second of game time.</summary>
    public float DayCycleSpeed { get; set; } = 1;

    /// <summary>Keyframes a second of real time, while the game is not ready.</summary>
    public float LoadingCycleSpeed { get; set; } = 1;

    /// <summary><see cref="DayCycle"/> in the steps that the colours follow.</summary>
    public double ShownCycle => Math.Floor(DayCycle * StepsPerKeyframe) / StepsPerKeyframe;

    public bool IsDay => KeyframeFactor(DayKeyframe) >= 0.5f;

    /// <summary>The weight of a keyframe in the current blend.</summary>
    public float KeyframeFactor(int keyframe) => KeyframeFactor(ShownCycle, keyframe);

    public float KeyframeFactor(double t, int keyframe)
    {
        var (from, to, factor) = Between(t);
        return keyframe == from ? 1 - factor : keyframe == to ? factor : 0;
    }

    /// <summary>Fills the target with the day's blend at <paramref name="t"/>, and the custom keyframe's over it by its weight.</summary>
    /// <param name="gently">Whether a change is a step too small to catch the eye (<see cref="PixelTexture.Changed"/>).</param>
    public void Blend(double t, TextureOf texture, PixelTexture? target, bool gently = false)
    {
        if (target is null) return;
        var (from, to, factor) = Between(t);
        var custom = CustomKeyframe is { } keyframe && CustomKeyframeAlpha > 0 && Game.HasInstance && !Game.Instance.LowPerformance
            ? texture(keyframe)
            : null;
        Blend(target, texture(DayKeyframes[from])!, texture(DayKeyframes[to])!, factor, custom, CustomKeyframeAlpha, gently && custom is null);
    }

    // As a shader would mix them: premultiplied, each pixel with the one in the same place.
    static void Blend(PixelTexture target, PixelTexture first, PixelTexture second, float factor, PixelTexture? custom, float weight, bool gently)
    {
        var changed = false;
        for (var y = 0; y < target.Height; y++)
            for (var x = 0; x < target.Width; x++)
            {
                var mixed = Color.Lerp(first[x, y].Premultiplied, second[x, y].Premultiplied, factor);
                if (custom is not null) mixed = Color.Lerp(mixed, custom[x, y].Premultiplied, weight);
                var shown = mixed.A > 0 ? new Color(mixed.R / mixed.A, mixed.G / mixed.A, mixed.B / mixed.A, mixed.A) : Color.Clear;
                if (target[x, y].Packed == shown.Packed) continue;
                target[x, y] = shown;
                changed = true;
            }
        if (changed) target.Changed(gently);
    }

    /// <summary>Fills the grade with the palette's grading row as a linear read of it gives each texel's tone.</summary>
    /// <param name="gently">As for <see cref="Blend(double, TextureOf, PixelTexture?, bool)"/>.</param>
    public static void Grade(PixelTexture palette, PixelTexture grade, bool gently = false)
    {
        var changed = false;
        for (var i = 0; i < grade.Width; i++)
        {
            // A linear read at a tone blends the two texels whose centres are either side of it, and holds at the ends.
            var place = Math.Clamp(i / (float)(grade.Width - 1) * palette.Width - 0.5f, 0, palette.Width - 1);
            var left = (int)place;
            var mixed = Color.Lerp(palette[left, 0].Premultiplied, palette[Math.Min(left + 1, palette.Width - 1), 0].Premultiplied, place - left);
            var shown = mixed.A > 0 ? new Color(mixed.R / mixed.A, mixed.G / mixed.A, mixed.B / mixed.A, mixed.A) : Color.Clear;
            if (grade[i, 0].Packed == shown.Packed) continue;
            grade[i, 0] = shown;
            changed = true;
        }
        if (changed) grade.Changed(gently);
    }

    protected override void OnStarted() => BlendAll();

    protected override void OnFrame()
    {
        var loading = !Game.HasInstance || !Game.Instance.Ready;
        if (SaveGame.Instance.TutorialComplete) DayCycle += loading ? LoadingCycleSpeed * Clock.RealDelta : DayCycleSpeed * Clock.Delta;
        else DayCycle = TutorialCycle;
        BlendAll();
    }

    protected override void OnDestroyed()
    {
        foreach (var texture in new Texture?[] { PaletteTarget, GradeTarget, SkyGradientTarget, LightsSkyTarget, StarsGradientTarget, LightMap, LightDirMap })
            if (texture is not null) Runtime.Graphics.Device?.Release(texture);
    }

    (int From, int To, float Factor) Between(double t)
    {
        var whole = Math.Floor(t);
        var from = (int)(whole % DayKeyframes.Length);
        return (from, (from + 1) % DayKeyframes.Length, Curve.Evaluate((float)(t - whole)));
    }

    // Without a device nothing is drawn, so nothing needs the blend.
    // A step or two of the day's turn is gentle; a jump of the hour, or a flash laid over it, is not.
    void BlendAll()
    {
        if (Runtime.Graphics.Device is null) return;
        var (shown, overlaid) = (ShownCycle, CustomKeyframe is not null && CustomKeyframeAlpha > 0);
        var gently = !overlaid && !wasOverlaid && Math.Abs(shown - lastShown) <= GentleSteps / (double)StepsPerKeyframe;
        (lastShown, wasOverlaid) = (shown, overlaid);
        Blend(shown, Palette, PaletteTarget, gently);
        if (PaletteTarget is { } palette && GradeTarget is { } grade && palette.Version != gradedVersion)
        {
            Grade(palette, grade, gently);
            gradedVersion = palette.Version;
        }
        Blend(shown, SkyGradient, SkyGradientTarget, gently);
        Blend(shown, LightsSky, LightsSkyTarget, gently);
        Blend(shown, StarsGradient, StarsGradientTarget, gently);
    }
}
