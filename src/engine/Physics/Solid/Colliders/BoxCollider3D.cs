namespace Pacifolium.Engine;

/// <summary>A box, with sharp or rounded edges.</summary>
public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>The radius of its edges; a die tumbles better with some.</summary>
    public float Rounding { get; set => Reshape(ref field, value); }

    private protected override Convex Fit(Vector3 scale)
    {
        var half = Vector3.Max(Vector3.Abs(Size * scale) / 2, new(Convex.Thinnest));
        var radius = MathF.Min(Rounding * Convex.Least(Vector3.Abs(scale)), Convex.Least(half));
        return Convex.Box(half - new Vector3(radius), radius);
    }
}
