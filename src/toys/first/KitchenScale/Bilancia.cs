/*
 * Turns a wheel to an angle that stands for the number of fingers on the screen. Each frame
 * settles tocchi, eases realZ towards its angle and writes that to the wheel; ScaleWorks reads the
 * same realZ to move the pan.
 */
using Pacifolium.FirstToys;

/// <summary>Weighs fingers: while one is on the beam, each finger on the screen turns the wheel an eighth of a turn.</summary>
public sealed class Bilancia : Component
{
    public const float DegreesPerFinger = 45;

    public Collider2D myCollider2D = null!;
    public int tocchi;
    public SceneObject ruota = null!;
    public float realZ;
    public float velocita;
    public AudioClip suono = null!;

    /// <summary>
    /// Seven fingers make 315 degrees; an eighth would complete the circle and look like none.
    /// </summary>
    private const int MostFingers = 7;

    protected override void Frame()
    {
        if (Input.Touches.Length is >= 1 and <= MostFingers)
            Weigh();
        else
            tocchi = 0;
        // The target for three fingers is 135 degrees, and each frame covers a share of what
        // remains.
        realZ = Maths.Mix(realZ, tocchi * DegreesPerFinger, Time.Delta * velocita);
        ruota.LocalEulerAngles = ruota.LocalEulerAngles.WithZ(realZ);
    }

    private void Weigh()
    {
        foreach (var touch in Input.Touches)
        {
            if (Physics2D.ColliderAt(touch.WorldPoint) != myCollider2D)
                continue;
            tocchi = Input.Touches.Length;
            // Fingers that merely rest or move are counted without a sound.
            if (touch.Phase is not (TouchPhase.Began or TouchPhase.Ended))
                continue;
            ControllerOpzioni.Instance.Vibra(5);
            GestoreSuoni.Instance.Play(suono, pitch: 1, randomPitch: 0.08f, volume: 1, channel: 0, waitForComplete: true);
        }
    }
}
