namespace Pacifolium.FirstToys;

/// <summary>Keeps a piece within reach, and nearer the viewer the higher it is drawn, so that a press takes the one on top.</summary>
public sealed class JigsawPiece : Component
{
    private static readonly Vector2 Least = new(-2.5f, -4);
    private static readonly Vector2 Most = new(2.5f, 3.7f);

    public SpriteRenderer Face = null!;

    /// <summary>Settles the depth among pieces of one sorting order.</summary>
    public float Lift;

    protected override void LateFrame() =>
        Owner.Position = Vector2.Clamp(Owner.Position.XY, Least, Most).WithZ(-MathF.Log(1 + Face.SortingOrder + Lift));
}
