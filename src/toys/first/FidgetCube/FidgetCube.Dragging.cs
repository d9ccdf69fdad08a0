public sealed partial class FidgetCube
{
    public SceneObject sfera = null!;
    public SceneObject sferaY = null!;
    public float velocitaRotazioneSferaY;
    public float velocitaRotazioneSferaX;
    public AudioClip suonoSfera = null!;

    public List<SceneObject> ingranaggi = [];
    public float velocitaIngranaggio;
    /// <summary>
    /// Set on a press by PrendiIngranaggio and kept after it; GiraIngranaggio uses it as an index
    /// into ingranaggi.
    /// </summary>
    public int ingranaggioAttivo;
    public AudioClip suonoIngranaggio = null!;

    public SceneObject joystick = null!;
    public SceneObject centroJoystick = null!;
    public float inclinazioneJoystick = 0.3f;
    public AudioSource audioSourceJoystick = null!;
    public bool joystickToccato;

    public SceneObject girello = null!;
    public SceneObject centroGirello = null!;
    public AudioSource audioSourceGirello = null!;
    public bool girelloToccato;

    public AudioSource audioSourceBreathe = null!;
    /// <summary>
    /// CubeLamps reads this too, to light the pad's rings and to restart their breath.
    /// </summary>
    public bool breatheToccato;

    private const int DragVibration = 2;
    private const float LoudnessPerMovement = 10;

    public void GiraSfera(Tocco tocco)
    {
        // With a speed of -30000, a movement of 0.01 in a frame of 1/60 second gives 0.01 * -30000
        // / 60 = -5.
        sfera.TurnInWorld(Vector3.Up, tocco.delta.X * velocitaRotazioneSferaY * Time.Delta);
        // The child inherits the sideways turn of its parent, and this tips it about the world's x
        // axis through the ball's centre.
        sferaY.Orbit(sfera.Position, Vector3.Right, tocco.delta.Y * velocitaRotazioneSferaX * Time.Delta);
        Vibra(DragVibration);
        GestoreSuoni.Instance.Play(suonoSfera, pitch: 1, randomPitch: 0.05f, volume: 0.3f, channel: 1, waitForComplete: true);
    }

    public void PrendiIngranaggio(int index) => ingranaggioAttivo = index;

    public void GiraIngranaggio(Tocco tocco)
    {
        var gear = ingranaggi[ingranaggioAttivo];
        // Uses the gear's own axis, so it spins in its slot however the cube is turned.
        gear.TurnInWorld(gear.Up, tocco.delta.X * velocitaIngranaggio * Time.Delta);
        Vibra(DragVibration);
        GestoreSuoni.Instance.Play(suonoIngranaggio, pitch: 1, randomPitch: 0.08f, volume: 1, channel: 1, waitForComplete: true);
    }

    public void EntraJoystick() => joystickToccato = true;

    public void KeepJoystick(Tocco tocco) => SoundMovement(audioSourceJoystick, joystickToccato, tocco);

    /// <summary>The stick points into the cube, at a spot near the world's origin, so its cap leans towards the finger.</summary>
    public void GiraJoystick(Tocco tocco)
    {
        if (!tocco.isOnGameObject)
            return;
        // A larger inclinazioneJoystick puts the spot farther from the origin. The second argument
        // is the same as in LasciaJoystick, so both poses share one reference for the twist about
        // the stick's length.
        joystick.Face((centroJoystick.Position - tocco.posizioneWorld).Normalized * inclinazioneJoystick, -centroJoystick.Right);
        Vibra(DragVibration);
    }

    public void LasciaJoystick()
    {
        audioSourceJoystick.Volume = 0;
        // The pivot lies straight behind the stick, so facing it stands the stick upright again.
        joystick.Face(centroJoystick.Position, -centroJoystick.Right);
        joystickToccato = false;
    }

    public void EntraGirello() => girelloToccato = true;

    public void KeepGirello(Tocco tocco) => SoundMovement(audioSourceGirello, girelloToccato, tocco);

    public void GiraGirello(Tocco tocco)
    {
        if (!tocco.isOnGameObject)
            return;
        // Measured from the pivot, which does not turn with the wheel, so the result is the
        // wheel's whole angle and not a step to add. A finger straight above gives 0, and the sign
        // tells the side.
        var angle = Vector3.SignedAngle(centroGirello.Up, tocco.posizioneWorld - centroGirello.Position, centroGirello.Forward);
        girello.LocalEulerAngles = new(0, 0, angle);
        Vibra(DragVibration);
    }

    public void LasciaGirello() => (girelloToccato, audioSourceGirello.Volume) = (false, 0);

    public void EntraBreathe() => breatheToccato = true;

    public void KeepBreathe(Tocco tocco) => SoundMovement(audioSourceBreathe, breatheToccato, tocco);

    public void Breathe(Tocco tocco)
    {
        if (tocco.isOnGameObject)
            Vibra(DragVibration);
    }

    public void LasciaBreathe() => (breatheToccato, audioSourceBreathe.Volume) = (false, 0);

    /// <summary>
    /// A movement of 0.03 gives a volume of 0.3; a finger at rest or off the part gives 0. When the
    /// part is not held the volume is left alone, so a late call cannot undo the silence set on
    /// release.
    /// </summary>
    private static void SoundMovement(AudioSource loop, bool isHeld, Tocco tocco)
    {
        if (isHeld)
            loop.Volume = tocco.isOnGameObject ? tocco.delta.Length() * LoudnessPerMovement : 0;
    }
}
