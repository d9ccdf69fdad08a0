/*
 * Turns sequins over as the finger's trigger passes, on top of the base class that lays them out
 * and tracks which ones are touched. The base hands the movement of a physics step to Stroke,
 * which picks the direction and calls OrientaSequin for the touched ones. A sequin that starts to
 * turn raises Flipped and asks for a buzz. Frame also slides a glint with the device's tilt.
 */
using Pacifolium.FirstToys;
using Pacifolium.Services;

/// <summary>A cloth of two-faced sequins, which a stroke upward flips and a stroke downward lays back.</summary>
public sealed class Sequin : StrokedField
{
    public SceneObject direzioneOrientatoInAlto = null!;

    /// <summary>The vertical movement in one physics step that a flip needs.</summary>
    public float sogliaY = 0.2f;
    public SceneObject riflesso = null!;
    public SpriteRenderer riflessoSprite = null!;
    public float trasparenzaRiflesso;
    public float altezzaRiflesso;
    public Vector3 accelerazione;
    public Signal Flipped = new();

    private const float FlipSeconds = 0.1f;
    private const float SinkSeconds = 0.15f;
    private const float FlippedDepth = 3;
    private const float GlintDepth = 2.45f;

    public void OrientaSequin(SceneObject sequin, bool up)
    {
        var angle = sequin.LocalEulerAngles.X;
        // From 80 to 100 degrees counts as flipped and anything else as laid; a sequin that
        // already counts as what the stroke asks for is left alone, with no signal and no buzz.
        if (up == angle is > 80 and < 100)
            return;
        vibra = true;
        sequin.CancelTweens();
        sequin.TweenValue(Maths.AngleDifference(0, angle), up ? 90 : -90, FlipSeconds, x => sequin.Turned(x, 0, 0));
        sequin.TweenZ(CoordinataZ(sequin, up), SinkSeconds);
        Flipped.Raise();
    }

    /// <summary>The depth at which rows overlap like roof tiles, whichever way they lie.</summary>
    public float CoordinataZ(SceneObject sequin, bool flipped)
    {
        var (top, bottom) = (angoloAltoSx.Position, angoloBassoDx.Position);
        var height = TalvorFramework.Map(sequin.Position.Y, bottom.Y, top.Y, 0, 1);
        // With corner depths of 8 and 2.7, the top row lies at 2.7 and flips to 11, while at the
        // bottom the two depths near 8 and 5.7, so the overlap reverses.
        return flipped ? Maths.Mix(bottom.Z, top.Z, height) + FlippedDepth : Maths.Mix(top.Z, bottom.Z, height);
    }

    protected override void Lay(SceneObject element)
    {
        element.Rotation = direzioneOrientatoInAlto.Rotation;
        element.Position = element.Position.WithZ(CoordinataZ(element, flipped: false));
    }

    protected override void Stroke(Vector3 movement)
    {
        // The vertical part must beat both the threshold and the sideways part: at a threshold of
        // 0.004, (0.05, 0.08) flips and (0.1, 0.08) does nothing.
        if (MathF.Abs(movement.Y) <= MathF.Max(sogliaY, MathF.Abs(movement.X)))
            return;
        foreach (var sequin in listaSequinToccati)
            OrientaSequin(sequin, movement.Y > 0);
    }

    protected override void Report(string progress) => Log.Info(progress);

    protected override void Frame()
    {
        accelerazione = Vector3.Mix(accelerazione, Input.Acceleration, Time.Delta * 3);
        trasparenzaRiflesso = (1 - MathF.Abs(Input.Acceleration.X)) * 0.1f;
        riflessoSprite.Color = Color.White.WithAlpha(Maths.Clamp01(trasparenzaRiflesso));
        altezzaRiflesso = accelerazione.Y * 10;
        riflesso.Position = new(0, altezzaRiflesso, GlintDepth);
        // The base moves the trigger and times the buzz here; without this call the trigger would
        // not follow a held finger.
        base.Frame();
    }
}
