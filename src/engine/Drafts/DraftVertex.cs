namespace Pacifolium.Engine;

/// <summary>One corner of a <see cref="MeshDraft"/>, with all that is drawn from it.</summary>
public readonly record struct DraftVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public DraftVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
        : this(position, normal, uv, Color.White)
    {
    }

    public static DraftVertex Lerp(in DraftVertex from, in DraftVertex to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Unit(Vector3.Lerp(from.Normal, to.Normal, amount), from.Normal),
        Vector2.Lerp(from.Uv, to.Uv, amount),
        Color.Mix(from.Color, to.Color, amount));

    /// <summary>The direction of a vector, or the fallback when it has none.</summary>
    public static Vector3 Unit(Vector3 vector, Vector3 fallback)
    {
        var length = vector.Length();
        return length > 1e-15f && float.IsFinite(length) ? vector / length : fallback;
    }

    /// <summary>A unit vector at right angles to a direction.</summary>
    public static Vector3 Across(Vector3 direction) =>
        Unit(Vector3.Cross(direction, MathF.Abs(direction.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX), Vector3.UnitX);
}
