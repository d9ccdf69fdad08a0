/// <summary>Snaps the home screen's scroll view to one of its three pages.</summary>
public sealed class ScrollManager : Component
{
    public float smoothing = 4;
    /// <summary>
    /// Positions are fractions of the horizontal scroll. An index here is also the page's index in
    /// toggleArray, so the two must keep the same order.
    /// </summary>
    public float[] pageArray = [0, 0.5f, 1];
    public UiToggle[] toggleArray = [];

    private const float Arrived = 1e-4f;
    private UiScrollView view = null!;
    private bool isDrag;
    /// <summary>
    /// Set by the first drag or page choice and not cleared after that. Until then Frame leaves the
    /// view at the middle page, although the target is still 0.
    /// </summary>
    private bool dragOnce;
    private float targetVertivalPosition;

    public void OnBeginDrag() => isDrag = dragOnce = true;

    public void OnEndDrag()
    {
        isDrag = false;
        var position = view.HorizontalPosition;
        Log.Info($"{position}");
        // A position of 0.3 lies 0.3, 0.2 and 0.7 from the pages, so page 1 wins. The search
        // starts from the last page and needs a strictly smaller distance, so 0.75 goes to page 2.
        var nearest = pageArray.Length - 1;
        for (var page = 0; page < pageArray.Length; page++)
        {
            if (MathF.Abs(pageArray[page] - position) < MathF.Abs(pageArray[nearest] - position))
                nearest = page;
        }

        targetVertivalPosition = pageArray[nearest];
        toggleArray[nearest].IsOn = true;
    }

    public void OnTogglePage_1_Change(bool isOn) => Choose(0, isOn);

    public void OnTogglePage_2_Change(bool isOn) => Choose(1, isOn);

    public void OnTogglePage_3_Change(bool isOn) => Choose(2, isOn);

    protected override void Start()
    {
        view = Owner.Require<UiScrollView>();
        view.HorizontalPosition = 0.5f;
        view.DragBegan.Add(OnBeginDrag);
        view.DragEnded.Add(OnEndDrag);
    }

    protected override void Frame()
    {
        if (!isDrag && dragOnce && MathF.Abs(view.HorizontalPosition - targetVertivalPosition) > Arrived)
            view.HorizontalPosition = Maths.Mix(view.HorizontalPosition, targetVertivalPosition, Time.Delta * smoothing);
    }

    private void Choose(int page, bool isOn)
    {
        // The toggle being switched off reports too, and must not move the target.
        if (isOn)
            (dragOnce, targetVertivalPosition) = (true, pageArray[page]);
    }
}
