/*
 * Builds the minigolf scene and connects it to the Minigolf component that runs the game. Build
 * first lays out course and garden, then creates the component, and the later steps fill in its
 * fields. The tee must exist before BuildAim, which hangs the arrow, the guide and the touch sheet
 * on it. Touches on that sheet drive aiming and putting, while the hole's trigger reports the
 * ball. Putted and Holed carry the news back to sounds and the flag.
 */
using static Pacifolium.FirstToys.GolfModels;

namespace Pacifolium.FirstToys;

/// <summary>A putting green among toadstools, with a hole that moves on.</summary>
public sealed class MinigolfToy : ToyTemplate
{
    /// <summary>
    /// The touch sheet has this layer to itself here, and the touch ray is masked to it, so ball,
    /// walls and toadstools can't block the finger.
    /// </summary>
    private const int AimLayer = 8;
    private const float BallRadius = 0.65f;
    private const float WallThickness = 4;
    /// <summary>
    /// One radius above the green, so that the ball rests on y = 0.
    /// </summary>
    private static readonly Vector3 Tee = new(0, BallRadius, -9);
    private static readonly Surface Cushion = new(Friction: 0, Bounce: 0.8f);
    /// <summary>
    /// Here Y stands for z. The game starts at the first spot and goes through them in order, so
    /// each must lie on the green and clear of the toadstools.
    /// </summary>
    private static readonly Vector2[] HoleSpots = [new(0, 2), new(-6, 11), new(5.8f, 2), new(0, 13), new(6, 12)];
    private static readonly (float X, float Z, float Size)[] Toadstools =
        [(-6.2f, 1, 1.6f), (2.7f, 10.5f, 1.1f), (6.3f, -5, 1.3f), (-2.6f, 8.5f, 1)];

    public override ToyCard Card =>
        new("MINIGOLF", Title: ("迷你高尔夫", "Minigolf"), Hint: ("向后拉再松手", "Pull back from the ball, let go"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Color.Hex(0xC9E6A6), height: 42, pitch: 54, target: new(0, 0, 1.6f)).WithFloor(LawnLevel);
        BuildCourse(root.Child("Course"));
        BuildGarden(root.Child("Garden").At(0, LawnLevel));

        var game = root.Add(new Minigolf { applauso = Sounds.Applause, scrittaPunti = stage.Counter(fromTop: 230) });
        game.spawer = root.Child("Tee").At(Tee);
        game.Putted.Add(game.spawer.Add(new AudioSource { Clip = Sounds.BilliardKnock }).Play);
        BuildBall(root.Child("Ball").At(Tee), game);
        BuildAim(game);
        BuildHole(root, game);
    }

