/*
 * Uploads an ended batcher's vertices once, then walks its batches in order, since later ones
 * paint over earlier ones, and issues an indexed draw for each that can show something. The
 * constructor leaves a vertex array and two buffers bound; drawing uploads to and reads from
 * whatever is bound there, so those bindings must still be current. Blend and scissor are set anew
 * for each drawn batch.
 */
using Silk.NET.OpenGL;

namespace Moonfable.Desktop;

/// <summary>Sends batches to the graphics processor, one draw call each.</summary>
sealed unsafe class BatchDrawer
{
    readonly GL gl;
    readonly TextureStore textures;
    readonly ShaderLibrary shaders;

    // Reads the main texture's nearest texel, whatever the texture's own filter.
    readonly uint nearest;

    public BatchDrawer(GL gl, TextureStore textures)
    {
        (this.gl, this.textures, shaders) = (gl, textures, new ShaderLibrary(gl));
        // The vertex array comes first because it records the element buffer binding and, with
        // each attribute, the array buffer bound at that moment.
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        DescribeAttribute(0, floats: 2, offset: 0);
        DescribeAttribute(1, floats: 2, offset: 2);
        DescribeAttribute(2, floats: 4, offset: 4);
        nearest = gl.GenSampler();
        gl.SamplerParameter(nearest, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(nearest, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(nearest, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(nearest, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
    }

    /// <param name="batcher">Ended.</param>
    /// <returns>The number of draw calls.</returns>
    public int Draw(Batcher batcher, in Viewport viewport, Graphics graphics)
    {
        if (batcher.States.IsEmpty) return 0;
        // Holds the pieces and cut corners that the batcher appended too; the batches' indexes
        // count from the start of this one upload.
        gl.BufferData(BufferTargetARB.ArrayBuffer, batcher.Vertices, BufferUsageARB.StreamDraw);
        var calls = 0;
        for (var batch = 0; batch < batcher.States.Length; batch++)
        {
            var triangles = batcher.TrianglesOf(batch);
            if (triangles.IsEmpty) continue;
            var state = batcher.States[batch];
            if (state.Scissor is { } limit && (limit.IsEmpty || batcher.BoundsOf(batch).Within(limit).IsEmpty)) continue;
            var inputs = new ShaderInputs(state.Overrides, state.Material, graphics);
            if (shaders.For(inputs) is not { IsUsable: true } program) continue;
            program.Use(viewport, inputs, textures);
            gl.BindTexture(TextureTarget.Texture2D, state.Texture.Handle);
            // A bound sampler overrides the texture's own filter and wrap; 0 gives them back.
            gl.BindSampler(0, state.TexelPerPixel ? nearest : 0);
            SetBlend(state.Material.Blend);
            SetScissor(state.Scissor);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles, BufferUsageARB.StreamDraw);
            gl.DrawElements(PrimitiveType.Triangles, (uint)triangles.Length, DrawElementsType.UnsignedInt, null);
            calls++;
        }
        // A scissor left on would also limit later clears, and a sampler left on unit 0 would
        // override the next texture there.
        SetScissor(null);
        gl.BindSampler(0, 0);
        return calls;
    }

    void DescribeAttribute(uint index, int floats, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, floats, VertexAttribPointerType.Float, false, (uint)sizeof(DeviceVertex), (void*)(offset * sizeof(float)));
    }

    void SetBlend(Blend blend)
    {
        if (blend == Blend.Replace)
        {
            gl.Disable(EnableCap.Blend);
            return;
        }
        gl.Enable(EnableCap.Blend);
        // Colours are premultiplied. Multiply gives source × target + target × (1 − alpha): an
        // opaque 0.5 over 0.8 leaves 0.4, and a clear source leaves 0.8.
        gl.BlendFunc(
            blend == Blend.Multiply ? BlendingFactor.DstColor : BlendingFactor.One,
            blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    void SetScissor(PixelBox? scissor)
    {
        if (scissor is not { } box)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
    }
}
