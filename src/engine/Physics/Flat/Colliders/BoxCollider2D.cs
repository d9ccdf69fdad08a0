/*
 * Supplies four corners around the origin; Trace applies Center and placement, and setting Size
 * makes Figure trace again.
 */
namespace Pacifolium.Engine;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override void AddPieces(Figure2D into)
    {
        var half = Size / 2;
        into.AddPolygon([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)]);
    }
}
