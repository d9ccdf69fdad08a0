/*
 * Builds the scenery and props of the carving level. Build makes the table with its plates, hidden
 * candy spots, covers and needle, calls BuildFairground for the surroundings, and returns the
 * crack, which holds the needle's follower. The shapes sit in static properties that are made on
 * first read and then reused. Level_02_Controller finds the spots through the names Table and
 * sugar and recognises a cover by its tag, so names, tag and child order have to stay in step with
 * it.
 */
namespace Pacifolium.ActionPack;

/// <summary>The carving level's set: a table of six covered plates in a fairground of giant sweets.</summary>
internal static class SweetStall
{
    public const float StepHeight = 1.6f;
    public const float StepDistance = 8.3f;

    private const float TableHeight = 4;
    private const float PlateHeight = 0.05f;
    private const float CoverRadius = 0.9f;
    private const float Spacing = 2.25f;
    private const float ParkRadius = 80;
    private const int Places = 6;
    /// <summary>
    /// Without the half thickness this is 4 + 0.05 + 0.4 = 4.45, the top of the plate's peg, so the
    /// candy's underside rests there. A piece that drops by 0.4 ends with its underside at 4.05, on
    /// the plate.
    /// </summary>
    private const float CandyHeight = TableHeight + PlateHeight + SugerCakeSmallController.Drop + Candy.Thickness / 2;

    /// <summary>
    /// The box is 0.5 high and centred at 3.74, so its top is at 3.99, just under the mat, and the
    /// two surfaces do not coincide.
    /// </summary>
    private static Shape Table => field ??= ShowProps.Mat(10, 14, 0.55f, Palette.Paper, Palette.Teal.Lighter(0.45f)).Move(0, TableHeight)
        + Shape.Box(6, 0.5f, 8, 0.2f).Move(0, TableHeight - 0.26f).Paint(Palette.Teal);

    /// <summary>
    /// One cane is mirrored across both axes to make four legs. They reach 3.7, which is inside the
    /// table's box, whose underside is at 3.49.
    /// </summary>
    private static Shape Legs => field ??=
        ShowProps.Cane(0.3f, TableHeight - 0.3f, 8, Palette.Coral).Grounded().Move(2.5f, 0, 3.5f).Paired().Paired(Vector3.UnitZ);

    private static Shape Step => field ??=
        Shape.Cylinder(1.5f, StepHeight, sides: 32).Stripes(16, Palette.Sun, Palette.Paper).Grounded();

    /// <summary>The candy rests on a peg, so that its pieces have somewhere to fall.</summary>
    private static Shape Plate => field ??= Shape.Cylinder(0.92f, PlateHeight, 0, sides: 40).Grounded().Paint(Color.Hex(0x6B4A44))
        + Shape.Cylinder(0.12f, SugerCakeSmallController.Drop + PlateHeight, 0, sides: 8).Grounded().Paint(Palette.Paper);

    private static Shape PlateRim => field ??= Hoop(0.92f, 0.05f).Move(0, PlateHeight).Paint(Palette.Paper);

    /// <summary>
    /// The thin end of the rod is at the origin, so the child Point, added without an offset, marks
    /// the tip.
    /// </summary>
    private static Shape Needle => field ??= (Shape.Rod((0, 0), (0, 0.55f), 0.004f, 0.02f).Paint(Color.Hex(0xDDE3EC))
        + Shape.Capsule(0.05f, 0.55f).Bands(7, Palette.Sky, Palette.Paper).Move(0, 0.75f)).Aim((0.25f, 0.75f, -0.6f));

    private static Shape[] Domes => field ??= [.. Palette.Rainbow.Select(Dome)];

    private static Shape[] Lollipops => field ??= [.. Palette.Rainbow.Select(Lollipop)];

