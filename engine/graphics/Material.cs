namespace Moonfable.Engine;

/// <summary>
/// GLSL that defines <c>vec4 shade(vec4 texel, vec4 tint)</c>. All colours are premultiplied. It may read
/// <c>uv</c>, <c>world</c> (the point's place), <c>screen</c> (0 to 1 across the target) and <c>_MainTex</c>,
/// declare uniforms named like material or global properties, and test global keywords with <c>#ifdef</c>.
/// </summary>
public sealed record Shader(string Name, string Source)
{
    /// <summary>
    /// Whether <c>shade</c> always gives the texel's alpha times the tint's. Then opaque art drawn through it hides what lies
    /// behind, and the device may leave that out.
    /// </summary>
    public bool KeepsAlpha { get; init; }

    /// <summary>The picture times its tint. A "_LightRamp" texture, when given, recolours it by brightness.</summary>
    public static readonly Shader Plain = new("Plain", """
        uniform sampler2D _LightRamp;
        vec4 shade(vec4 texel, vec4 tint) {
        #ifdef HAS_LightRamp
            float brightness = dot(texel.rgb, vec3(0.3, 0.59, 0.11)) / max(texel.a, 0.001);
            vec4 ramp = texture(_LightRamp, vec2(brightness, 0.5));
            texel.rgb = texel.rgb * (1.0 - ramp.a) + ramp.rgb * texel.a;
        #endif
            return texel * tint;
        }
        """) { KeepsAlpha = true };
}

public enum Blend { Alpha, Additive, Multiply, Replace }

/// <summary>Shader values by name. A texture named "_X" also defines <c>HAS_X</c> for the shader.</summary>
public class ShaderProperties
{
    /// <summary>A float uniform reads x, a vec2 x and y.</summary>
    public Dictionary<string, Vector4> Values { get; } = [];

    public Dictionary<string, Texture> Textures { get; } = [];

    public void Set(string name, float value) => Values[name] = new(value, 0, 0, 0);

    public void Set(string name, Vector4 value) => Values[name] = value;

    public void Set(string name, Color value) => Values[name] = new(value.R, value.G, value.B, value.A);

    public void Set(string name, Texture texture) => Textures[name] = texture;

    public float GetFloat(string name) => Values.GetValueOrDefault(name).X;

    public Color GetColor(string name) => Values.TryGetValue(name, out var value) ? new(value.X, value.Y, value.Z, value.W) : Color.Clear;
}

/// <summary>How something is drawn. Neighbours in the draw list that share a material are drawn in one call.</summary>
public sealed class Material(Shader shader, Blend blend = Blend.Alpha) : ShaderProperties
{
    /// <summary>For glows and sparks. Shared by all runtimes, so never given properties.</summary>
    public static readonly Material Additive = new(Shader.Plain, Blend.Additive);

    public Shader Shader => shader;
    public Blend Blend => blend;
}
