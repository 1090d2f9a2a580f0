/*
 * Links a fixed vertex shader with a fragment shader built around the shader's own source, and
 * lists the uniforms that the driver reports as active. Use makes the program current and fills
 * those uniforms by name from the inputs, so a new uniform in a shader needs no code here if its
 * type is one that Set handles or a 2D sampler. When linking fails, the list stays empty and
 * IsUsable is false.
 */
using Silk.NET.OpenGL;
using Shader = Moonfable.Engine.Shader;

namespace Moonfable.Desktop;

/// <summary>One compiled variant of a <see cref="Shader"/>. One that does not compile is logged and draws nothing.</summary>
sealed class ShaderProgram
{
    /// <summary>
    /// Takes positions in target pixels. On a target of 200 by 100, pixel (50, 100) gives screen
    /// (0.25, 1) and clip position (-0.5, 1); its world x is the view's left edge plus a quarter of
    /// its width.
    /// </summary>
    const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec2 pixel;
        layout(location = 1) in vec2 vertexUv;
        layout(location = 2) in vec4 vertexTint;
        uniform vec2 targetSize;
        uniform vec4 view;
        out vec2 uv, screen, world;
        out vec4 itemTint;
        void main() {
            uv = vertexUv;
            itemTint = vertexTint;
            screen = pixel / targetSize;
            world = view.xy + screen * view.zw;
            gl_Position = vec4(screen * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    readonly GL gl;
    readonly uint handle;
    readonly int targetSize, view;
    readonly List<(string Name, int Location, UniformType Type)> uniforms = [];

    public ShaderProgram(GL gl, Shader shader, IEnumerable<string> switches)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        // Neither stage's compile status is tested: a stage that failed makes the link fail, and
        // its log is reported then.
        var problems = Attach(ShaderType.VertexShader, VertexSource) + Attach(ShaderType.FragmentShader, FragmentSource(shader, switches));
        gl.LinkProgram(handle);
        IsUsable = gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0;
        if (!IsUsable)
        {
            Log.Error($"The shader \"{shader.Name}\" does not compile: {problems}{gl.GetProgramInfoLog(handle)}");
            return;
        }

        (targetSize, view) = (gl.GetUniformLocation(handle, "targetSize"), gl.GetUniformLocation(handle, "view"));
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            // The first two are set directly by Use. _MainTex is never set, so it keeps the
            // initial value 0 and samples texture unit 0.
            if (name is not ("targetSize" or "view" or "_MainTex")) uniforms.Add((name, gl.GetUniformLocation(handle, name), type));
        }
    }

    public bool IsUsable { get; }

    /// <summary>Leaves texture unit 0, the main texture's, active.</summary>
    public void Use(in Viewport viewport, in ShaderInputs inputs, TextureStore textures)
    {
        gl.UseProgram(handle);
        gl.Uniform2(targetSize, viewport.Size);
        gl.Uniform4(view, viewport.World.Min.X, viewport.World.Min.Y, viewport.World.Size.X, viewport.World.Size.Y);
        var unit = 0;
        foreach (var (name, location, type) in uniforms)
        {
            if (type != UniformType.Sampler2D)
            {
                Set(location, type, inputs.Value(name));
                continue;
            }
            // Counting up before use gives the first sampler unit 1, which keeps unit 0 free for
            // the main texture.
            gl.ActiveTexture(TextureUnit.Texture0 + ++unit);
            gl.BindTexture(TextureTarget.Texture2D, textures[inputs.Texture(name)].Handle);
            gl.Uniform1(location, unit);
        }
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    static string FragmentSource(Shader shader, IEnumerable<string> switches) => $$"""
        #version 330 core
        {{string.Concat(switches.Select(name => $"#define {name}\n"))}}
        in vec2 uv, screen, world;
        in vec4 itemTint;
        uniform sampler2D _MainTex;
        layout(location = 0) out vec4 shaded;
        #line 1
        {{shader.Source}}
        void main() { shaded = shade(texture(_MainTex, uv), itemTint); }
        """;

    void Set(int location, UniformType type, Vector4 value)
    {
        // A uniform of another type is left at its initial zero.
        switch (type)
        {
            case UniformType.Float: gl.Uniform1(location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
            case UniformType.FloatVec4: gl.Uniform4(location, value); break;
        }
    }

    string Attach(ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        gl.AttachShader(handle, stage);
        var problems = gl.GetShaderInfoLog(stage);
        // Only marks the stage for deletion, as it is still attached; it goes with the program.
        gl.DeleteShader(stage);
        return problems;
    }
}
