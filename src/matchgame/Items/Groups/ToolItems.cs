/*
 * Builds the "gongju" group from seven methods that join plates cut from outlines with rods, pegs
 * and blocks. Outlines are added and subtracted while flat, and only then given a thickness. Parts
 * that point sideways are built upright and leaned into place, and all but the scissors and the
 * drill are leaned as a whole at the end.
 */
using static Pacifolium.MatchGame.ItemColors;
using static Pacifolium.MatchGame.ItemParts;

namespace Pacifolium.MatchGame;

/// <summary>Things from the tool box.</summary>
internal static class ToolItems
{
    public static ItemGroup Group => new("gongju",
    [
        new("Hammer", Hammer),
        new("Spanner", Spanner, ItemFinish.Glazed),
        new("Screwdriver", Screwdriver),
        new("Saw", Saw),
        new("Scissors", Scissors),
        new("Paintbrush", Paintbrush, ItemFinish.Matte),
        new("Drill", Drill),
    ]);

    /// <summary>
    /// The striking face spans -32.5 to -15.5 and so overlaps the head, which starts at -16, by a
    /// little.
    /// </summary>
    private static Shape Hammer() =>
        (Shape.Rod((0, 34), (0, -10), 6, sides: 8).Paint(Wood) + Shape.Rod((0, -12), (0, -46), 8, 9, 10).Paint(Red)
        + Plate(Slate, "M-16 26 L10 26 Q26 30 38 20 Q34 48 8 48 L-16 48Z", 20, 3)
        + Puck(Steel, 14, 17, 12).Lean(90).Move(-24, 37)).Lean(-25);

    /// <summary>
    /// The jaw and the hole are cut after the parts are joined. The shaft reaches 35 both ways, so
    /// it would otherwise stick 1 into the slot, which starts at 34, and into the hole.
    /// </summary>
    private static Shape Spanner() =>
        (Plate(Steel, Round(22, 0, 36, 14) + Pane(17, 70) + Round(16, 0, -42) - Pane(18, 30, 0, 49) - Round(8, 0, -42, 6), 12, 2.5f)
        + Block(Blue, 21, 38, 17, 5).Move(0, -6)).Lean(-40);

    private static Shape Screwdriver() =>
        (Spun(Yellow, 12, (8, -54), (15, -48), (15, -16), (9, -8), (13, -1), (8, 3)).Stripes(6, Yellow, Ink)
        + Peg(Steel, 4.5f, 40).Move(0, 22) + Wafer(Steel, "M-4 36 L4 36 L8 46 L6 58 L-6 58 L-8 46Z", 6)).Lean(-40);

    private static Shape Saw()
    {
        // Seventeen points run from x = -22 to 58, low and high in turn, with 0.9 of rise per step
        // to narrow the blade: i = 0 gives (-22, -15) and i = 1 gives (-17, -22.1). The two
        // corners added below close the top edge.
        var teeth = Enumerable.Range(0, 17).Select(i => (Knot)new Vector2(5 * i - 22, i * 0.9f - (i % 2 == 0 ? 15 : 23)));
        return (Wafer(Steel, Outline.Polygon([.. teeth, (58, 16), (-22, 20)]), 5)
            + Plate(Orange, Outline.Rectangle(38, 48, 12) - Outline.Rectangle(13, 27, 5).Move(-3, 0), 16, 4).Move(-36, 1)).Lean(25);
    }

    /// <summary>
    /// One half is built, set 2.5 off centre and leaned. Ring(2) then turns a copy half round the
    /// upright axis, so it leans the other way and lies at -2.5, and the blades cross at the pin.
    /// </summary>
    private static Shape Scissors() =>
        (Plate(Steel, "M-5 -16 L6 -16 L9 20 L-2 56 L-5 20Z", 6, 1.5f).Move(0, 0, 2.5f)
            + Hoop(Green, 13, 5.5f).Scale(1, 1.2f, 1.2f).Move(-5, -33))
            .Lean(-22).Ring(2)
        + Peg(Ink, 4, 14).Facing();

    /// <summary>
    /// The tuft changes colour where the function is zero, at y = 38.
    /// </summary>
    private static Shape Paintbrush() =>
        (Plate(Purple, "M-23 4 L-8 -12 L-10 -48 Q0 -62 10 -48 L8 -12 L23 4Z", 14, 4) + Block(Steel, 50, 15, 18, 3).Move(0, 10)
        + Plate(Wood, "M-23 16 L23 16 L27 52 L14 50 L8 54 L-2 50 L-12 54 L-27 51Z", 16, 3)
            .PaintWhere(point => 38 - point.Y, Rose) + Decal(Ink, Round(3.5f, 0, -44, 8), 14)).Lean(-35);

    /// <summary>
    /// Chuck and bit share one upright axis, so a single lean and move lays both along x at the
    /// motor's height of 26. The chuck starts at 26, 1 inside the body's end at 27.
    /// </summary>
    private static Shape Drill() =>
        Block(Teal, 62, 30, 28, 11).Move(-4, 26) + Block(Ink, 21, 46, 20, 7).Lean(-12).Move(-15, -6)
        + Block(Teal, 40, 16, 30, 5).Move(-13, -33)
        + (Peg(Ink, 12, 18, 8, 10) + Peg(Steel, 3.5f, 30, 2.5f, 6).Bands(5, Steel, Slate).Move(0, 23)).Lean(-90).Move(35, 26)
        + Slat(Red, 10, 12, 9).Move(1, 5) + Decal(Ink, Pane(3, 10, -20, 26) + Pane(3, 10, -13, 26) + Pane(3, 10, -6, 26), 28);
}
