namespace Pacifolium.Kit;

// Falling over and diving. The falls end lying still; the dives end back on the feet.
public static partial class FigureMoves
{
    /// <summary>Goes over backward like a plank.</summary>
    public static FigureMove Topple => new(
        (0, Dazed),
        (0.25f, Dazed.At(0, -0.08f).Tip(-12).Legs(0, 0, 0, 0).Arms(20, 80, 10).Look(-10)),
        (0.5f, Dazed.At(-0.08f, -0.32f).Tip(-42).Legs(0, 0, 10, 5).Arms(70, 50, 10).Look(8)),
        (0.66f, OnBack(-0.55f).Legs(25, 5, 35, 5).Arms(60, 60, 10)),
        (0.82f, OnBack(-0.58f, 0.06f).Legs(60, 15, 70, 10)),
        (1.1f, OnBack(-0.58f)),
        (1.3f, OnBack(-0.58f).Look(0, 22)))
    { Impact = 0.66f };

    /// <summary>Totters back, sits down with a bump and flops over.</summary>
    public static FigureMove Stagger => new(
        (0, Dazed),
        (0.22f, Dazed.At(-0.03f, -0.15f).Feet(-0.3f, 0).Lean(-20, 15).Left(60, 70, 20).Right(-20, 80, 20)),
        (0.46f, Dazed.At(-0.05f, -0.38f).Feet(-0.3f, -0.5f).Lean(-16, -15).Left(-20, 90, 20).Right(70, 60, 20)),
        (0.72f, Seated),
        (1, Seated.Lean(14, 0, 8).Look(10, 0, 14).Arms(15, 28, 10)),
        (1.3f, OnBack(-0.7f).Legs(50, 20, 40, 30)),
        (1.6f, OnBack(-0.7f).Look(0, -22)))
    { Impact = 0.72f };

    /// <summary>Is knocked off its feet and lands on its back well behind.</summary>
    public static FigureMove FlyBack => new(
        (0, Dazed.Lean(-15).Look(-22)),
        (0.18f, Dazed.At(0.42f, -0.45f).Tip(-45).Legs(20, 40, 5, 25).Arms(75, 40, 15).Look(-18)),
        (0.4f, Dazed.At(0.55f, -1).Tip(-95).Legs(45, 25, 25, 45, 14).Arms(80, 55, 15).Look(10)),
        (0.66f, OnBack(-1.5f).Legs(70, 15, 55, 20).Arms(50, 70, 10)),
        (0.84f, OnBack(-1.7f, 0.14f).Legs(45, 15, 60, 20)),
        (1.04f, OnBack(-1.8f)),
        (1.4f, OnBack(-1.8f).Look(0, 22)))
    { Impact = 0.66f };

    /// <summary>Spins on the spot, sinks to its knees and falls on its face.</summary>
    public static FigureMove Crumple => new(
        (0, Dazed),
        (0.3f, Dazed.At(0.03f).Tip(0, 170, 8).Legs(0, 5, 25, 70).Arms(0, 85, 10).Look(-15)),
        (0.65f, Dazed.At(-0.04f).Tip(0, 360, -6).Legs(18, 35, 18, 35).Arms(0, 50, 10).Look(-10, 0, 14)),
        (0.95f, Dazed.At(-0.23f, 0.1f).Tip(4, 360).Legs(4, 95, 4, 95).Lean(-6).Look(-12, 0, -10)),
        (1.3f, OnFace.Legs(0, 75, 0, 60)),
        (1.6f, OnFace))
    { Impact = 1.3f };

    /// <summary>From a run into a forward roll.</summary>
    public static FigureMove SprintRoll =>
        Rolling(Stand.Tip(25).Legs(60, 40, -30, 50).Left(-40, 24, 70).Right(70, 20, 70), 0.35f);

    /// <summary>From a crouch, high through a forward roll.</summary>
    public static FigureMove Somersault => Rolling(Crouch, 0.75f);

    /// <summary>Dives flat, slides on its belly and gets up.</summary>
    public static FigureMove BellySlide => new(
        (0, Crouch),
        (0.3f, Flying.At(0.28f).Tip(62)),
        (0.6f, Flying.At(-0.28f).Tip(78).Legs(-15, 40, -15, 30)),
        (1.05f, Flying.At(-0.3f).Tip(76).Legs(-12, 70, -12, 20).Arms(60, 95, 5)),
        (1.35f, Crouch.At(-0.24f).Tip(30).Arms(60, 25, 10)),
        (1.6f, Stand))
    { Impact = 0.6f };

    private static Stance Flying => Glad.Legs(-8, 10, -8, 10).Arms(155, 28, 5).Look(-32);

    private static Stance Seated => Dazed.At(-0.44f, -0.62f).Tip(-12).Legs(78, 5, 82, 10, 16).Arms(40, 60, 20).Look(-10);

    private static Stance OnFace => Dazed.At(-0.31f, 0.35f).Tip(81, 360).Legs(-4, 8, -4, 14, 14).Arms(25, 110, 10).Look(0, 35);

    private static Stance OnBack(float forward, float lift = 0) =>
        Dazed.At(lift - 0.32f, forward).Tip(-81).Legs(-4, 6, 2, 14, 18).Arms(-22, 82, 8);

    private static FigureMove Rolling(Stance start, float height)
    {
        var ball = Glad.Legs(105, 125, 105, 125).Lean(38).Look(32).Arms(60, 20, 80);
        return new(
            (0, start),
            (0.28f, Flying.At(0.2f + height * 0.5f).Tip(65)),
            (0.52f, ball.At(0.3f + height).Tip(140)),
            (0.76f, ball.At(0.1f + height * 0.6f).Tip(235)),
            (0.98f, ball.At(-0.17f).Tip(320)),
            (1.15f, Glad.At(-0.18f).Tip(360).Legs(52, 104, 52, 104).Lean(20).Arms(50, 45, 20)),
            (1.4f, Glad.Tip(360).Legs(0, 0, 0, 0)))
        { Impact = 1.15f };
    }
}
