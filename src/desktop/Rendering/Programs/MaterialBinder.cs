/*
 * Turns a draw item into GL state: a set of feature flags picks the program from the
 * ShaderLibrary, then the numbers of the item and its material go into that program's uniforms.
 * SetView has to come before Bind, since it fills the uniform block at binding 0 and keeps the
 * view's features, by which Bind tells a shadow-casting pass from an ordinary one. Bind ends in
 * BindOwnValues, which serves the uniforms whose names start with an underscore.
 */
using Silk.NET.OpenGL;
using Texture = Pacifolium.Engine.Texture;

namespace Pacifolium.Desktop;

/// <summary>Chooses the cheapest shader variant for an item, and hands it the material's values.</summary>
internal sealed class MaterialBinder(Gpu gpu, ShaderLibrary shaders)
{
    /// <summary>
    /// Bind only points the sampler at this unit, so the shadow map must already be bound there
    /// when a shadowed item is drawn.
    /// </summary>
    public const int ShadowUnit = 1;

    private const int MatcapUnit = 2;
    private const int FirstFreeUnit = 3;

    private readonly GlObject viewBuffer = gpu.NewBuffer();
    private Features ofView;

    /// <summary>Stands in wherever a texture is needed and there is none.</summary>
    public static Texture White { get; } = new(1, 1, () => [Color.White]) { IsStill = true };

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(gpu, texture => new GpuTexture(gpu, texture));

    /// <summary>Sets what the next items are seen from, and which features of the view they may use.</summary>
    public void SetView(in ViewBlock view, Features features)
    {
        ofView = features;
        gpu.Fill(BufferTargetARB.UniformBuffer, viewBuffer, new ReadOnlySpan<ViewBlock>(in view));
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
    }

    /// <summary>Sets up everything but the item's main texture, which belongs on unit 0.</summary>
    public void Bind(in DrawItem item)
    {
        var material = item.Material;
        var isCaster = ofView == Features.Caster;
        // A caster passes no material, so neither snippet nor keywords split the caster programs
        // into more variants. UseSurface also makes the program current, which the Set calls below
        // rely on.
        var program = shaders.UseSurface(isCaster ? CasterFeatures(item) : FeaturesOf(item), isCaster ? null : material);
        program.Set("uTiling", material.Tiling.X, material.Tiling.Y, material.Offset.X, material.Offset.Y);
        program.Set("uFinish", material.Gloss, material.Metal, material.Shine, material.Rim);
        program.Set("uEmission", ViewBlock.Linear(material.Emission) * material.EmissionStrength);
        program.Set("uPattern", material.PatternScale, material.PatternStrength);
        program.Set("uGrainAxis", new Vector4(material.GrainAxis.Normalized, 0));
        program.Set("uCutoff", material.Cutoff ?? 0);
        program.Set("uThreshold", item.Threshold);
        program.Set("uCover", material.Blend == Blend.Additive ? 0 : 1);
        program.Set("uShadowMap", ShadowUnit);
        program.Set("uMatcap", MatcapUnit);
        if (material.Matcap is not null)
            Textures[material.Matcap].Bind(MatcapUnit);
        BindOwnValues(program, material, item.Values);
    }

    /// <summary>Sets every uniform of a snippet. Those with no value get zero or white, never what the last user left.</summary>
    public void BindOwnValues(ShaderProgram program, Material material, ShaderValues? overrides)
    {
        // Only samplers other than _MainTex use up a unit: two of them get 3 and 4, however many
        // plain numbers lie between.
        var unit = FirstFreeUnit;
        foreach (var name in program.OwnUniforms)
        {
            // The item's own value wins over the material's.
            var value = overrides?.Find(name) ?? material.Values.Find(name);
            if (name == "_MainTex")
            {
                program.Set(name, 0);
            }
            else if (program.IsSampler(name))
            {
                Textures[value?.Texture ?? White].Bind(unit);
                program.Set(name, unit++);
            }
            else
            {
                program.Set(name, value?.Numbers ?? Vector4.Zero);
            }
        }
    }

    private static Features When(bool condition, Features features) => condition ? features : Features.None;

    private static Features Holes(in DrawItem item) =>
        When(item.Material.Cutoff is not null, Features.Cutoff) | When(item.Threshold > 0, Features.Dissolve);

    /// <summary>
    /// The texture is sampled only if the item has holes, so solid casters share one variant
    /// whatever they are painted with.
    /// </summary>
    private static Features CasterFeatures(in DrawItem item) =>
        Features.Mesh | Features.Caster | Holes(item) | When(item.HasHoles && item.Texture is not null, Features.Textured)
        | When(item.CastsPartly, Features.Dithered);

    private Features FeaturesOf(in DrawItem item)
    {
        // Without a mesh the variant samples unit 0 even if the item has no texture, and takes
        // neither fog nor light.
        if (item.Mesh is null)
            return Features.Textured | Holes(item);

        var material = item.Material;
        var features = Features.Mesh | Holes(item) | (ofView & Features.Fog)
            | When(item.Texture is not null, Features.Textured)
            | When(!item.IsSeeThrough, Features.Solid)
            | When(material.Pattern == Pattern.Grain, Features.Grain)
            | When(material.Pattern == Pattern.Weave, Features.Weave)
            | When(material.Pattern == Pattern.Speckle, Features.Speckle);
        // Compared as a whole before any lighting flag is added, so a single extra such as a
        // texture, pattern, cutoff or see-through material rules out Corners. Mesh | Solid |
        // Textured, for instance, is not plain.
        var isPlain = features == (Features.Mesh | Features.Solid | (ofView & Features.Fog)) && material.Shader is null;
        // The first match wins: a matcap beats Unlit, and a shadow catcher drops all the features
        // gathered above, fog and holes included.
        return material switch
        {
            { Shading: Shading.ShadowCatcher } => Features.Mesh | Features.Catcher | Features.Shadowed,
            { Matcap: not null } => features | Features.Matcap,
            { Shading: Shading.Unlit } => features,
            { Shading: Shading.Flat } => features | (ofView & Features.Shadowed),
            _ => features | Features.Lit | (ofView & Features.Bulbs)
                | When(material.ReceivesShadows, ofView & Features.Shadowed)
                | When(material.Shine > 0 || material.Metal > 0, Features.Shiny)
                | When(item.IsLitAtCorners && isPlain, Features.Corners),
        };
    }
}
