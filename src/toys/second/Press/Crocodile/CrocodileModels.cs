/*
 * Models the crocodile in pieces, most of them cached on first use. The body, gums and crest stand
 * on the ground, whereas the skull and face are built around the hinge so that they can turn with
 * the jaw. One Mouth outline, grown or shrunk, shapes both halves, and ToothPlaces sets the
 * sockets below as well as the fangs above, so the halves still match when either is changed.
 */
namespace Pacifolium.SecondToys;

/// <summary>A toy crocodile that looks along +z, with the hinge of its jaw above the origin.</summary>
internal static class CrocodileModels
{
    public const float GumHeight = 0.84f;
    /// <summary>
    /// Raised to this height, the shut jaw's underside is 0.24 above the gum.
    /// </summary>
    public const float HingeHeight = 1.08f;

    private static readonly Color Hide = Color.Hex(0x55B45A);
    private static readonly Color Scutes = Color.Hex(0x2F8A4C);
    private static readonly Color Belly = Color.Hex(0xD5E58A);
    private static readonly Color Gum = Color.Hex(0xF2848A);
    private static readonly Color Tongue = Color.Hex(0xDD4F62);

    /// <summary>Where the teeth stand, as (x, z), from one corner of the mouth round to the other.</summary>
    public static Vector2[] ToothPlaces => field ??=
        [.. HalfRow.Select(place => place with { X = -place.X }), new(0, 3.62f), .. HalfRow.Reverse()];

    /// <summary>Along +z, as its holder stands it up.</summary>
    public static Shape Tooth => field ??=
        Shape.Lathe([Knot.Corner(0.24f, -0.1f), (0.245f, 0.15f), (0.19f, 0.38f), (0.1f, 0.53f), (0, 0.57f)], sides: 16).Turn(90, 0, 0);

    /// <summary>
    /// The hide stops 0.04 short of the gum's top, which therefore shows above the rim.
    /// </summary>
    public static Shape Body => field ??= Trunk() + Slab(Mouth, 0, GumHeight - 0.04f, 0.22f).Paint(Hide).Band(-1, 0.32f, Belly);

    /// <summary>The body's small parts, which are not worth a shadow.</summary>
    public static Shape Trim => field ??= Gums() + Crest();

    /// <summary>Shut, about its hinge.</summary>
    public static Shape UpperJaw => field ??= Skull();

    public static Shape Face => field ??= Palate() + Snout() + Eye().Paired();

    /// <summary>
    /// Runs from the corner of the mouth to the front. ToothPlaces mirrors it, adds the front tooth
    /// and comes back in reverse, which makes 5 + 1 + 5 = 11 places in order round the mouth.
    /// Palate relies on that order.
    /// </summary>
    private static Vector2[] HalfRow => [new(1.16f, 0.95f), new(1.1f, 1.55f), new(1.03f, 2.15f), new(0.95f, 2.75f), new(0.6f, 3.35f)];

    private static Knot[] Spine =>
        [(0, 0.85f, -0.8f), (0, 0.85f, -2.2f), (0.1f, 0.7f, -3.6f), (0.5f, 0.6f, -5), (1.5f, 0.6f, -6.1f), (2.8f, 0.7f, -6.6f)];

    /// <summary>
    /// One radius for each knot of Spine, so the two lists have to keep the same length.
    /// </summary>
    private static float[] Girth => [1.15f, 1.25f, 0.95f, 0.65f, 0.42f, 0.12f];

    private static Outline Mouth => field ??=
        Outline.Smooth((0, -0.5f), (1.25f, -0.25f), (1.62f, 0.7f), (1.48f, 2), (1.3f, 3.2f), (0.75f, 3.88f), (0, 4.08f),
            (-0.75f, 3.88f), (-1.3f, 3.2f), (-1.48f, 2), (-1.62f, 0.7f), (-1.25f, -0.25f));

    /// <summary>
    /// An extrusion grows along z, so the turn lays it flat, with the plan's y running along z. The
    /// move then makes it fill the heights between the two given.
    /// </summary>
    private static Shape Slab(Outline plan, float from, float to, float bevel) =>
        Shape.Extrude(plan, to - from, bevel).Turn(90, 0, 0).Move(0, (from + to) / 2);

    private static Shape Gums()
    {
        // The extra 0.01 keeps the disc from flickering against the gum's surface.
        var socket = Shape.Disc(0.29f, sides: 16).Move(0, GumHeight + 0.01f);
        var sockets = Shape.Merge(ToothPlaces.Select(place => socket.Move(place.X, 0, place.Y)));
        var tongue = Shape.Ellipsoid(0.85f, 0.36f, 2.7f, sides: 16).Move(0.24f, GumHeight, 1.5f).Paired();
        return Slab(Mouth.Grown(-0.14f), 0.6f, GumHeight, 0.05f).Paint(Gum)
            + (sockets + tongue).Paint(Tongue)
            + Shape.Ellipsoid(2.3f, 1.1f, 0.9f, sides: 16).Move(0, 1, 0.05f).Paint(Tongue.Darker(0.4f));
    }

    /// <summary>
    /// The warp leaves heights above 0 alone and cuts those below to a twentieth, which flattens
    /// the belly on the ground: -0.4 becomes -0.02.
    /// </summary>
    private static Shape Trunk() =>
        Shape.Tube(Spine, Girth, sides: 20).Warp(point => point.WithY(MathF.Max(point.Y, point.Y * 0.05f)))
            .Paint(Hide).Band(-1, 0.4f, Belly)
        + (Leg().Move(0, 0, -0.95f) + Leg().Move(-0.15f, 0, -2.9f)).Paired();

