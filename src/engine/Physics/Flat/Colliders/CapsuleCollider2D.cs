namespace Pacifolium.Engine;

/// <summary>A rectangle whose shorter sides are half circles.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    /// <summary>Over all, the round ends included.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(0.5f, 1);

    private protected override void AddPieces(Figure2D into)
    {
        var half = Vector2.Abs(Size) * into.Stretch / 2;
        var radius = MathF.Min(half.X, half.Y);
        var end = (half - new Vector2(radius)) / into.Stretch;
        into.AddRounded(-end, end, radius);
    }
}
