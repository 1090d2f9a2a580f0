/// <summary>Gives every shader the look's targets, as global textures.</summary>
public sealed class GlobalsCustomizer : PropertyCustomizer
{
    public override void Apply()
    {
        Publish("_Palette", customizer?.PaletteTarget);
        Publish("_Grade", customizer?.GradeTarget);
        Publish("_SkyGradient", customizer?.SkyGradientTarget);
        Publish("_LightsSky", customizer?.LightsSkyTarget);
        Publish("_StarsGradient", customizer?.StarsGradientTarget);
        Publish("_LightMap", customizer?.LightMap);
        // Without multiple render targets the lights camera gets no second target, so the name is
        // withdrawn even if the look has such a map.
        Publish("_LightDirMap", Util.UseMultipleRenderTargets ? customizer?.LightDirMap : null);
    }

    void Publish(string name, Texture? texture)
    {
        // Removing the name keeps shaders from reading a target of the look that was in use
        // before.
        if (texture is null) Runtime.Graphics.Globals.Textures.Remove(name);
        else Runtime.Graphics.Globals.Set(name, texture);
    }
}
