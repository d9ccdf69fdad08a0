namespace Pacifolium.Engine;

/// <summary>A disc. It stays round, growing with the larger of its object's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal float WorldRadius => Figure.Count > 0 ? Figure[0].Radius : 0;

    private protected override void AddPieces(Figure2D into) =>
        into.AddRounded(Vector2.Zero, Vector2.Zero, Radius * MathF.Max(into.Stretch.X, into.Stretch.Y));
}
