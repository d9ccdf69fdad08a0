/*
 * Lays out the level's scenery along z, from behind StartZ to beyond the ring. Build places the
 * cached shapes: one lawn, eleven equal stretches of track that share their shapes, the two
 * chequered lines, and the ring with its stands. Flat surfaces that overlap sit at slightly
 * different heights, so that they do not flicker through each other.
 */
namespace Pacifolium.ActionPack;

/// <summary>A three-lane play track over a lawn, under flags, which ends in a boxing ring with the crowd round it.</summary>
internal static class RunnerSet
{
    public const float StartZ = -100;
    public const float FinishZ = 146;

    private const float StretchLength = 24;
    private const int Stretches = 11;
    private const float KerbX = 7.6f;
    private const float RingZ = 161;
    private const float RingHalf = 8.5f;

    /// <summary>Mown in stripes. It leaves the track bare, which saves shading those pixels twice.</summary>
    private static Shape Lawn => field ??= Shape.Many(44, i => (i < 33 ? Shape.Plane(70, 8).Move(35 + KerbX, 0)
        .Paired() : Shape.Plane(160, 8))
        .Move(0, 0, (i - 32.5f) * 8).Paint(Palette.Leaf.Lighter(0.14f + i % 2 * 0.12f)));

    /// <summary>
    /// The middle lane spans x -2 to 2 and each outer strip 2 to 7.6, with dashes at 2 and a solid
    /// line at 6. That makes the lanes 4 wide, which must agree with RunningMan.itemJG for items to
    /// stand in mid-lane.
    /// </summary>
    private static Shape Lanes => field ??= Shape.Plane(KerbX - 2, StretchLength).Move(KerbX / 2 + 1, 0).Paired()
        .Paint(Palette.Amber.Lighter(0.24f))
        + Shape.Plane(4, StretchLength).Paint(Palette.Sun.Lighter(0.2f))
        + Shape.Many(6, i => Shape.Plane(0.22f, 2.4f).Move(2, 0.02f, i * 4 - 10)).Paired().Paint(Palette.Paper)
        + Shape.Plane(0.22f, StretchLength).Move(6, 0.02f).Paired().Paint(Palette.Paper);

    private static Shape Kerbs => field ??= ShowProps.Cane(0.55f, StretchLength, 8, Palette.Teal).Turn(90, 0, 0).Move(KerbX, 0.2f).Paired();

    /// <summary>
    /// A depth of 30 shifted by -3 puts the floor from 18 before the ring's centre to 12 behind it,
    /// so it starts at z 143, just short of the finish line at 146.
    /// </summary>
    private static Shape Ring => field ??= Shape.Plane(2 * RingHalf + 1, 2 * RingHalf + 13).Move(0, -0.01f, -3)
            .Paint(Palette.Violet.Lighter(0.1f))
        + Shape.Disc(4.6f, sides: 40).Move(0, 0.01f).Paint(Palette.Lilac)
        + Shape.Flat(Outline.Star(5, 4, 2, 0.3f)).Turn(90, -55, 0).Move(0, 0.02f).Paint(Palette.Sun);

    /// <summary>
    /// The three roped sides are turned by -90, 0 and 90 degrees, so the one that faces the runner
    /// stays open as the way in.
    /// </summary>
    private static Shape Ropes => field ??= Shape.Capsule(0.6f, 4.6f, sides: 12).Paint(Palette.Teal)
            .Move(RingHalf, 1.7f, RingHalf).Paired().Paired(Vector3.UnitZ)
        + Shape.Many(3, side => Shape.Many(3, Rope).Turn(0, 90 * side - 90, 0));

    public static void Build(SceneObject root)
    {
        var ground = Materials.Flat();
        // Strips are 8 deep and counted from the finish: the first 33 lie before it as pairs that
        // start at x 7.6, and the last 11 span the full width beyond it, under the ring.
        root.Child("Lawn").At(0, -0.06f, FinishZ).Model(Lawn, Materials.Unlit(), shadow: false);
        Shape[] sights = [Avenue(), Gateway(), Playroom()];
        for (var i = 0; i < Stretches; i++)
        {
            // A stretch is placed by its centre, back from the finish: the first at 146 - 10.5 *
            // 24 = -106, the last at 134, whose far edge meets the line at 146.
            var stretch = root.Child("Stretch").At(0, 0, FinishZ + (i - Stretches + 0.5f) * StretchLength);
            stretch.Child("Lanes").Model(Lanes, ground, shadow: false);
            stretch.FarProp("Kerbs", Kerbs);
            stretch.FarProp("Sights", sights[i % sights.Length]);
        }

        var chequers = ShowProps.Mat(14, 2, 1, Palette.Ink.Lighter(0.2f), Palette.Paper);
        root.Child("StartLine").At(0, 0.04f, StartZ + 3).Model(chequers, ground, shadow: false);
        root.Child("FinishLine").At(0, 0.04f, FinishZ).Model(chequers, ground, shadow: false);
        root.FarProp("FinishArch", ShowProps.Arch(11)).At(0, 0, FinishZ);
        root.Child("Ring").At(0, 0, RingZ).Model(Ring, ground, shadow: false).FarProp("Ropes", Ropes);
        root.Stands(seats: 11).At(-1, 0, RingZ + 11).Scaled(2.2f);
        root.Stands(seats: 9).At(-12.5f, 0, RingZ - 1).Turned(0, -90, 0).Scaled(2.2f);
        root.Prop("Balloons", ShowProps.Balloons, shadow: false).At(-RingHalf, 3.6f, RingZ + RingHalf).Turned(0, -50, 0).Scaled(2.6f);
        root.Child("Ringside").At(0, 0, RingZ).Clouds(radius: 46, height: 19, count: 9);
    }

    private static Shape Rope(int level) =>
        Shape.Rod((-RingHalf, 1.1f + level, RingHalf), (RingHalf, 1.1f + level, RingHalf), 0.13f, sides: 8)
            .Paint(level == 1 ? Palette.Sun : Palette.Coral);

    private static Shape Avenue() =>
        (ShowProps.Tree + Shape.Disc(0.8f, sides: 14).Move(-0.1f, 0, 0.2f).Paint(Palette.Leaf.Darker(0.18f)))
            .Scale(2.3f).At((11, 0, -5), (-11.5f, 0, 5));

    private static Shape Gateway() => ShowProps.Pole(16, 0.22f).Move(KerbX + 1.4f, 0).Paired()
        + ShowProps.Bunting(new(-KerbX - 1.4f, 16, 0), new(KerbX + 1.4f, 16, 0), 1)
        + ShowProps.Balloons.Scale(1.8f).Move(10.5f, 0, 6).Paired();

    private static Shape Playroom() => ShowProps.BlockPile.Scale(2.2f).Turn(0, 20, 0).Move(11.5f, 0, 0).Paired();
}
