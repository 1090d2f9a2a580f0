/// <summary>Shows the light map on its node's mesh.</summary>
public class DebugLightMap : Component
{
    protected virtual Texture? MapOf(WorldCustomizer look) => look.LightMap;

    protected override void OnFrame()
    {
        if (Game.HasInstance) Node.Require<MeshRenderer>().Texture = MapOf(Game.Instance.CurrentCustomizer);
    }
}

/// <summary>Shows the map of the light's directions on its node's mesh.</summary>
public sealed class DebugLightDirMap : DebugLightMap
{
    protected override Texture? MapOf(WorldCustomizer look) => look.LightDirMap;
}
