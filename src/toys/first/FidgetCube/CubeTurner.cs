namespace Pacifolium.FirstToys;

/// <summary>Turns its object under a finger and lets it coast. It tips but never rolls over, so the sides stay upright.</summary>
public sealed class CubeTurner : Component
{
    public float Yaw;
    public float Pitch;

    private const float LowestPitch = -65;
    private const float HighestPitch = 95;
    private const float Friction = 7;

    /// <summary>For a drag across the whole width, and the whole height, of the screen.</summary>
    private static readonly Vector2 Degrees = new(-200, 355);

    private Vector2 turnPerFrame;
    private Vector2 dragged;
    private bool isHeld;

    public void Grab() => isHeld = true;

    public void Follow(Tocco tocco) => dragged = tocco.delta.XY * Degrees;

    public void LetGo() => isHeld = false;

    protected override void LateFrame()
    {
        if (isHeld)
            (turnPerFrame, dragged) = (dragged, Vector2.Zero);
        Yaw = Maths.Wrap(Yaw + turnPerFrame.X, 360);
        Pitch = Math.Clamp(Pitch + turnPerFrame.Y, LowestPitch, HighestPitch);
        Owner.LocalRotation = Quaternion.Euler(Pitch, 0, 0) * Quaternion.Euler(0, Yaw, 0);
        turnPerFrame *= MathF.Exp(-Friction * Time.Delta);
    }
}
