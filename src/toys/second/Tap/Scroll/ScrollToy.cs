/*
 * Builds the hanging scroll, its button, sounds and animator. A tap makes ScrollerManager raise
 * the flag that starts Unroll; the clip lets the roller down and up again, and its events lower
 * the flag and later reopen the button and add spin. The clip doesn't touch the picture:
 * ScrollSheet stretches it from its top to wherever the roller is, and ScrollWhirr sets the
 * roller's loop by the spin. The manager and the clip find parts by path, so names and nesting
 * must stay in step with them.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>A landscape scroll that hangs over a side table, with the button that lets it down.</summary>
public sealed class ScrollToy : ToyTemplate
{
    private const float Width = 3.4f;
    private const float Length = 5.6f;
    private const float Top = 3.4f;
    private const float RestingLength = 3.1f;
    private const float RollRadius = 0.34f;
    private const float TableY = -3.75f;
    private const float Seconds = 1.9f;
    private static readonly Color Rosewood = Color.Hex(0x8A4B38);
    private static readonly Color Brocade = Color.Hex(0x2F7F86);
    private static readonly Color Lacquer = Color.Hex(0xE2544A);

    public override ToyCard Card => new("SCROLL", Title: ("卷轴", "Scroll"), Hint: ("按红色按钮展开", "Press the red button"));

    /// <summary>
    /// Timed to the Unroll clip: the first rustle lasts 0.7 s and goes with the drop, and the
    /// second starts at 1.4 s, when the roller turns back, and ends with the clip at 1.9 s.
    /// </summary>
    private static SoundClip Unrolling => field ??=
        (Sounds.BigButtonDown.Sound + Rustle(0.7f, [70, 25]).At(0.05f) + Sounds.Pluck("D4").Sound.At(0.55f) * 0.5f
         + Sounds.Pluck("A4").Sound.At(0.7f) * 0.5f + Rustle(0.5f, [30, 90]).At(1.4f)).Clip();

    /// <summary>
    /// One unit high and hanging down from its origin, with y from -1 to 0, so that ScrollSheet can
    /// use the length as the y scale.
    /// </summary>
    private static Shape Paper => field ??= Shape.Sheet(1, 1, (u, v) => new((u - 0.5f) * Width, v - 1, 0));

    private static Shape Hanger => field ??=
        Shape.Capsule(0.1f, Width + 0.4f).Turn(0, 0, 90).Paint(Rosewood)
        + Shape.Rod((1.1f, 0.05f, 0), (0, 0.62f, 0.2f), 0.022f).Paired().Paint(Lacquer)
        + (Shape.Sphere(0.09f).Move(0, 0.62f, 0.2f) + Shape.Sphere(0.14f).Move(Width / 2 + 0.2f, 0).Paired()).Paint(Palette.Sun);

    /// <summary>
    /// The second set of spots is turned by 36 degrees, half the 72 between five places on the
    /// ring, and so sits between the first.
    /// </summary>
    private static Shape Roll => field ??=
        Shape.Cylinder(RollRadius, Width + 0.04f).Paint(Brocade)
        + Shape.Ellipsoid(0.04f, 0.3f, 0.17f, sides: 8).Row(7, (0, 0.46f)).Ring(5, RollRadius).Paint(Palette.Sun)
        + Shape.Ellipsoid(0.04f, 0.09f, 0.09f, sides: 6).Row(6, (0, 0.46f)).Ring(5, RollRadius).Turn(0, 36, 0).Paint(Palette.Paper)
        + Knob.Move(0, Width / 2).Paired(Vector3.UnitY);

    private static Shape Knob =>
        Shape.Cylinder(0.38f, 0.1f).Move(0, 0.04f).Paint(Palette.Sun)
        + Shape.Lathe([(0.18f, 0), (0.16f, 0.16f), (0.3f, 0.36f), (0.22f, 0.54f), (0, 0.6f)]).Stripes(6, Lacquer, Palette.Page);

    protected override void Build(SceneObject root)
    {
        Stage.Studio(root, Palette.Butter, height: 10.4f, pitch: 8).WithWall(0.25f).WithBackdrop(Art.Sprite("tearoom"));
        root.Child("Hanger").At(0, Top).Model(Hanger, Materials.Plastic());

        // At rest ScrollSheet shows 3.1 / 5.6, about 0.55, of the picture, counted from its top.
        var roller = root.Child("Roller").At(0, Top - RestingLength, -RollRadius + 0.05f);
        // Axle lays the roll on its side, so the manager's spin about the roll's own y axis runs
        // about the horizontal, apart from the turn that the clip gives to Roller.
        roller.Child("Axle").Turned(0, 0, -90).Child("scroll").Model(Roll, Materials.Plastic());
        var picture = Materials.Matte();
        picture.Texture = Art.Texture("landscape", 680);
        root.Child("Sheet").At(0, Top).Model(Paper, picture).Add(new ScrollSheet { Roller = roller, FullLength = Length });

        // The manager compares the name of the object hit, so the collider belongs here and not on
        // the cap. Its radius of 0.8 reaches a little past the button's 0.66.
        var button = root.Child(ScrollerManager.ButtonName).At(0, TableY + 0.28f, -1.4f).Turned(-42, 0, 0)
            .Model(Shape.Cylinder(0.66f, 0.4f, 0.08f), Materials.Metal(Palette.Sun, gloss: 0.6f), shadow: false)
            .With(new SphereCollider3D { Radius = 0.8f });
        button.Child("Cap").At(0, 0.28f).Model(Shape.Cylinder(0.52f, 0.3f, 0.14f), Materials.Ceramic(Lacquer), shadow: false);

        root.Add(new AudioSource { Clip = Unrolling });
        root.AddAnimator(new StateGraph(new MotionClip("Idle", 1, loops: true), Unroll())
            .When(ScrollerManager.ClickFlag, "Idle", "Unroll").After("Unroll", "Idle"));
        // The loop plays from the start at volume 0, and ScrollWhirr makes it heard once the roll
        // spins.
        roller.With(new AudioSource { Clip = Sounds.WhirrLoop, Loop = true, PlayOnWake = true, Volume = 0 })
            .Add(new ScrollWhirr { Scroller = root.Add<ScrollerManager>() });
    }

    private static Sound Rustle(float seconds, Sweep ticks) =>
        (Timbre.Hiss(seconds, [1800, 2800]).Rough(40, 0.6f) + Timbre.Rasp(seconds, ticks) * 0.4f).Swell(0.3f) * 0.3f;

    private static MotionClip Unroll()
    {
        // Drop is 3.1 - 5.6 = -2.5. Divided by the radius of 0.34 it gives about -7.35 radians, or
        // -421 degrees, the turn of a roll that doesn't slip.
        const float Drop = RestingLength - Length;
        const float Turn = Drop / RollRadius * Maths.RadiansToDegrees;
        // The flag has to be down before the clip returns to Idle, or Idle would lead straight
        // into another Unroll.
        return new MotionClip("Unroll", Seconds)
            .Shift("button/Cap", (0, 0, 0, 0), (0.05f, 0, -0.14f, 0), (0.3f, 0, 0, 0))
            .Shift("Roller", (0, 0, 0, 0), (0.7f, 0, Drop, 0, Ease.OutCubic), (1.4f, 0, Drop, 0), (Seconds, 0, 0, 0, Ease.InQuad))
            .Turn("Roller", (0, 0, 0, 0), (0.7f, Turn, 0, 0, Ease.OutCubic), (1.4f, Turn, 0, 0), (Seconds, 0, 0, 0, Ease.InQuad))
            .Event(0.1f, (ScrollerManager self) => self.SetPlay())
            .Event(Seconds - 0.02f, (ScrollerManager self) => self.AnimFinish());
    }
}
