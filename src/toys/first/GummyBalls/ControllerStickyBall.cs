/*
 * Steers the balls by changing the world's gravity and by impulses. PhysicsStep passes the
 * acceleration reading to InputMio, while Frame asks the inherited shake detection whether to
 * throw the balls.
 */
using Pacifolium.Services;

/// <summary>Turns gravity the way the phone is tilted, and throws the gummy balls about when it is shaken.</summary>
public sealed class ControllerStickyBall : ShakeDetector
{
    public float modificatoreGravita;
    public float potenzaShake;
    public List<Body3D> palleRigid = [];
    public Vector3 inclinazione;
    public float potenzaInclinazione;

    private const float LeastTilt = 0.2f;

    private float potenzaInclinazioneIniziale;

    public void InputMio(Vector3 reading)
    {
        // A device lying nearly flat gives no clear direction, so the last gravity is kept.
        if (reading.XY.Length() < LeastTilt)
            return;
        inclinazione = reading.WithZ(0) * potenzaInclinazione;
        // With the toy's values of 10 and 2.2, a reading of length 1 gives a gravity of 22.
        Physics3D.Gravity = inclinazione * modificatoreGravita;
        // Resting balls may be asleep, and must wake to feel the new pull.
        SvegliaPalle();
    }

    public void SvegliaPalle() => palleRigid.ForEach(ball => ball.WakeUp());

    protected override void Start()
    {
        Physics3D.Gravity = new(0, -17, 0);
        base.Start();
        potenzaInclinazioneIniziale = potenzaInclinazione;
    }

    protected override void PhysicsStep() => InputMio(Input.Acceleration);

    protected override void Frame()
    {
        if (!DetectShake())
        {
            potenzaInclinazione = potenzaInclinazioneIniziale;
            return;
        }

        foreach (var ball in palleRigid)
            ball.AddForce(ThrowDirection().WithZ(0) * potenzaShake, ForceMode.Impulse);
        ControllerOpzioni.Instance.Vibra(3);
    }
}
