/*
 * Pulls the combing trigger towards the finger by at most 0.35 units a frame; touches only set the
 * goal, and Frame does the moving.
 */
namespace Pacifolium.FirstToys;

/// <summary>Carries the combing trigger after the finger, in steps too short to jump a strand.</summary>
public sealed class FurBrush : Component
{
    public Collider2D Bristles = null!;
    public SustainedSound Rustle = null!;
    public Rect Coat;

    private const float LongestStep = 0.35f;
    private const float LoudestStep = 0.1f;

    private Vector3 place;
    private Vector3 goal;
    private bool isHeld;

    public bool IsCombing => Bristles.IsEnabled && Coat.Contains(place.XY);

    public void Press(Tocco touch)
    {
        // A press jumps straight to the finger, so nothing is combed on the way from the last
        // stroke.
        Owner.Position = place = goal = touch.posizioneWorld.WithZ(0);
        Bristles.IsEnabled = isHeld = true;
    }

    public void Move(Tocco touch) => goal = touch.posizioneWorld.WithZ(0);

    public void Lift() => isHeld = false;

    protected override void Frame()
    {
        if (!Bristles.IsEnabled)
            return;
        var step = Vector3.Approach(place, goal, LongestStep) - place;
        Owner.Position = place += step;
        if (IsCombing)
            Rustle.Feed(step.Length() / LoudestStep);
        // After a lift the brush keeps combing until its steps shrink to 0.175 or less.
        Bristles.IsEnabled = isHeld || step.Length() > LongestStep / 2;
    }
}
