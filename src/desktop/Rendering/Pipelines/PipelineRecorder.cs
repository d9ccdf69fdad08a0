/*
 * Turns the GL state in force at a draw into a Pipeline value and keeps the ones it has not met
 * before, in the order they first came up. Record is the way in: it gathers the vertex inputs, the
 * target's formats, the sampled textures and the fixed state through one helper each, then
 * compares the result with earlier ones by its JSON text. As everything is read back from GL,
 * Record must run once the draw's program, framebuffer, textures and vertex array are bound.
 * Helpers that rebind something to look at it restore the binding afterwards.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Pacifolium.Desktop;

/// <summary>Notes each distinct pipeline that is drawn with, by asking GL for its state just before the draw.</summary>
internal sealed class PipelineRecorder
{
    private const int MostAttributes = 16;
    /// <summary>
    /// PipelineRehearsal.Apply goes through the same eight bits, so the two counts must change
    /// together.
    /// </summary>
    private const int MostClipPlanes = 8;

    /// <summary>
    /// Holds the JSON text of what is in found. Pipeline has array members, which records compare
    /// by reference, so two pipelines with the same contents would count as different if compared
    /// directly.
    /// </summary>
    private readonly HashSet<string> seen = [];
    private readonly List<Pipeline> found = [];

    public IReadOnlyList<Pipeline> Found => found;

    /// <summary>Whether the draws are only noted: the driver then compiles nothing for them, and noting is quick.</summary>
    public bool SkipsDrawing { get; init; }

    public void Record(Gpu gpu, bool isIndexed)
    {
        // A draw without a program, or with one that has no recipe, is left out, as there would be
        // nothing to link it from again.
        if (gpu.CurrentProgram?.Recipe is not { } recipe)
            return;
        var gl = gpu.Gl;
        var pipeline = new Pipeline(recipe, Inputs(gl), Target(gl), Textures(gl, gpu.CurrentProgram), State(gl), isIndexed);
        if (seen.Add(JsonSerializer.Serialize(pipeline, PipelineList.Format)))
            found.Add(pipeline);
    }

    private static unsafe VertexInput[] Inputs(GL gl)
    {
        var inputs = new List<VertexInput>();
        for (var index = 0u; index < MostAttributes; index++)
        {
            gl.GetVertexAttrib(index, VertexAttribPropertyARB.VertexAttribArrayEnabled, out int isOn);
            if (isOn == 0)
                continue;
            gl.GetVertexAttrib(index, VertexAttribPropertyARB.VertexAttribArraySize, out int size);
            gl.GetVertexAttrib(index, VertexAttribPropertyARB.VertexAttribArrayType, out int type);
            gl.GetVertexAttrib(index, VertexAttribPropertyARB.VertexAttribArrayNormalized, out int isNormalised);
            gl.GetVertexAttrib(index, VertexAttribPropertyARB.VertexAttribArrayDivisor, out int divisor);
            gl.GetVertexAttrib(index, VertexAttribPropertyARB.VertexAttribArrayStride, out int stride);
            // With a buffer bound, GL hands back the attribute's byte offset as a pointer, and the
            // cast makes it a number again: an attribute that starts 12 bytes into a vertex gives
            // 12.
            void* offset;
            gl.GetVertexAttribPointer(index, VertexAttribPointerPropertyARB.Pointer, &offset);
            inputs.Add(new(index, size, type, isNormalised != 0, divisor, stride, (int)(nint)offset));
        }

        return [.. inputs];
    }

    private static TargetForm Target(GL gl)
    {
        if (gl.GetInteger(GetPName.DrawFramebufferBinding) == 0)
            return new(0, 0, 0);
        return new(Format(gl, FramebufferAttachment.ColorAttachment0), Format(gl, FramebufferAttachment.DepthAttachment),
            gl.GetInteger(GetPName.Samples));
    }

    // Renderbuffers and textures are looked at through their binding points, which are put back as they were.
    private static int Format(GL gl, FramebufferAttachment attachment)
    {
        const FramebufferTarget Drawn = FramebufferTarget.DrawFramebuffer;
        gl.GetFramebufferAttachmentParameter(Drawn, attachment, FramebufferAttachmentParameterName.ObjectType, out int kind);
        gl.GetFramebufferAttachmentParameter(Drawn, attachment, FramebufferAttachmentParameterName.ObjectName, out int name);
        switch ((GLEnum)kind)
        {
            case GLEnum.Renderbuffer:
                var bound = gl.GetInteger(GetPName.RenderbufferBinding);
                gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, (uint)name);
                gl.GetRenderbufferParameter(RenderbufferTarget.Renderbuffer, RenderbufferParameterName.InternalFormat, out int format);
                gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, (uint)bound);
                return format;
            case GLEnum.Texture:
                return TextureLevel(gl, (uint)name, GetTextureParameter.TextureInternalFormat);
            // Nothing is attached in this role, and PipelineRehearsal.Target attaches nothing for
            // a 0.
            default:
                return 0;
        }
    }

    private static TextureForm[] Textures(GL gl, ShaderProgram program)
    {
        // Texture queries answer for the active unit, so the loop moves it from sampler to sampler
        // and the unit found here is made active again at the end.
        var active = gl.GetInteger(GetPName.ActiveTexture);
        var textures = new List<TextureForm>();
        foreach (var (sampler, location) in program.Samplers)
        {
            gl.GetUniform(program.Name, location, out int unit);
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            var texture = (uint)gl.GetInteger(GetPName.TextureBinding2D);
            if (texture == 0)
                continue;
            int Parameter(GetTextureParameter name)
            {
                gl.GetTexParameter(TextureTarget.Texture2D, name, out int value);
                return value;
            }

            var width = TextureLevel(gl, texture, GetTextureParameter.TextureWidth);
            var height = TextureLevel(gl, texture, GetTextureParameter.TextureHeight);
            // Of the size, only whether each side is a power of two is kept, so many textures
            // share one form: 256 by 100 and 64 by 48 both give true, then false.
            textures.Add(new(sampler, unit, TextureLevel(gl, texture, GetTextureParameter.TextureInternalFormat),
                int.IsPow2(width), int.IsPow2(height), Parameter(GetTextureParameter.TextureMinFilter),
                Parameter(GetTextureParameter.TextureMagFilter), Parameter(GetTextureParameter.TextureWrapS),
                Parameter(GetTextureParameter.TextureWrapT)));
        }

        gl.ActiveTexture((TextureUnit)active);
        return [.. textures];
    }

    private static int TextureLevel(GL gl, uint texture, GetTextureParameter what)
    {
        // Format may ask about a texture that is not bound, so it is bound to the active unit for
        // the query. In Textures the same one is already bound there, and stays so for Parameter.
        var bound = gl.GetInteger(GetPName.TextureBinding2D);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, what, out int value);
        gl.BindTexture(TextureTarget.Texture2D, (uint)bound);
        return value;
    }

    private static DrawState State(GL gl)
    {
        Span<bool> mask = stackalloc bool[4];
        gl.GetBoolean(GetPName.ColorWritemask, mask);
        var clipPlanes = 0;
        // Each plane has its own bit: planes 0 and 2 on give 1 + 4 = 5.
        for (var plane = 0; plane < MostClipPlanes; plane++)
            clipPlanes |= gl.IsEnabled(EnableCap.ClipDistance0 + plane) ? 1 << plane : 0;
        // PipelineRehearsal.Apply reads these arrays by position, so their order is fixed: source
        // and destination colour, then source and destination alpha.
        return new(
            gl.IsEnabled(EnableCap.Blend),
            [gl.GetInteger(GetPName.BlendSrcRgb), gl.GetInteger(GetPName.BlendDstRgb),
             gl.GetInteger(GetPName.BlendSrcAlpha), gl.GetInteger(GetPName.BlendDstAlpha)],
            [gl.GetInteger(GetPName.BlendEquationRgb), gl.GetInteger(GetPName.BlendEquationAlpha)],
            mask.ToArray(),
            gl.IsEnabled(EnableCap.DepthTest), gl.GetInteger(GetPName.DepthFunc), gl.GetBoolean(GetPName.DepthWritemask),
            gl.IsEnabled(EnableCap.CullFace), gl.GetInteger(GetPName.CullFaceMode), clipPlanes, gl.IsEnabled(EnableCap.ScissorTest));
    }
}
