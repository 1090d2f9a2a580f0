/*
 * Compiles a shader's variants on demand and keeps them as long as the library lives, those that
 * failed included. The names that the source tests become its switches; For sets one bit for each
 * that is on, and finds the program by shader, then by that mask.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using Shader = Moonfable.Engine.Shader;

namespace Moonfable.Desktop;

/// <summary>Compiles each shader once for every combination of the switches that it tests.</summary>
sealed partial class ShaderLibrary(GL gl)
{
    const string TexturePrefix = "HAS";

    readonly Dictionary<Shader, Family> families = new(ReferenceEqualityComparer.Instance);

    public ShaderProgram For(in ShaderInputs inputs)
    {
        var shader = inputs.Material.Shader;
        if (!families.TryGetValue(shader, out var family)) families[shader] = family = new Family(SwitchesOf(shader), []);
        // With switches A and HAS_Glow, a texture found for _Glow and no keyword A, the mask is 2.
        var mask = 0;
        for (var i = 0; i < family.Switches.Length; i++)
        {
            var (name, texture) = family.Switches[i];
            if (texture is null ? inputs.Graphics.Keywords.Contains(name) : inputs.Texture(texture) is not null) mask |= 1 << i;
        }
        if (!family.Programs.TryGetValue(mask, out var program)) family.Programs[mask] = program = Compile(shader, family, mask);
        return program;
    }

    /// <summary>
    /// Only the forms #ifdef, #ifndef and defined(X) are recognised; a name tested by a bare #if
    /// gets no switch. Cutting HAS from HAS_Glow keeps the underscore, which gives the texture's
    /// name, _Glow.
    /// </summary>
    static Switch[] SwitchesOf(Shader shader) =>
    [
        .. SwitchTest().Matches(shader.Source).Select(match => match.Groups[1].Value).Distinct()
            .Select(name => new Switch(name, name.StartsWith(TexturePrefix + "_", StringComparison.Ordinal) ? name[TexturePrefix.Length..] : null)),
    ];

    [GeneratedRegex(@"(?:#ifn?def\s+|defined\s*\(\s*)(\w+)")]
    private static partial Regex SwitchTest();

    ShaderProgram Compile(Shader shader, Family family, int mask) =>
        new(gl, shader, family.Switches.Where((_, i) => (mask & 1 << i) != 0).Select(each => each.Name));

    readonly record struct Switch(string Name, string? Texture);

    sealed record Family(Switch[] Switches, Dictionary<int, ShaderProgram> Programs);
}