    private static void BuildCourse(SceneObject course)
    {
        course.Model(Green, Materials.Matte(), shadow: false);
        // The top face lies exactly at y = 0, and the box reaches 4 units past the green on all
        // sides, under the walls.
        course.Add(new BoxCollider3D { Center = new(0, -2, 0), Size = new(Width + 8, 4, Length + 8) });
        course.Child("Kerb").Model(Kerb, Materials.Matte(Color.Hex(0xE8B274)));
        course.Child("TeeMat").At(Tee.WithY(0)).Model(TeeMat, Materials.Matte(), shadow: false);
        foreach (var side in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
        {
            var outside = new Vector3(Width + WallThickness, 20, Length + WallThickness);
            // Takes the wall's thickness along the axis of its side and the full extent along the
            // others. For the right side that is (4, 20, 37), centred at x = 11, so the inner face
            // stands at x = 9, the edge of the green.
            var size = Vector3.Lerp(outside, new(WallThickness), Vector3.Abs(side));
            course.Add(new BoxCollider3D { Center = side * outside / 2, Size = size, Surface = Cushion });
        }

        foreach (var (x, z, size) in Toadstools)
        {
            // The capsule is centred on the ground and scaled with the model. Its great height
            // lets the ball meet the straight side and not a rounded end, which would push it up
            // or down.
            course.Child("Toadstool").At(x, 0, z).Scaled(size).Model(Toadstool, Materials.Plastic())
                .Add(new CapsuleCollider3D { Radius = 0.85f, Height = 12, Surface = Cushion });
        }
    }

    private static void BuildGarden(SceneObject garden)
    {
        var mill = garden.Model(Garden, Materials.Matte())
            .Child("Mill").At(-7.6f, 0, 19.8f).Scaled(0.8f).Model(Mill, Materials.Matte());
        mill.Child("Sails").At(0, 4.8f, -2.3f).Turned(22, 0, 0).Model(Sails, Materials.Matte()).Add(new Rotazione { velocita = -30 });
    }

    private static void BuildBall(SceneObject ball, Minigolf game)
    {
        var dimple = Shape.Disc(0.065f, 6).Move(0, 0.008f).Paint(Palette.Mist);
        ball.Model(Shape.Sphere(BallRadius).Paint(Color.White).Scatter(70, dimple), Materials.Plastic());
        ball.Add(new SphereCollider3D { Radius = BallRadius });
        game.pallina = ball.Add(new Body3D { Drag = 0.8f, AngularDrag = 0.8f });
        ball.Add(new Rumore3D { suoni = [Sounds.WoodKnock], sogliaRumore = 1.5f, noVibrazione = true });
        game.sciaPallina = ball.Add(new Trail
        {
            Width = BallRadius * 1.4f,
            WidthAlong = Curve.Lines((0, 1), (1, 0)),
            Lifetime = 0.45f,
            Color = Palette.Paper.WithAlpha(0.5f),
        });
    }

    private static void BuildAim(Minigolf game)
    {
        // Arrow and guide hang on the tee and not on the ball, so they stay put when it rolls
        // away. Minigolf shows them during aiming.
        game.freccia = game.spawer.Child("Arrow").Model(Arrow, Materials.Unlit(), shadow: false).Hidden();
        game.traiettoria = game.spawer.Child("Guide").Model(Guide, Materials.Unlit(Palette.Paper), shadow: false).Hidden();

        // A thin sheet level with the ball's centre, so that every putt is level too.
        game.trigger = game.spawer.Child("Trigger").Scaled(Minigolf.RestingTriggerScale).OnLayer(AimLayer)
            .With(new BoxCollider3D { Size = new(1, 0.001f, 1), Center = new(0, -0.0005f, 0), IsTrigger = true });
        var touch = game.trigger.Add(new Touchable { layerMask = LayerMask.Of(AimLayer), lunghezzaRaycast = 300 });
        touch.onPress.Add(game.OnPress);
        touch.onKeep.Add(game.OnKeep);
        touch.onRelease.Add(game.Lancia);
    }

    private static void BuildHole(SceneObject root, Minigolf game)
    {
        game.posizioniBuche = [.. HoleSpots.Select(spot => root.Child("Spot").At(spot.X, 0, spot.Y))];
        game.buca = root.Child("Hole").At(game.posizioniBuche[0].LocalPosition).Model(Cup, Materials.Matte(), shadow: false);
        // Sits level with the ball's centre. Radii of 0.45 and 0.65 touch at a distance of 1.1,
        // just inside the cup's rim at 1.15.
        game.buca.Add(new SphereCollider3D { Radius = 0.45f, Center = Vector3.Up * BallRadius, IsTrigger = true });
        game.buca.Add<TriggerCallback>().callbackEnter.Add(game.TriggerBuca);
        game.Holed.Add(game.buca.Add(new AudioSource { Clip = Sounds.Holed }).Play);
        game.Holed.Add(game.buca.Child("Flag").Model(Flag, Materials.Unlit()).Add<Jiggle>().Play);
        // Hangs on the root, so a burst stays behind at the old spot while the hole moves on.
        game.particelleVittoria = root.Child("Confetti").Scaled(3.5f).AddParticles(Effects.Confetti);
    }
}
