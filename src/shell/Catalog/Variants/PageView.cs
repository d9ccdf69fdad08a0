/// <summary>Makes the horizontal scroll view on its object come to rest on a whole page.</summary>
public sealed class PageView : Component
{
    public Action<int>? OnPageChanged;
    public float smooting = 4;
    /// <summary>
    /// At 0 a released drag settles on the page nearest to where it stopped; higher values throw it
    /// further.
    /// </summary>
    public float sensitivity;

    private readonly List<float> posList = [];
    private UiScrollView rect = null!;
    private float targethorizontal;
    private bool isDrag;
    /// <summary>
    /// Matches no page, so the first page set is reported even when it is page 0.
    /// </summary>
    private int currentPageIndex = -1;
    private bool stopMove = true;
    private float startTime;
    private float startDragHorizontal;

    public void pageTo(int index)
    {
        if (index < 0 || index >= posList.Count)
        {
            Log.Warning("页码不存在");
            return;
        }

        // A glide still under way would otherwise carry the view back to its own page.
        rect.HorizontalPosition = targethorizontal = posList[index];
        SetPageIndex(index);
    }

    public void SetPageIndex(int index)
    {
        if (index == currentPageIndex)
            return;
        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }

    public void OnBeginDrag() => (isDrag, startDragHorizontal) = (true, rect.HorizontalPosition);

    public void OnEndDrag()
    {
        var position = rect.HorizontalPosition;
        // Extends the drag in its own direction: from 0.2 to 0.3 at sensitivity 2 aims at 0.3 +
        // 0.1 * 2 = 0.5. The clamp keeps a hard fling within the first and last page.
        var aim = Maths.Clamp01(position + (position - startDragHorizontal) * sensitivity);
        targethorizontal = posList.MinBy(page => MathF.Abs(page - aim));
        // The exact float lookup works because the target was taken from this same list.
        SetPageIndex(posList.IndexOf(targethorizontal));
        (isDrag, startTime, stopMove) = (false, 0, false);
    }

    protected override void Wake()
    {
        rect = Owner.Require<UiScrollView>();
        rect.DragBegan.Add(OnBeginDrag);
        rect.DragEnded.Add(OnEndDrag);

        var width = Owner.Rect.Width;
        posList.Add(0);
        // Fills in the pages between the two ends, assuming each is as wide as the view: four
        // pages of 1000 in a content of 4000 rest at 0, 1000 / 3000, 2000 / 3000 and 1.
        for (var i = 1; i <= rect.Content.Owner.Children.Count - 2; i++)
            posList.Add(width * i / (rect.Content.Width - width));
        posList.Add(1);
    }

    protected override void Frame()
    {
        if (isDrag || stopMove)
            return;
        startTime += Time.Delta;
        // With smooting at 4, progress reaches 1 after a quarter of a second, which ends the
        // glide.
        var progress = startTime * smooting;
        rect.HorizontalPosition = Maths.Mix(rect.HorizontalPosition, targethorizontal, progress);
        stopMove = progress >= 1;
    }

}
