/// <summary>Turns a camera's pivot with the phone: by gyroscope from a steady compass heading, or else by tilt alone.</summary>
public sealed class CameraGyroController : Component
{
    /// <summary>
    /// Turns a component of the acceleration into an angle: -0.5 gives 45 degrees.
    /// </summary>
    private const float DegreesPerG = -90;

    /// <summary>Degrees turned for each radian that the gyroscope reports.</summary>
    public float sensibilita = 60;

    /// <summary>
    /// Takes the pitch and heading; in accelerometer mode the roll goes to the camera below it
    /// instead.
    /// </summary>
    public SceneObject pernoCamera = null!;

    /// <summary>The camera under the pivot, which rolls in accelerometer mode.</summary>
    public SceneObject telecameraTrans = null!;

    /// <summary>
    /// Also switched on by Calibrate when the device lacks a compass or a gyroscope.
    /// </summary>
    public bool useOnlyAccelerometer;
    public float smoothnessAccelerazione = 5;

    /// <summary>Degrees of yaw added in accelerometer mode.</summary>
    public float rotazioneYaw;

    public bool useCompass = true;
    public float secondiStabilizzazioneBussola = 1.5f;

    /// <summary>The largest change of heading between two frames that counts as steady.</summary>
    public float erroreGradiAllowed = 45;

    /// <summary>
    /// Starts at zero and closes in on the raw reading, so the first frames of tilt are still
    /// settling.
    /// </summary>
    private Vector3 accelerazioneSmooth;
    private float bussola;
    private bool bussolaOttenuta;
    private float timerStabilizzazioneBussola;
    /// <summary>
    /// The turn rate at the start, cut to whole numbers, so that a rate of 0.4 counts as 0;
    /// FollowGyroscope includes them in each frame's turn.
    /// </summary>
    private int initialOrientationX;
    private int initialOrientationY;
    private int initialOrientationZ;

    protected override void Start() => StartRoutine(Calibrate());

    protected override void Frame()
    {
        // Smoothed in both modes, so the value is current if useOnlyAccelerometer is switched on
        // later.
        accelerazioneSmooth = Vector3.Mix(accelerazioneSmooth, Input.Acceleration, Time.Delta * smoothnessAccelerazione);
        if (useOnlyAccelerometer)
            FollowTilt();
        else if (bussolaOttenuta || !useCompass)
            FollowGyroscope();
    }

    private IEnumerator<Wait> Calibrate()
    {
        var hasBussola = Device.Current.HasCompass;
        // Only ever switches the mode on, so a choice made in the scene stands. A missing compass
        // forces tilt even if useCompass is off.
        useOnlyAccelerometer |= !hasBussola || !Device.Current.HasGyroscope;
        var rate = Device.Current.HasGyroscope ? Input.Motion.TurnRate : Vector3.Zero;
        (initialOrientationX, initialOrientationY, initialOrientationZ) = ((int)rate.X, (int)rate.Y, (int)-rate.Z);
        yield return Wait.NextFrame;

        // Read after the line that may have forced accelerometer mode, so a device without a
        // compass does not wait for a heading.
        var needsHeading = useCompass && !useOnlyAccelerometer;
        if (needsHeading)
            yield return Wait.For(SteadyHeading());
        pernoCamera.EulerAngles = pernoCamera.EulerAngles.WithX(Input.Acceleration.Z * DegreesPerG);
        if (!needsHeading)
            yield break;

        Log.Info("Bussola calibrata!");
        // No yield lies between this and the heading below, so the gyroscope cannot start turning
        // the pivot before its yaw is set.
        bussolaOttenuta = true;
        pernoCamera.EulerAngles = pernoCamera.EulerAngles.WithY(Input.Motion.Heading);
    }

    /// <summary>
    /// Ends once the heading has held steady for secondiStabilizzazioneBussola in a row; each jump
    /// above the allowed error starts the count again.
    /// </summary>
    private IEnumerator<Wait> SteadyHeading()
    {
        bussola = Input.Motion.Heading;
        yield return Wait.NextFrame;
        while (timerStabilizzazioneBussola < secondiStabilizzazioneBussola)
        {
            var difference = MathF.Abs(Input.Motion.Heading - bussola);
            if (difference > erroreGradiAllowed)
                timerStabilizzazioneBussola = 0;
            Log.Info($"Differenza {difference}");
            Log.Info($"Stabilizzazione: {timerStabilizzazioneBussola}");
            timerStabilizzazioneBussola += Time.Delta;
            // Compares neighbouring frames, not the first reading, so a slow and even turn still
            // counts as steady: 100 to 130 degrees is a change of 30, within the default 45.
            bussola = Input.Motion.Heading;
            yield return Wait.NextFrame;
        }
    }

    private void FollowTilt()
    {
        // X is left out of the direction, because it drives the camera's roll below.
        var point = Quaternion.Euler(0, rotazioneYaw, 0) * new Vector3(0, accelerazioneSmooth.Z, accelerazioneSmooth.Y).Normalized;
        // The up vector flips with the sign of Y, so that the view keeps its way up when the phone
        // is turned over.
        pernoCamera.Face(point, accelerazioneSmooth.Y < 0 ? Vector3.Up : Vector3.Down);
        telecameraTrans.LocalEulerAngles = telecameraTrans.LocalEulerAngles.WithZ(accelerazioneSmooth.X * DegreesPerG);
    }

    private void FollowGyroscope()
    {
        // Scaling by frame time makes the speed independent of the frame rate: 0.5 radians a
        // second over 0.02 s at 60 gives 0.6 degrees.
        var turn = Input.Motion.TurnRate * (Time.Delta * sensibilita);
        pernoCamera.TurnLocally(new(initialOrientationX - turn.X, initialOrientationY - turn.Y, initialOrientationZ + turn.Z));
    }
}
