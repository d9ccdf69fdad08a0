/*
 * Lays out a gear train and the crank that turns it. MakeTrain derives the gears from one another
 * through Cog.Driving, which works out centre, tooth phase and ratio. Build gives
 * GestoreIngranaggi the gear objects and their ratios as two lists matched by index. The handle is
 * the physics body here, and the manager reads its angle and sets the gears' rotation from it.
 */
namespace Pacifolium.FirstToys;

/// <summary>A crank and eight gears on a pegboard.</summary>
public sealed class GearsToy : ToyTemplate
{
    /// <summary>
    /// Only the handle is put on this layer, and the dragging component is limited to it.
    /// </summary>
    private const int CrankLayer = 8;
    private const float Arm = 1.1f;
    private const float StartAngle = 55;
    private static readonly Color Board = Color.Hex(0x46557F);
    private static readonly Color Steel = Color.Hex(0xDDE3EE);

    public override ToyCard Card => new("GEARS", Title: ("齿轮", "Gears"), Hint: ("转动摇柄", "Drag the crank round"));

    private static Cog[] Train => field ??= MakeTrain();

    private static Shape[] Wheels => field ??= [.. Train.Select(cog => cog.Model())];

    private static Shape Axle => field ??= Shape.Dome(0.14f, 16).Turn(-90, 0, 0);

    private static Shape Lever => field ??= Shape.Extrude(Outline.Stroke($"M0 0 L0 {Arm}", 0.46f), 0.2f, 0.09f);

    private static Shape Knob => field ??=
        Shape.Lathe([Knot.Corner(0.16f, 0), (0.18f, 0.12f), (0.42f, 0.36f), (0.3f, 0.62f), (0, 0.7f)], 32).Turn(-90, 0, 0);

    protected override void Build(SceneObject root)
    {
        Stage.Flat(root, Board).WithWall(0.3f).WithBackdrop(Art.Sprite("pegboard"));
        // The first wheel has 24 teeth, 15 degrees apart, so this threshold gives roughly one
        // click a tooth.
        var train = root.Add(new GestoreIngranaggi { suono = Sounds.Ratchet, sogliaSuono = 15 });
        train.pernoManovella = root.Child("Pivot").At(Train[0].Centre.WithZ(0));
        BuildCrank(root, train);
        var (plastic, steel) = (Materials.Plastic(), Materials.Metal(Steel));
        foreach (var (i, cog) in Train.Index())
        {
            var gear = root.Child("Gear").At(cog.Centre.WithZ(0)).Model(Wheels[i], plastic).With(new Ingranaggi());
            // The first axle stands further forward because the lever lies over that gear at -0.3.
            root.Child("Axle").At(cog.Centre.WithZ(i == 0 ? -0.4f : -0.2f)).Model(Axle, steel, shadow: false);
            train.ingranaggi.Add(gear);
            train.damping.Add(cog.Ratio);
        }

        // The lever hangs on the first gear, whose ratio is 1, so it keeps pace with the handle.
        train.ingranaggi[0].Child("Lever").At(0, 0, -0.3f).Model(Lever, Materials.Ceramic(Palette.Paper));
        root.Add(new MultiDragRigidbody2DNuovo
        {
            layerMask = LayerMask.Of(CrankLayer),
            distance = 0.02f,
            frequency = 6,
            linearDrag = 0,
            angularDrag = 2,
        });
    }

    /// <summary>The handle's body reaches over the whole first wheel, so that any point of that can be taken hold of.</summary>
    private static void BuildCrank(SceneObject root, GestoreIngranaggi train)
    {
        // StartAngle is clockwise from twelve and AtAngle anticlockwise from the right, so 55
        // becomes 35, and the knob starts near (0.32, -1.42).
        var place = Train[0].Centre + Vector2.AtAngle(90 - StartAngle) * Arm;
        var handle = train.manovella = root.Child("Handle").At(place.WithZ(-0.4f)).Turned(0, 0, -StartAngle).OnLayer(CrankLayer);
        handle.Model(Knob, Materials.Ceramic(Color.Hex(0xEE5A52)));
        handle.Add(new CircleCollider2D { Radius = Train[0].Radius + 0.1f, Center = new(0, -Arm) });
        handle.Add(new Body2D { GravityScale = 0, AngularDrag = 0.9f });
        // In the handle's turned frame, (0, -Arm) is the first wheel's centre, so the handle
        // swings round that point.
        handle.Add(new HingeJoint2D { Anchor = new(0, -Arm) });
    }

    private static Cog[] MakeTrain()
    {
        var crank = new Cog(24, Palette.Sun, new(-0.58f, -2.05f));
        var right = crank.Driving(12, 15, Palette.Coral);
        var left = crank.Driving(16, 108, Palette.Sky);
        var top = left.Driving(18, 88, Palette.Amber);
        var idler = top.Driving(8, 10, Palette.Paper);
        // The crank must stay first, because Build and BuildCrank take Train[0] as the pivot.
        // Ratios depend on the end teeth and the number of meshes: the last gear is four meshes
        // away, so it turns at +24/12 = 2.
        return
        [
            crank, right, left, top, idler,
            crank.Driving(10, -35, Palette.Violet), right.Driving(20, 103, Palette.Leaf), idler.Driving(12, 4, Palette.Teal),
        ];
    }
}
