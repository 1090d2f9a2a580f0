/// <summary>Shorthands for recipes whose things give light.</summary>
public static class Lights
{
    static readonly Sprite Pool = Art.Sprite("sky/lights#pool");

    // A torch's pool of light flickers as its halo fades, and a chandelier's sways with it: a few steps a second, on the
    // stars' beat, so that the light map, the sky's painting and the stars change in the same frames and between them none
    // does. A light that moves fast, as the hero's, follows every frame.
    const double Beats = StarField.TwinkleSteps;

    /// <summary>Adds a pool of light that blocks cut off, on a child named "Light". A weak device gets a plain glow on the back wall.</summary>
    /// <param name="color">Its opacity is the light's strength.</param>
    /// <param name="range">Units; up to 3.9, beyond which a light may meet more blocks than it can trace.</param>
    /// <param name="updateRate">Frames between two tracings of its shadows: 1 for a light that moves fast.</param>
    public static Node AddLight(this Node parent, Color color, float range, float y = 0, int updateRate = 10)
    {
        var node = parent.AddChild("Light", y: y);
        node.Position = node.Position with { Z = Depth.BackGlow };
        if (Util.IsLowPerformanceDevice)
        {
            node.Add(new SpriteRenderer { Sprite = Pool, Size = new(1.4f * range), Color = color.Faded(0.35f), Material = Materials.Glow });
            return node;
        }
        node.Layer = Layer.Lights;
        node.Add(new LightCircle { Color = color, maxRange = range, UpdateRate = updateRate, Beats = updateRate > 1 ? Beats : 0, staticMask = Layer.CubeMask, Material = Materials.Light });
        return node;
    }

    /// <summary>Lets a glow, which must be on a node without children, light whatever stands in it.</summary>
    public static T Shining<T>(this T glow) where T : Renderer
    {
        glow.Node.Add(new RenderOnLights { Material = Materials.Shine });
        return glow;
    }
}
