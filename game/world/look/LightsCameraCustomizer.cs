/// <summary>Points the lights camera at the look's light maps.</summary>
public sealed class LightsCameraCustomizer : PropertyCustomizer
{
    public override void Apply()
    {
        if (customizer is null) return;
        var camera = Node.Require<Camera>();
        (camera.Target, camera.SecondTarget) = (customizer.LightMap, Util.UseMultipleRenderTargets ? customizer.LightDirMap : null);
    }
}
