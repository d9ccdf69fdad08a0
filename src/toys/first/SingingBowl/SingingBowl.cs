/*
 * Turns one touch into a bowl's strike or song and moves the mallet to match. In a frame the touch
 * is read first, then Land, Rub and Lift handle its start, its hold and its end, and last the
 * volume fades and the sound follows it. Only a touch that lands on the bowl sets toccato, which
 * the other two require. PointAt gives them the heading in angolo, and the change in it while
 * rubbing feeds the volume.
 */
using Pacifolium.FirstToys;

/// <summary>A bowl that rings when it is tapped and sings while the mallet is rubbed round its rim.</summary>
public sealed class SingingBowl : LoneTouchReader
{
    public const float RestingTilt = -20;

    public SceneObject puntatore = null!;
    public SceneObject collisore = null!;
    public SceneObject mazza = null!;
    public SceneObject pernoMazza = null!;
    public bool toccato;
    public float lerpSpeed;
    public float angolo;
    public float oldAngolo;
    public float volume;
    public float modificatoreVolume;
    public float velocitaFadeOutVolume;
    public float volumeLerpSpeed;
    public Vector3 posizioneNormalizzataPuntatore;
    public Vector3 posizioneNormalizzataCollisore;
    public AudioSource suono = null!;
    public AudioSource suonoDong = null!;
    public AudioClip suonoDongClip = null!;
    public float timerInputGiu;
    public float sogliaTap;
    public LayerMask layerMask2;

    public readonly Signal Struck = new();

    private const float RaisedTilt = -40;
    private const float SwingSeconds = 0.1f;

    protected override void Frame()
    {
        ReadTouch();
        if (inputOn && inputGiu)
            Land();
        if (inputOn)
            Rub();
        if (inputSu && toccato)
            Lift();
        // Rub adds to the volume without a limit, so it is held to 0 to 1 here, before the sound
        // eases towards it.
        volume = Maths.Clamp01(volume - Time.Delta * velocitaFadeOutVolume);
        suono.Volume = Maths.Mix(suono.Volume, volume, Time.Delta * volumeLerpSpeed);
    }

    private void Land()
    {
        toccato = CastTouch(out var hit);
        if (!toccato)
            return;
        timerInputGiu = 0;
        PointAt(hit.Point);
        // Starting from the landing heading keeps the distance from the previous touch out of the
        // volume.
        oldAngolo = angolo;
        pernoMazza.LocalEulerAngles = pernoMazza.LocalEulerAngles.WithY(angolo - 180);
        Tilt(RaisedTilt);
        mazza.TweenValue(RaisedTilt, RestingTilt, SwingSeconds, Tilt);
    }

    private void Rub()
    {
        timerInputGiu += Time.Delta;
        // The rim's own layer is tested here, not the bowl's, so the finger may stray off the bowl
        // once it has landed on it. Until the hold outlasts sogliaTap, the touch may still be a
        // tap and the mallet does not follow.
        if (timerInputGiu <= sogliaTap || !toccato || !CastTouch(layerMask2, out var hit))
            return;
        PointAt(hit.Point);
        var pivot = pernoMazza.LocalEulerAngles;
        pernoMazza.LocalEulerAngles = pivot.WithY(Maths.MixAngle(pivot.Y, angolo - 180, Time.Delta * lerpSpeed));

        // The plain difference: a step across the heading's seam at 0 and 360 counts nearly a whole turn.
        volume += modificatoreVolume * MathF.Abs(angolo - oldAngolo);
        oldAngolo = angolo;
    }

    private void Lift()
    {
        toccato = false;
        // A short touch is a tap, and the timer must be read before it is reset below.
        if (timerInputGiu <= sogliaTap)
        {
            suonoDong.PlayOneShot(suonoDongClip);
            ControllerOpzioni.Instance.Vibra(4);
            Struck.Raise();
        }

        timerInputGiu = 0;
    }

    private void PointAt(Vector3 contact)
    {
        puntatore.Position = contact;
        (posizioneNormalizzataPuntatore, posizioneNormalizzataCollisore) = (contact.WithY(0), collisore.Position.WithY(0));
        var inward = posizioneNormalizzataCollisore - posizioneNormalizzataPuntatore;
        // The angle between two vectors has no sign and ends at 180, so an inward direction that
        // points left is mirrored to give a full circle. A contact on the right points inward to
        // the left: 90 becomes 270, and the callers' minus 180 turns the pivot to 90, back to the
        // contact's side.
        angolo = Vector3.Angle(Vector3.Forward, inward);
        if (Vector3.Angle(Vector3.Right, inward) > 90)
            angolo = 360 - angolo;
    }

    private void Tilt(float degrees) => mazza.LocalEulerAngles = mazza.LocalEulerAngles.WithX(degrees);
}
