namespace Pacifolium.Engine;

/// <summary>A thin line through points, solid from both sides and with no inside. Repeat the first point to close it.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    /// <summary>Assign the array again after changing it.</summary>
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    private protected override void AddPieces(Figure2D into)
    {
        for (var i = 1; i < Points.Length; i++)
            into.AddRounded(Points[i - 1], Points[i], 0);
    }
}
