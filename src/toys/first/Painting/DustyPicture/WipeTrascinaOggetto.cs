/// <summary>Slides after the first finger without changing its height.</summary>
public sealed class WipeTrascinaOggetto : Component
{
    public float vibrazione;
    public AudioClip? audioclip;

    private float initY;

    /// <summary>
    /// Read once, so the owner must stand at its final height before this component wakes.
    /// </summary>
    protected override void Wake() => initY = Owner.Position.Y;

    protected override void Frame()
    {
        if (Input.Touches is not [var touch, ..])
            return;
        if (touch.Phase == TouchPhase.Moved && vibrazione > 0)
            ControllerOpzioni.Instance.Vibra((long)vibrazione);
        if (touch.Phase == TouchPhase.Moved && audioclip is not null)
            GestoreSuoni.Instance.Play(audioclip, pitch: 1, randomPitch: 0.2f, volume: 1, channel: 1, waitForComplete: true);
        var camera = Camera.Main!;
        // The owner's own screen depth brings the finger into the world; putting initY back then
        // lets only X and Z follow.
        Owner.Position = camera.ScreenToWorld(touch.Position, camera.WorldToScreen(Owner.Position).Z).WithY(initY);
    }
}
