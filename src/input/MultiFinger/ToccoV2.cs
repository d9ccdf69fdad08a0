/*
 * Keeps the record of one finger from landing to lifting and decides which events it raises. Begin
 * takes the first samples and raises the press; Follow samples and measures in each frame and
 * recognises long presses and drags; Distruggi settles swipe, release and tap. The hit test in
 * GetWorldPosition drives enter and exit through SetIsOnGameObject. Until the finger meets the
 * object, these steps raise only the keep event. Thresholds, time step and pending taps belong to
 * the manager.
 */
using Pacifolium.TouchInput;

/// <summary>One finger that a <see cref="TouchableV2"/> follows. Positions named Screen are in the viewport.</summary>
public sealed partial class ToccoV2
{
    public int fingerId;
    public Vector3 posizioneInizialeWorld;

    /// <summary>Where the finger was last on the object.</summary>
    public Vector3 posizioneWorld;
    public Vector3 deltaPosizioneWorld;
    public Vector3 posizioneInizialeScreen;
    public Vector3 posizioneScreen;
    public Vector3 deltaPosizioneScreen;
    public bool isOnGameObject;

    /// <summary>The finger has been on the object at some time, by landing or by sliding.</summary>
    public bool oggettoPremuto;
    public bool hasDragged;
    public bool hasLongPressed;
    public SceneObject transformOggetto;
    public float tempoTocco;
    public float tempoInizioTocco;
    public float tempoFineTocco;
    /// <summary>
    /// The two distances are lengths of the path, not of the straight line: 0.02 out and 0.02 back
    /// make 0.04.
    /// </summary>
    public float distanzaPercorsaWorld;
    public float distanzaPercorsaScreen;
    public Vector3 direzioneSwipeScreen;
    public Vector3 direzioneSwipeWorld;

    private readonly TouchableV2 manager;

    public ToccoV2(TouchableV2 manager, int fingerId)
    {
        (this.manager, transformOggetto) = (manager, manager.myTrans);
        Begin(fingerId);
    }

    /// <summary>
    /// Needs a Follow first, as tempoTocco is 0 until then.
    /// </summary>
    public float VelocitaMediaScreen() => distanzaPercorsaScreen / tempoTocco;

    public float VelocitaMediaWorld() => distanzaPercorsaWorld / tempoTocco;

    public Vector3 GetPixelPosition() =>
        (Fingers.Find(fingerId)?.Position ?? (TouchableV2.IsMouse(fingerId) ? Input.Pointer : default)).WithZ(0);

    public Vector3 GetScreenPosition() => Fingers.ToViewport(GetPixelPosition());

    /// <summary>Makes the hit test, and so may raise the enter or the exit event.</summary>
    public Vector3 GetWorldPosition()
    {
        var ray = manager.telecamera.ScreenRay(GetPixelPosition().XY);
        Vector3? hit = null;
        if (manager.is2dCollider)
            hit = manager.HitFlat(ray);
        else if (manager.canPassThroughUI || !IsOnUI())
            hit = manager.HitSolid(ray);
        SetIsOnGameObject(hit.HasValue);
        return hit ?? posizioneWorld;
    }

    public bool IsOnUI() =>
        Fingers.Find(fingerId).HasValue ? UiPointer.IsOverUi(fingerId) : TouchableV2.IsMouse(fingerId) && Fingers.IsMouseOnUi();

    /// <summary>
    /// Events come only on a change. The field is updated after them, so a listener of the enter
    /// event still reads isOnGameObject as false.
    /// </summary>
    public void SetIsOnGameObject(bool isOn)
    {
        if (isOn && !isOnGameObject)
            OnEnter();
        else if (!isOn && isOnGameObject)
            OnExit();
        isOnGameObject = isOn;
    }

    /// <summary>The finger lifted. One that never touched the object ends silently.</summary>
    public void Distruggi()
    {
        tempoFineTocco = Time.RealNow;
        if (!oggettoPremuto)
            return;
        // With the default thresholds, a path of 0.09 in 0.15 seconds has a speed of 0.6 and is a
        // swipe; the same path in 0.5 seconds takes too long.
        var isSwipe = Fingers.IsSwipe(
            distanzaPercorsaScreen, tempoTocco, manager.sogliaDistanzaSwipe, manager.sogliaVelocitaSwipe, manager.sogliaTempoSwipe);
        if (isSwipe)
        {
            direzioneSwipeScreen = posizioneScreen - posizioneInizialeScreen;
            direzioneSwipeWorld = posizioneWorld - posizioneInizialeWorld;
            OnSwipe();
        }

        OnRelease();
        if (!hasDragged && tempoTocco < manager.sogliaTempoTap)
            RecogniseTap();
    }

    /// <summary>The oldest pending tap that this finger is close to.</summary>
    public IstanzaTap? GetIstanzaTap() => manager.listaIstanzeTap.Find(
        tap => Vector2.Distance(tap.posizioneScreen, posizioneScreen.XY) < manager.sogliaDistanzaDoubleTap);

    public bool CheckDoubleTap() => GetIstanzaTap() is not null;

    /// <summary>Takes up a new finger. The record must be fresh, or one whose finger never met the object.</summary>
    internal ToccoV2 Begin(int finger)
    {
        (fingerId, tempoInizioTocco) = (finger, Time.RealNow);
        (tempoTocco, tempoFineTocco, distanzaPercorsaScreen, deltaPosizioneScreen) = (0, 0, 0, default);
        // A reused record has never met the object, so its flags and its world travel still have
        // their starting values and need no reset. The hit test may raise the enter event, which
        // then comes before the press and before the new screen position is set.
        posizioneWorld = posizioneInizialeWorld = GetWorldPosition();
        posizioneScreen = posizioneInizialeScreen = GetScreenPosition();
        if (isOnGameObject)
            OnPress();
        return this;
    }

    internal void Follow()
    {
        Move(GetWorldPosition(), ref posizioneWorld, out deltaPosizioneWorld, ref distanzaPercorsaWorld);
        Move(GetScreenPosition(), ref posizioneScreen, out deltaPosizioneScreen, ref distanzaPercorsaScreen);
        tempoTocco += manager.deltaTime;
        OnKeep();
        if (!oggettoPremuto)
            return;
        // Comes once for a finger, and not after a drag has begun; a drag may still follow a long
        // press.
        if (!hasLongPressed && !hasDragged && tempoTocco >= manager.sogliaTempoLongPress)
            OnLongPress();
        // This is the straight distance from the landing place. A finger that rests, or that has
        // come back within the threshold, raises no drag event in this frame.
        var travel = Vector3.Distance(posizioneScreen, posizioneInizialeScreen);
        if (!Fingers.IsMovement(deltaPosizioneScreen) || travel <= manager.sogliaDistanzaDrag)
            return;
        if (!hasDragged)
            OnBeginDrag();
        OnDrag();
    }

    private static void Move(Vector3 sample, ref Vector3 position, out Vector3 delta, ref float travelled)
    {
        delta = sample - position;
        position = sample;
        travelled += delta.Length();
    }

    private void RecogniseTap()
    {
        // Without listeners for double taps, each tap is a plain one. With them, the second tap
        // raises only the double tap and uses up the first, so that a third starts anew.
        if (Events.onDoubleTap.Count > 0 && GetIstanzaTap() is { } first)
        {
            OnDoubleTap();
            manager.DistruggiIstanzaTap(first);
            return;
        }

        OnTap();
        manager.CreaIstanzaTap(posizioneScreen.XY);
    }
}
