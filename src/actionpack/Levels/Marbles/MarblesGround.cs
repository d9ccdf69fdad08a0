/*
 * Builds the surroundings of the marbles level. Build creates the ground with a collider for
 * marbles to land on and, as its child, the ring with its trigger and GlassBaalCollider; lawn,
 * sand, edging, props and stands go directly under the root. LevelFour scales the ground for its
 * level, so the ring changes size while the sand and edging do not. The larger shapes are cached
 * in static properties on first read.
 */
namespace Pacifolium.ActionPack;

/// <summary>A sandpit on a lawn, with the scoring ring in its middle and the crowd behind.</summary>
internal static class MarblesGround
{
    /// <summary>Before the level scales the ground by its size.</summary>
    private const float RingRadius = 0.45f;
    private const float PitHalfWidth = 8.6f;
    private const float PitNear = -13;
    private const float PitFar = 13.5f;
    private const float ParkRadius = 60;

    private static Color Sand => Color.Hex(0xF3D69A);

    /// <summary>
    /// The small heights order the layers: the star lies above the disc, and at the ground's scale
    /// of 10 the disc is at 0.04, clear of the sand at 0.01.
    /// </summary>
    private static Shape Ring => field ??= Shape.Disc(RingRadius, sides: 48).Move(0, 0.004f).Paint(Palette.Leaf.Darker(0.1f))
        + Shape.Flat(Outline.Star(5, 0.2f, 0.1f, 0.015f)).Turn(90, 0, 0).Move(0, 0.006f).Paint(Palette.Leaf.Lighter(0.35f))
        + Shape.Torus(RingRadius, 0.014f, sides: 48).Scale(1, 0.6f, 1).Move(0, 0.004f).Stripes(24, Palette.Paper, Palette.Amber);

    /// <summary>
    /// Planks 2.85 long at steps of 2.95 leave gaps of 0.1. The centres along one side run from z
    /// -11.5 to 12.1, and Paired mirrors them to the other side.
    /// </summary>
    private static Shape Edging => field ??= Shape.Detailed(0.5f, () =>
        Shape.Many(9, i => Plank(i).Move(PitHalfWidth, 0, PitNear + 1.5f + i * 2.95f)).Paired()
        + Shape.Many(6, i => Plank(i + 2).Turn(0, 90, 0).Move((i - 2.5f) * 2.95f, 0, PitFar + 0.4f))
        + Shape.Many(6, i => Plank(i).Turn(0, 90, 0).Move((i - 2.5f) * 2.95f, 0, PitNear - 0.4f)));

    private static Shape Lawn => field ??= ShowScenery.Lawn(PitHalfWidth, ParkRadius, 16)
        + ShowScenery.Strewn(ShowProps.Daisy.Scale(0.7f), 36, 22, 14, [Palette.Paper, Palette.Blush]).Move(0, 0.02f, PitNear - 8.5f);

    private static Shape Bucket => field ??= Shape.Vessel([(0.8f, 0), (0.95f, 0.9f), (1.1f, 1.8f)], 0.1f).Paint(Palette.Violet)
        + Shape.Arc(1.1f, 0.06f, 0, 180).Turn(-50, 0, 0).Move(0, 1.7f).Paint(Palette.Paper);

    private static Shape Castle => field ??= Shape.Detailed(0.6f, () => Shape.Cone(1.7f, 1.4f, 1.45f).Grounded()
        + Shape.Cone(0.9f, 2.8f, 0.7f).Grounded() + Shape.Cube(0.45f).Move(0, 1.5f).Ring(8, 1.2f)).Paint(Sand.Darker(0.1f))
        + Shape.Rod((0, 2.7f), (0, 4.1f), 0.05f).Paint(Palette.Paper)
        + Shape.Extrude(Outline.Polygon((0, 4.1f), (1, 3.8f), (0, 3.5f)), 0.05f).Paint(Palette.Teal);

    public static void Build(SceneObject root)
    {
        // The collider's centre is half its height below zero, which puts its top at y 0.
        var ground = root.Child("ground").Scaled(10).With(new BoxCollider3D { Size = new(30, 1, 30), Center = new(0, -0.5f, 0) });
        // The trigger is a little smaller than the painted ring, 4.2 against 4.5 at a scale of 10,
        // and detects marbles without stopping them.
        ground.Child("score_collider").Model(Ring, Materials.Flat(), shadow: false)
            .With(new CylinderCollider3D { Radius = RingRadius - 0.03f, Height = 0.3f, IsTrigger = true })
            .With(new GlassBaalCollider());

        root.FarGround("Lawn", Lawn).At(0, -0.04f);
        var sand = Materials.Matte();
        sand.Texture = Art.Texture("sand", 800);
        // Centred at z 0.25, because the pit runs from -13 to 13.5.
        root.Child("Sand").At(0, 0.01f, (PitFar + PitNear) / 2)
            .Model(Shape.Plane(2 * PitHalfWidth, PitFar - PitNear), sand, shadow: false);
        root.FarProp("Edging", Edging);
        root.Prop("Bucket", Bucket).At(6.6f, 0, 6.5f).With(new CylinderCollider3D { Radius = 1, Height = 3.6f });
        root.Child("Castle").At(4, 0, 10.5f).Model(Castle, Materials.Matte())
            .With(new CylinderCollider3D { Radius = 1.5f, Height = 5 });

        root.Stands(seats: 13).At(0, 0, 17).Scaled(2.2f)
            .With(new BoxCollider3D { Size = new(15, 8, 3.6f), Center = new(0, 0, 1.8f) });
        root.Stands(seats: 10).At(-15, 0, -3).Turned(0, -90, 0).Scaled(2.2f);
        root.Prop("Blocks", ShowProps.BlockPile, shadow: false).At(11.5f, 0, 9).Turned(0, 20, 0).Scaled(2);
        root.Prop("Balloons", ShowProps.Balloons, shadow: false).At(-11, 0, 13).Scaled(2.4f);
        root.Skyline(ParkRadius);
        root.Clouds(radius: 70, height: 18);
    }

    private static Shape Plank(int index) =>
        Shape.Box(0.8f, 0.7f, 2.85f, 0.2f).Move(0, 0.2f).Paint(Palette.Rainbow[index % Palette.Rainbow.Count]);
}
