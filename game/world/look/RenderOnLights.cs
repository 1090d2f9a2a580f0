/// <summary>Has its node's renderer drawn into the light map as well, with a material of its own.</summary>
public sealed class RenderOnLights : Component
{
    /// <summary>
    /// Remembered so that leaving reaches the same processor that was joined; null while this is in
    /// no list.
    /// </summary>
    LightsPostProcessor? joined;

    public required Material Material { get; init; }
    public Renderer? Renderer { get; private set; }
    public Material? OriginalMaterial { get; private set; }
    public int OriginalLayer { get; private set; }

    /// <summary>
    /// Only joined instances are called, so Renderer is set. Material and layer are read afresh on
    /// each pass, which preserves changes made between passes.
    /// </summary>
    internal void EnterLightsPass()
    {
        (OriginalMaterial, OriginalLayer) = (Renderer!.Material, Node.Layer);
        (Renderer.Material, Node.Layer) = (Material, Layer.Lights);
    }

    internal void LeaveLightsPass() => (Renderer!.Material, Node.Layer) = (OriginalMaterial, OriginalLayer);

    protected override void OnEnabled()
    {
        if (!Game.HasInstance || Game.Instance.LowPerformance) return;
        Renderer = Node.Get<Renderer>();
        // Tested only on enabling: a renderer switched on later joins when this component is next
        // enabled.
        if (Renderer is not { Enabled: true }) return;
        joined = Game.Instance.LightsPostProcessor;
        joined.RenderOnLights.Add(this);
    }

    protected override void OnDisabled()
    {
        joined?.RenderOnLights.Remove(this);
        joined = null;
    }
}
