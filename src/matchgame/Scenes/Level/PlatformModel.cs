/*
 * Assembles the platform around an origin at the bottom of the slab: a collider and a mesh of the
 * same size, the points above the saucers and the hole, the animated lid, the merge effect and a
 * trigger zone. Build gives these parts to a Platform component and then that component to the
 * zone, so the zone comes last. The slab's size comes from TrayPlan, so it follows the tray's bay
 * when that changes.
 */
using static Pacifolium.MatchGame.TrayPlan;

namespace Pacifolium.MatchGame;

/// <summary>The platform: a slab with two saucers, and between them a hole under a starred lid.</summary>
internal static class PlatformModel
{
    private const float SlotX = 1.13f;
    private const float SlotRadius = 0.6f;
    private const float HoleRadius = 0.42f;
    private const float Hover = 0.55f;

    private static Vector3 Size => new(2 * BayHalfWidth, PlatformHeight, Shoulder - Near);

    /// <summary>
    /// Meshed at first use and kept, so building the scene again reuses the same shape.
    /// </summary>
    private static Shape Slab => field ??= Shape.Detailed(0.7f, MakeSlab);

    private static Shape Lid => field ??= Shape.Cylinder(HoleRadius, 0.05f).Paint(Palette.Amber)
        + Shape.Extrude(Outline.Star(5, 0.3f, 0.15f, 0.04f), 0.1f).Turn(90, 0, 0).Move(0, 0.03f).Paint(Palette.Butter);

    public static global::Platform Build(SceneObject root)
    {
        // Raised by half its height, the collider spans 0 to PlatformHeight, just as the grounded
        // slab does.
        var body = root.Child("Platform").At(BayCenter).With(new BoxCollider3D { Size = Size, Center = new(0, PlatformHeight / 2, 0) });
        body.Child("Slab").Model(Slab, Materials.Matte(), shadow: false);
        var platform = body.Add(new global::Platform
        {
            LeftPoint = body.Child("LeftPoint").At(-SlotX, PlatformHeight + Hover),
            RightPoint = body.Child("RightPoint").At(SlotX, PlatformHeight + Hover),
            CenterPoint = body.Child("CenterPoint").At(0, PlatformHeight + Hover).Scaled(0.75f),
            HoleAnimator = Hole(body.Child("Hole").At(0, PlatformHeight + 0.04f)),
            MergerEffect = MergeEffect(body.Child("MergeEffect").Hidden()),
            MergeBackSpeed = 9,
            MergeBackRotSpeed = 14,
            MergeSpeed = 6,
            MergeScaleSpeed = 3,
            InpulseForce = 11,
        });

        const float ZoneHeight = 1.5f;
        // The zone runs from the slab's top to 1.5 above it and stops 0.05 short of each side. As
        // a trigger it notices items without holding them up.
        body.Child("Zone").At(0, PlatformHeight + ZoneHeight / 2)
            .With(new BoxCollider3D { Size = new(Size.X - 0.1f, ZoneHeight, Size.Z - 0.1f), IsTrigger = true })
            .Add(new PlatformZone { Platform = platform });
        return platform;
    }

    private static Animator Hole(SceneObject hole)
    {
        // A painted well, since the slab is solid: its far wall lit and its near wall in shade.
        hole.Child("Pit").At(0, -0.02f).Turned(90, 0, 0).Sprite(Art.Sprite("pit").Sized(2 * HoleRadius));
        hole.Child("Lid").Model(Lid, Materials.Plastic(), shadow: false);
        // The clips find the lid by its node name. Opening shrinks it to nothing in 0.12 s;
        // closing keeps it hidden until 0.1 s, then grows it with a slight overshoot while it
        // turns through 144 degrees.
        return hole.AddAnimator(
            new MotionClip("Shut", 1, loops: true),
            new MotionClip(global::Platform.OpenState, 0.12f).Scale("Lid", (0, 1), (0.12f, 0)),
            new MotionClip(global::Platform.CloseState, 0.35f).Scale("Lid", (0, 0), (0.1f, 0), (0.35f, 1, Ease.OutBack))
                .Turn("Lid", (0.1f, 0, -144, 0), (0.35f, 0, 0, 0)));
    }

    private static SceneObject MergeEffect(SceneObject effect)
    {
        // Shared by both emitters so that the glints and the ring start together.
        const float UntilTheyMeet = 0.16f;
        var flat = effect.Child("Flat").At(0, 0.7f).Turned(90, 0, 0);
        flat.Child("Glints")
            .AddParticles(Effects.Sparkle with { Burst = 22, Speed = (3, 9), Size = (0.3f, 0.6f), Delay = UntilTheyMeet }, true);
        flat.Child("Ring").AddParticles(Effects.Ring with { Size = 3, Colors = [Palette.Sun], Delay = UntilTheyMeet }, true);
        return effect;
    }

    private static Shape MakeSlab()
    {
        var saucer = Shape.Torus(SlotRadius, 0.05f).Paint(Palette.Teal)
            + Shape.Cylinder(SlotRadius, 0.03f).Paint(Palette.Mint.Darker(0.06f));
        var pit = Shape.Torus(HoleRadius + 0.02f, 0.055f).Paint(Palette.Amber.Darker(0.12f));
        var studs = Shape.Bead(0.05f).Paint(Palette.Amber).Row(5, new Vector3(0.22f, 0, 0)).Centered();
        // The trimmings are modelled around height 0 and lifted together onto the slab's top. The
        // saucers lie at plus and minus SlotX, right under LeftPoint and RightPoint.
        return Shape.Box(Size, 0.16f).Grounded().Paint(Palette.Page)
            + (saucer.Move(SlotX, 0).Paired() + pit + studs.Move(0, 0, 0.78f) + studs.Move(0, 0, -0.78f)).Move(0, PlatformHeight);
    }
}
