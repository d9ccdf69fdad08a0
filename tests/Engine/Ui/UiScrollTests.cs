/*
 * Drags, flings and wheels scroll views, then checks where the content goes and what it costs to
 * draw. Most tests scroll the view made by Tiles, a grid of clickable cards that share the clicks
 * counter. A vertical position of 1 is the top and 0 the bottom, and the content's anchored Y
 * grows as the list scrolls down.
 */
namespace Pacifolium.Tests;

public class UiScrollTests : UiTest
{
    private static readonly Vector2 Middle = new(540, 960);
    private int clicks;

    [Fact]
    public void ADragFlingsTheListInsteadOfClicking()
    {
        var view = Tiles(Canvas);
        Drag(Middle, new(0, 300));
        var released = view.Content.AnchoredPosition.Y;
        Run(4);
        Assert.InRange(released, 270, 340);
        Assert.InRange(view.Content.AnchoredPosition.Y - released, 400, 900);
        Assert.Equal(0, clicks);

        view.VerticalPosition = 1;
        // A movement of 8 is small enough to remain a click.
        Drag(Middle, new(0, 8));
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// 300 in ten frames of a sixtieth is 1800 per second. Four still frames before the lift must
    /// keep most of that speed, while eight count as a rest.
    /// </summary>
    [Theory]
    [InlineData(4, 1600, 1900)]
    [InlineData(8, 0, 0)]
    public void AFlingOutlastsALateReleaseButNotARest(int framesStill, float slowest, float fastest)
    {
        var view = Tiles(Canvas);
        Drag(Middle, new(0, 300), lift: false);
        Step(framesStill);
        Lift();
        Assert.InRange(view.Velocity.Y, slowest, fastest);
    }

    [Fact]
    public void TheEndsGiveAndSpringBackAndStopTheWheel()
    {
        var view = Tiles(Canvas);
        Drag(Middle, new(0, -600), lift: false);
        // The finger pulls 600 past the top, but the content gives only part of that.
        Assert.InRange(view.Content.AnchoredPosition.Y, -300, -100);
        Lift();
        Run(1);
        Assert.Equal(1, view.VerticalPosition, 4);

        Runtime.Feed.Wheel(new(0, -2));
        Run(1);
        Near(new(0, 2 * view.WheelStep), view.Content.AnchoredPosition);
        Runtime.Feed.Wheel(new(0, -500));
        Run(1);
        Assert.Equal(0, view.VerticalPosition, 4);
    }

    [Fact]
    public void NestedViewsShareDragsByDirection()
    {
        var pager = Canvas.Pager("Pager", "A", "B", "C");
        var list = Tiles(pager.Content.Owner.Require("B"));
        var ends = 0;
        pager.DragEnded.Add(() => ends++);
        // Half of the way across three pages is page B, which holds the list.
        pager.HorizontalPosition = 0.5f;
        Drag(Middle, new(40, 300));
        // A mostly vertical drag belongs to the list, so the pager neither moves nor reports an
        // end.
        Assert.True(list.VerticalPosition < 1 && pager.HorizontalPosition == 0.5f && ends == 0);
        Drag(Middle, new(-300, 40));
        Assert.True(pager.HorizontalPosition > 0.6f && ends == 1);
    }

    [Fact]
    public void ScrollingDrawsOnlyWhatShowsAndMakesNoGarbage()
    {
        var view = Tiles(Canvas);
        var list = new DrawList();
        long Scroll()
        {
            (view.VerticalPosition, view.Velocity) = (1, new(0, 3000));
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
            {
                Step();
                list.Gather(960);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run lets buffers grow; the second starts from the same place and speed and
        // must allocate nothing.
        Scroll();
        Assert.Equal(0, Scroll());
        // 84 vertices, at four to a quad; the 3 matches the characters of the title. Dividing by
        // it gives the number of tiles drawn, about five to seven rows of three out of 31.
        const int VerticesPerTile = 4 * (9 + 9 + 3);
        Assert.InRange(list.Vertices.Length / VerticesPerTile, 15, 21);
    }

    [Fact]
    public void AListViewRecyclesItsRows()
    {
        var view = Canvas.Scroller("List");
        var list = view.Owner.Add(new UiListView { Source = new Numbers(Canvas.Node("Row").Inactive().Add<UiListRow>()) });
        list.Reload();
        // Rows are 500 high, so four cover the screen's 1920.
        Assert.Equal(Enumerable.Range(0, 4), list.Rows.Select(row => row.Index));

        view.VerticalPosition = 0;
        Step();
        Assert.Equal(Enumerable.Range(96, 4), list.Rows.Select(row => row.Index));
        Assert.Equal(new(0, 0, 1080, 500), list.Rows[^1].Rect.ScreenArea);
        // Still four children after jumping to the end, so rows were reused and not added.
        Assert.Equal(4, view.Content.Owner.Children.Count);
    }

    private UiScrollView Tiles(SceneObject parent)
    {
        var view = parent.Scroller("Tiles");
        var grid = view.AsGrid(3, 320, 400);
        for (var i = 0; i < 93; i++)
            grid.Card("Tile", 320, 400).Button().OnClick(() => clicks++).Label("Title", "泡泡纸");
        // A step lays out the grid before a test touches it.
        Step();
        return view;
    }

    private sealed class Numbers(UiListRow pattern) : IUiListSource
    {
        public int GetNumberOfCells(UiListView list) => 100;

        public float GetCellViewSize(UiListView list, int rowIndex) => 500;

        public UiListRow GetCellView(UiListView list, int rowIndex, int cellIndex) => list.TakeRow(pattern);
    }
}
