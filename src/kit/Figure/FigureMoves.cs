namespace Pacifolium.Kit;

/// <summary>
/// All that the figure can do, on the spot: <c>body.Mascot(color).AddAnimator(FigureMoves.Idle.As("Idle"))</c>.
/// This file holds standing and getting about.
/// </summary>
public static partial class FigureMoves
{
    public static FigureMove Idle => FigureMove.Cycle(
        2.4f,
        Stand.At(-0.008f),
        Stand.At(-0.02f, 0, 0.015f).Lean(1, 0, 2).Look(0, 16, -3).Arms(3, 25, 18),
        Stand.At(-0.008f),
        Stand.At(-0.02f, 0, -0.015f).Lean(1, 0, -2).Look(0, -16, 3).Arms(3, 25, 18));

    public static FigureMove Breathe => FigureMove.Cycle(
        2.6f,
        Stand.At(-0.03f).Lean(4).Look(3).Arms(4, 21, 14),
        Stand.At(-0.004f).Lean(-3).Look(-4).Arms(-3, 28, 20));

    /// <summary>Doubled over and out of breath.</summary>
    public static FigureMove Pant => FigureMove.Cycle(
        0.9f,
        Winded,
        Winded.At(-0.06f, -0.05f).Lean(20).Look(-4, 0, 5));

    public static FigureMove Run => FigureMove.Alternate(
        0.56f,
        Stand.At(0.06f).Tip(10).Legs(62, 30, -38, 55).Lean(4, 12).Look(-10, -9).Left(-55, 24, 70).Right(50, 20, 95),
        Stand.At(-0.05f).Tip(12).Legs(34, 52, 18, 115).Lean(6, 2, 3).Look(-10).Left(-10, 24, 85).Right(5, 24, 85),
        Stand.At(0.01f).Tip(11).Legs(-18, 18, 62, 95).Lean(5, -9, 2).Look(-11, 7).Left(38, 20, 95).Right(-42, 24, 75));

    /// <summary>A one-second leap for a figure whose object is carried through the arc.</summary>
    public static FigureMove Leap => Airborne(0, Stand.Tip(8).Legs(75, 105, 55, 100).Arms(20, 115, 25));

    /// <summary>Like <see cref="Leap"/>, with the legs wide in a stride.</summary>
    public static FigureMove Bound => Airborne(0, Stand.Tip(12).Legs(75, 25, -45, 50).Left(-50, 45, 30).Right(110, 35, 30));

    /// <summary>A star jump that rises by itself.</summary>
    public static FigureMove Hop => Airborne(0.6f, Stand.Legs(0, 8, 0, 8, 35).Arms(0, 125, 5).Look(-10).Feeling(Mood.Happy));

    /// <summary>Flailing through the air.</summary>
    public static FigureMove Fall => FigureMove.Alternate(
        0.5f,
        Dazed.Tip(-22, 0, 6).Legs(60, 70, -5, 25, 16).Left(50, 125, 20).Right(-30, 100, 45).Look(-12, 10),
        Dazed.Tip(-26).Legs(30, 20, 35, 100, 16).Left(0, 135, 10).Right(10, 75, 50).Look(-16));

    private static Stance Stand => Stance.Standing;

    private static Stance Dazed => Stand.Feeling(Mood.Dazed);

    private static Stance Glad => Stand.Feeling(Mood.Happy);

    private static Stance Crouch => Stand.At(-0.17f, -0.05f).Lean(26).Look(-16).Arms(-45, 26, 25);

    private static Stance Winded =>
        Dazed.At(-0.1f, -0.06f).Feet(0, 0, 0.06f).Lean(30).Look(2, 0, -4).Left(35, 14, 20).Right(30, 20, 85, 45);

    private static FigureMove Airborne(float height, Stance peak) => new(
        (0, Crouch),
        (0.16f, Stand.At(height * 0.5f).Legs(-8, 8, -14, 14).Lean(-4).Look(-10).Arms(120, 40, 15)),
        (0.48f, peak.At(height)),
        (0.8f, Stand.At(height * 0.45f).Legs(24, 22, 16, 22).Lean(6).Look(8).Arms(25, 70, 20)),
        (0.98f, Crouch.Arms(35, 45, 30)),
        (1.2f, Stand))
    { Impact = 0.98f };
}
