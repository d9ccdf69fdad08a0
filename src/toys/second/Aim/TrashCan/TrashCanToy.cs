/*
 * Sets up the paper-ball scene and registers the template that TrashCanManager throws. Build lays
 * out the room, the bin, an invisible pane before the camera and the waiting ball, then adds the
 * manager and links its Scored signal to the bin's effects. The manager finds its children by
 * name, so trash_can and view must keep theirs. The bin's drawn shape and its colliders are made
 * separately from the same Mouth, Foot and BinHeight, which keeps them in line.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>A waste-paper basket on a study floor, and paper balls to lob into it.</summary>
public sealed class TrashCanToy : ToyTemplate
{
    /// <summary>
    /// Used for both the pane and NextPaperBall, so the waiting ball hangs at the depth from which
    /// thrown ones leave.
    /// </summary>
    public const float ThrowingDistance = 2.9f;
    public const float BallMass = 1.2f;
    public const float BallDrag = 0.4f;
    public const float BinHeight = 1.35f;

    private const float BallRadius = 0.17f;
    private const float Mouth = 0.72f;
    private const float Foot = 0.52f;
    private const int Staves = 14;

    public override ToyCard Card => new("TRASHCAN", Title: ("扔纸团", "Paper ball"), Hint: ("向纸篓滑，越长越远", "Swipe up: longer flies farther"));

    /// <summary>
    /// Shade follows distance from the centre: dents at 0.8 of the radius or less are darkest,
    /// bumps at 1.05 or more lightest.
    /// </summary>
    private static Shape Ball => field ??= Shape.Sphere(BallRadius, sides: 14).Roughen(0.06f, 0.06f, seed: 3).Faceted()
        .Paint(point => Color.Mix(Palette.Mist.Darker(0.12f), Palette.Paper, Maths.Fraction(0.8f, 1.05f, point.Length() / BallRadius)));

    /// <summary>
    /// Wires twisted 40 degrees each way cross to form the mesh.
    /// </summary>
    private static Shape Bin => field ??=
        (Wire(40) + Wire(-40)).Ring(22).Paint(Palette.Coral)
        + (Shape.Torus(Mouth, 0.055f).Move(0, BinHeight)
           + Shape.Vessel([Knot.Corner(Foot + 0.02f, 0), (Foot + 0.06f, 0.24f)], 0.04f)).Paint(Color.Hex(0xE2544A));

    public override void AddTo(Content content)
    {
        base.AddTo(content);
        // The manager's Start requires this path, so the template has to be registered before the
        // scene runs.
        content.AddTemplate(TrashCanManager.BallPath, BuildBall);
    }

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Mint, position: new(0, 1.5f, -12.5f), angles: new(26, 0, 0), fieldOfView: 58);
        stage.WithoutGround().Light.Owner.Turned(56, 35, 0);
        stage.UiCounter(fromTop: 215, size: 140);
        Study.Build(root.Child("Study").At(0, TrashCanManager.FloorY));
        var basket = BuildBin(root.Child("trash_can"));

        // Flicks are measured on this unseen pane, and balls leave from it.
        stage.Camera.Owner.Child("Pane").At(0, 0, ThrowingDistance)
            .Add(new BoxCollider3D { Size = new(12, 12, 0.01f), IsTrigger = true, PassesThrough = LayerMask.All });
        root.Child("NextBall").Model(Ball, Materials.Matte(), shadow: false).Add<NextPaperBall>();
        // The manager takes its scoring sound from view and its throwing sound from the root, so
        // these two sources can't trade places.
        root.Child("view").Add(new AudioSource { Clip = Sounds.Collect });
        root.Add(new AudioSource { Clip = Sounds.Swish });
        var manager = root.Add<TrashCanManager>();
        // The basket is only the visible child, so the jiggle leaves the staves and the scoring
        // trigger still.
        manager.Scored.Add(basket.Add(new Jiggle { Swell = new(0.07f, -0.07f, 0.07f) }).Play);
        manager.Scored.Add(basket.Child("Sparkle").At(0, BinHeight).AddParticles(Effects.Sparkle).Play);
    }

    /// <summary>
    /// t rises from 0 at the foot to 1 at the rim. With a twist of 40, t = 0.5 gives radius 0.62,
    /// height 0.675 and a turn of 20 degrees.
    /// </summary>
    private static Shape Wire(float twist) => Shape.Traced(
        5, t => Quaternion.Euler(0, twist * t, 0) * new Vector3(Maths.Mix(Foot, Mouth, t), BinHeight * t, 0), 0.0195f, sides: 3);

    private static SceneObject BuildBin(SceneObject bin)
    {
        // The wall widens by 0.2 over a height of 1.35, a lean of about 8.4 degrees.
        var lean = MathF.Atan2(Mouth - Foot, BinHeight) * Maths.RadiansToDegrees;
        for (var i = 0; i < Staves; i++)
        {
            // Flat boxes stand in for the round wall, leaving the inside hollow. The spoke turns
            // about the bin's axis and the stave sits 0.62 out along it. At the rim each stave has
            // 2 * pi * 0.72 / 14 = 0.323 to cover, so a width of 0.33 closes the ring.
            bin.Child("Spoke").Turned(0, 360f * i / Staves, 0)
                .Child("Stave").At(0, BinHeight / 2, (Foot + Mouth) / 2).Turned(lean, 0, 0)
                .Add(new BoxCollider3D { Size = new(0.33f, BinHeight, 0.05f) });
        }

        // Giay recognises the trigger by this name. It spans heights 0.1 to 0.9, well under the
        // rim at 1.35, so a ball has to drop inside to count.
        bin.Child(Giay.ScoringTrigger).At(0, 0.5f)
            .Add(new CylinderCollider3D { Radius = Foot - 0.1f, Height = 0.8f, IsTrigger = true });
        return bin.Child("Basket").Model(Bin, Materials.Plastic());
    }

    /// <summary>
    /// The manager requires the Body3D on each new ball to push it, and Giay reports the hit or
    /// clears a miss.
    /// </summary>
    private static void BuildBall(SceneObject ball)
    {
        ball.Model(Ball, Materials.Matte())
            .With(new SphereCollider3D { Radius = BallRadius, Surface = new(0.8f, 0.25f) })
            .With(new Body3D { Mass = BallMass, Drag = BallDrag, AngularDrag = 4, AngularVelocity = new(25, 8, 0) })
            .With(new SuonoOnCollision { suoni = [Sounds.CardFlip.Pitched(0.7f)], sogliaRumore = 1, vibrazione = 0 })
            .Add<Giay>();
    }
}
