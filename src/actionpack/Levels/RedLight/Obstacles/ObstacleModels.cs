/*
 * Registers a template for each kind and variant of obstacle, under the path that PathOf gives.
 * When a template is built, Build picks the kind's own method, which adds the visible parts and
 * their colliders and returns the footprint. Build then adds the ObstacleController with that
 * footprint plus Clearance. The shapes are cached in static properties on first use. Gates depend
 * on a child named "updown02", which the controller looks up and moves.
 */
using Zeph;

namespace Pacifolium.ActionPack;

/// <summary>The toys left lying on the red-light field.</summary>
public static class ObstacleModels
{
    /// <summary>How much larger a footprint is than its toy, so that a runner always fits between two.</summary>
    public const float Clearance = 18;

    private const float WallHeight = 16;
    private const float Detail = 0.55f;
    private const float DoorWidth = 26;
    /// <summary>
    /// The rail reaches half a door and 2 more beyond each stop of the door's centre: -24.73 - 13 -
    /// 2 = -39.73 on the left and 7.24 + 13 + 2 = 22.24 on the right.
    /// </summary>
    private const float RailLeft = ObstacleController.LeftX - DoorWidth / 2 - 2;
    private const float RailRight = ObstacleController.RightX + DoorWidth / 2 + 2;

    // Kept, so that a field full of obstacles shares a few meshes.
    private static Shape[] Stones => field ??= Variants(ObstacleType.Stone, StoneShape);

    private static Shape[] Boxes => field ??= Variants(ObstacleType.Box, BoxShape);

    private static Shape Sail => field ??= Shape.Capsule(2.6f, 46, 6).Bands(5, Palette.Violet, Palette.Paper).Turn(0, 0, 90).Move(0, 7);

    private static Shape CrossSail => field ??= Sail.Turn(0, 90, 0);

    private static Shape Hub => field ??=
        Shape.Cone(6, 14, 3.5f, sides: 12).Grounded().Paint(Palette.Sun) + ShowProps.Star.Scale(10).Move(0, 18);

    private static Shape Pencil => field ??=
        Shape.Cylinder(2.6f, 13, 0, 6).Grounded() + Shape.Cone(2.6f, 5, 0, 0, 6).Move(0, 15.5f).Paint(Palette.Peach);

    /// <summary>
    /// Seven pencils stand 5.4 apart, from x = -16.2 to 16.2, which leaves room for the posts at
    /// -22 and 22. The seventh takes the first colour again.
    /// </summary>
    private static Shape Pencils => field ??= Shape.Many(7, i => Pencil.PaintRest(Palette.Rainbow[i % 6]).Move((i - 3) * 5.4f, 0));

    private static Shape Slot => field ??= Shape.Box(42, 1, 8, 0.4f).Paint(Palette.SoftInk);

    private static Shape Door => field ??= Shape.Box(DoorWidth, 15, 4, 1.5f).Paint(Palette.Amber)
        .Stamp(Outline.Stroke("M-6 4 L-10 0 L-6 -4 M6 4 L10 0 L6 -4 M-10 0 H10", 1.8f), Palette.Paper).Move(0, 8.5f);

    private static Shape Rail => field ??=
        Shape.Box(RailRight - RailLeft, 1.4f, 3, 0.5f).Move((RailLeft + RailRight) / 2, 0).Paint(Palette.SoftInk);

    private static Shape Post => field ??=
        Shape.Cylinder(1.6f, 18, 0, 6).Grounded().Paint(Palette.Coral) + Shape.Sphere(3, 8).Move(0, 19).Paint(Palette.Sun);

    /// <summary>
    /// These counts size the arrays and the list of templates, so a new arm in StoneShape or
    /// BoxShape shows up only when its count here grows too.
    /// </summary>
    public static int VariantsOf(ObstacleType kind) => kind switch
    {
        ObstacleType.Stone => 5,
        ObstacleType.Box => 4,
        _ => 1,
    };

    /// <summary>
    /// Here variant counts from 1: the third stone is "Zeph/Obstacle_1_03". The 0 is a fixed
    /// character, so a tenth variant would end in "_010".
    /// </summary>
    public static string PathOf(ObstacleType kind, int variant) => $"Zeph/Obstacle_{(int)kind}_0{variant}";

    public static void AddTo(Content content)
    {
        // None has no toy. Let through, it would fall to the last arm of Build and become a
        // sliding gate.
        foreach (var kind in Enum.GetValues<ObstacleType>().Where(kind => kind != ObstacleType.None))
        {
            // Paths count from 1 and the shape arrays from 0, hence the variant - 1.
            foreach (var variant in Enumerable.Range(1, VariantsOf(kind)))
                content.AddTemplate(PathOf(kind, variant), root => Build(root, kind, variant - 1));
        }
    }

    private static void Build(SceneObject root, ObstacleType kind, int variant)
    {
        var size = kind switch
        {
            ObstacleType.Stone => Stone(root, Stones[variant]),
            ObstacleType.Box => Block(root, "Box", Boxes[variant]),
            ObstacleType.Windmill => Windmill(root),
            ObstacleType.UpperAndLowerGates => RisingGate(root),
            _ => SlidingGate(root),
        };
        // A stone, for example, gets 20 + 18 = 38 along both x and z.
        root.Add(new ObstacleController { m_ObstacleType = kind, m_Size = size + new Vector2(Clearance) });
    }

