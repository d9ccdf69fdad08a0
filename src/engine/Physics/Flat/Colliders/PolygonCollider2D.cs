namespace Pacifolium.Engine;

/// <summary>A filled outline of any number of corners, convex or not, wound either way. It must not cross itself.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[][]? pieces;

    /// <summary>Assign the array again after changing it.</summary>
    public Vector2[] Points
    {
        get;
        set
        {
            Reshape(ref field, value);
            pieces = null;
        }
    } = [];

    private protected override void AddPieces(Figure2D into)
    {
        foreach (var piece in pieces ??= ConvexSplit.Of(Points))
            into.AddPolygon(piece);
    }
}
