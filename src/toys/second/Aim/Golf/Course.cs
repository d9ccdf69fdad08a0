/*
 * Draws the golf course from flat outlines laid at slightly different heights, and gives it two
 * sorts of ground to touch. The green's colliders are tagged Hammer, where GolfManager puts new
 * balls; the wide box of rough is tagged Ground, which takes a GolfBall out of play after a while.
 * Sand, water, plants and flag are models without colliders. Heights are relative to the green,
 * and the caller places the whole course.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>The green, whose surface is at y = 0, and the rough, sand, water and trees round it.</summary>
internal static class Course
{
    public const float CupRadius = 0.34f;
    public static readonly Vector3 Hole = new(0.6f, 0, 2.4f);
    public static readonly Color Rough = Color.Hex(0x4A9659);

    private const float RoughY = -0.06f;
    private static readonly Color Turf = Color.Hex(0x9AD672);

    /// <summary>The green is these discs together: x, z and radius.</summary>
    private static readonly Vector3[] Lobes = [new(0, -2.7f, 2), new(-0.25f, -1.2f, 2.05f), new(0, 0.6f, 2), new(0.35f, 2.5f, 2.3f)];

    private static Outline Cup => Outline.Circle(CupRadius, 32).Move(Hole.X, Hole.Z);

    /// <summary>
    /// Growing by 3 and shrinking again fills the notches between the discs with smooth curves and
    /// leaves the outer arcs as they were.
    /// </summary>
    private static Outline Green => field ??=
        Lobes.Select(lobe => Outline.Circle(lobe.Z, 40).Move(lobe.X, lobe.Y)).Aggregate((a, b) => a + b).Grown(3).Grown(-3);

    /// <summary>
    /// Seven bands, 0.8 wide and 1.6 apart, so the gaps are as wide as the bands.
    /// </summary>
    private static Outline Stripes => field ??=
        Enumerable.Range(-3, 7).Select(i => Outline.Rectangle(14, 0.8f).Move(0, i * 1.6f)).Aggregate((a, b) => a + b).Turn(18);

    /// <summary>
    /// The two shades of turf split the green between them without overlap, so both can lie at 0.
    /// The lighter rim lies 0.01 lower and reaches 0.05 under the turf, which hides the seam. The
    /// cup is a cylinder turned inside out to show its inner wall, and sunk by half its height to
    /// bring its rim level with the green.
    /// </summary>
    private static Shape Ground => field ??=
        Lay(Green - Cup - Stripes, 0, Turf) + Lay((Green - Cup) & Stripes, 0, Turf.Darker(0.06f))
        + Lay(Green.Grown(0.25f) - Green.Grown(-0.05f), -0.01f, Color.Hex(0x70B862))
        + Lay(Outline.Rectangle(20, 30) - Green, RoughY, Rough)
        + Hazard(Outline.Smooth((-2.3f, 2.2f), (-2.4f, 3.8f), (-1.4f, 5.3f), (-2.4f, 5.9f), (-3.8f, 4.6f), (-3.4f, 2)), Palette.Butter)
        + Hazard(Outline.Smooth((2.4f, 0.2f), (2.3f, -1.4f), (2.5f, -3), (4, -3), (4, 0.6f)), Palette.Sky)
        + (Shape.Cylinder(CupRadius, 1.2f, 0).Keep(point => point.Y - 0.59f).InsideOut().Paint(Color.Hex(0x2E2622))
            .Band(0.47f, 0.6f, Palette.Paper)).Move(Hole.WithY(-0.6f));

    /// <summary>
    /// The pole is 3 long and raised by 0.9, so its foot stands at -0.6, down in the cup. The cloth
    /// tapers from 0.8 at the pole to almost nothing, and its ripple is zero at the pole.
    /// </summary>
    private static Shape Flag => field ??=
        Shape.Cylinder(0.035f, 3, sides: 10).Move(0, 0.9f).Bands(10, Palette.Paper, Palette.Sun)
        + Shape.Sphere(0.07f, sides: 10).Move(0, 2.43f).Paint(Palette.Sun)
        + Shape.Sheet(12, 1, (u, v) => new(u * 1.05f, 1.95f + (v - 0.5f) * 0.8f * (1 - u * 0.97f), 0.07f * MathF.Sin(u * 8)))
            .TwoSided().Paint(Color.Hex(0xEE5548));

    private static Shape Plants => field ??=
        Tree.Scale(0.75f).At((2.9f, 0, 4.9f), (-3.1f, 0, 6.1f), (3.3f, 0, 3.4f), (-2.9f, 0, 1.2f))
        + Shape.Pebble(0.9f, 0.7f, 0.9f, sides: 12).Gradient(Rough.Darker(0.3f), Palette.Leaf)
            .At((-2.3f, 0.1f, -4.4f), (-1.8f, 0, -4.9f), (2.1f, 0.05f, -4.6f))
        + Daisy.At((-2.6f, 0, -0.1f), (-2.45f, 0, -3.3f), (1.4f, 0, -4.9f), (2.7f, 0, 0.9f));

    private static Shape Tree =>
        Shape.Cylinder(0.12f, 0.6f, sides: 8).Move(0, 0.2f).Paint(Color.Hex(0x8A5A3C))
        + Shape.Many(3, i => Shape.Cone(0.85f - i * 0.2f, 0.9f, sides: 14).Move(0, 0.9f + i * 0.5f))
            .Gradient(Color.Hex(0x2F7A58), Color.Hex(0x6FBF80));

    private static Shape Daisy =>
        Shape.Disc(0.05f, sides: 8).Ring(5, 0.07f).Paint(Palette.Paper) + Shape.Bead(0.04f).Paint(Palette.Sun);

    public static void Build(SceneObject course)
    {
        course.Child("Turf").Model(Ground, Materials.Felt(), shadow: false);
        course.Child("Plants").Model(Plants, Materials.Matte());
        course.Child("Flag").At(Hole).Model(Flag, Materials.Matte());
        // Its top is at RoughY. It alone is put on the aiming layer here, and it is wide so that
        // the pointer still meets it when pulled far from the green.
        course.Child("Rough").At(0, RoughY - 0.5f).Tagged(SceneTags.Ground).OnLayer(GolfManager.AimingLayer)
            .Add(new BoxCollider3D { Size = new(200, 1, 200) });
        var green = course.Child("Green").Tagged(SceneTags.Hammer);
        // These discs have no opening at the cup: a ball goes down only because GolfBall switches
        // off its collider and moves it by tweens.
        foreach (var lobe in Lobes)
            green.Add(new CylinderCollider3D { Radius = lobe.Z + 0.1f, Center = new(lobe.X, -0.5f, lobe.Y) });
    }

    private static Shape Hazard(Outline outline, Color color) =>
        Lay(outline.Grown(0.1f), RoughY + 0.01f, Color.Mix(color, Rough, 0.55f)) + Lay(outline, RoughY + 0.02f, color);

    /// <summary>
    /// Turns the outline's y into z, so outlines are written as (x, z).
    /// </summary>
    private static Shape Lay(Outline outline, float height, Color color) =>
        Shape.Flat(outline).Turn(90, 0, 0).Move(0, height).Paint(color);
}
