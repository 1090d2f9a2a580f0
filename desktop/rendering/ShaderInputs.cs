namespace Moonfable.Desktop;

/// <summary>Where a shader's values come from, the first that has a name winning.</summary>
readonly record struct ShaderInputs(ShaderProperties? Overrides, Material Material, Graphics Graphics)
{
    public Vector4 Value(string name) =>
        Overrides?.Values.TryGetValue(name, out var value) == true || Material.Values.TryGetValue(name, out value)
            ? value
            : Graphics.Globals.Values.GetValueOrDefault(name);

    public Texture? Texture(string name) =>
        Overrides?.Textures.GetValueOrDefault(name) ?? Material.Textures.GetValueOrDefault(name) ?? Graphics.Globals.Textures.GetValueOrDefault(name);
}
