/*
 * Wraps a framebuffer and the textures or renderbuffers attached to it, which it disposes of
 * together. The factories create the framebuffer, which the constructor binds, and then attach
 * storage to whatever framebuffer is bound. Drawing goes to a target after Bind, and CopyTo moves
 * its colours to another target or framebuffer, which is how multisampled pixels become readable
 * by a shader.
 */
using Silk.NET.OpenGL;

namespace Pacifolium.Desktop;

/// <summary>A picture that can be drawn into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly Gpu gpu;
    private readonly GlObject framebuffer;
    private readonly List<GlObject> attachments = [];

    private RenderTarget(Gpu gpu, int width, int height)
    {
        (this.gpu, Width, Height) = (gpu, width, height);
        framebuffer = gpu.NewFramebuffer();
        // The attaching calls name no framebuffer but act on the bound one, so the new one must be
        // bound before they run.
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The colours of a target made by <see cref="Sampled"/>.</summary>
    public GlObject Texture => attachments[0];

    /// <summary>An antialiased target with depth. Shaders cannot read it: copy it to a sampled one first.</summary>
    public static RenderTarget Multisampled(Gpu gpu, int width, int height, int samples)
    {
        var target = new RenderTarget(gpu, width, height);
        // GL refuses more samples than its limit. The lowered count is used for colour and depth
        // alike, as attachments with differing counts make the framebuffer incomplete.
        samples = Math.Min(samples, gpu.Gl.GetInteger((GetPName)GLEnum.MaxSamples));
        target.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        return target.WithDepth(samples);
    }

    public static unsafe RenderTarget Sampled(Gpu gpu, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        var target = new RenderTarget(gpu, width, height);
        var texture = gpu.NewTexture();
        target.attachments.Add(texture);
        gpu.BindTexture(0, texture);
        // No pixels are passed, so the contents are undefined until something is drawn or copied
        // in.
        gpu.Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gpu.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        gpu.Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        return target;
    }

    /// <summary>
    /// Call this while the target is still bound, such as straight after making it. Zero samples
    /// gives plain storage, which matches the texture of a sampled target.
    /// </summary>
    public RenderTarget WithDepth(int samples = 0)
    {
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return this;
    }

    public void Bind() => Bind(Width, Height);

    /// <summary>Directs drawing to the bottom left corner of this size.</summary>
    public void Bind(int width, int height)
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gpu.Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void CopyTo(RenderTarget other) => CopyTo(other.framebuffer, new TexelBlock(0, 0, other.Width, other.Height));

    public void CopyTo(uint destination, TexelBlock area)
    {
        // At equal sizes the pixels map one to one, and otherwise they are blended. GL resolves a
        // multisampled source only at its own size, so such a target must not be scaled here.
        var filter = (area.Width, area.Height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gpu.Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gpu.Gl.BlitFramebuffer(0, 0, Width, Height, area.Left, area.Bottom, area.Right, area.Top, ClearBufferMask.ColorBufferBit, filter);
        // The destination stays bound for reading and drawing, but the viewport is not changed, so
        // call Bind before drawing into a target again.
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
    }

    public void Dispose()
    {
        framebuffer.Dispose();
        attachments.ForEach(attachment => attachment.Dispose());
    }

    private void Attach(FramebufferAttachment role, InternalFormat format, int samples)
    {
        var buffer = gpu.NewRenderbuffer();
        attachments.Add(buffer);
        gpu.Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gpu.Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gpu.Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
    }
}
