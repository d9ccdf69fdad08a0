/*
 * Rebuilds each given pipeline from its recorded form and issues one draw of three vertices with
 * it. Rehearse links the program, binds a target and textures of the same form and sets the fixed
 * state; Draw then binds a matching vertex layout and draws. Framebuffers, textures and vertex
 * arrays are made small at first need and kept in dictionaries for later pipelines of the same
 * form, while the program is disposed after its draw. With Notes on, each draw is recorded too,
 * and Noted gives the result.
 */
using Silk.NET.OpenGL;

namespace Pacifolium.Desktop;

/// <summary>
/// Draws nothing with each pipeline, in a context of its own, so that a software driver compiles the pipeline's code and
/// keeps it in its shader cache: a toy that opens later then finds it there instead of waiting for the compiler.
/// </summary>
internal sealed class PipelineRehearsal(GL gl) : IDisposable
{
    /// <summary>
    /// Must stay a power of two above 2: Texture takes Side for a power-of-two side and Side - 1
    /// for another, here 4 and 3.
    /// </summary>
    private const int Side = 4;
    /// <summary>
    /// Must hold three vertices of the widest layout: with a stride of 48, the draw reads up to 144
    /// bytes.
    /// </summary>
    private const int VertexBytes = 4096;

    private readonly Gpu gpu = new(gl);
    private readonly Dictionary<TargetForm, GlObject> targets = [];
    private readonly Dictionary<TextureForm, GlObject> textures = [];
    private readonly Dictionary<string, GlObject> layouts = [];
    private GlObject? corners;

    /// <summary>Whether to note the pipelines that it draws with, to compare them with those it was given.</summary>
    public bool Notes
    {
        // Either value drops what was noted so far, as true starts an empty recorder and false
        // removes it, so read Noted first.
        set => gpu.Recorder = value ? new() : null;
    }

    public IReadOnlyList<Pipeline> Noted => gpu.Recorder?.Found ?? [];

    /// <summary>Whether the pipeline could be made; a snippet that no longer compiles is passed over.</summary>
    public bool Rehearse(Pipeline pipeline)
    {
        ShaderProgram program;
        try
        {
            program = ShaderLibrary.Link(gpu, pipeline.Program);
        }
        catch (InvalidDataException)
        {
            return false;
        }

        using (program)
        {
            program.Use();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Target(pipeline.Target));
            gl.Viewport(0, 0, Side, Side);
            foreach (var texture in pipeline.Textures)
            {
                gpu.BindTexture(texture.Unit, Texture(texture));
                program.Set(texture.Sampler, texture.Unit);
            }

            Apply(pipeline.State);
            Draw(pipeline);
            // Waits until the draw has been carried out, before the using block disposes the
            // program.
            gl.Finish();
        }

