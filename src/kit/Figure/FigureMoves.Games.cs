/*
 * Builds the celebrating loops, the rope loops and the throw. Cheer, FistPump and Dance spell out
 * one half and let Alternate add the mirror images, so the 8 stances of Dance fill 16 steps of
 * 0.25 seconds. HoldRope and PullRope share Braced and its footholds, so going from one to the
 * other moves no foot. Throw plays once, starting and ending on Stand.
 */
namespace Pacifolium.Kit;

// Celebrating, the tug of war and throwing.
public static partial class FigureMoves
{
    /// <summary>How high the hands hold a rope, which runs along z.</summary>
    public const float RopeHeight = 0.7f;

    /// <summary>Jumps with both arms in the air.</summary>
    public static FigureMove Cheer => FigureMove.Alternate(
        1.5f,
        Glad.At(-0.13f).Lean(10).Arms(30, 45, 110),
        Glad.At(0.3f).Legs(5, 55, -5, 70, 14).Lean(-6, 0, 6).Look(-14, 0, 6).Arms(10, 132, 5),
        Glad.At(-0.01f).Lean(-3).Look(-8).Arms(15, 115, 25));

    /// <summary>Pumps one fist, then the other.</summary>
    public static FigureMove FistPump => FigureMove.Alternate(
        1.6f,
        Pumping.At(-0.1f).Lean(8, -8).Right(35, 40, 120),
        Pumping.At(-0.01f).Lean(-5, -8, 12).Look(-12, 0, 8).Right(20, 128, 5),
        Pumping.At(-0.09f).Lean(5, -8, 4).Right(35, 55, 115),
        Pumping.At(-0.01f).Lean(-5, -8, 12).Look(-12, 0, 8).Right(20, 128, 5));

    /// <summary>Sways and waves, kicks, flaps its elbows and shimmies, to one side and then the other.</summary>
    public static FigureMove Dance => FigureMove.Alternate(
        4,
        Groove.At(-0.12f).Arms(30, 40, 100),
        Groove.At(-0.04f, 0, 0.11f).Lean(0, 0, 16).Look(-6, 0, 10).Left(0, 75, 15).Right(0, 135, 15),
        Groove.At(-0.13f).Arms(10, 100, 40),
        Groove.At(0, 0, -0.08f).Tip(0, 25, 8).Legs(-4, 8, 75, 15).Lean(-10).Look(-6, -20).Left(80, 30, 20).Right(-45, 45, 20),
        Groove.At(-0.14f).Lean(12).Look(-10).Arms(0, 25, 125),
        Groove.At(0.14f).Legs(15, 50, 15, 50, 20).Look(-10).Arms(0, 88, 125),
        Groove.At(-0.13f).Tip(0, -28).Lean(6, 44).Look(0, -14, -8).Arms(20, 50, 90),
        Groove.At(-0.06f).Tip(0, 28).Lean(6, -44).Look(0, 14, 8).Arms(20, 50, 90));

    public static FigureMove HoldRope => FigureMove.Cycle(1.6f, Braced, Braced.At(-0.11f, -0.06f).Lean(-11).Look(8));

    /// <summary>
    /// An arm's swing is measured from the chest, so as the chest goes back from 4 to -30 degrees,
    /// the left arm's swing drops from 66 to 30. Against the hips that is 62 and then 60, so the
    /// arm keeps nearly the same slope while the body hauls.
    /// </summary>
    public static FigureMove PullRope => FigureMove.Cycle(
        0.7f,
        Braced.At(-0.1f, 0).Lean(4).Look(-2).Left(66, 0, 10, 34).Right(48, 0, 40, 46).Feeling(Mood.Dazed),
        Braced.At(-0.16f, -0.13f).Lean(-30, 8).Look(12).Left(30, 0, 15, 32).Right(8, 0, 50, 50).Feeling(Mood.Dazed));

    /// <summary>An underarm toss with the right hand.</summary>
    public static FigureMove Throw => new(
        (0, Stand),
        (0.3f, Stand.At(-0.1f, -0.04f).Feet(0.16f, -0.12f).Lean(16, 24).Look(-12, -20).Left(35, 30, 40).Right(-65, 24, 15)),
        (0.48f, Stand.At(-0.08f, 0.08f).Feet(0.16f, -0.12f).Lean(12, -14).Look(-10, 12).Left(-20, 32, 25).Right(80, 12, 10)),
        (0.65f, Stand.At(-0.04f, 0.09f).Feet(0.16f, -0.12f).Lean(5, -20).Look(-6, 18).Left(-30, 35, 25).Right(118, 18, 20)),
        (1.05f, Stand))
    { Impact = 0.48f };

    /// <summary>
    /// Holds the left arm still, so the stances set only the right one; in the mirrored half the
    /// two change places.
    /// </summary>
    private static Stance Pumping => Glad.Feet(0, 0, 0.07f).Left(-15, 48, 85, 30);

    /// <summary>
    /// The footholds stay put while At and Tip move the hips, so the legs bend to follow. The kick
    /// and the jump call Legs to give them up.
    /// </summary>
    private static Stance Groove => Glad.Feet(0, 0, 0.09f);

    private static Stance Braced =>
        Stand.At(-0.09f, -0.04f).Feet(0.2f, -0.2f, 0.05f).Lean(-8).Look(6).Left(48, 0, 15, 34).Right(28, 0, 45, 48);
}
