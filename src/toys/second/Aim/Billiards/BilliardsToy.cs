/*
 * Sets up the table, the hidden rack, the cue ball, the aiming line and the cue, then joins them
 * through a BilliardsManager on the root. The manager looks up "desk/red" and an AudioSource from
 * its owner when it starts, so those names and places must stay. While a shot is aimed, the
 * manager stretches the line and CueStick keeps its parent on the ball; the Struck signal then
 * sets off the jab and the knock.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>A pool table seen from above, with its length, the x axis, up the screen.</summary>
public sealed class BilliardsToy : ToyTemplate
{
    /// <summary>
    /// Balls are modelled large and scaled down by BallScale: 1.35 times 0.1 gives the table's
    /// radius of 0.135. The collider shrinks with its object, so it uses this radius as well.
    /// </summary>
    private const float ModelRadius = PoolTable.BallRadius / BilliardsManager.BallScale;
    /// <summary>
    /// One diameter and a hair, 0.274, so that racked balls do not start out overlapping.
    /// </summary>
    private const float Spacing = PoolTable.BallRadius * 2 + 0.004f;
    private const int GripLayer = 28;
    private static readonly int[] RackOrder = [1, 10, 3, 11, 8, 2, 6, 13, 4, 9, 12, 5, 14, 15, 7];
    private static readonly int[] Colors = [0xF9C935, 0x2F6FD6, 0xE8453C, 0x8455C9, 0xF78B2E, 0x1E8A4C, 0x93343A, 0x22232F];

    public override ToyCard Card => new("BILLIARDS", Title: ("台球", "Billiards"), Hint: ("把白球向后拉，松手", "Pull back from the white ball"));

    /// <summary>
    /// In order of place in the rack, not of number: entry 4 is ball 8.
    /// </summary>
    private static Shape[] ObjectBalls => field ??= [.. RackOrder.Select(Numbered)];

    private static Shape Cue => field ??= Shape.Rod((0, 0), (-4, 0), 0.028f, 0.062f).Paint(Color.Hex(0xF0D3A0))
        .Band(-0.03f, 1, Palette.Sky, Vector3.UnitX).Band(-0.16f, -0.03f, Palette.Paper, Vector3.UnitX)
        .Band(-5, -2.4f, Color.Hex(0x6B3328), Vector3.UnitX).Band(-2.46f, -2.38f, Palette.Sun, Vector3.UnitX)
        .Band(-3.7f, -3, Palette.Ink, Vector3.UnitX);

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Color.Hex(0x44507A), position: new(0.06f, 10, 0), angles: new(90, 90, 0))
            .Orthographic(4.2f).WithFloor(-0.6f);
        stage.Light.Owner.Turned(48, 225, 0);
        root.Add(new PhysicsTuning3D { Scale = 10, Splits = 4 });
        var desk = root.Child("desk");
        PoolTable.Build(desk);
        // This rack stays hidden as the pattern that Refresh copies, so its own balls never come
        // into play.
        BuildRack(desk.Child("red").At(1.2f, 0).Hidden());

        var white = BuildBall(desk.Child("white").At(BilliardsManager.HeadSpot), Shape.Sphere(ModelRadius).Paint(Palette.Paper))
            .Tagged(SceneTags.CueBall).With(new WhiteBall());

        // A finger need not land exactly on so small a ball.
        white.Child("Grip").Tagged(SceneTags.CueBall).OnLayer(GripLayer)
            .Add(new SphereCollider3D { Radius = ModelRadius * 2.2f, IsTrigger = true, PassesThrough = LayerMask.All });

        // Lies flat on the table, and is kept apart from the ball so that the line does not roll
        // with it.
        var sight = root.Child("Sight").Turned(90, 90, 0);
        var line = sight.Child("Line").Scaled(0);
        line.Child("Arrow").Scaled(0.12f, 0.075f).Sprite(Art.Sprite("arrow").Pivoted(0.5f, 0));

        root.Add(new AudioSource { Clip = Sounds.Holed });
        var game = root.Add(new BilliardsManager
        {
            this_camera = stage.Camera,
            white_ball = white,
            white_body = white.Require<Body3D>(),
            white_trail = line,
        });
        var cue = root.Child("Cue").At(2, -0.53f, 2.2f).Model(Cue, Materials.Plastic());
        game.Struck.Add(cue.Add(new CueStick { Game = game, Sight = sight }).Jab);
        game.Struck.Add(cue.Add(new AudioSource { Clip = Sounds.WoodKnock, Volume = 0.6f }).PlayIfOn);
    }

    private static void BuildRack(SceneObject rack)
    {
        var next = 0;
        // The count is tested only between rows, so RackSize must fill whole rows: 1 + 2 + 3 + 4 +
        // 5 is 15. Any other size would run past the end of RackOrder.
        for (var row = 0; next < BilliardsManager.RackSize; row++)
        {
            for (var place = 0; place <= row; place++)
            {
                // Rows lie 0.866 (half the root of 3) spacings apart and each is centred on z = 0,
                // so neighbours form equilateral triangles. Row 2 has its balls at z = -0.274, 0
                // and 0.274.
                var ball = rack.Child($"Ball{RackOrder[next]}").At(row * Spacing * 0.866f, 0, (place - row / 2f) * Spacing);
                BuildBall(ball.Turned(90, 90, 0), ObjectBalls[next++]).Tagged(SceneTags.Hammer).Add<RedBall>();
            }
        }
    }

    private static SceneObject BuildBall(SceneObject ball, Shape shape) => ball.Scaled(BilliardsManager.BallScale)
        .Model(shape, Materials.Ceramic())
        .With(new SphereCollider3D { Radius = ModelRadius, Surface = new(0.02f, 0.94f) })
        .With(new Body3D { Mass = 0.7f, Drag = 0.45f, AngularDrag = 0.45f })
        .With(new RollingResistance { Braking = 0.35f })
        .With(new AudioSource { Clip = Sounds.BilliardKnock });

    private static Shape Numbered(int number)
    {
        // Colours repeat after eight: ball 9 takes index 0, the yellow of ball 1, but as a band on
        // white.
        var color = Color.Hex(Colors[(number - 1) % Colors.Length]);
        var ball = Shape.Sphere(1, sides: 20).Paint(number > Colors.Length ? Palette.Paper : color).Band(-0.6f, 0.6f, color)
            .Band(-2, -0.86f, Palette.Paper, Vector3.UnitZ);
        // Bends the flat digits round the ball at a radius of about 1.03, just clear of the unit
        // sphere, over the white spot painted at -z.
        var digits = Shape.Flat(Outline.Text($"{number}", 0.52f).Centered()).Paint(Palette.Ink)
            .Warp(point => point.WithZ(-MathF.Sqrt(1.06f - point.LengthSquared())));
        return (ball + digits).Scale(ModelRadius);
    }
}
