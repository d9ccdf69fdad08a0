using KVB;

namespace Pacifolium.SecondToys;

/// <summary>A lit bulb that sails past a brick wall at night.</summary>
public sealed class LampToy : ToyTemplate
{
    private const float WallZ = -1.4f;
    private const float BrickWidth = 1.15f;
    private const float BrickHeight = 0.5f;
    private const int Columns = 8;
    private const int Courses = 30;
    private static readonly Color Night = Color.Hex(0x2A2745);
    private static readonly Color Brick = Color.Hex(0x80688A);

    public override ToyCard Card => new("LAMP", Title: ("打灯泡", "Light bulbs"), Hint: ("点中飞过的灯泡", "Tap the flying bulb"));

    private static Shape Wall => field ??=
        Shape.Many(Columns * Courses, LayBrick)
        + Shape.Flat(Outline.Rectangle(12, 18)).Move(0, 0, 0.02f).Paint(Brick.Darker(0.45f));

    private static ParticleStyle Sparks => Effects.Starburst with
    {
        Burst = 45,
        Colors = [Palette.Sun, Palette.Amber, Palette.Paper],
        Lifetime = (0.35f, 0.8f),
        Speed = (3, 10),
    };

    public override void AddTo(Content content)
    {
        base.AddTo(content);
        content.AddTemplate(LampManager.LampPath, Bulb.Build);
    }

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Night, height: 11.4f, target: new(0, -0.5f, -3.5f)).WithoutGround();
        (stage.Camera.SkyLight, stage.Camera.GroundLight) = (Color.Hex(0x6468A8), Color.Hex(0x45406E));
        (stage.Light.Color, stage.Light.Intensity, stage.Light.ShadowStrength) = (Palette.Mist, 0.3f, 0);
        stage.UiCounter();

        root.Child("Wall").At(0, -0.5f, WallZ).Model(Wall, Materials.Matte(), shadow: false);
        root.Child("Window").At(0, 0.1f, WallZ - 0.2f).Sprite(Art.Sprite("window").Sized(4.4f), order: -1);
        root.Child("Shatterer").Add(new Shatterer { Count = 22, Force = 4.5f, Drift = new(0, 1.5f, -1) });
        root.Add(new AudioSource { Clip = Sounds.GlassShatter });
        root.Add<LampManager>().Burst.Add(root.Child("Sparks").AddParticles(Sparks).BurstAt);
    }

    private static Shape LayBrick(int index)
    {
        var (course, column) = Math.DivRem(index, Columns);
        var x = (column - Columns / 2 + 0.25f + course % 2 * 0.5f) * BrickWidth;
        var shade = float.Abs(MathF.Sin(index * index * 0.37f));
        return Shape.Box(BrickWidth - 0.05f, 0.1f, BrickHeight - 0.05f, 0).Taper(0.93f).Turn(-90, 0, 0)
            .Move(x, (course - Courses / 2) * BrickHeight, -0.03f)
            .Paint(Color.Mix(Brick, Palette.Coral, shade * 0.2f).Darker(index % 5 * 0.03f));
    }
}
