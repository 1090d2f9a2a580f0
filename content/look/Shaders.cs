/*
 * Reads a shader's source when its name is first asked for and hands later callers the same cached
 * object.
 */
using System.Collections.Concurrent;

/// <summary>The GLSL files under <c>content/look/shaders/</c>.</summary>
public static class Shaders
{
    static readonly ConcurrentDictionary<string, Shader> Known = new();

    public static Shader Named(string name) => Known.GetOrAdd(name, static name => new(name, Files.Content.Read($"look/shaders/{name}.glsl")));
}
