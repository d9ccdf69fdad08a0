using KVB;

namespace Pacifolium.SecondToys;

/// <summary>The shredder and its belt. Only the rollers are solid: the rest is a picture, drawn for this very view.</summary>
internal static class GrinderMachine
{
    public const float FloorY = -0.7f;
    public const float RollerTop = 1.25f;

    /// <summary>Half the width of the hopper at its rim, and down at the rollers.</summary>
    public const float Mouth = 2, Throat = 1.6f;

    private const float ViewHeight = 9.8f;
    private const float RimY = 2.1f;
    private const float RollerRadius = 0.86f;
    private const float RollerSpeed = 130;
    private const int Discs = 6;
    private const float DiscPitch = 0.56f;
    private const int Teeth = 9;

    /// <summary>The share of the picture's height that lies below the hopper's near lip.</summary>
    private const float FrontShare = 0.222f;
    private static readonly Vector3 Place = new(0, 0, -5.5f);
    private static readonly Color Steel = Color.Hex(0xE4EAF6);
    private static readonly Color Gunmetal = Color.Hex(0x3A4062);

    /// <summary>A disc of hooked teeth, which point the way that it turns.</summary>
    private static Outline Cutter =>
        (Outline.Circle(0.7f, 18) + Outline.Polygon((-0.06f, 0.55f), (-0.16f, 1), (0.16f, 0.88f), (0.36f, 0.55f)).Ring(Teeth))
        .Scale(RollerRadius);

    private static Shape Roller => field ??=
        Shape.Many(Discs, i => Shape.Extrude(Cutter, DiscPitch * 0.4f, 0)
            .Turn(0, 0, i * 9).Move(0, 0, (i - (Discs - 1) / 2f) * DiscPitch))
            .Paint(point => Color.Mix(Gunmetal, Steel, Maths.Fraction(RollerRadius * 0.62f, RollerRadius * 0.9f, point.XY.Length())))
        + Shape.Cylinder(0.42f, 2 * Throat, 0, sides: 12).Turn(90, 0, 0).Paint(Palette.Ink);

    /// <summary>Sets up the view and returns the machine.</summary>
    public static SceneObject Build(SceneObject root, float beltY)
    {
        var works = Art.Sprite("works");
        var stage = Stage.Studio(root, Palette.Lilac, ViewHeight, pitch: 65, target: new(0, 1.5f, -4.15f))
            .Orthographic().WithoutGround().WithBackdrop(works);
        stage.Light.Owner.Turned(62, 30, 0);
        BuildFront(stage.Camera.Owner, works);
        root.Child("BeltShadows").At(GrinderManager.WaitingPlace.WithY(beltY))
            .Model(Shape.Plane(4, 2.2f), Materials.ShadowCatcher(Palette.SoftInk), shadow: false);

        var machine = root.Child("Machine").At(Place);
        for (var side = 0; side < 4; side++)
            BuildSlope(machine.Child("Side").Turned(0, side * 90, 0).Child("Slope"));
        foreach (var side in (int[])[-1, 1])
        {
            machine.Child("Roller").At(side * RollerRadius * 0.84f, RollerTop - RollerRadius, side * DiscPitch / 4 - 0.15f)
                .Model(side > 0 ? Roller : Roller.Mirror(Vector3.UnitX), Materials.Plastic(), shadow: false)
                .Add(new Rotazione { velocita = side * RollerSpeed });
        }

        machine.Child("Blades").At(0, RollerTop - 1.2f).Tagged(SceneTags.Hammer)
            .Add(new BoxCollider3D { Size = new(2 * Throat, 2, 2 * Throat), IsTrigger = true });
        return machine;
    }

    /// <summary>Shows the bottom of the picture again at the depth of the near lip, where it hides the rollers' ends.</summary>
    private static void BuildFront(SceneObject view, Sprite works)
    {
        var depth = Vector3.Dot(Place + new Vector3(0, RimY, -Mouth) - view.Position, view.Forward);
        view.Child("Front").At(0, (FrontShare - 1) * ViewHeight / 2, depth)
            .Sprite(works.Cropped(new Rect(0, 0, 1, FrontShare)).Sized(ViewHeight * Screen.Width / Screen.Height));
    }

    private static void BuildSlope(SceneObject slope)
    {
        var (foot, top) = (new Vector2(Throat, RollerTop - 0.3f), new Vector2(Mouth + 0.05f, RimY - 0.05f));
        slope.At(((foot + top) / 2).WithZ(0)).Turned(0, 0, (top - foot).Heading)
            .Add(new BoxCollider3D { Size = new(Vector2.Distance(foot, top), 0.06f, 2 * Mouth + 0.1f) });
    }
}