        return true;
    }

    public void Dispose() => gpu.Dispose();

    private unsafe void Draw(Pipeline pipeline)
    {
        gl.BindVertexArray(Layout(pipeline.Inputs));
        // The vertex array must be bound by now, as the recorder reads the attributes from it.
        gpu.Recorder?.Record(gpu, pipeline.IsIndexed);
        // The null is an offset of 0 into the element buffer that belongs to the bound vertex
        // array.
        if (pipeline.IsIndexed)
            gl.DrawElementsInstanced(PrimitiveType.Triangles, 3, DrawElementsType.UnsignedInt, null, 1);
        else
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>
    /// Sets every part of the state, on or off, because the context serves one pipeline after
    /// another and would otherwise carry over what the last one left.
    /// </summary>
    private void Apply(DrawState state)
    {
        gpu.Switch(EnableCap.Blend, state.Blends);
        gl.BlendFuncSeparate((BlendingFactor)state.BlendFactors[0], (BlendingFactor)state.BlendFactors[1],
            (BlendingFactor)state.BlendFactors[2], (BlendingFactor)state.BlendFactors[3]);
        gl.BlendEquationSeparate((BlendEquationModeEXT)state.BlendEquations[0], (BlendEquationModeEXT)state.BlendEquations[1]);
        gl.ColorMask(state.ColourMask[0], state.ColourMask[1], state.ColourMask[2], state.ColourMask[3]);
        gpu.Switch(EnableCap.DepthTest, state.DepthTests);
        gl.DepthFunc((DepthFunction)state.DepthFunction);
        gl.DepthMask(state.WritesDepth);
        gpu.Switch(EnableCap.CullFace, state.Culls);
        gl.CullFace((TriangleFace)state.CulledFace);
        for (var plane = 0; plane < 8; plane++)
            gpu.Switch(EnableCap.ClipDistance0 + plane, (state.ClipPlanes & 1 << plane) != 0);
        gpu.Switch(EnableCap.ScissorTest, state.Scissors);
    }

    private GlObject Target(TargetForm form)
    {
        if (targets.TryGetValue(form, out var framebuffer))
            return framebuffer;
        framebuffer = gpu.NewFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // A new framebuffer draws into colour attachment 0 by default, so one without colour has
        // to be told to draw into none.
        if (form.Colour != 0)
            Attach(FramebufferAttachment.ColorAttachment0, form.Colour, form.Samples);
        else
            gl.DrawBuffer(DrawBufferMode.None);
        if (form.Depth != 0)
            Attach(FramebufferAttachment.DepthAttachment, form.Depth, form.Samples);
        return targets[form] = framebuffer;
    }

    /// <summary>
    /// Works on the framebuffer that Target has just bound. A renderbuffer serves even where the
    /// recorded attachment was a texture, since the form keeps just format and samples; 0 samples
    /// gives ordinary storage.
    /// </summary>
    private void Attach(FramebufferAttachment role, int format, int samples)
    {
        var buffer = gpu.NewRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, (InternalFormat)format, Side, Side);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
    }

    private unsafe GlObject Texture(TextureForm form)
    {
        // Sampler and unit do not affect the texture itself, so they are levelled out of the key:
        // two samplers on units 0 and 3 with otherwise equal forms share one texture.
        var key = form with { Sampler = "", Unit = 0 };
        if (textures.TryGetValue(key, out var texture))
            return texture;
        texture = gpu.NewTexture();
        gpu.BindTexture(0, texture);
        // GL checks that layout and type suit the internal format even when no pixels are passed,
        // and a depth format takes only a depth layout.
        var (layout, type) = (InternalFormat)form.Format switch
        {
            InternalFormat.DepthComponent16 or InternalFormat.DepthComponent24 or InternalFormat.DepthComponent32f
                => (PixelFormat.DepthComponent, PixelType.Float),
            InternalFormat.R8 or InternalFormat.R16f or InternalFormat.R32f => (PixelFormat.Red, PixelType.Float),
            InternalFormat.RG8 or InternalFormat.RG16f or InternalFormat.RG32f => (PixelFormat.RG, PixelType.Float),
            _ => (PixelFormat.Rgba, PixelType.Float),
        };
        // A form recorded from a 256 by 100 texture becomes 4 by 3.
        var (width, height) = (form.IsWidePowerOfTwo ? Side : Side - 1, form.IsTallPowerOfTwo ? Side : Side - 1);
        gl.TexImage2D(TextureTarget.Texture2D, 0, (InternalFormat)form.Format, (uint)width, (uint)height, 0, layout, type, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, form.Shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, form.Growing);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, form.WrapS);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, form.WrapT);
        // With a mipmapped filter, a texture that has only level 0 is incomplete and cannot be
        // sampled properly, so the smaller levels are made too.
        if ((GLEnum)form.Shrinking is GLEnum.LinearMipmapLinear or GLEnum.LinearMipmapNearest or GLEnum.NearestMipmapLinear
            or GLEnum.NearestMipmapNearest)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        return textures[key] = texture;
    }

    private unsafe GlObject Layout(VertexInput[] inputs)
    {
        // Arrays compare by reference, so the key is the text of the inputs, which holds all their
        // values in order.
        var key = string.Join(';', inputs.Select(input => input.ToString()));
        if (layouts.TryGetValue(key, out var layout))
            return layout;
        layout = gpu.NewVertexArray();
        gl.BindVertexArray(layout);
        // The vertex array is bound first because it keeps the element buffer and attribute
        // pointers set from here on. The zeroed vertex bytes go in one buffer that all layouts
        // share, while each layout gets its own index buffer.
        gpu.Fill<byte>(BufferTargetARB.ArrayBuffer, Corners, new byte[VertexBytes]);
        gpu.Fill<int>(BufferTargetARB.ElementArrayBuffer, gpu.NewBuffer(), [0, 1, 2]);
        foreach (var input in inputs)
        {
            gpu.Attribute(input.Index, input.Size, (VertexAttribPointerType)input.Type, input.Stride, input.Offset);
            gl.VertexAttribDivisor(input.Index, (uint)input.Divisor);
        }

        return layouts[key] = layout;
    }

    private GlObject Corners => corners ??= gpu.NewBuffer();
}
