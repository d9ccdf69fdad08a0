using KVB;

namespace Pacifolium.SecondToys;

/// <summary>The shredder and its belt.</summary>
internal static class GrinderMachine
{
    public const float FloorY = -0.7f;
    public const float RollerTop = 1.25f;

    /// <summary>Half the width of the hopper at its rim, and down at the rollers.</summary>
    public const float Mouth = 2, Throat = 1.6f;

    private const float RimY = 2.1f;
    private const float RollerRadius = 0.86f;
    private const float RollerSpeed = 130;
    private const int Discs = 7;
    private const float DiscPitch = 0.46f;
    private static readonly Color Steel = Color.Hex(0xD2D8E4);

    private static Outline Rim =>
        Outline.Rectangle(2 * Mouth + 0.7f, 2 * Mouth + 0.7f, 0.4f) - Outline.Rectangle(2 * Mouth, 2 * Mouth, 0.12f);

    private static Shape Housing => field ??=
        Shape.Extrude(Rim, RimY - FloorY, 0.06f).Turn(90, 0, 0).Move(0, (RimY + FloorY) / 2 - 0.05f).Paint(Palette.Teal)
        + Shape.Box(2 * Mouth, 0.1f, 2 * Mouth, 0).Move(0, FloorY + 0.1f).Paint(Palette.Ink.Darker(0.5f))
        + Shape.Box(0.05f, 1.7f, 2 * Mouth, 0).Move(0, 0.2f).Ring(4, Throat + 0.08f).Paint(Palette.Ink)
        + HazardRim + ControlPanel.Move(0, 0.75f, -Mouth - 0.37f);

    private static Shape HazardRim =>
        (Shape.Extrude(Rim.Grown(0.04f), 0.2f, 0.05f).Paint(Palette.Sun)
         + Shape.Many(17, i => Shape.Flat(Rim & Outline.Rectangle(0.2f, 8).Move((i - 8) * 0.41f, 0).Turn(45))
             .Move(0, 0, -0.105f)).Paint(Palette.Ink))
        .Turn(90, 0, 0).Move(0, RimY);

    private static Shape ControlPanel =>
        Shape.Box(3.5f, 1.6f, 0.1f).Paint(Palette.Page)
        + Shape.Box(1.5f, 0.16f, 0.06f).Row(4, (0, 0.32f)).Move(-0.7f, 0, -0.06f).Paint(Palette.SoftInk)
        + Shape.Bead(0.2f).Move(0.6f, 0, -0.08f).Paint(Palette.Leaf) + Shape.Bead(0.2f).Move(1.2f, 0, -0.08f).Paint(Palette.Coral);

    private static Shape Roller => field ??=
        Shape.Many(Discs, i => Shape.Extrude(Outline.Star(14, RollerRadius, RollerRadius * 0.8f), DiscPitch * 0.42f, 0)
            .Turn(0, 0, i * 7).Move(0, 0, (i - (Discs - 1) / 2f) * DiscPitch))
            .Paint(point => Color.Mix(Palette.Ink, Steel, Maths.Fraction(RollerRadius * 0.6f, RollerRadius, point.XY.Length())))
        + Shape.Cylinder(0.52f, 2 * Throat + 0.3f, 0).Turn(90, 0, 0).Paint(Palette.Ink);

    private static Shape Belt => field ??=
        Shape.Box(0.46f, 0.14f, 2, 0).Taper(0.92f).Row(15, (0.48f, 0)).Move(0, -0.07f).Paint(Palette.SoftInk)
        + Shape.Box(8, 0.5f, 0.2f, 0.06f).Move(0, -0.15f, 1.1f).Paired(Vector3.UnitZ).Paint(Palette.Coral)
        + Shape.Box(8, 0.1f, 2, 0).Move(0, -0.2f).Paint(Palette.Ink)
        + Shape.Sphere(0.055f, sides: 6).Row(9, (0.72f, 0)).Move(0, 0.1f, 1.1f).Paired(Vector3.UnitZ).Paint(Palette.Paper)
        + Shape.Box(0.25f, 1.8f, 0.2f).Move(2, -1.15f, -1.05f).Paired().Paint(Palette.Coral.Darker(0.2f));

    public static void BuildBelt(SceneObject belt) => belt.Model(Belt, Materials.Matte());

    public static void Build(SceneObject machine)
    {
        machine.Child("Housing").Model(Housing, Materials.Matte());
        for (var side = 0; side < 4; side++)
            BuildSlope(machine.Child("Side").Turned(0, side * 90, 0).Child("Slope"));
        foreach (var side in (int[])[-1, 1])
        {
            machine.Child("Roller").At(side * RollerRadius * 0.84f, RollerTop - RollerRadius, side * DiscPitch / 4)
                .Model(Roller, Materials.Metal(gloss: 0.65f))
                .Add(new Rotazione { velocita = side * RollerSpeed });
        }

        machine.Child("Blades").At(0, RollerTop - 1.2f).Tagged(SceneTags.Hammer)
            .Add(new BoxCollider3D { Size = new(2 * Throat, 2, 2 * Throat), IsTrigger = true });
    }

    private static void BuildSlope(SceneObject slope)
    {
        var (foot, top) = (new Vector2(Throat, RollerTop - 0.3f), new Vector2(Mouth + 0.05f, RimY - 0.05f));
        var size = new Vector3(Vector2.Distance(foot, top), 0.06f, 2 * Mouth + 0.1f);
        slope.At(((foot + top) / 2).WithZ(0)).Turned(0, 0, (top - foot).Heading)
            .Model(Shape.Box(size, 0), Materials.Matte(Palette.Teal.Darker(0.25f)))
            .Add(new BoxCollider3D { Size = size });
    }
}
