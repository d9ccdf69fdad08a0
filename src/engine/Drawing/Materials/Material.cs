namespace Pacifolium.Engine;

/// <summary>What a surface is made of. Materials that differ only in colour are drawn together.</summary>
public sealed partial class Material : Asset, ITinted
{
    public Material()
    {
    }

    public Material(Color color) => Color = color;

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Multiplies the texture coordinates.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Shifts the texture coordinates.</summary>
    public Vector2 Offset { get; set; }

    public Shading Shading { get; set; }

    public Blend Blend { get; set; }

    /// <summary>From 0, chalk, to 1, a mirror's polish.</summary>
    public float Gloss { get; set; } = 0.5f;

    /// <summary>From 0 to 1: how far the colour tints the reflections instead of the body.</summary>
    public float Metal { get; set; }

    /// <summary>The strength of highlights and reflections: 0 none, 1 plastic, 2 or more glaze and glass.</summary>
    public float Shine { get; set; } = 1;

    /// <summary>The soft light along the outline, strong on cloth.</summary>
    public float Rim { get; set; } = 0.25f;

    /// <summary>Light of its own, added whatever falls on it.</summary>
    public Color Emission { get; set; } = Color.Black;

    public float EmissionStrength { get; set; } = 1;

    public Pattern Pattern { get; set; }

    /// <summary>Larger is finer. At 1 it suits a toy seen in a view ten units high.</summary>
    public float PatternScale { get; set; } = 1;

    public float PatternStrength { get; set; } = 1;

    /// <summary>The direction, inside the object, that wood grain runs along.</summary>
    public Vector3 GrainAxis { get; set; } = Vector3.UnitX;

    /// <summary>When set, only texels whose alpha is above it are drawn, and those are solid.</summary>
    public float? Cutoff { get; set; }

    /// <summary>A picture of a lit ball that takes the place of the lighting.</summary>
    public Texture? Matcap { get; set; }

    public bool IsDoubleSided { get; set; }

    public bool ReceivesShadows { get; set; } = true;

    public Shader? Shader { get; set; }

    /// <summary>The values of its shader's uniforms.</summary>
    public ShaderValues Values { get; private set; } = new();

    /// <summary>The names defined for its shader, separated by spaces.</summary>
    public string Keywords { get; private set; } = "";

    private Look Appearance => new(
        (Texture, Matcap, Shader?.Source, Keywords),
        (Shading, Blend, Pattern, IsDoubleSided, ReceivesShadows, Cutoff),
        (Gloss, Metal, Shine, Rim, Emission, EmissionStrength),
        (Tiling, Offset, PatternScale, PatternStrength, GrainAxis));

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Values = new ShaderValues();
        foreach (var value in Values.All)
            copy.Values.Set(value);
        return copy;
    }

    /// <summary>Whether the two are the same but for their colour.</summary>
    public bool LooksLike(Material other) =>
        this == other || (Appearance == other.Appearance && ShaderValues.AreSame(Values, other.Values));

    /// <summary>Equal for materials that look alike, so that sorting by it brings them together.</summary>
    internal int LookHash() => HashCode.Combine(Texture, Shading, Pattern, PatternScale, Gloss, Shine, Emission, GrainAxis);

    private readonly record struct Look(
        (Texture?, Texture?, string?, string) Sources,
        (Shading, Blend, Pattern, bool, bool, float?) Modes,
        (float, float, float, float, Color, float) Finish,
        (Vector2, Vector2, float, float, Vector3) Mapping);
}
