namespace Pacifolium.FirstToys;

/// <summary>Lays a strand away from the creature's face, a little untidily, so that the coat looks brushed before it is.</summary>
public sealed class FurNap : Component
{
    public const int TopOrder = 300;

    public Pelo Strand = null!;

    private const float OrdersPerUnit = 30;
    private const float Untidiness = 13;
    private static readonly Vector2 Crown = new(0, 1.3f);

    protected override void Start()
    {
        var fromCrown = Owner.Position.XY - Crown;
        var heading = (fromCrown.Normalized - Vector2.UnitY * 0.3f).Heading + Rng.Range(-Untidiness, Untidiness);
        var rest = Vector2.AtAngle(heading).WithZ(0);
        Strand.mesh.Rotation = Quaternion.Facing(rest, Vector3.Cross(Vector3.Forward, rest));
        Strand.mesh.Scaled(Rng.Range(0.85f, 1.15f));
        Strand.spriteRend.Owner.Position += (Rng.InCircle * 0.06f).WithZ(0);

        // Tips cover the roots of the next strands out.
        Strand.spriteRend.SortingOrder = TopOrder - (int)(fromCrown.Length() * OrdersPerUnit) - Rng.Range(0, 6);
    }
}
