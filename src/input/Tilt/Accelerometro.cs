using Pacifolium.Services;

/// <summary>Pushes a set of flat balls the way the phone is tilted, and throws them about when it is shaken.</summary>
public class Accelerometro : ShakeDetector
{
    private const float LeastTilt = 0.2f;
    private const long ShakeVibration = 3;

    public float potenzaShake = 100;
    public bool xAxisOnly;
    public float potenzaInclinazione = 70;
    public Vector3 inclinazione;
    public SceneObject[] palle = [];

    private Body2D[] palleRigid = [];

    /// <summary>Applies one accelerometer reading as a force for the next step.</summary>
    public void InputMio(Vector3 reading)
    {
        if (reading.XY.Length() < LeastTilt)
            return;
        inclinazione = new Vector3(reading.X, xAxisOnly ? 0 : reading.Y, 0) * potenzaInclinazione;
        foreach (var ball in palleRigid)
            ball.AddForce(inclinazione.XY);
        SvegliaPalle();
    }

    public void Scuoti()
    {
        foreach (var ball in palleRigid)
            ball.AddForce(ThrowDirection() * potenzaShake, ForceMode.Impulse);
        ControllerOpzioni.Instance.Vibra(ShakeVibration);
    }

    public void SvegliaPalle()
    {
        foreach (var ball in palleRigid)
            ball.WakeUp();
    }

    protected override void Start()
    {
        palleRigid = [.. palle.Select(ball => ball.Require<Body2D>())];
        base.Start();
    }

    protected override void PhysicsStep() => InputMio(Input.Acceleration);

    protected override void Frame()
    {
        if (DetectShake())
            Scuoti();
    }
}
