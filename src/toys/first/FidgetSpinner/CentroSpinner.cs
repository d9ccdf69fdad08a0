/*
 * Vibrates briefly whenever a finger has spent more than sogliaTimer seconds on the hub while the
 * spinner turns at over 5 degrees a frame, either way.
 */
using Pacifolium.FirstToys;

/// <summary>The hub, which buzzes under a finger while the spinner turns fast.</summary>
public sealed class CentroSpinner : LoneTouchReader
{
    private const float LeastSpin = 5;
    private const long Buzz = 5;

    public Spinner spinner = null!;
    public float velocita;
    public float timer;
    public float sogliaTimer;

    protected override void Start() => teleCamera = Camera.Main;

    protected override void Frame()
    {
        ReadTouch();
        velocita = spinner.angoloInerzia;
        if (!inputOn || MathF.Abs(velocita) <= LeastSpin || !CastTouch(out _))
            return;
        // The count pauses when a condition fails, so short touches add up.
        timer += Time.Delta;
        if (timer <= sogliaTimer)
            return;
        ControllerOpzioni.Instance.Vibra(Buzz);
        timer = 0;
    }
}
