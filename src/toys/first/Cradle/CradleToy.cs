/*
 * Builds the cradle's scene from its constants. Build sets the stage, base and frame, then has
 * BuildBall hang the five balls, whose colliders it hands to ImpactRow2D, and lets fingers drag
 * what lies on the balls' layer. The threads and shadows are siblings of the balls, not children,
 * and CradleBall and OmbraCradle make them follow. The joints, threads and frame share the same
 * heights, so these should be changed through the constants.
 */
namespace Pacifolium.FirstToys;

/// <summary>Five steel balls hung in a frame, on a study desk.</summary>
public sealed class CradleToy : ToyTemplate
{
    private const int BallLayer = 8;
    private const int BallCount = 5;
    private const float Radius = 0.46f;
    private const float BaseTop = 0.4f;
    private const float RestHeight = 1.5f;
    private const float RailHeight = 5.8f;
    /// <summary>
    /// The ceiling is centred 2 above this and is 4 high, so its underside lies here.
    /// </summary>
    private const float HighestReach = 3.5f;
    private const float RailDepth = 1.05f;
    private const float HalfSpan = 2.7f;
    /// <summary>
    /// Distance from the rail to a resting ball's centre, 5.8 - 1.5 = 4.3, used for both the joint
    /// and the length of the threads.
    /// </summary>
    private const float Drop = RailHeight - RestHeight;
    private static readonly Color Brass = Color.Hex(0xF5CF7A);

    public override ToyCard Card =>
        new("NEWTON", Title: ("牛顿摆", "Newton's cradle"), Hint: ("拉起小球再松手", "Pull a ball aside, let go"));

    private static SoundClip Clack => field ??=
        (Timbre.Click(4200) + Timbre.Ring(2900, 0.06f, Partials.Metal) * 0.6f + Timbre.Thump(700, 0.02f) * 0.4f).Room().Clip();

    private static Shape Frame => field ??= MakeFrame();

    /// <summary>
    /// Modelled downwards from an origin at rail height, so that turning the object swings the
    /// threads about the rail. They end at 0.46 - 4.3 = -3.84, the top of the ball.
    /// </summary>
    private static Shape Threads => field ??=
        (Shape.Rod((0, 0, RailDepth), (0, Radius - Drop, 0), 0.014f, sides: 6).Paint(Palette.Paper)
         + Shape.Torus(0.09f, 0.03f, 12).Turn(0, 0, 90).Move(0, 0, RailDepth).Paint(Palette.Sun)).Paired(Vector3.UnitZ)
        + Shape.Cylinder(0.075f, 0.14f, sides: 12).Move(0, Radius - Drop + 0.03f).Paint(Palette.Sun);

    protected override void Build(SceneObject root)
    {
        Stage.Studio(root, Color.Hex(0xD9B48A), height: 14, pitch: 13, target: new(0, 4.35f, 0))
            .WithoutGround().WithBackdrop(Art.Sprite("study"));

        root.Child("Base").At(0, BaseTop / 2)
            .Model(Shape.Box(6.1f, BaseTop, 2.9f, 0.14f), Materials.Wood(Color.Hex(0x9A5B3A)), shadow: false);
        var chrome = Materials.Plastic();
        chrome.Matcap = Art.Texture("chrome", 256);
        root.Child("Frame").Model(Frame, Materials.Metal(Brass), shadow: false);

        // Keeps a ball low enough that it cannot be lifted past its neighbours.
        root.Child("Ceiling").At(0, HighestReach + 2).Add(new BoxCollider2D { Size = new(20, 4) });
        // The spread runs the query here, so the balls are built at once and the row gets their
        // colliders from left to right.
        root.Add(new ImpactRow2D { Balls = [.. Enumerable.Range(0, BallCount).Select(i => BuildBall(root, i, chrome))] });
        root.Add(new MultiDragRigidbody2DNuovo
        {
            layerMask = LayerMask.Of(BallLayer),
            distance = 0.02f,
            frequency = 3,
            linearDrag = 8,
        });
    }

    private static CircleCollider2D BuildBall(SceneObject root, int index, Material chrome)
    {
        // Integer division makes index 2 the middle: the balls stand at -1.84, -0.92, 0, 0.92 and
        // 1.84, one diameter apart, so they just touch.
        var x = (index - BallCount / 2) * 2 * Radius;
        var ball = root.Child($"Ball{index}").At(x, RestHeight).OnLayer(BallLayer)
            .Model(Shape.Sphere(Radius, 36), chrome, shadow: false);
        ball.Add(new Body2D { GravityScale = 4, Drag = 0.04f, FreezesRotation = true });
        // The distance equals the gap between anchor and resting ball, so the joint starts neither
        // stretched nor slack.
        ball.Add(new SpringJoint2D { ConnectedAnchor = new(x, RailHeight), Distance = Drop, Frequency = 0 });
        var threads = root.Child("Threads").At(x, RailHeight).Model(Threads, Materials.Plastic(), shadow: false);
        ball.Add(new CradleBall { Threads = threads, Knock = Clack });
        root.Child("Shadow").At(x, BaseTop).Turned(90, 0, 0).Sprite(Art.Sprite("shadow").Sized(Radius * 2.5f))
            .Add(new OmbraCradle { parent = ball, quota = BaseTop + 0.01f, yParentMassima = RestHeight + 0.45f });

        // The row only trades speeds. This core lets a dragged ball push its neighbours instead of sinking into them.
        ball.Add(new CircleCollider2D { Radius = Radius * 0.92f, Surface = new(Friction: 0) });
        // The row is given this full-size collider rather than the smaller core.
        return ball.Add(new CircleCollider2D { Radius = Radius, Surface = new(Friction: 0) });
    }

    private static Shape MakeFrame()
    {
        const float Bend = 0.4f;
        const float Wire = 0.075f;
        // The post stops one Bend below the rail. The arc, centred at (2.3, 5.4), leads from its
        // top at (2.7, 5.4) to the rail's end at (2.3, 5.8).
        var post = Shape.Rod((HalfSpan, BaseTop), (HalfSpan, RailHeight - Bend), Wire, sides: 14)
            + Shape.Arc(Bend, Wire, 0, 90).Move(HalfSpan - Bend, RailHeight - Bend)
            + Shape.Cylinder(0.17f, 0.14f, sides: 16).Move(HalfSpan, BaseTop + 0.05f);
        var rail = Shape.Rod((Bend - HalfSpan, RailHeight), (HalfSpan - Bend, RailHeight), Wire, sides: 14);
        // Mirrored twice: the post sideways for the other end of the rail, then the whole side in
        // depth for the second rail.
        return (post.Paired() + rail).Move(0, 0, RailDepth).Paired(Vector3.UnitZ);
    }
}