    private static Shape Crest() => Shape.Many(13, i =>
    {
        // Three scutes go to each stretch between knots, starting two thirds along the first.
        // Index 12 gives knot 4, part 2, whose far end is the last of the six knots; a fourteenth
        // scute would reach past it.
        var (knot, part) = Math.DivRem(i + 2, 3);
        var radius = float.Lerp(Girth[knot], Girth[knot + 1], part / 3f);
        var place = Vector3.Lerp(Spine[knot].Position, Spine[knot + 1].Position, part / 3f);
        // Larger where the body is thick, and raised by the body's radius to stand on its back.
        var scute = Shape.Cone(0.3f, 0.5f, 0.08f, rounding: 0, sides: 8).Scale(0.45f + radius / 2).Move(0, radius + 0.1f);
        return (scute + scute.Scale(0.92f).Turn(0, 0, 36).Paired()).Move(place);
    }).Paint(Scutes);

    private static Shape Leg()
    {
        var toe = Shape.Rod((0, 0, 0), (0, -0.04f, 0.42f), 0.2f, 0.15f, sides: 8).Paint(Hide)
            + Shape.Cone(0.1f, 0.24f, rounding: 0, sides: 6).Turn(90, 0, 0).Move(0, -0.05f, 0.62f).Paint(Palette.Paper);
        // Modelled on the +x side only, as Trunk mirrors it. The toes fan out at -15, 23 and 61
        // degrees.
        return Shape.Tube([(0.9f, 0.85f, 0), (1.6f, 0.72f, -0.15f), (1.8f, 0.28f, 0.05f)], [0.46f, 0.38f, 0.3f], sides: 14).Paint(Hide)
            + Shape.Many(3, i => toe.Turn(0, i * 38 - 15, 0)).Move(1.8f, 0.2f, 0.1f);
    }

    private static Shape Skull()
    {
        // Two limbs merge into the long snout, and the two balls near the front become the nostril
        // bumps. The cut at y = 0.2 falls within the height of the slab below, which spans 0 to
        // 0.55.
        var brow = Shape.Blend(
            0.35f,
            Lump.Limb((-0.5f, 0.35f, 0.5f), (-0.42f, 0.1f, 3.1f), 0.85f, 0.62f),
            Lump.Limb((0.5f, 0.35f, 0.5f), (0.42f, 0.1f, 3.1f), 0.85f, 0.62f),
            (-0.5f, 0.7f, 3.3f, 0.33f),
            (0.5f, 0.7f, 3.3f, 0.33f)).Keep(point => 0.2f - point.Y);
        return (brow + Slab(Mouth.Grown(0.04f), 0, 0.55f, 0.22f)).Paint(Hide);
    }

    private static Shape Snout() =>
        Shape.Ellipsoid(0.26f, 0.24f, 0.2f, sides: 10).Move(0.52f, 0.88f, 3.53f).Paired().Paint(Scutes.Darker(0.55f))
        + Shape.Ellipsoid(0.34f, 0.2f, 0.34f, sides: 10)
            .At((0, 1.14f, 1.6f), (0.45f, 1.06f, 1.95f), (0, 0.97f, 2.35f), (-0.45f, 1.06f, 1.95f)).Paint(Scutes);

    private static Shape Palate()
    {
        var ridges = Shape.Many(5, i => Shape.Ellipsoid(1.6f - 0.12f * i, 0.12f, 0.2f, sides: 8).Move(0, -0.04f, 0.9f + 0.48f * i));
        var fang = Shape.Cone(0.19f, 0.5f, 0.03f, rounding: 0, sides: 10).Turn(180, 0, 0);
        // Each fang stands midway between two neighbouring teeth, so 11 places give 10 fangs, then
        // moves outwards to clear the row. The first midpoint, (-1.13, 1.25), goes to about
        // (-1.38, 1.26).
        var fangs = ToothPlaces.Zip(ToothPlaces.Skip(1), (a, b) => (a + b) / 2)
            .Select(place => fang.Move(place.X * 1.22f, -0.17f, 1.2f + (place.Y - 1.2f) * 1.11f));
        // The palate reaches 0.05 below the skull's underside, so the gum shows there and not the
        // hide.
        return Slab(Mouth.Grown(-0.2f), -0.05f, 0.2f, 0.04f).Paint(Gum) + ridges.Paint(Color.Mix(Gum, Tongue, 0.6f))
            + Shape.Merge(fangs).Paint(Palette.Paper);
    }

    private static Shape Eye()
    {
        // The eye is built looking up along y, with pupil and glint near the top and the lid
        // cupping it from below, and is then aimed this way: outwards and forwards.
        var gaze = new Vector3(0.62f, 0.05f, 0.78f);
        var ball = Shape.Sphere(0.5f, sides: 20).Paint(Palette.Paper)
            + Shape.Ellipsoid(0.46f, 0.2f, 0.5f, sides: 16).Move(0, 0.43f).Paint(Palette.Ink)
            + Shape.Bead(0.06f).Move(0.07f, 0.5f, -0.1f).Paint(Color.White);
        var lid = Shape.Lathe([(0, -0.62f), (0.48f, -0.38f), (0.58f, 0), (0.44f, 0.14f)], sides: 20).Paint(Hide);
        return (lid + ball).Aim(gaze).Move(0.95f, 1.15f, 1.05f);
    }
}
