/// <summary>A cube with seven small mechanisms. This half has those that click; the other has those that follow a finger.</summary>
public sealed partial class FidgetCube : Component
{
    public List<Color> coloriCasuali = [];
    public Material materialePlastica = null!;

    public List<SceneObject> bottoni = [];

    /// <summary>How long a press, and a return, takes, in frames.</summary>
    public float velocitaBottoni = 10;
    public float rientranzaBottoni = 0.2f;
    public AudioClip suonoBottone = null!;
    /// <summary>
    /// One flag for each of five buttons, set from the press until the return slide ends. An index
    /// must be valid both here and in bottoni.
    /// </summary>
    public List<bool> isBottoneAnimating = [false, false, false, false, false];

    public SceneObject interruttore = null!;
    public float velocitaInterruttore;
    public bool interruttoreAcceso = true;
    public AudioClip suonoInterrutore = null!;
    public BoxCollider3D boxColliderInterruttoreSu = null!;
    public BoxCollider3D boxColliderInterruttoreGiu = null!;

    private const int ClickVibration = 15;

    public void PremiBottone(int index)
    {
        // SlideButton adds its offset to wherever the button is now, so a press accepted in
        // mid-slide would start from a half-way point and leave the button displaced.
        if (isBottoneAnimating[index])
            return;
        Vibra(ClickVibration);
        isBottoneAnimating[index] = true;
        // The return starts only when the press has ended. Its +0.2 then cancels the -0.2, and the
        // flag is cleared last.
        SlideButton(index, -rientranzaBottoni).Eased(Ease.InOutSine).Then(() => RilasciaBottone(index));
        Click(suonoBottone);
    }

    public void RilasciaBottone(int index) => SlideButton(index, rientranzaBottoni).Then(() => isBottoneAnimating[index] = false);

    public void AzionaInterruttore()
    {
        interruttoreAcceso = !interruttoreAcceso;
        // After a flip just one of the two colliders is enabled: Giu while the switch is on, Su
        // while it is off.
        boxColliderInterruttoreGiu.IsEnabled = interruttoreAcceso;
        boxColliderInterruttoreSu.IsEnabled = !interruttoreAcceso;
        Click(suonoInterrutore);
        Vibra(ClickVibration);
        interruttore.TweenLocalRotation(new Vector3(0, 0, interruttoreAcceso ? 80 : 100), velocitaInterruttore).Eased(Ease.OutBounce);
    }

    protected override void Wake() => materialePlastica.Color = Rng.Pick(coloriCasuali);

    private static void Vibra(long milli) => ControllerOpzioni.Instance.Vibra(milli);

    private static void Click(AudioClip clip) =>
        GestoreSuoni.Instance.Play(clip, pitch: 1, randomPitch: 0.1f, volume: 1, channel: 0, waitForComplete: false);

    /// <summary>
    /// Multiplying by the current frame's length turns frames into seconds: 10 frames at 1/60 s
    /// make about 0.17 s.
    /// </summary>
    private Tween SlideButton(int index, float by) =>
        bottoni[index].TweenLocalX(bottoni[index].LocalPosition.X + by, velocitaBottoni * Time.Delta);
}
