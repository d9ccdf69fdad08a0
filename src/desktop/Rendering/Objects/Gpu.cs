using Silk.NET.OpenGL;

namespace Pacifolium.Desktop;

/// <summary>The GL context, and the owner of every object that is made in it.</summary>
internal sealed class Gpu(GL gl) : IDisposable
{
    private readonly HashSet<GlObject> live = [];

    public GL Gl => gl;

    public int LiveObjects => live.Count;

    public int DrawCalls { get; private set; }

    /// <summary>The program in use.</summary>
    public ShaderProgram? CurrentProgram { get; set; }

    /// <summary>Notes each pipeline drawn with, when the developer's tools ask for that.</summary>
    public PipelineRecorder? Recorder { get; set; }

    /// <summary>The number of the picture being drawn.</summary>
    public int Picture { get; private set; }

    public void BeginPicture() => (Picture, DrawCalls) = (Picture + 1, 0);

    public GlObject NewBuffer() => Own(gl.GenBuffer(), gl.DeleteBuffer);

    public GlObject NewVertexArray() => Own(gl.GenVertexArray(), gl.DeleteVertexArray);

    public GlObject NewTexture() => Own(gl.GenTexture(), gl.DeleteTexture);

    public GlObject NewFramebuffer() => Own(gl.GenFramebuffer(), gl.DeleteFramebuffer);

    public GlObject NewRenderbuffer() => Own(gl.GenRenderbuffer(), gl.DeleteRenderbuffer);

    public GlObject NewProgram() => Own(gl.CreateProgram(), gl.DeleteProgram);

    /// <summary>Gives a buffer new storage, so that draws still reading the old contents are not waited for.</summary>
    public void Fill<T>(BufferTargetARB target, GlObject buffer, ReadOnlySpan<T> contents)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, contents, BufferUsageARB.DynamicDraw);
    }

    public unsafe void Attribute(uint index, int size, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, type == VertexAttribPointerType.UnsignedByte, (uint)stride, (void*)offset);
    }

    public void BindTexture(int unit, GlObject texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public void SetSampling(GLEnum shrinking, GLEnum growing, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)growing);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    public unsafe void DrawTriangles(int firstIndex, int indices, int instances = 1)
    {
        DrawCalls++;
        Recorder?.Record(this, isIndexed: true);
        if (Recorder is { SkipsDrawing: true })
            return;
        var offset = (void*)(firstIndex * sizeof(int));
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedInt, offset, (uint)instances);
    }

    /// <summary>Replaces every pixel of the viewport by what the current program gives, and its depth if it gives one.</summary>
    public void CoverViewport(bool withDepth = false)
    {
        DrawCalls++;
        Switch(EnableCap.DepthTest, withDepth);
        if (withDepth)
            gl.DepthFunc(DepthFunction.Always);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(NoVertices);
        Recorder?.Record(this, isIndexed: false);
        if (Recorder is not { SkipsDrawing: true })
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        if (withDepth)
            gl.DepthFunc(DepthFunction.Lequal);
    }

    public void Dispose()
    {
        foreach (var each in live.ToArray())
            each.Dispose();
    }

    private GlObject NoVertices => field ??= NewVertexArray();

    private GlObject Own(uint name, Action<uint> delete)
    {
        var made = new GlObject(name, self =>
        {
            if (live.Remove(self))
                delete(name);
        });
        live.Add(made);
        return made;
    }
}
