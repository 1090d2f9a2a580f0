/// <summary>On the lights camera: lends it the objects that shine, then spreads its light onto the blocks' faces and softens it.</summary>
public sealed class LightsPostProcessor : Component, ICameraEffect
{
    public required Material BlurMaterial { get; init; }
    public required Material BleedMaterial { get; init; }
    public int BlurPass { get; init; }
    public int BleedPasses { get; init; }
    public List<RenderOnLights> RenderOnLights { get; } = [];

    public void BeforeDraw()
    {
        // Each entry is undone in AfterDraw, which walks the same list, so an object that left in
        // between would not get its own material and layer back from there.
        foreach (var shining in RenderOnLights) shining.EnterLightsPass();
    }

    public void AfterDraw()
    {
        foreach (var shining in RenderOnLights) shining.LeaveLightsPass();
        var look = Game.Instance.CurrentCustomizer;
        // Directions are spread but never blurred; only the light map gets both kinds of pass.
        if (Util.UseMultipleRenderTargets && look.LightDirMap is { } directions) PostProcess(directions, BleedPasses, blurs: 0);
        if (look.LightMap is { } light) PostProcess(light, BleedPasses, BlurPass);
    }

    public void PostProcess(RenderTarget target, int bleeds, int blurs)
    {
        var (source, destination) = (target, ScratchTargets.Like(target));
        // The two targets swap roles after each pass, since a pass cannot draw into what it reads.
        // Bleeds come first, then blurs.
        for (var pass = 0; pass < bleeds + blurs; pass++)
        {
            Runtime.Graphics.Blit(source, destination, pass < bleeds ? BleedMaterial : BlurMaterial);
            (source, destination) = (destination, source);
        }
        // An odd number of passes ends in the scratch target: 1 bleed and 2 blurs go target,
        // scratch, target, scratch, and need this copy. With none, source is still the target.
        if (source != target) Runtime.Graphics.Blit(source, target);
    }

    protected override void OnCreated()
    {
        if (!Gui.AppleTV) return;
        BlurMaterial.Set("_Aspect", Runtime.Screen.Aspect);
        BleedMaterial.Set("_Aspect", Runtime.Screen.Aspect);
    }
}
