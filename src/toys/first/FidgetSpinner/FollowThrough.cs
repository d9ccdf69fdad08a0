namespace Pacifolium.FirstToys;

/// <summary>A hand on a mouse slows down, or even stops, just before it lets go. This keeps such a flick from falling dead.</summary>
public sealed class FollowThrough : Component
{
    private const float Grace = 0.09f;
    private const float KeptEachFrame = 0.85f;

    public Spinner Spinner = null!;

    private float swing;
    private float movedAt;
    private bool wasHeld;

    private bool IsFresh => Time.Now - movedAt < Grace;

    protected override void LateFrame()
    {
        if (Spinner.premuto && MathF.Abs(Spinner.deltaAngolo) > 1)
            Remember(Spinner.deltaAngolo);
        if (wasHeld && !Spinner.premuto && IsFresh && MathF.Abs(swing) > MathF.Abs(Spinner.deltaAngolo))
            Spinner.Fling(swing);
        wasHeld = Spinner.premuto;
    }

    private void Remember(float step)
    {
        var kept = IsFresh && swing * step > 0 ? swing * KeptEachFrame : 0;
        (swing, movedAt) = (MathF.MaxMagnitude(step, kept), Time.Now);
    }
}
