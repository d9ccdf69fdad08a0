namespace Pacifolium.Engine;

/// <summary>A mesh's own triangles, or the convex hull round them. It follows the mesh when that is rewritten.</summary>
public sealed class MeshCollider3D : Collider3D
{
    private MeshShape? shape;
    private int meshVersion;

    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    /// <summary>Uses the hull. On a body that physics moves it always does.</summary>
    public bool IsConvex { get; set => Reshape(ref field, value); }

    internal override bool HasShape => shape is { IsEmpty: false };

    internal override MeshShape? Triangles => IsConvex || State.IsDynamic ? null : shape;

    private protected override bool IsOutdated => Mesh is not null && Mesh.Version != meshVersion;

    /// <summary>The texture coordinate within a triangle, from the weights of its second and third corners.</summary>
    internal Vector2 UvAt(int triangle, Vector2 weights)
    {
        var (a, b, c) = shape!.Corners(triangle);
        return Mesh!.Uvs is { Length: > 0 } uvs ? uvs[a] + (uvs[b] - uvs[a]) * weights.X + (uvs[c] - uvs[a]) * weights.Y : default;
    }

    private protected override Convex Fit(Vector3 scale)
    {
        (shape, meshVersion) = Mesh is null ? (null, 0) : (MeshShape.Of(Mesh), Mesh.Version);
        return HasShape ? Convex.Hull(shape!, scale) : Convex.Sphere(0);
    }
}
