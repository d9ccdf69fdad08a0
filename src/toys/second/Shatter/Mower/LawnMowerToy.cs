using KVB;

namespace Pacifolium.SecondToys;

/// <summary>A little red mower in an overgrown garden.</summary>
public sealed class LawnMowerToy : ToyTemplate
{
    private static readonly Vector3 Parking = new(0.2f, 0, -5.6f);

    public override ToyCard Card => new("LAWNMOWER", Title: ("割草机", "Lawn mower"), Hint: ("按住，带着割草机走", "Hold to lead the mower"));

    private static Shape Mower => field ??= Shape.Detailed(0.7f, MakeMower);

    public override void AddTo(Content content)
    {
        base.AddTo(content);
        content.AddTemplate(LawnMowerManager.LawnPath, Lawn.Build);
    }

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Sage, pitch: 56, target: LawnMowerManager.LawnPlace, fieldOfView: 22);
        stage.WithoutGround().Light.Owner.Turned(48, 32, 0);
        Garden.Build(root.Child("Garden").At(LawnMowerManager.LawnPlace));
        root.Child("Shatterer").Add(new Shatterer
        {
            Count = 6,
            Force = 3.2f,
            Drift = new(0, 3.6f, 0),
            Lifetime = 0.9f,
            Destroys = true,
            Floor = _ => 0,
        });

        var car = root.Child("car").At(Parking).Turned(0, -80, 0)
            .With(new SphereCollider3D { Radius = 0.62f, IsTrigger = true })
            .With(new Body3D { IsKinematic = true })
            .With(new LawnMower())
            .With(new AudioSource());
        var body = car.Child("Body").Model(Mower, Materials.Plastic());

        root.Add(new AudioSource { Clip = Sounds.MotorLoop, Loop = true, PlayOnWake = true, Volume = LawnMowerManager.IdleVolume });
        var manager = root.Add<LawnMowerManager>();
        manager.Cut.Add(car.Add<Rustle>().Play);
        manager.Cut.Add(body.Add(new Jiggle { Swell = new(0.03f, -0.06f, 0.03f), Seconds = 0.25f }).Play);
    }

    private static Shape MakeMower()
    {
        var deck = Shape.Box(0.86f, 0.2f, 1.1f, 0.09f).Move(0, 0.22f)
            + Shape.Cone(0.47f, 0.22f, 0.36f, 0.05f).Move(0, 0.27f, 0.05f);
        var engine = Shape.Cylinder(0.24f, 0.05f, sides: 16).Row(3, (0, 0.065f)).Move(0, 0.46f, 0.05f).Paint(Palette.SoftInk)
            + Shape.Box(0.48f, 0.15f, 0.54f, 0.07f).Move(0, 0.62f, 0.03f).Paint(Palette.Paper)
            + Shape.Cylinder(0.14f, 0.05f, sides: 16).Move(0, 0.71f, 0.08f).Paint(Palette.Ink)
            + Shape.Cylinder(0.055f, 0.08f, sides: 10).Move(0.13f, 0.72f, -0.15f).Paint(Palette.Sun);
        var wheel = Shape.Cylinder(0.19f, 0.14f, 0.05f, sides: 16).Paint(Palette.Ink)
            + Shape.Cylinder(0.1f, 0.16f, sides: 12).Paint(Palette.Sun);
        var wheels = wheel.Turn(0, 0, 90).Grid(2, (0.98f, 0), 2, (0, 0, 0.76f)).Move(0, 0.19f);
        var bag = Shape.Box(0.56f, 0.36f, 0.46f, 0.12f).Turn(12, 0, 0).Move(0, 0.38f, -0.7f).Paint(Palette.Sun);
        var shafts = Shape.Rod((0.36f, 0.3f, -0.4f), (0.33f, 1.05f, -1.05f), 0.028f, sides: 8).Paired().Paint(Palette.Paper);
        var grip = Shape.Rod((-0.34f, 1.05f, -1.05f), (0.34f, 1.05f, -1.05f), 0.05f, sides: 8).Paint(Palette.Ink);
        return deck.Paint(Color.Hex(0xEE5A4F)) + engine + wheels + bag + shafts + grip;
    }
}
