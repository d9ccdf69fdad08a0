/// <summary>Blends a camera's picture with its previous output, so that what moves leaves a fading smear.</summary>
public sealed class ClearFlagsImageEffect : ImageEffect
{
    // Even at full transparency some of the new picture has to get through, or the screen would freeze.
    private const string Source = """
        uniform float _MaxTransparency;

        vec4 effect(vec2 uv)
        {
            return mix(texture(_MainTex, uv), texture(_PrevFrame, uv), 0.85 * _MaxTransparency);
        }
        """;

    private static Material? m_Material;

    /// <summary>From 0, no smear, to 1.</summary>
    public float _maxTransparency = 1;

    public override void Prepare()
    {
        Material = m_Material ??= new() { Shader = new(Source) { Name = "Hidden/ClearFlagsImageEffect" } };
        Material.SetFloat("_MaxTransparency", Maths.Clamp01(_maxTransparency));
    }

    protected override void Disabled()
    {
        base.Disabled();
        Material = m_Material = null;
    }
}
