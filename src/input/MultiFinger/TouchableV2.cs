/*
 * Runs the touch records of one object and the gesture between two of them. Frame takes the time
 * step, lets ReadPointers start and end records, and then moves on the records, the active gesture
 * and the pending taps. Records and gestures read their thresholds, camera and deltaTime from
 * here, and a record that ends in a tap leaves it in listaIstanzeTap. Start has to run before the
 * first record is made, since a record copies myTrans and casts its ray from the camera.
 */
using Pacifolium.TouchInput;

/// <summary>Follows several fingers, each with a record of its own, and the gesture that two of them make.</summary>
public sealed partial class TouchableV2 : Recogniser
{
    public int tocchiMassimiConsentiti = 2;
    public bool canPassThroughUI;
    public float sogliaDistanzaDrag = 0.01f;
    public float sogliaTempoTap = 0.26f;
    public float sogliaTempoLongPress = 0.5f;
    public float sogliaTempoSwipe = 0.3f;
    public float sogliaDistanzaSwipe = 0.03f;
    public float sogliaVelocitaSwipe = 0.2f;
    public float sogliaTempoDoubleTap = 0.5f;
    public float sogliaDistanzaDoubleTap = 0.03f;
    public bool permettiSoloUnGestureAllaVolta;
    public float sogliaDistanzaPinch = 0.03f;
    public float sogliaDistanzaPan = 0.02f;
    public float sogliaDistanzaTocchiPan = 1;
    public float sogliaRotazione = 4;
    public bool debug_log;
    [NotCopied] public List<ToccoV2> listaTocchi = [];
    [NotCopied] public List<Gesture> listaGestures = [];
    [NotCopied] public List<IstanzaTap> listaIstanzeTap = [];
    public EventiTocco eventiTocco = new();
    public EventiGesture eventiGestures = new();
    public float deltaTime;
    public Camera telecamera = null!;
    public SceneObject myTrans = null!;
    public bool is2dCollider;

    private Gesture? gestureAttiva;

    // Every recogniser follows every finger, so on a keyboard nearly all records end without anyone having seen them.
    private ToccoV2? unseenRecord;

    /// <summary>A finger beyond the limit is ignored for its whole life.</summary>
    public void CreaTocco(int fingerId)
    {
        if (listaTocchi.Count >= tocchiMassimiConsentiti)
            return;
        listaTocchi.Add(unseenRecord?.Begin(fingerId) ?? new(this, fingerId));
        unseenRecord = null;
        // Only the step from one finger to two makes a gesture. A third finger starts none, and
        // neither does the drop from three to two.
        if (listaTocchi.Count == 2)
            CreaGesture(listaTocchi[0], listaTocchi[1]);
    }

    public void DistruggiTocco(int fingerId)
    {
        if (GetToccoByFingerId(fingerId) is not { } record)
            return;
        // The swipe, release and tap events are raised while the record is still in the list.
        record.Distruggi();
        listaTocchi.Remove(record);
        // Read before DistruggiGesture clears gestureAttiva. Reuse also requires that nobody
        // listens to onKeep: that event is raised even for a finger that never met the object, and
        // a listener could have kept the record.
        var isInGesture = gestureAttiva?.tocco_1 == record || gestureAttiva?.tocco_2 == record;

        // With more than two fingers allowed, a gesture whose finger lifts follows that finger's last place.
        if (listaGestures.Count > 0 && listaTocchi.Count <= 1)
            DistruggiGesture();
        else if (!isInGesture && !record.oggettoPremuto && eventiTocco.onKeep.Count == 0)
            unseenRecord = record;
    }

    public void CreaGesture(ToccoV2 first, ToccoV2 second)
    {
        gestureAttiva = new(this, first, second);
        listaGestures.Add(gestureAttiva);
        DebugPrint("Gesture creata!");
    }

    public void DistruggiGesture()
    {
        if (gestureAttiva is not { } ending)
            return;
        // Cleared before the end event is raised, so a listener that calls this method again
        // returns at once.
        gestureAttiva = null;
        ending.Distruggi();
        listaGestures.Remove(ending);
    }

    public ToccoV2? GetToccoByFingerId(int fingerId)
    {
        foreach (var record in listaTocchi)
        {
            if (record.fingerId == fingerId)
                return record;
        }

        return null;
    }

    public void CreaIstanzaTap(Vector2 position) => listaIstanzeTap.Add(new(this, position));

    public void DistruggiIstanzaTap(IstanzaTap tap) => listaIstanzeTap.Remove(tap);

    public void DebugPrint(string message)
    {
        if (debug_log)
            Log.Info(message);
    }

    protected override void Start()
    {
        telecamera = Camera.Main!;
        myTrans = Owner;
        is2dCollider = Owner.Get<Collider2D>() is not null;
    }

    protected override void Frame()
    {
        deltaTime = Time.RealDelta;
        ReadPointers();
        for (var i = 0; i < listaTocchi.Count; i++)
            listaTocchi[i].Follow();
        // Comes after the records, because it measures from their new positions.
        gestureAttiva?.Follow();
        // Runs backwards, because Age may remove the tap from the list.
        for (var i = listaIstanzeTap.Count - 1; i >= 0; i--)
            listaIstanzeTap[i].Age();
    }
}
