/*
 * Shapes the table from a few measures and adds the colliders that the balls meet. Build lays the
 * cloth, rail and brass as models, then puts solid cushions and outer walls under one tall object,
 * and a trigger at each pocket. The same Cushions serve for the look and for the collision, and
 * Pockets places the holes in the wood, the dark discs and the triggers, so a change to either
 * reaches all of them. The tags are what BilliardBall goes by: Hammer for a knock, Target for a
 * fall.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>The table: cloth, cushions with angled jaws, six pockets and a wooden rail. Balls' centres are at y = 0.</summary>
public static class PoolTable
{
    public const float BallRadius = 0.135f;
    public const float HalfLength = 3.05f;
    public const float HalfWidth = 1.6f;

    private const float CushionDepth = 0.14f;
    private const float Rail = 0.48f;
    private const float PocketRadius = 0.235f;
    private const float CornerGap = 0.29f;
    /// <summary>
    /// Measured from the middle of the long side to the nose of either cushion, so the opening is
    /// 0.66 wide.
    /// </summary>
    private const float SideGap = 0.33f;
    private static readonly Color Baize = Color.Hex(0x35A07A);

    /// <summary>As (x, z).</summary>
    public static IEnumerable<Vector2> Pockets => BothSides.SelectMany(side => new Vector2[]
    {
        new(-HalfLength - 0.03f, side * (HalfWidth + 0.03f)),
        new(0, side * (HalfWidth + 0.12f)),
        new(HalfLength + 0.03f, side * (HalfWidth + 0.03f)),
    });

    private static int[] BothSides => [-1, 1];

    /// <summary>
    /// Two end cushions and four side ones. A side cushion is 3.05 - 0.29 - 0.33 = 2.43 long and
    /// centred at x = 1.545, so its nose runs from 0.33, the side gap, to 2.76, the corner gap.
    /// </summary>
    private static Shape[] Cushions => field ??=
    [
        .. BothSides.Select(side => Cushion(2 * (HalfWidth - CornerGap)).Move(0, 0, HalfLength).Turn(0, side * 90, 0)),
        .. BothSides.SelectMany(half => BothSides.Select(side => Cushion(HalfLength - CornerGap - SideGap)
            .Move(half * (HalfLength - CornerGap + SideGap) / 2, 0, HalfWidth).Turn(0, 90 + side * 90, 0))),
    ];

    /// <summary>
    /// The cloth lies one ball radius below zero. Marks are raised by 0.003 and pocket discs by
    /// 0.006, so that no two layers share a height. The spots at x = 1.2 and -2.25 match the rack's
    /// apex and the manager's HeadSpot.
    /// </summary>
    private static Shape Cloth => field ??=
        Shape.Plane(2 * HalfLength + 0.5f, 2 * HalfWidth + 0.5f).Move(0, -BallRadius).Paint(Baize)
        + (Shape.Plane(0.015f, 2 * HalfWidth).Move(-1.7f, 0) + Shape.Disc(0.03f).At((1.2f, 0), (-2.25f, 0)))
            .Move(0, 0.003f - BallRadius).Paint(Baize.Lighter(0.4f))
        + Shape.Merge(Cushions).Paint(Baize.Darker(0.16f))
        + AtPockets(Shape.Disc(PocketRadius + 0.02f, sides: 28).Move(0, 0.006f - BallRadius).Paint(Color.Hex(0x12131C)));

    /// <summary>
    /// A ring between two rectangles with the pockets bitten out. The outline's y stands for the
    /// table's z until the shape is laid flat.
    /// </summary>
    private static Outline Frame => field ??= Pockets.Aggregate(
        Bed(Rail, 0.3f) - Bed(CushionDepth, 0), (frame, pocket) => frame - Outline.Circle(PocketRadius, 28).Move(pocket.X, pocket.Y));

    private static Shape Woodwork => field ??= Shape.Extrude(Frame, 0.5f, 0.03f).Turn(90, 0, 0).Move(0, -0.12f);

    private static Shape Brass => field ??=
        Shape.Merge(Pockets.Select(pocket =>
            Shape.Extrude(Frame & Outline.Circle(PocketRadius + 0.07f, 28).Move(pocket.X, pocket.Y), 0.06f)
                .Turn(90, 0, 0).Move(0, 0.13f)))
        + Sights(HalfLength / 4, HalfWidth).Move(HalfLength / 2, 0).Paired() + Sights(HalfWidth / 2, HalfLength).Turn(0, 90, 0);

    public static void Build(SceneObject desk)
    {
        // The box is 1 thick with its centre at -0.635, so its top is at -0.135 and a resting ball
        // has its centre at y = 0.
        desk.Child("Cloth").Model(Cloth, Materials.Felt())
            .Add(new BoxCollider3D { Size = new(10, 1, 10), Center = new(0, -0.5f - BallRadius, 0), Surface = new(4) });
        desk.Child("Rail").Model(Woodwork, Materials.Wood(Color.Hex(0x9A5A38)));
        desk.Child("Brass").Model(Brass, Materials.Plastic(Palette.Sun), shadow: false);

        // The height scale makes the 0.2 thick colliders 2.4 tall, so that a hopping ball still
        // meets them.
        var cushions = desk.Child("Cushions").Tagged(SceneTags.Hammer).Scaled(1, 12, 1);
        foreach (var cushion in Cushions)
            cushions.Add(new MeshCollider3D { Mesh = cushion.Mesh, IsConvex = true, Surface = new(0.05f) });
        foreach (var side in BothSides)
        {
            // Walls behind the cushions stop a ball that gets through a gap: their inner faces are
            // 0.38 beyond the nose line.
            cushions.Add(new BoxCollider3D { Size = new(10, 0.2f, 1), Center = new(0, 0, side * (HalfWidth + Rail + 0.4f)) });
            cushions.Add(new BoxCollider3D { Size = new(1, 0.2f, 10), Center = new(side * (HalfLength + Rail + 0.4f), 0, 0) });
        }

        foreach (var pocket in Pockets)
        {
            // The trigger is smaller than the hole by a ball's radius, 0.1, so a ball touches it
            // when its centre comes within 0.235 of the pocket's, which is the hole's edge.
            desk.Child("Pocket").At(pocket.X, 0, pocket.Y).Tagged(SceneTags.Target)
                .Add(new CylinderCollider3D { Radius = PocketRadius - BallRadius, Height = 2, IsTrigger = true });
        }
    }

    private static Outline Bed(float margin, float rounding) =>
        Outline.Rectangle(2 * (HalfLength + margin), 2 * (HalfWidth + margin), rounding);

    /// <summary>Its nose runs along x at z = 0, and it widens toward the rail behind.</summary>
    private static Shape Cushion(float nose)
    {
        // The back is longer than the nose by 0.112 at each end, which slants the jaws.
        var back = nose / 2 + CushionDepth * 0.8f;
        return Shape.Extrude(Outline.Polygon((-nose / 2, 0), (nose / 2, 0), (back, CushionDepth), (-back, CushionDepth)), 0.2f, 0)
            .Turn(90, 0, 0);
    }

    private static Shape Sights(float step, float edge) =>
        Shape.Disc(0.04f, sides: 4).Row(3, (step, 0)).Move(0, 0.135f, edge + (Rail + CushionDepth) / 2).Paired(Vector3.UnitZ);

    private static Shape AtPockets(Shape part) => Shape.Merge(Pockets.Select(pocket => part.Move(pocket.X, 0, pocket.Y)));
}
