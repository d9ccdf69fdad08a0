/*
 * Checks the positions that anchors, copies and layouts give to rectangles on a screen 1080 wide
 * and 1920 high, with y pointing up. The expected numbers follow from the screen size, the insets
 * and a default size of 100 by 100.
 */
namespace Pacifolium.Tests;

public class UiRectTests : UiTest
{
    [Fact]
    public void RectanglesFollowTheScreenWhereverTheCanvasHangs()
    {
        var inner = Canvas.Node("Outer").Fill(new Insets(10, 20, 30, 40)).Node("Inner").Dock(Anchor.TopRight, -5, -5);
        // The right edge is 1080 - 30 - 5 = 1045 and the top 1920 - 40 - 5 = 1875.
        Assert.Equal(new(945, 1775, 100, 100), inner.Rect.ScreenArea);

        Canvas.Parent!.At(3, 4, 5).Scaled(0.5f).Turned(0, 0, 30);
        Screen.Size = new(1000, 2000);
        Step();
        Near(new(965, 1955), inner.Position.XY);
    }

    [Fact]
    public void PositionAnchoredPositionAndOffsetsAreOneThing()
    {
        var rect = Canvas.Node("Box").Pin(Anchor.Top).Rect;
        rect.Owner.Position = new(500, 1800, 0);
        Step();
        // The anchor is the middle of the top edge, (540, 1920).
        Near(new(-40, -120), rect.AnchoredPosition);

        rect.OffsetMin = new(-90, -400);
        // Moving the lower left corner leaves the upper right one at (550, 1850), so the height
        // becomes 330.
        Assert.Equal(new(450, 1520, 100, 330), rect.ScreenArea);
    }

    [Fact]
    public void ACopyKeepsItsAnchorsAndAMovedObjectItsPlace()
    {
        var panel = Canvas.Node("Panel").Sized(400, 200);
        var original = Canvas.Node("Badge").Pin(Anchor.TopLeft, 10, -10);
        // The copy keeps its offset from the new parent's corner: the panel's top left is (340,
        // 1060).
        Near(new(350, 1050), original.Copy(panel).Position.XY);
        Near(new(7, 8), original.Copy(panel, new(7, 8, 0)).Position.XY);

        original.SetParent(panel);
        Step();
        Near(new(10, 1910), original.Position.XY);
    }

    [Fact]
    public void NestedLayoutsSkipInactiveChildrenAndLeaveTweensAlone()
    {
        var column = Canvas.Column("Column", spacing: 10);
        var grid = column.Grid("Grid", 2, 50, 40, spacing: 4);
        var cells = Enumerable.Range(0, 4).Select(i => grid.Node($"{i}")).ToList();
        var foot = column.Node("Foot");
        cells[0].IsActive = false;
        Step();
        // Three active cells make two rows, so the grid is 104 by 84, and the foot adds 10 + 100
        // to the height.
        Near(new(104, 194), column.Rect.Size);
        Near(new(513, 993), cells[3].Position.XY);
        Near(new(540, 913), foot.Position.XY);

        // With nothing else changed, the layout must not put the foot back, or it would fight a
        // tween.
        foot.Position = Vector3.Zero;
        Step();
        Near(Vector2.Zero, foot.Position.XY);

        cells[1].IsActive = false;
        // Lays out at once, without a step; the grid is now one row of 40.
        UiLayout.Rebuild(Canvas);
        Near(new(540, 935), foot.Position.XY);
    }
}
