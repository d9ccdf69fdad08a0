namespace Pacifolium.FirstToys;

/// <summary>A tile that follows the finger towards the gap beside it, or slides there by itself when clicked.</summary>
public sealed class SlidingTile : Component
{
    private const float Speed = 13;

    /// <summary>A finger that strays no farther than this has clicked.</summary>
    private const float ClickSlack = 0.15f;

    /// <summary>The share of the way past which a dropped tile goes on.</summary>
    private const float PointOfNoReturn = 0.25f;

    public SlidingTray Tray = null!;
    public Jiggle Stuck = null!;
    public int Cell;
    public int Number;

    private Vector3 pressedAt;
    private bool isHeld;
    private bool hasStrayed;
    private float share;

    private static Vector3 Finger => Camera.Main!.ScreenToWorld(Input.Pointer);

    private Vector3 Home => SlidingTray.Place(Cell);

    private Vector3 ToGap => SlidingTray.Place(Tray.Gap) - Home;

    protected override void PointerPressed()
    {
        (pressedAt, hasStrayed, share) = (Finger, false, 0);
        isHeld = SlidingTray.AreNeighbours(Cell, Tray.Gap);
        GestoreSuoni.Instance.Play(isHeld ? Sounds.Scrape : Sounds.RubberKnock, 1.2f, 0.1f, 0.4f, 1, false);
        if (!isHeld)
            Stuck.Play();
    }

    protected override void PointerDragged()
    {
        var pull = Finger - pressedAt;
        hasStrayed |= pull.Length() > ClickSlack;
        share = Maths.Clamp01(Vector3.Dot(pull, ToGap) / ToGap.LengthSquared());
    }

    protected override void PointerReleased()
    {
        if (isHeld && (!hasStrayed || share > PointOfNoReturn) && SlidingTray.AreNeighbours(Cell, Tray.Gap))
            Tray.MoveIntoGap(this);
        isHeld = false;
    }

    protected override void Frame()
    {
        var goal = isHeld ? Home + ToGap * share : Home;
        var (way, step) = (goal - Owner.LocalPosition, Speed * Time.Delta);
        if (way == Vector3.Zero)
            return;
        var arrives = way.Length() <= step;
        Owner.LocalPosition = arrives ? goal : Owner.LocalPosition + way.Normalized * step;
        if (arrives && (!isHeld || share == 1))
            GestoreSuoni.Instance.Play(Sounds.WoodKnock, 1.3f, 0.12f, 0.8f, 0, false);
    }
}
