namespace Pacifolium.FirstToys;

/// <summary>Rumbles as the ball rolls, and takes it out of the finger's hold for a new maze.</summary>
public sealed class MazeBall : Component
{
    public Body2D Body = null!;
    public SustainedSound Rumble = null!;
    public Component Drag = null!;

    private const float LoudestSpeed = 9;

    public int Solved { get; private set; }

    public void StartAgain()
    {
        Solved++;
        Drag.IsEnabled = false;
        Drag.IsEnabled = true;
    }

    protected override void Frame() => Rumble.Feed(Body.Velocity.Length() / LoudestSpeed);
}
