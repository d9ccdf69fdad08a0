/// <summary>Tilts and throws the flakes of a snow globe.</summary>
public sealed class ControllerPalleNeve : Accelerometro
{
    public List<Body2D> palleRigid = [];

    private const float ThrowImpulse = 1;

    private float potenzaInclinazioneIniziale;

    protected override void Start()
    {
        // The flakes' objects come from their bodies, so palleRigid must be filled before Start; a
        // body added later is missing from palle.
        palle = [.. palleRigid.Select(flake => flake.Owner)];
        (potenzaShake, potenzaInclinazioneIniziale) = (ThrowImpulse, potenzaInclinazione);
        base.Start();
    }

    protected override void Frame()
    {
        // In each frame without a shake, the tilt strength goes back to the one saved in Start.
        if (DetectShake())
            Scuoti();
        else
            potenzaInclinazione = potenzaInclinazioneIniziale;
    }
}
