/*
 * Builds the boxing and bat moves from a few shared stances. Punches go through Punch and blows
 * taken through Reel, while the uppercut and the bat swing list their own keys. Each stance step
 * replaces what it sets and keeps the rest, so poses built on Guarded or Lunging keep those
 * planted feet until Feet or Legs is called, and a change to either base reaches the moves built
 * on it.
 */
namespace Pacifolium.Kit;

// Boxing and the bat. A punch lands just before it ends, since that is when the other figure reels.
public static partial class FigureMoves
{
    public static FigureMove Guard => FigureMove.Cycle(0.6f, Guarded, Guarded.At(-0.1f).Lean(11, 14).Arms(48, 16, 92, 18));

    public static FigureMove RightPunch => Punch(
        Guarded.At(-0.09f, -0.05f).Lean(2, 38).Look(0, -32).Right(5, 30, 120),
        Lunging.Lean(14, -38).Look(-10, 30).Right(108, 0, 4, -30));

    public static FigureMove LeftPunch => Punch(
        Guarded.At(-0.09f, -0.04f).Lean(2, -18).Look(0, 16).Left(10, 28, 120),
        Lunging.Lean(14, 42).Look(-10, -34).Left(108, 0, 4, -34));

    public static FigureMove LowPunch => Punch(
        Guarded.At(-0.14f, -0.04f).Lean(10, 40).Look(-6, -32).Right(-30, 28, 100),
        Lunging.At(-0.19f, 0.2f).Lean(28, -36).Look(-24, 28).Right(100, 0, 6, -28));

    /// <summary>
    /// Legs gives up the footholds at 0.68, so the body leaves the ground after the blow. The last
    /// key is Guarded, where the Guard loop begins.
    /// </summary>
    public static FigureMove Uppercut => new(
        (0, Guarded),
        (0.32f, Guarded.At(-0.22f).Lean(28, 40).Look(-22, -30).Right(-35, 22, 85)),
        (0.48f, Lunging.At(-0.02f, 0.24f).Lean(2, -28).Look(-10, 22).Right(100, 8, 55, -15)),
        (0.68f, Glad.At(0.32f, 0.26f).Legs(55, 90, -12, 20).Lean(-12, -42, 10).Look(-18, 25).Left(-15, 30, 90).Right(150, 32, 15)),
        (0.95f, Guarded.At(-0.14f, 0.1f).Feeling(Mood.Happy)),
        (1.15f, Guarded))
    { Impact = 0.48f };

    public static FigureMove HitOnTheRight =>
        Reel(Guarded.At(-0.06f, -0.13f).Lean(-20, -22, 10).Look(-18, -38, 12).Arms(35, 55, 60));

    public static FigureMove HitOnTheLeft =>
        Reel(Guarded.At(-0.06f, -0.13f).Lean(-20, 32, -10).Look(-18, 38, -12).Arms(35, 55, 60));

    public static FigureMove HitInTheBelly => Reel(Guarded.At(-0.12f, -0.2f).Lean(36).Look(10).Arms(30, 14, 75, 45));

    /// <summary>Raises a bat held in the right hand, brings it down and stands again.</summary>
    public static FigureMove SwingBat => new(
        (0, Stand.Right(20, 24, 60)),
        (0.45f, BatRaised),
        (0.64f, BatRaised.Lean(-20, 38).Right(165, 34, 70)),
        (0.8f, BatDown),
        (1.3f, BatDown.Lean(26, -26).Right(82, 4, 8, -8)),
        (1.8f, Glad.Right(20, 24, 60)),
        (2.3f, Glad.Right(20, 24, 70).Look(0, 0, 8)))
    { Impact = 0.8f };

    /// <summary>
    /// The head turns back by the 12 degrees that the chest turns, so the face stays ahead.
    /// </summary>
    private static Stance Guarded => Stand.At(-0.055f).Feet(0.13f, -0.13f, 0.05f).Lean(7, 12).Look(0, -12).Arms(52, 16, 88, 18);

    /// <summary>
    /// With the hips 0.2 forward, the right foot is about 0.455 from its hip joint, just inside the
    /// leg's 0.46. Hips set further from it would pull the foot off its foothold.
    /// </summary>
    private static Stance Lunging => Guarded.At(-0.09f, 0.2f).Feet(0.34f, -0.06f, 0.05f).Arms(25, 22, 110, 10);

    private static Stance BatRaised =>
        Stand.At(-0.04f, -0.05f).Feet(0.14f, -0.14f, 0.05f).Lean(-14, 30).Look(10, -26).Left(60, 35, 30).Right(150, 34, 55);

    private static Stance BatDown =>
        BatRaised.At(-0.12f, 0.1f).Lean(22, -22).Look(-14, 20).Left(-30, 35, 30).Right(100, 4, 5, -8);

    /// <summary>
    /// Ends with the arm still out, so another move must bring the guard back. Impact counts
    /// unstretched seconds: As scales the keys but not this value.
    /// </summary>
    private static FigureMove Punch(Stance drawn, Stance landed) =>
        new((0, Guarded), (0.14f, drawn), (0.28f, landed), (0.34f, landed)) { Impact = 0.28f };

    private static FigureMove Reel(Stance struck) => new(
        (0, Guarded.Feeling(Mood.Dazed)),
        (0.08f, struck.Feeling(Mood.Dazed)),
        (0.2f, struck.Feeling(Mood.Dazed)),
        (0.45f, Guarded));
}
