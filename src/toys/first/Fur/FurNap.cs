namespace Pacifolium.FirstToys;

/// <summary>Lays a strand away from the creature's face, and shades it by the way it lies, so that a stroke leaves a mark.</summary>
public sealed class FurNap : Component
{
    public const int TopOrder = 300;

    public Pelo Strand = null!;
    public Rect Coat;

    private const float OrdersPerUnit = 30;
    private const float Untidiness = 13;
    private const float HeadRoundness = 0.85f;
    private const float HipRoundness = 0.5f;

    // A brighter coat than this has no room to lighten, so it darkens when ruffled.
    private const float BrightDye = 0.8f;
    private static readonly Vector2 Crown = new(0, 1.3f);
    private static readonly Vector2 Highlight = new(-0.25f, 0.2f);

    private Color dye;
    private Color underside;
    private float shade;
    private float dusk;
    private Vector3 rest;

    protected override void Start()
    {
        var onCoat = Rounded((Owner.Position.XY - Coat.Center) / (Coat.Size / 2));
        Owner.Position = (Coat.Center + onCoat * Coat.Size / 2).WithZ(0);
        dusk = Maths.Clamp01(Vector2.DistanceSquared(onCoat, Highlight) * 0.55f);

        var fromCrown = Owner.Position.XY - Crown;
        var heading = (fromCrown.Normalized - Vector2.UnitY * 0.3f).Heading + Rng.Range(-Untidiness, Untidiness);
        rest = Vector2.AtAngle(heading).WithZ(0);
        (dye, shade) = (Strand.spriteRend.Color, Rng.Range(0, 0.2f));
        var brightest = MathF.Max(dye.R, MathF.Max(dye.G, dye.B));
        underside = brightest > BrightDye
            ? (dye * dye).Darker(0.28f)
            : Color.Mix(new(dye.R / brightest, dye.G / brightest, dye.B / brightest), Palette.Butter, 0.42f);
        Strand.mesh.Rotation = Quaternion.Facing(rest, Vector3.Cross(Vector3.Forward, rest));
        Strand.mesh.Scaled(Rng.Range(0.85f, 1.15f));
        Strand.spriteRend.Owner.Position += (Rng.InCircle * 0.06f).WithZ(0);

        // Tips cover the roots of the next strands out.
        Strand.spriteRend.SortingOrder = TopOrder - (int)(fromCrown.Length() * OrdersPerUnit) - Rng.Range(0, 6);
        Shade();
    }

    protected override void TriggerStayed(Collider2D other) => Shade();

    /// <summary>Draws in the corners of the square from -1 to 1, to give the creature a head and hips.</summary>
    private static Vector2 Rounded(Vector2 point)
    {
        var pull = (point.Y > 0 ? HeadRoundness : HipRoundness) / 2;
        return point * Vector2.SquareRoot(Vector2.One - pull * new Vector2(point.Y * point.Y, point.X * point.X));
    }

    private void Shade()
    {
        var ruffled = MathF.Sqrt(Maths.Clamp01((1 - Vector3.Dot(Strand.mesh.Forward, rest)) / 2));
        var lit = Color.Mix(dye, underside, 0.08f + shade + ruffled * 0.9f);
        Strand.spriteRend.Color = Color.Mix(lit.Lighter(0.08f), lit * dye.Lighter(0.3f), dusk);
    }
}
