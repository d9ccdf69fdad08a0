/// <summary>Holds an object under the first finger, with sound and vibration while that moves.</summary>
public sealed class TrascinaOggetto : Component
{
    public SceneObject oggetto = null!;

    /// <summary>The world depth at which the object is held.</summary>
    public float z;

    /// <summary>Above 0 to vibrate.</summary>
    public float vibrazione;

    public AudioClip? audioclip;

    private Camera teleCamera = null!;

    protected override void Wake() => teleCamera = Camera.Main;

    protected override void Frame()
    {
        if (Input.Touches is not [var touch, ..])
            return;
        if (touch.Phase == TouchPhase.Moved && vibrazione > 0)
            ControllerOpzioni.Instance.Vibra((long)vibrazione);
        if (touch.Phase == TouchPhase.Moved && audioclip != null)
            GestoreSuoni.Instance.Play(audioclip, pitch: 1, randomPitch: 0.2f, volume: 1, channel: 1, waitForComplete: true);
        oggetto.Position = teleCamera.ScreenToWorld(touch.Position).WithZ(z);
    }
}
