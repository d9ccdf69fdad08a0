namespace Pacifolium.FirstToys;

/// <summary>A mouse often reports its release just after its last move. This keeps such a flick from falling dead.</summary>
public sealed class FollowThrough : Component
{
    private const float Grace = 0.07f;

    public Spinner Spinner = null!;

    private float lastStep;
    private float movedAt;
    private bool wasHeld;

    protected override void LateFrame()
    {
        if (Spinner.premuto && MathF.Abs(Spinner.deltaAngolo) > 1)
            (lastStep, movedAt) = (Spinner.deltaAngolo, Time.Now);
        if (wasHeld && !Spinner.premuto && Spinner.angoloInerzia == 0 && Time.Now - movedAt < Grace)
            Spinner.Fling(lastStep);
        wasHeld = Spinner.premuto;
    }
}
