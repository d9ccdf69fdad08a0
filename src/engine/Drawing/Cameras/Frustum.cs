namespace Pacifolium.Engine;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>Whether any of the box may be in view, at its place or anywhere along a sweep from it.</summary>
    public bool Touches(Bounds box, Vector3 sweep = default)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            if (IsBehind(columns.W + columns[axis], box, sweep) || IsBehind(columns.W - columns[axis], box, sweep))
                return false;
        }

        return true;
    }

    private static bool IsBehind(Vector4 plane, Bounds box, Vector3 sweep)
    {
        var normal = plane.AsVector3();
        var reach = Vector3.Dot(Vector3.Abs(normal), box.Size) / 2 + MathF.Max(0, Vector3.Dot(normal, sweep));
        return Vector3.Dot(normal, box.Center) + plane.W + reach < 0;
    }
}