    /// <summary>
    /// Makes all the variants of a kind at once, when the first of them is asked for.
    /// </summary>
    private static Shape[] Variants(ObstacleType kind, Func<int, Shape> make) =>
        [.. Enumerable.Range(0, VariantsOf(kind)).Select(variant => Shape.Detailed(Detail, () => make(variant)))];

    private static Shape StoneShape(int variant) => variant switch
    {
        0 => Shape.Pebble(22, 15, 22, 1).Grounded().Paint(Palette.Lilac.Darker(0.1f)),
        1 => Shape.Pebble(22, 9, 22, 2).Grounded().Paint(Palette.Teal) + Shape.Pebble(16, 8, 16, 3).Move(0, 11).Paint(Palette.Mist)
            + Shape.Pebble(10, 6, 10, 4).Move(0, 17).Paint(Palette.Coral),
        2 => Shape.Sphere(10, 12).Stripes(6, Palette.Coral, Palette.Paper, Palette.Sky, Palette.Paper, Palette.Sun, Palette.Paper)
            .Turn(-35, 0, 25).Move(0, 10),
        3 => Shape.Many(4, i => Shape.Torus(8 - i * 1.6f, 2.8f).Move(0, 2.8f + i * 4.6f).Paint(Palette.Rainbow[5 - i]))
            + Shape.Sphere(3.4f).Move(0, 21).Paint(Palette.Coral),
        _ => Shape.Cone(7, 10, 5).Grounded().Paint(Palette.Paper)
            + Shape.Dome(11).Paint(Palette.Coral).Scatter(9, Shape.Disc(1.8f, 8).Move(0, 0.3f).Paint(Palette.Paper)).Move(0, 9),
    };

    private static Shape BoxShape(int variant) => variant switch
    {
        0 => ShowProps.Block(Palette.Amber).Scale(18).Grounded(),
        1 => ShowProps.Block(Palette.Violet).Scale(15).Grounded().Move(-7.7f, 0)
            + ShowProps.Block(Palette.Coral).Scale(15).Grounded().Move(7.7f, 0),
        2 => Shape.Box(20, 15, 20, 1).Paint(Palette.Teal)
            .Band(-2, 2, Palette.Sun, Vector3.UnitX).Band(-2, 2, Palette.Sun, Vector3.UnitZ).Grounded()
            + Shape.Torus(2.8f, 1.1f, 10).Turn(90, 0, 0).Move(3.2f, 17).Paired().Paint(Palette.Sun),
        _ => Shape.Box(30, 11, 15, 0.8f).Grounded().Paint(Palette.Coral)
            + Shape.Box(32, 4, 17, 1.8f).Move(0, 12.5f).Paint(Palette.Paper) + ShowProps.Star.Scale(8).Move(0, 6, -7.5f),
    };

    private static Vector2 Stone(SceneObject root, Shape shape)
    {
        // All stones share one upright cylinder, whatever their look, so the footprint is its
        // diameter, 2 * 10.
        root.Prop("Stone", shape).Tagged(FieldSet.WallTag).Add(new CylinderCollider3D { Radius = 10, Height = 40 });
        return new(20);
    }

    /// <summary>Adds a part that stands on the ground and blocks as a box.</summary>
    private static Vector2 Block(SceneObject root, string name, Shape shape, float x = 0)
    {
        // The collider takes its width and depth from the shape, but its height is fixed: it spans
        // y = 0 to 16 even where the toy is lower or taller. The offset x moves the object and not
        // the shape, so the collider's centre needs no correction for it.
        root.Prop(name, shape).At(x, 0).Tagged(FieldSet.WallTag)
            .Add(new BoxCollider3D { Size = shape.Size.WithY(WallHeight), Center = shape.Center.WithY(WallHeight / 2) });
        return shape.Size.XZ;
    }

    private static Vector2 Windmill(SceneObject root)
    {
        // The two sails block as separate crossed boxes. They hang under the root that the
        // controller turns, so they go round with it.
        Block(root, "Sail", Sail);
        Block(root, "Sail", CrossSail);
        root.Prop("Hub", Hub);
        // A square, because the long, thin size that Block returns for one sail would not cover
        // the ground it sweeps while turning.
        return new(46);
    }

    private static Vector2 RisingGate(SceneObject root)
    {
        // The name must match the one ObstacleController.Start looks for, or the gate stands
        // still. The posts have other names and stay in place.
        Block(root, "updown02", Pencils);
        root.Prop("Slot", Slot, shadow: false);
        Block(root, "Post", Post, -22);
        Block(root, "Post", Post, 22);
        return new(50, 8);
    }

    private static Vector2 SlidingGate(SceneObject root)
    {
        // The door starts at its right stop, as the controller assumes; its first move is to
        // LeftX.
        Block(root, "updown02", Door, ObstacleController.RightX);
        root.Prop("Rail", Rail, shadow: false);
        Block(root, "Post", Post, RailLeft);
        Block(root, "Post", Post, RailRight);
        // The rail is off centre, so the width is twice its farther end: 2 * 39.73 = 79.46. That
        // covers the left post and leaves spare ground on the right.
        return new(-2 * RailLeft, 8);
    }
}
