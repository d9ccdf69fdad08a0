/// <summary>A sand garden: two fingers draw grooves, each newer one in front of the older ones, and a wave wipes them.</summary>
public sealed partial class ZenGarden : Component
{
    public const string GrooveTag = "ScieSabbiose";

    private const float DepthPerSecond = -0.2f;
    private const float SandSoundSeconds = 2;

    public SceneObject rastrello = null!;
    public SceneObject struttura = null!;
    public List<SceneObject> ditaObj = [];

    /// <summary>What a touch starts no groove on.</summary>
    public LayerMask layerMaskRastrello;

    public LayerMask layerMaskBottoneCancellaOnda;
    public SceneObject prefabScia = null!;
    public SceneObject? nuovaScia;
    public SceneObject? nuovaScia1;
    public bool tocco1isDown;
    public bool tocco2isDown;

    /// <summary>The depth offset, which only ever comes nearer.</summary>
    public Vector3 incremento;

    public AudioClip suonoSabbia = null!;

    private Vector3 posizioneOld;
    private Camera teleCamera = null!;
    private bool audioIsPlaying;
    private Vector3 rastrelloStartPosition;
    private Vector3 strutturaStartPosition;

    public void AumentaIncremento()
    {
        incremento.Z += DepthPerSecond * Time.Delta;
        if (!audioIsPlaying)
            StartRoutine(SuonoSabbia());
    }

    protected override void Start()
    {
        posizioneOld = rastrelloStartPosition = rastrello.Position;
        strutturaStartPosition = struttura.Position;
        teleCamera = Camera.Main!;
    }

    protected override void Frame()
    {
        if (rastrello.Position != posizioneOld)
        {
            BringForward();
            posizioneOld = rastrello.Position;
        }

        Draw(0, ref tocco1isDown, ref nuovaScia);
        Draw(1, ref tocco2isDown, ref nuovaScia1);
        if (Input.KeyPressed(Key.B))
            Cancella();
    }

    private void Draw(int slot, ref bool isDown, ref SceneObject? groove)
    {
        // A slot also loses its touch when an earlier finger lifts; left attached, the groove would leap to the next touch.
        Touch? held = slot < Input.Touches.Length ? Input.Touches[slot] : null;
        if (isDown && held is not { Phase: TouchPhase.Moved or TouchPhase.Still })
        {
            groove!.SetParent(Owner);
            isDown = false;
        }

        if (held is not { } touch)
            return;
        if (touch.Phase == TouchPhase.Began && !Hits(touch, layerMaskRastrello))
        {
            isDown = true;
            PlaceFinger(slot, touch);
            groove = prefabScia.Copy(ditaObj[slot], ditaObj[slot].Position, Quaternion.Identity);
            groove.IsActive = true;
        }
        else if (touch.Phase == TouchPhase.Began && slot == 0 && Hits(touch, layerMaskBottoneCancellaOnda))
        {
            Cancella();
        }
        else if (touch.Phase == TouchPhase.Moved && isDown)
        {
            BringForward();
            PlaceFinger(slot, touch);
        }
    }

    // The camera looks straight along z, so a flat ray from the touch has no length.
    private bool Hits(Touch touch, LayerMask mask) => Physics2D.ColliderAt(teleCamera.ScreenToWorld(touch.Position), mask) != null;

    private void PlaceFinger(int slot, Touch touch) =>
        ditaObj[slot].Position = teleCamera.ScreenToWorld(touch.Position).WithZ(incremento.Z);

    private void BringForward()
    {
        AumentaIncremento();
        rastrello.Position = rastrello.Position.WithZ(rastrelloStartPosition.Z + incremento.Z);
        struttura.Position = struttura.Position.WithZ(strutturaStartPosition.Z + incremento.Z);
    }

    private IEnumerator<Wait> SuonoSabbia()
    {
        audioIsPlaying = true;
        GestoreSuoni.Instance.Play(suonoSabbia, pitch: 1, randomPitch: 0.2f, volume: 1, channel: 0, waitForComplete: false);
        yield return Wait.Seconds(SandSoundSeconds);
        audioIsPlaying = false;
    }
}
