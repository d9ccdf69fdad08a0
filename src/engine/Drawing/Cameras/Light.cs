namespace Pacifolium.Engine;

/// <summary>Lights the meshes. A scene with no directional light gets a warm one from the camera's upper left.</summary>
public sealed class Light : Component, ITinted
{
    /// <summary>The colour of the key light.</summary>
    public static readonly Color Warm = new(1f, 0.96f, 0.89f);

    /// <summary>Where the key light points, in the camera's own axes.</summary>
    public static readonly Vector3 KeyDirection = Vector3.Normalize(new Vector3(0.46f, -0.56f, 0.84f));

    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Warm;

    public float Intensity { get; set; } = 1;

    /// <summary>How far a point light reaches.</summary>
    public float Range { get; set; } = 10;

    /// <summary>From 0, no shadows, to 1.</summary>
    public float ShadowStrength { get; set; } = 1;

    protected override void Enabled() => DrawSystem.Current.Lights.Add(this);

    protected override void Disabled() => DrawSystem.Current.Lights.Remove(this);
}
