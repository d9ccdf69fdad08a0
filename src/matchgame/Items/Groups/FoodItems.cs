/*
 * Builds the "food" group from eight methods that stack or join simple solids. Toppings are
 * scattered, stuck on or painted while a part still lies in its own coordinates, because their
 * tests read the height or angle there. The finished part is then moved, and some items are leaned
 * as a whole at the end.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Snacks and treats.</summary>
internal static class FoodItems
{
    private static readonly Color Bun = Color.Hex(0xEBA04A);

    public static ItemGroup Group => new("food",
    [
        new("Burger", Burger, ItemFinish.Matte),
        new("Doughnut", Doughnut),
        new("IceCream", IceCream, ItemFinish.Matte),
        new("Pizza", Pizza, ItemFinish.Matte),
        new("Cupcake", Cupcake, ItemFinish.Matte),
        new("HotDog", HotDog, tilt: 5),
        new("Cheese", Cheese, ItemFinish.Matte, tilt: 30),
        new("Fries", Fries, ItemFinish.Matte),
    ]);

    /// <summary>
    /// The layers meet or slightly overlap from the bottom up: bun -29 to -15, patty -15.5 to -2.5,
    /// cheese to 0.5, tomato to 7.5, leaf 7 to 11. Changing one thickness means moving those above
    /// it.
    /// </summary>
    private static Shape Burger() =>
        Shape.Dome(42, 16).Scale(1, 0.68f, 1).Paint(Bun).Scatter(11, Dot(Cream, 3, 5), point => point.Y > 12).Move(0, 10)
        + Wafer(Lime, Outline.Star(9, 48, 40), 4).Lying().Move(0, 9) + Peg(Red, 41, 7, sides: 14).Move(0, 4)
        + Slat(Yellow, 70, 3, 70).Turn(0, 25, 0).Move(0, -1) + Puck(Brown, 43, 13).Move(0, -9) + Puck(Bun, 41, 14).Move(0, -22);

    private static Shape Doughnut()
    {
        Color[] sprinkles = [White, Yellow, Blue, Rose];
        // The ring still lies flat here, so y is its axis. The two colours part where the function
        // is zero, at a height of 7 + 2 sin(6 × angle), a wavy edge between 5 and 9. Sprinkles
        // start beyond 12 to stay clear of it, and Facing must come last.
        return Shape.Revolve(Round(18, 30, sides: 10), 18).Smoothed().Paint(Wood)
            .PaintWhere(point => 7 + 2 * MathF.Sin(6 * MathF.Atan2(point.Z, point.X)) - MathF.Abs(point.Y), Pink)
            .Scatter(22, i => Shape.Plane(10, 4).Move(0, 1)
                .Paint(sprinkles[i % sprinkles.Length]), point => MathF.Abs(point.Y) > 12).Facing();
    }

    private static Shape IceCream() =>
        (Peg(Wood, 2, 56, 22, 12).Bands(6, Wood, Toffee).Move(0, -28) + Egg(Pink, 52, 38, 52, 12).Move(0, 8)
        + Egg(Color.Hex(0x9FE6C4), 44, 38, 44, 12).Move(0, 32) + Ball(Red, 7, 8).Move(0, 55)).Lean(-18);

    private static Shape Pizza() =>
        (Plate(Yellow, "M0 -52 L38 32 Q0 44 -38 32Z", 11, 3) + Shape.Tube([(-35, 34), (0, 41), (35, 34)], 10, 8).Paint(Toffee)
        + Wafer(Red, Round(9, -14, 17) + Round(8, 13, 11) + Round(8, -1, -15), 14)
        + Decal(Green, Round(3, 2, 25, 5) + Round(3, -11, -1, 5) + Round(3, 0, -32, 5) + Round(3, 25, 23, 5), 11)).Lean(-20);

    /// <summary>
    /// Lying turns the star's 34 of thickness into height, so the taper that follows narrows the
    /// case along its height.
    /// </summary>
    private static Shape Cupcake() =>
        Wafer(Purple, Outline.Star(14, 36, 31), 34).Lying().Taper(1, 0.7f).Move(0, -17)
        + Spun(Cream, 14, (34, -1), (40, 7), (35, 15), (27, 17), (29, 24), (23, 30), (15, 32), (15, 39), (0, 45))
            .Scatter(12, Dot(Rose, 4, 5), point => point.Y > 6)
        + Ball(Red, 9, 10).Move(0, 50);

    /// <summary>
    /// Each bun half has radius 15 and sits 15 off centre, so the two meet in the middle. The sauce
    /// makes three waves, since 6t half turns go by as t runs from 0 to 1.
    /// </summary>
    private static Shape HotDog() =>
        (Shape.Capsule(15, 84, 10).Scale(1, 1, 1.15f).Paint(Wood).Move(15, 0, 3).Paired()
        + Shape.Capsule(12, 108, 10).Scale(1, 1, 1.4f).Paint(Color.Hex(0xC94A33))
        + Shape.Traced(16, t => new(6 * float.SinPi(6 * t), 76 * t - 38, -16), 3, 5).Paint(Yellow)).Lean(-55);

    private static Shape Cheese()
    {
        var hole = Shape.Disc(8, 10).Paint(Color.Hex(0xE8961E)).Move(0, 0.8f);
        // The wedge is laid down first, so the directions for the holes are those of the lying
        // cheese.
        return Plate(Color.Hex(0xFFC93A), "M-50 0 L36 -36 Q56 0 36 36Z", 42, 4).Lying()
            .Stick(hole, (0.8f, 1, 0.5f), (-0.6f, 1, 0), (0.7f, -1, 0), (1, 0.2f, -1.1f), (-1, -0.2f, -0.7f), (0, 0, 1), (1, 0, 0.3f))
            .Stick(hole.Scale(0.6f), (1, 1, -0.7f), (-0.6f, -1, 0), (0, -0.4f, -1), (0, 0.5f, -1), (1, 0.3f, 1.1f), (-1, 0.2f, 0.6f));
    }

    /// <summary>
    /// Each fry is raised before it leans, so it fans out from a point near its foot: from 11.7
    /// degrees at i = 0 to -11.7 at i = 9. The term i * 7 % 13 gives uneven tops (0, 7, 1, 8 and so
    /// on), and i % 2 picks the front or back row.
    /// </summary>
    private static Shape Fries() =>
        Plate(Teal, "M-25 -40 L25 -40 L35 16 Q0 -4 -35 16Z", 30, 4) + Decal(White, Outline.Star(5, 14, 7).Move(0, -16), 30)
        + Shape.Many(10, i => Slat(i % 2 == 0 ? Yellow : Gold, 8, 56, 8).Move(0, 40 + i * 7 % 13, i % 2 * 11 - 5.5f)
            .Lean(2.6f * (4.5f - i)).Move(3.4f * (i - 4.5f), -28));
}
