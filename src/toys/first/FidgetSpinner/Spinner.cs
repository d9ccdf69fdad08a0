/*
 * Turns the spinner body from touch input, moving between three states each frame. While premuto
 * is set, the body follows the finger and deltaAngolo keeps the latest step. While toccato is set,
 * a finger lies on a fast spinner that has not been caught yet, and Rest turns a long enough touch
 * into a grab. Otherwise angoloInerzia turns the body and is braked until it reaches zero.
 */
using Pacifolium.FirstToys;

/// <summary>Turns with the finger and spins on when let go. Spins are in degrees a frame, clockwise.</summary>
public sealed class Spinner : LoneTouchReader
{
    private const float FastSpin = 10;
    private const float LeastSpin = 0.1f;

    public Vector3 posToccoStart;
    public Vector3 posizioneDragger;
    public float angoloCorrente;
    public float angoloLastFrame;
    public float deltaAngolo;
    public float timerToccato;
    public float sogliaToccato;
    public float clampInerzia;
    public float modificatoreInerzia;
    public float coefficenteFrenata;
    public float angoloInerzia;
    public SceneObject spinner = null!;
    public bool premuto;
    public bool toccato;
    public AudioSource myAudio = null!;
    public Signal Grabbed = new();

    public static float Angle360(Vector3 from, Vector3 to, Vector3 right)
    {
        // Vector3.Angle gives at most 180, so right tells the two halves apart. For a point to the
        // left of the hub, the 90 from up becomes 270, because it lies 180 from right.
        var angle = Vector3.Angle(from, to);
        return Vector3.Angle(right, to) > 90 ? 360 - angle : angle;
    }

    /// <summary>Sets it spinning as if the finger had last moved by this angle.</summary>
    public void Fling(float step) => angoloInerzia = Math.Clamp(step * modificatoreInerzia, -clampInerzia, clampInerzia);

    protected override void Start() => teleCamera = Camera.Main;

    protected override void Frame()
    {
        ReadTouch();
        if (inputGiu && CastTouch(out var hit))
            Land(hit.Point);
        if (inputOn && toccato)
            Rest();
        if (inputOn && premuto)
            FollowFinger();
        if (inputSu && premuto)
        {
            premuto = false;
            // With the toy's settings, a last step of 10 degrees gives a spin of 32, while one of
            // 20 is cut from 64 to 43.
            Fling(deltaAngolo);
        }

        // A tap that was over too soon must not let the next touch, even one that holds the hub, catch the spinner.
        if (inputSu)
            (toccato, timerToccato) = (false, 0);
        // The spin is counted per frame and not scaled by time, so without this check the body
        // would go on turning while time is stopped.
        if (angoloInerzia != 0 && !Time.IsStopped)
            Coast();
        angoloLastFrame = angoloCorrente;
        // Fling keeps the spin within clampInerzia, so the volume runs from 0 to 1. clampInerzia
        // must not be zero.
        myAudio.Volume = MathF.Abs(angoloInerzia) / clampInerzia;
    }

    private void Land(Vector3 point)
    {
        if (MathF.Abs(angoloInerzia) > FastSpin)
            toccato = true;
        else
            Grab();
        posToccoStart = point.WithZ(0);
        // A slow spinner is grabbed at once and follows the finger in this same frame, so its
        // first step has to be measured from the touch point.
        angoloLastFrame = HubAngle(posToccoStart);
    }

    private void Rest()
    {
        timerToccato += Time.Delta;
        if (timerToccato <= sogliaToccato)
            return;
        (timerToccato, toccato) = (0, false);
        Grab();
    }

    private void Grab()
    {
        if (!premuto)
            Grabbed.Raise();
        (premuto, angoloInerzia) = (true, 0);
    }

    private void FollowFinger()
    {
        posizioneDragger = teleCamera.ScreenToWorld(inputPosition).WithZ(0);
        angoloCorrente = HubAngle(posizioneDragger);
        deltaAngolo = angoloCorrente - angoloLastFrame;
        Turn(deltaAngolo);
    }

    private void Coast()
    {
        Turn(angoloInerzia);
        var braking = MathF.Sign(angoloInerzia) * Time.Delta * coefficenteFrenata;
        // A coefficient of 1.7 takes 1.7 off the spin each second, so a spin of 43 lasts about 25
        // seconds. The last 0.1 is dropped to exactly 0, which ends the calls to Coast.
        angoloInerzia = MathF.Abs(angoloInerzia) > LeastSpin ? angoloInerzia - braking : 0;
    }

    private void Turn(float degrees) => spinner.TurnLocally(new(0, 0, -degrees));

    private float HubAngle(Vector3 point) => Angle360(Vector3.Up, point - spinner.Position, Vector3.Right);
}
