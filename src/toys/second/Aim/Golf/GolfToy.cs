/*
 * Assembles the golf scene and registers the ball as a template, so that the ball on the green at
 * the start and those added by taps come from the same BuildBall. GolfManager sits on the root and
 * finds the "trail" there by name. Its Putted signal plays the knock, and Holed sets off the
 * confetti and the flag.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>A putting green with a flag, and as many balls as one likes.</summary>
public sealed class GolfToy : ToyTemplate
{
    private const float Radius = 0.19f;
    private const int Dimples = 70;

    public override ToyCard Card => new("GOLF", Title: ("高尔夫", "Golf"), Hint: ("点草地放球，后拉推杆", "Tap to place, pull to putt"));

    private static Shape Ball => field ??= Shape.Sphere(Radius, sides: 18).Paint(Color.White) + Shape.Many(Dimples, Dimple);

    public override void AddTo(Content content)
    {
        base.AddTo(content);
        content.AddTemplate(GolfManager.BallPath, BuildBall);
    }

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Course.Rough, height: 10.6f, pitch: 54, target: new(0, -0.7f, 0.2f), fieldOfView: 38);
        stage.WithoutGround().Light.Owner.Turned(55, 50, 0);
        stage.UiCounter().Shadowed();
        // Lowers the course by a ball's radius, to -0.668, so that a ball centred at BallHeight
        // rests on the turf.
        Course.Build(root.Child("Course").At(0, GolfManager.BallHeight - Radius));
        BuildBall(root.Child("golf_ball").At(-0.3f, GolfManager.BallHeight, -1.4f));
        root.Child("trail").Scaled(0).Child("Arrow").Turned(0, 0, 180).Scaled(1, 0.12f)
            .Sprite(Art.Sprite("arrow").Sized(2).Pivoted(0.5f, 0));

        // The trigger's radius is 0.34 - 0.19 = 0.15 and it lies level with the balls' centres, so
        // a ball touches it just as its centre crosses the rim of the cup.
        var hole = root.Child("Hole").At(Course.Hole.WithY(GolfManager.BallHeight)).Tagged(Shatterer.ShatterableTag)
            .With(new SphereCollider3D { Radius = Course.CupRadius - Radius, IsTrigger = true });
        root.Add(new AudioSource { Clip = Sounds.Holed });
        var manager = root.Add<GolfManager>();
        manager.Putted.Add(root.Child("Putter").Add(new AudioSource { Clip = Sounds.PlasticKnock }).PlayIfOn);
        manager.Holed.Add(hole.Child("Confetti").Scaled(0.5f).AddParticles(Effects.Confetti with { Burst = 40 }).Play);
        // Needs the flag that Course.Build has made, so it must come after that call.
        manager.Holed.Add(root.Require("Course/Flag").Add(new Jiggle { Swell = new(0.2f, -0.08f, 0.2f) }).Play);
    }

    private static void BuildBall(SceneObject ball)
    {
        // The model and its PopIn are on a child, apart from the collider and body on the ball
        // itself.
        ball.Child("Model").Model(Ball, Materials.Plastic()).Add(new PopIn { Seconds = 0.2f });
        ball.Tagged(SceneTags.Target)
            .With(new SphereCollider3D { Radius = Radius, Surface = new(0.7f, 0.4f) })
            .With(new Body3D { Mass = 0.7f, Drag = 0.5f, AngularDrag = 0.5f })
            .With(new RollingResistance { Braking = 1.2f })
            .With(new AudioSource { Clip = Sounds.RubberKnock, Volume = 0.4f, PlayOnWake = true })
            .Add<GolfBall>();
    }

    private static Shape Dimple(int index)
    {
        const float GoldenAngle = 137.508f;
        // Equal steps in height cover equal areas of a sphere, and the golden angle keeps turning
        // each dimple away from the last, so they spread evenly. Heights run from 0.986 down to
        // -0.986, which avoids the poles.
        var height = 1 - 2 * (index + 0.5f) / Dimples;
        var outward = (Vector2.AtAngle(index * GoldenAngle) * MathF.Sqrt(1 - height * height)).WithZ(height);
        // The disc is first set on top of the ball, then swung from there to its own direction, so
        // it lies flat against the surface.
        return Shape.Disc(Radius * 0.13f, sides: 6).Move(0, Radius).Turn(Quaternion.Between(Vector3.Up, outward))
            .Paint(Color.Hex(0xD5DAE3));
    }
}
