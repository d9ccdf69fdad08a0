/*
 * Drives the mower, its sound and its score. Muovi runs while the finger is held, and moves the
 * target, the wheels and the mower. Frame runs regardless of touch, and lets the sound settle,
 * turns the mower to its target and calls ResetPrato once enough blades are cut. Emetti is called
 * for a cut blade and opens a short cutting state, during which Frame calls Rumble.
 */
using Pacifolium.Services;

/// <summary>A mower that drives after the finger, over a lawn that grows back once it is all cut.</summary>
public sealed partial class TagliaErba : Component
{
    /// <summary>The point that the mower heads for.</summary>
    public SceneObject cesoie = null!;
    public SceneObject mesh = null!;
    public float damping;
    public SceneObject[] ruote = [];
    public Particles particelleErba = null!;
    public AudioSource altoparlante = null!;
    public float volumeMinimo;
    public float volumeMassimo;
    public WorldText scrittaPunti = null!;
    public float metriTagliati;
    public float timerUpdateScritta;
    public float intervalloUpdateScritta = 1;
    public bool inizializzato;
    public SceneObject posizioneCameraFinale = null!;
    public SceneObject posizioneCameraIniziale = null!;
    public SceneObject telecamera = null!;
    public ControllerOpzioni controllerOpzioni = null!;
    public bool isCutting;
    public float timerIsCutting;
    public float timerVibrazione;
    public float deltaTime;

    private const float WheelSpin = 20000;
    /// <summary>
    /// Between 0.2 and 0.8 units from the target the mower still turns, but no longer drives.
    /// </summary>
    private const float StopsWithin = 0.8f;
    private const float TurnsBeyond = 0.2f;
    private const float CuttingPitch = 1.4f;
    private const float CuttingSeconds = 0.5f;
    private const float VibrationInterval = 0.25f;
    private const float MetresPerBlade = 0.001f;

    public void Muovi(Tocco tocco)
    {
        if (!inizializzato)
            return;
        cesoie.Position = tocco.posizioneWorld;
        // The spin follows the finger's movement, not the mower's, so the wheels also turn when
        // the mower is too close to drive.
        foreach (var wheel in ruote)
            wheel.TurnLocally(Vector3.Right * Time.Delta * WheelSpin * tocco.deltaWorld.Length());
        var way = cesoie.Position - mesh.Position;
        if (way.Length() <= StopsWithin)
            return;
        // Speed grows with distance: 2.6 units away maps to 1, which gives 10 units a second.
        mesh.Position += way.Normalized * Time.Delta * TalvorFramework.Map(way.Length(), 0, 13, 0, 5) * 10;
        altoparlante.Volume = volumeMassimo;
    }

    /// <summary>A blade was cut.</summary>
    public void Emetti(int count)
    {
        (isCutting, timerIsCutting) = (true, 0);
        particelleErba.Play();
        altoparlante.Pitch = CuttingPitch;
        metriTagliati += MetresPerBlade;
    }

    protected override void Start()
    {
        // The camera waits at the far position until Sow has finished and moves it in.
        telecamera.Position = posizioneCameraIniziale.Position;
        controllerOpzioni = ControllerOpzioni.Instance;
        GeneraPrato();
    }

    protected override void Frame()
    {
        deltaTime = Time.Delta;
        if (isCutting)
            Rumble();
        timerUpdateScritta += deltaTime;
        // The cast drops the fraction, so at 0.001 a blade the number moves on after about 1,000
        // blades. ResetPrato leaves metriTagliati alone, so the total carries over from lawn to
        // lawn.
        if (timerUpdateScritta >= intervalloUpdateScritta)
            (timerUpdateScritta, scrittaPunti.Text) = (0, $"{(int)metriTagliati}");

        // Pitch falls by 1 a second, so the 1.4 set by a cut is back near 1 after 0.4 seconds.
        altoparlante.Pitch = altoparlante.Pitch >= 1 ? altoparlante.Pitch - deltaTime : 1;
        altoparlante.Volume = Maths.Mix(altoparlante.Volume, volumeMinimo, deltaTime);
        var way = cesoie.Position - mesh.Position;
        // The threshold also keeps a near-zero vector, which has no direction, out of Facing.
        if (way.Length() > TurnsBeyond)
            mesh.Rotation = Quaternion.Mix(mesh.Rotation, Quaternion.Facing(way), deltaTime * damping * 2);
        if (filiTagliati >= numeroFili)
            ResetPrato();
    }

    private void Rumble()
    {
        // Emetti zeroes this timer, so the state ends half a second after the last cut, not the
        // first.
        timerIsCutting += deltaTime;
        if (timerIsCutting > CuttingSeconds)
            (isCutting, timerIsCutting) = (false, 0);
        timerVibrazione += deltaTime;
        if (timerVibrazione <= VibrationInterval)
            return;
        controllerOpzioni.Vibra(3);
        timerVibrazione = 0;
    }
}
