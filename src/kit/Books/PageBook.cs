namespace Pacifolium.Kit;

/// <summary>A book that shows its pages two at a time. A leaf follows a drag; one that is let go goes on, or falls back, by itself.</summary>
public sealed partial class PageBook : UiGraphic, IUiPress, IUiDrag
{
    /// <summary>An even number of pictures; the first and the last are the outsides of the covers.</summary>
    public List<Sprite> Pages = [];

    /// <summary>Raised as a finger lifts a leaf.</summary>
    public readonly Signal Lifted = new();

    /// <summary>Raised once a leaf has landed on the other side.</summary>
    public readonly Signal Turned = new();

    private const float PaperSuppleness = 0.95f;
    private const float PeekProgress = 0.2f;
    private const float CoverPull = 2;
    private const float SpeedKept = 0.7f;
    private const float FollowRate = 22;
    private const float TurnsPerSecond = 1.5f;

    /// <summary>A leaf that is let go nearer to the spine than this share of its width falls over.</summary>
    private const float TippingPoint = 0.25f;

    /// <summary>A flick counts as if it had gone on for so many frames.</summary>
    private const float FlickFrames = 10;

    private LeafCurve curve;
    private float goal;
    private int? finger;
    private float pull;
    private float edge;
    private float edgeSpeed;

    /// <summary>The side that the leaf in the air came from: 1 for the right, -1 for the left, 0 when there is none.</summary>
    private int from;

    public PageBook() => BlocksPointer = true;

    /// <summary>The index of the right-hand page: 0 while the book is closed, and 2 more for each leaf turned.</summary>
    public int CurrentPage { get; private set; }

    /// <summary><see cref="CurrentPage"/> with the part of a turn that is under way.</summary>
    public float Place => CurrentPage + 2 * from * curve.Progress;

    public void PointerDown(UiPointer pointer)
    {
        if (finger is not null)
            return;
        if (from != 0)
            Land();
        var at = Rect.ScreenToLocal(pointer.Position) / (Rect.Size / 2);
        from = CurrentPage == 0 || (at.X >= 0 && CurrentPage < Pages.Count) ? 1 : -1;
        curve = new(0, IsCover(FirstSide) ? 0 : PaperSuppleness, Grip: Math.Clamp(at.Y * 2 - 0.3f, -1, 1));

        // Wherever the leaf is held, it is fully turned by the time that the finger reaches the far edge.
        pull = (IsCover(FirstSide) ? CoverPull : 2 / (1 + MathF.Abs(at.X))) / (Rect.ScreenArea.Width / 2);
        (finger, goal, edge, edgeSpeed) = (pointer.Finger, PeekProgress, 1, 0);
        Lifted.Raise();
    }

    public void Drag(UiPointer pointer)
    {
        if (pointer.Finger != finger)
            return;
        var reached = 1 + (pointer.Position.X - pointer.PressPosition.X) * from * pull;
        (edge, edgeSpeed) = (reached, reached - edge);
        goal = MathF.Max(curve.ProgressFor(edge), PeekProgress);
    }

    public void PointerUp(UiPointer pointer)
    {
        if (pointer.Finger == finger)
            (finger, goal) = (null, edge + edgeSpeed * FlickFrames < TippingPoint ? 1 : 0);
    }

    protected override void Frame()
    {
        if (from == 0)
            return;
        edgeSpeed *= SpeedKept;
        curve = curve with
        {
            Progress = finger is null
                ? Maths.Approach(curve.Progress, goal, TurnsPerSecond * Time.Delta)
                : Maths.Mix(curve.Progress, goal, FollowRate * Time.Delta),
        };
        if (finger is null && curve.Progress == goal)
            Land();
    }

    private void Land()
    {
        var step = goal == 1 ? 2 * from : 0;
        (CurrentPage, from, curve) = (CurrentPage + step, 0, default);
        if (step != 0)
            Turned.Raise();
    }
}
