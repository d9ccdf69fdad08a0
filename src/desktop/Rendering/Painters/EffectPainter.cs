/*
 * Copies the canvas aside, then redraws it through the effect's shader, since a shader must not
 * read the target it draws into. For each effect and canvas size a pair of pictures is kept: the
 * input, and the last output for shaders that use _PrevFrame.
 */
namespace Pacifolium.Desktop;

/// <summary>Runs the picture so far through an image effect.</summary>
internal sealed class EffectPainter(Gpu gpu, ShaderLibrary shaders, MaterialBinder materials)
{
    private const int PreviousUnit = 2;

    private readonly GpuCache<(ImageEffect Effect, int Width, int Height), Pictures> pictures =
        new(gpu, key => new Pictures(gpu, key.Width, key.Height));

    public void Paint(ImageEffect effect, RenderTarget canvas)
    {
        Guard.Run(static each => each.Prepare(), effect);
        if (effect.Material is not { Shader: not null } material)
            return;

        var kept = pictures[(effect, canvas.Width, canvas.Height)];
        canvas.CopyTo(kept.Input);
        var program = shaders.UseScreen("effect.frag", material);
        materials.BindOwnValues(program, material, null);
        program.Set("_PrevFrame", PreviousUnit);
        program.Set("time", Time.Now);
        program.Set("aspect", Camera.Aspect);
        gpu.BindTexture(0, kept.Input.Texture);
        // Before there is an output, the present input stands in for the previous picture.
        gpu.BindTexture(PreviousUnit, (kept.HasOutput ? kept.Output : kept.Input).Texture);
        canvas.Bind();
        gpu.CoverViewport();

        if (!program.OwnUniforms.Contains("_PrevFrame"))
            return;
        // The copy leaves Output bound, so whatever draws next must bind its own target.
        canvas.CopyTo(kept.Output);
        kept.HasOutput = true;
    }

    /// <summary>
    /// Zero frees pairs not used in the present picture, so calling this before Paint would lose
    /// the previous output.
    /// </summary>
    public void FreeIdle() => pictures.FreeIdle(0);

    private sealed class Pictures(Gpu gpu, int width, int height) : IDisposable
    {
        public RenderTarget Input { get; } = RenderTarget.Sampled(gpu, width, height);

        public RenderTarget Output { get; } = RenderTarget.Sampled(gpu, width, height);

        public bool HasOutput { get; set; }

        public void Dispose()
        {
            Input.Dispose();
            Output.Dispose();
        }
    }
}
