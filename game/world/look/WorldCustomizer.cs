using TextureOf = System.Func<WorldKeyframe, Moonfable.Engine.Texture?>;

/// <summary>Turns the ring of the day's keyframes, and draws their blend into the targets that the world's materials sample.</summary>
public sealed class WorldCustomizer : Component
{
    const int DayKeyframe = 2;
    const float TutorialCycle = 0.2f;

    // The blends take turns over so many frames.
    const int BlendTurns = 3;

    static readonly TextureOf Palette = keyframe => keyframe.Palette;
    static readonly TextureOf SkyGradient = keyframe => keyframe.SkyGradient;
    static readonly TextureOf LightsSky = keyframe => keyframe.LightsSky;
    static readonly TextureOf StarsGradient = keyframe => keyframe.StarsGradient;

    public required WorldKeyframe[] DayKeyframes { get; init; }

    /// <summary>Laid over the cycle, by <see cref="CustomKeyframeAlpha"/>.</summary>
    public WorldKeyframe? CustomKeyframe { get; set; }

    public float CustomKeyframeAlpha { get; set; }

    public RenderTarget? PaletteTarget { get; init; }
    public RenderTarget? SkyGradientTarget { get; init; }
    public RenderTarget? LightsSkyTarget { get; init; }
    public RenderTarget? StarsGradientTarget { get; init; }

    /// <summary>From the fraction of the way between two keyframes to the weight of the second.</summary>
    public Curve Curve { get; init; } = Curve.Linear;

    /// <summary>Mixes the main texture with "_OtherTex" by "_Blend".</summary>
    public required Shader BlendShader { get; init; }

    public Material BlendMaterial => field ??= new Material(BlendShader, Moonfable.Engine.Blend.Replace);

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

    public bool IsDay => KeyframeFactor(DayKeyframe) >= 0.5f;

    /// <summary>The weight of a keyframe in the current blend.</summary>
    public float KeyframeFactor(int keyframe) => KeyframeFactor(DayCycle, keyframe);

    public float KeyframeFactor(double t, int keyframe)
    {
        var (from, to, factor) = Between(t);
        return keyframe == from ? 1 - factor : keyframe == to ? factor : 0;
    }

    public void Blend(double t, TextureOf texture, RenderTarget? target)
    {
        if (target is null) return;
        var (from, to, factor) = Between(t);
        Blend(factor, texture(DayKeyframes[from])!, texture(DayKeyframes[to])!, target);
    }

    public void Blend(float factor, Texture texture0, Texture texture1, RenderTarget target)
    {
        BlendMaterial.Set("_OtherTex", texture1);
        BlendMaterial.Set("_Blend", factor);
        Runtime.Graphics.Blit(texture0, target, BlendMaterial);
    }

    public void CustomBlend(TextureOf texture, Texture? custom, RenderTarget? target)
    {
        if (custom is null || target is null) return;
        var cycle = ScratchTargets.Like(target);
        Blend(DayCycle, texture, cycle);
        Blend(CustomKeyframeAlpha, cycle, custom, target);
    }

    // So that the first frames, which each blend only their share, have something in every target.
    protected override void OnStarted()
    {
        for (var turn = 0; turn < BlendTurns; turn++) BlendShare(turn, loading: false);
    }

    protected override void OnFrame()
    {
        var loading = !Game.HasInstance || !Game.Instance.Ready;
        if (SaveGame.Instance.TutorialComplete) DayCycle += loading ? LoadingCycleSpeed * Clock.RealDelta : DayCycleSpeed * Clock.Delta;
        else DayCycle = TutorialCycle;
        BlendShare((int)(Clock.FrameCount % BlendTurns), loading);
        if (CustomKeyframe is { } custom && CustomKeyframeAlpha > 0 && Game.HasInstance && !Game.Instance.LowPerformance) Overlay(custom);
    }

    protected override void OnDestroyed()
    {
        foreach (var target in new[] { PaletteTarget, SkyGradientTarget, LightsSkyTarget, StarsGradientTarget, LightMap, LightDirMap })
            if (target is not null) Runtime.Graphics.Device?.Release(target);
    }

    (int From, int To, float Factor) Between(double t)
    {
        var whole = Math.Floor(t);
        var from = (int)(whole % DayKeyframes.Length);
        return (from, (from + 1) % DayKeyframes.Length, Curve.Evaluate((float)(t - whole)));
    }

    void BlendShare(int turn, bool loading)
    {
        if (turn == 0) Blend(DayCycle, Palette, PaletteTarget);
        if (turn == 1 || loading)
        {
            Blend(DayCycle, SkyGradient, SkyGradientTarget);
            Blend(DayCycle, StarsGradient, StarsGradientTarget);
        }
        if (turn == 2) Blend(DayCycle, LightsSky, LightsSkyTarget);
    }

    void Overlay(WorldKeyframe custom)
    {
        CustomBlend(Palette, custom.Palette, PaletteTarget);
        CustomBlend(SkyGradient, custom.SkyGradient, SkyGradientTarget);
        CustomBlend(LightsSky, custom.LightsSky, LightsSkyTarget);
        CustomBlend(StarsGradient, custom.StarsGradient, StarsGradientTarget);
    }
}
