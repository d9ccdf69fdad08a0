/*
 * Builds the stall from shapes that are made once and kept, and tells falling sherds where to
 * rest. Build hangs each shape on a child of its own with its material. HeightUnder does not look
 * at those models: it picks a height from the point's x and z, using the same constants that place
 * the slabs. Moving a shelf through the constants therefore moves its resting height too, while a
 * number changed inside a shape does not.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>The stall round the two rows of pottery: a stepped counter under a striped awning.</summary>
internal static class PotteryStall
{
    public const float GroundY = -3;

    private const float Width = 5.1f;
    private const float WallZ = -0.9f;
    private const float StepZ = -2;
    private const float FrontZ = -4.1f;
    private const int Stripes = 9;
    private const float StripeWidth = 0.66f;
    /// <summary>
    /// Read from the row of pots, so that the shelf's top follows the height of what stands on it.
    /// </summary>
    private static readonly float StepY = CeramicsManager.BackRow.Y;
    private static readonly float CounterY = CeramicsManager.FrontRow.Y;
    private static readonly Color Oak = Color.Hex(0xD9A56C);
    private static readonly Color Paint = Color.Hex(0x3F7F86);

    /// <summary>
    /// The middle slab starts 0.12 down, just under the top one, and is set back 0.08 as a riser.
    /// The counter runs 0.2 past the step, so it passes beneath the riser and leaves no gap.
    /// </summary>
    private static Shape Shelves => field ??=
        Slab(StepY, StepZ, WallZ, 0.12f).Paint(Oak)
        + Slab(StepY - 0.12f, StepZ + 0.08f, WallZ, 0.4f).Paint(Oak.Darker(0.22f))
        + Slab(CounterY, FrontZ, StepZ + 0.2f, 0.2f).Paint(Oak);

    private static Shape Boards => field ??=
        Shape.Many(8, i => Board(i, 4.2f).Move(0, 1.5f, WallZ + 0.08f).Paint(Paint.Lighter(i % 2 * 0.05f)))
        + Shape.Many(8, i => Board(i, 1.9f).Move(0, GroundY + 0.95f, FrontZ + 0.25f).Paint(Paint.Lighter(0.1f + i % 2 * 0.06f)))
        + Shape.Box(0.17f, 4.6f, 0.17f).Move(Width / 2, 1.3f, WallZ - 0.1f).Paired().Paint(Oak);

    private static Shape Awning => field ??= Shape.Many(Stripes, i =>
    {
        // Moved by half its depth before it turns, so the roof pivots on the edge where the flap
        // hangs.
        var roof = Shape.Box(StripeWidth, 0.04f, 2.6f, 0).Move(0, 0, 1.3f).Turn(-38, 0, 0);
        var scallop = Outline.Rectangle(StripeWidth, 0.3f).Move(0, -0.15f) + Outline.Circle(StripeWidth / 2).Move(0, -0.33f);
        var flap = Shape.Extrude(scallop, 0.04f);
        // Whole-number division makes the middle index 4, so the stripes centre on x from -2.64 to
        // 2.64. An odd count keeps this symmetrical and gives both ends the same colour.
        return (roof + flap).Move((i - Stripes / 2) * StripeWidth, 3.2f, -2).Paint(i % 2 == 0 ? Palette.Coral : Palette.Paper);
    });

    private static Shape Bunting => field ??=
        Shape.Traced(16, t => OnString(t), 0.014f, sides: 5).Paint(Palette.Paper)
        + Shape.Many(9, i => Shape.Extrude("M-0.21 0 L0.21 0 L0 -0.5Z", 0.02f, 0)
            .Turn(0, 0, (i - 4) * 4).Move(OnString((i + 1) / 10f)).Paint(Palette.Rainbow[i % Palette.Rainbow.Count]));

    private static Shape Sign => field ??=
        Shape.Extrude(Outline.Rectangle(2.9f, 1.05f, 0.25f), 0.1f).Paint(Palette.Page)
        + (Shape.Flat(Outline.Text("碎碎平安", 0.36f)).Move(0, 0.14f)
           + Shape.Flat(Outline.Text("SMASH FOR LUCK", 0.15f)).Move(0, -0.28f))
            .Move(0, 0, -0.06f).Paint(Palette.Coral.Darker(0.2f));

    public static void Build(SceneObject stall)
    {
        stall.Child("Shelves").Model(Shelves, Materials.Wood());
        stall.Child("Boards").Model(Boards, Materials.Matte(), shadow: false);
        stall.Child("Awning").Model(Awning, Materials.Matte(), shadow: false);
        stall.Child("Bunting").Model(Bunting, Materials.Matte());
        stall.Child("Sign").At(0, -2.1f, FrontZ).Turned(10, 0, 2).Model(Sign, Materials.Matte());
    }

    /// <summary>The height at which a sherd comes to rest.</summary>
    public static float HeightUnder(Vector3 point) => point.Z switch
    {
        _ when MathF.Abs(point.X) > Width / 2 => GroundY,
        > WallZ => 100,
        > StepZ => StepY,
        > FrontZ => CounterY,
        _ => GroundY,
    };

    /// <summary>
    /// Front must be the smaller z, or the depth turns negative. Front -4.1 and back -1.8 give a
    /// depth of 2.3 centred on z -2.95.
    /// </summary>
    private static Shape Slab(float top, float front, float back, float thickness) =>
        Shape.Box(Width, thickness, back - front, 0.04f).Move(0, top - thickness / 2, (front + back) / 2);

    /// <summary>
    /// The 3.5 is the middle of indices 0 to 7, so it has to change with the count of boards.
    /// </summary>
    private static Shape Board(int index, float height) => Shape.Box(0.62f, height, 0.14f, 0.045f).Move((index - 3.5f) * 0.62f, 0);

    /// <summary>
    /// Takes t from 0 to 1 across the width. The ends hang at y 2.05 and the middle at 1.6.
    /// </summary>
    private static Vector3 OnString(float t) => new((t - 0.5f) * Width, 2.05f - 0.45f * float.SinPi(t), WallZ - 0.15f);
}