    /// <summary>Returns the crack, which is hidden.</summary>
    public static CandyCrack Build(SceneObject root)
    {
        var table = root.Child("Table").Model(Table, Materials.Flat(), shadow: false);
        root.FarProp("Legs", Legs);
        foreach (var side in (int[])[-1, 1])
            root.Child("Step").At(0, 0, side * StepDistance).Model(Step, Materials.Matte(), shadow: false);
        var glaze = Materials.Ceramic();
        glaze.ReceivesShadows = false;
        var (spots, covers) = (table.Child("sugar"), table.Child("All_Dalgona_Cover"));
        for (var i = 0; i < Places; i++)
        {
            // The remainder picks the column and the whole-number division the row: place 3 gets x
            // 1.125 and z 0. Spots and covers are added in this same order, which lets the
            // controller use a cover's sibling index to find its spot.
            var place = new Vector3((i % 2 - 0.5f) * Spacing, TableHeight, (1 - i / 2) * Spacing);
            table.Child("Plate").At(place).Model(Plate, Materials.Flat(), shadow: false).FarProp("Rim", PlateRim);
            spots.Child("Spot").At(place.WithY(CandyHeight)).Hidden();
            // The sound cue belongs to the parent, which the controller moves, while the tag and
            // the collider are on the dome, which the ray hits.
            covers.Child("Cover").At(place).With(new SoundCue { Clips = [Sounds.Chime] })
                .Child("Dome").Tagged("Cover").Model(Domes[i], glaze)
                .With(new SphereCollider3D { Radius = CoverRadius + 0.1f });
        }

        var needle = table.Child("Needleobj").Add<SplineFollower>();
        needle.Owner.Child("Needle").Child("Needle_0").Model(Needle, Materials.Plastic()).Child("Point");
        BuildFairground(root);

        // A dark split with a pale broken edge beside it, and a few crumbs, so that it reads as sugar that cracked.
        const string Path = "M-0.6 0.2 L-0.3 0.05 L-0.15 0.16 L0.05 -0.1 L0.25 -0.02 L0.58 -0.28 M0.05 -0.1 L-0.05 -0.35 L0.08 -0.62";
        // The z offsets become heights once the whole is turned to lie flat, so the split lies
        // over the pale edge and the crumbs over both.
        var split = Shape.Flat(Outline.Stroke(Path, 0.022f)).Paint(Color.Hex(0x4A2C1E)).Move(0, 0, -0.002f);
        var edge = Shape.Flat(Outline.Stroke(Path, 0.02f)).Paint(Color.Hex(0xFFF6DC)).Move(0.012f, -0.016f);
        var crumbs = Shape.Many(5, i => Shape.Disc(0.012f + i % 2 * 0.008f, 6).Turn(-90, 0, 0)
            .Move(-0.45f + i * 0.24f, (i % 3 - 1) * 0.07f - i * 0.05f, -0.003f)).Paint(Color.Hex(0xFFF6DC));
        return table.Child("Crack")
            .Model((edge + split + crumbs).Turn(90, 0, 0).Move(0, Candy.Thickness), Materials.Unlit(Color.White), shadow: false)
            .PlaysOnWake(Sounds.Crack).Hidden().Add(new CandyCrack { Needle = needle });
    }

    /// <summary>
    /// The stretched dome is 0.9 * 1.25 = 1.125 high and the knob's lowest point is at 1.05, so the
    /// knob sinks in and leaves no gap.
    /// </summary>
    private static Shape Dome(Color color) =>
        Shape.Dome(CoverRadius, sides: 24).Grounded().Scale(1, 1.25f, 1).Stripes(12, color, Palette.Paper)
        + (Shape.Sphere(0.2f, sides: 12).Move(0, 1.25f) + Hoop(CoverRadius, 0.07f).Move(0, 0.1f)).Paint(color.Darker(0.1f));

    private static Shape Hoop(float radius, float wire) =>
        Shape.Revolve(Outline.Circle(wire, sides: 6).Move(radius, 0), sides: 40).Smoothed();

    private static Shape Lollipop(Color color) => Shape.Detailed(0.6f, () =>
        Shape.Cylinder(0.06f, 2.2f, 0).Grounded().Paint(Palette.Paper)
        + Shape.Ellipsoid(1.5f, 0.4f, 1.5f, sides: 16).Stripes(8, color, Palette.Paper).Turn(90, 0, 0).Move(0, 2.6f));

    private static void BuildFairground(SceneObject root)
    {
        // The floor comes first, so that the lawn under it is not drawn.
        root.FarGround("Ground", ShowProps.Mat(10, 30, 2.4f, Color.Hex(0xF3AFB4), Palette.Blush).Move(0, 0, -13)
            + ShowScenery.Lawn(0, ParkRadius, 12).Move(0, -0.1f));
        root.Skyline(ParkRadius);
        root.FarProp("Arch", ShowProps.Arch(11)).At(0, 0, 14);
        root.Stands(seats: 9).At(0, 0, 22).Scaled(3);
        root.Stands(seats: 12).At(0, 0, -47).Turned(0, 180, 0).Scaled(3.4f);
        // Two columns at x -8.5 and 8.5, with four rows 8.5 apart from z -36 to -10.5. Number 5,
        // for example, stands at x 8.5 and z -19. The remainder lets the colours repeat if there
        // are fewer than eight.
        for (var i = 0; i < 8; i++)
            root.FarProp("Lollipop", Lollipops[i % Lollipops.Length]).At((i % 2 - 0.5f) * 17, 0, -36 + i / 2 * 8.5f).Scaled(3);
        root.FarProp("Bunting", ShowProps.Bunting(new(-9, 15, -19), new(9, 15, -19), 1.3f));
        root.Clouds(radius: 90, height: 26);

        // These would stand between the loser and the bat.
        var garnish = root.Child("othermodel");
        garnish.Prop("Left", Lollipops[0]).At(-2.55f, TableHeight, 3.5f).Scaled(0.8f);
        garnish.Prop("Right", Lollipops[1]).At(2.55f, TableHeight, 3.5f).Scaled(0.8f);
    }
}
