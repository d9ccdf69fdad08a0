/// <summary>Two fingers that are down together: their midpoint, their distance and the angle of the line through them.</summary>
public sealed partial class Gesture
{
    public ToccoV2 tocco_1;
    public ToccoV2 tocco_2;
    public float tempoGesture;
    public float tempoInizioGesture;
    public float tempoFineGesture;
    public Vector3 posizioneMediaInizialeScreen;
    public Vector3 posizioneMediaInizialeWorld;
    public Vector3 posizioneMediaScreen;
    public Vector3 posizioneMediaWorld;
    public Vector3 deltaPosizioneScreen;
    public Vector3 deltaPosizioneWorld;
    public float distanzaTocchiInizialeScreen;
    public float distanzaTocchiScreen;
    /// <summary>
    /// The deltas hold the change since the last Follow, and stay 0 until the first one.
    /// </summary>
    public float deltaDistanzaTocchiScreen;
    public float distanzaTocchiInizialeWorld;
    public float distanzaTocchiWorld;
    public float deltaDistanzaTocchiWorld;
    public float rotazioneIniziale;
    public float rotazione;

    /// <summary>The shorter way round.</summary>
    public float deltaRotazione;
    public bool hasPinched;
    public bool hasPanned;
    public bool hasRotated;

    private readonly TouchableV2 manager;

    /// <summary>
    /// The start values are copied after the first Measure, and the begin event comes last, so its
    /// listeners get a complete record. At that moment the manager has not yet stored the gesture
    /// in gestureAttiva or in its list.
    /// </summary>
    public Gesture(TouchableV2 manager, ToccoV2 first, ToccoV2 second)
    {
        (this.manager, tocco_1, tocco_2) = (manager, first, second);
        tempoInizioGesture = Time.RealNow;
        Measure();
        (distanzaTocchiInizialeScreen, distanzaTocchiInizialeWorld) = (distanzaTocchiScreen, distanzaTocchiWorld);
        (posizioneMediaInizialeScreen, posizioneMediaInizialeWorld) = (posizioneMediaScreen, posizioneMediaWorld);
        rotazioneIniziale = rotazione;
        OnGestureBegin();
    }

    /// <summary>Degrees from the line of the fingers to the camera's up, -180..180.</summary>
    public float GetRotation()
    {
        var view = manager.telecamera.Owner;
        // The line runs from the second finger to the first, so swapping the two would turn the
        // angle by 180 degrees. A finger that has slid off the object counts at its last world
        // place on it.
        return Vector3.SignedAngle((tocco_1.posizioneWorld - tocco_2.posizioneWorld).Normalized, view.Up, -view.Forward);
    }

    public void Distruggi()
    {
        // Stamped before the event, so that its listeners can read the end time.
        tempoFineGesture = Time.RealNow;
        OnGestureEnd();
    }

    /// <summary>
    /// Has to run after both fingers' own Follow, as it measures from their positions. The old
    /// values are set aside first because Measure overwrites them: a gap that goes from 0.30 to
    /// 0.34 gives a delta of 0.04. The keep event comes before the recognisers, when all the deltas
    /// are already new.
    /// </summary>
    internal void Follow()
    {
        var (screenGap, worldGap) = (distanzaTocchiScreen, distanzaTocchiWorld);
        var (screenMiddle, worldMiddle, angle) = (posizioneMediaScreen, posizioneMediaWorld, rotazione);
        Measure();
        deltaDistanzaTocchiScreen = distanzaTocchiScreen - screenGap;
        deltaDistanzaTocchiWorld = distanzaTocchiWorld - worldGap;
        deltaPosizioneScreen = posizioneMediaScreen - screenMiddle;
        deltaPosizioneWorld = posizioneMediaWorld - worldMiddle;
        // Between 179 and -179 degrees this is a step of 2 in size, not 358.
        deltaRotazione = Maths.AngleDifference(angle, rotazione);
        tempoGesture += manager.deltaTime;
        OnGestureKeep();
        RecognisePinch();
        RecognisePan();
        RecogniseRotation();
    }

    private void Measure()
    {
        distanzaTocchiScreen = Vector3.Distance(tocco_1.posizioneScreen, tocco_2.posizioneScreen);
        distanzaTocchiWorld = Vector3.Distance(tocco_1.posizioneWorld, tocco_2.posizioneWorld);
        posizioneMediaScreen = (tocco_1.posizioneScreen + tocco_2.posizioneScreen) / 2;
        posizioneMediaWorld = (tocco_1.posizioneWorld + tocco_2.posizioneWorld) / 2;
        rotazione = GetRotation();
    }
}
