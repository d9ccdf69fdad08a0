/*
 * Checks the lone finger in each frame against this bar's collider. The flag toccato remembers
 * that the finger was already here, so a strike comes once per landing and not in each frame of a
 * hold; it starts the spark, then Suona vibrates, plays and raises Struck.
 */
using Pacifolium.FirstToys;

/// <summary>One bar, struck when a lone finger lands on it or slides onto it.</summary>
public sealed class BottoneXilofono : Component
{
    public float pitch;
    public AudioClip suono = null!;
    public Collider2D myCollider = null!;
    public SceneObject particella = null!;
    public bool toccato;

    public readonly Signal Struck = new();

    private const float SparkDepth = -2;

    public void Suona()
    {
        ControllerOpzioni.Instance.Vibra(9);
        PlayOn(0);
        if (GestoreSuoni.Instance.canali[0].IsPlaying)
            PlayOn(1);
        Struck.Raise();
    }

    protected override void Frame()
    {
        if (Input.Touches is not [var touch])
            return;

        // The last finger may have lifted together with another, unseen.
        if (touch.Phase == TouchPhase.Began)
            toccato = false;

        var isOnBar = Physics2D.ColliderAt(touch.WorldPoint) == myCollider;
        if (isOnBar && !toccato)
        {
            particella.Position = touch.WorldPoint.WithZ(SparkDepth);
            particella.IsActive = true;
            particella.Require<Particles>().Play();
            Suona();
        }

        // A finger that lifts or slides off clears the flag, so its return to the bar strikes
        // again.
        toccato = isOnBar && !touch.IsOver;
    }

    private void PlayOn(int channel) =>
        GestoreSuoni.Instance.Play(suono, pitch, randomPitch: 0, volume: 0.7f, channel, waitForComplete: false);
}
