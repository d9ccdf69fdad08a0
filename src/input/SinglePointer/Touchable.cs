/*
 * Turns one finger, or one mouse button while no finger is down, into press, keep and release
 * steps for the object under it. Each Frame reads the pointer into three flags, tests whether it
 * is over the object, then hands the normalised position to OnPress, OnKeep and OnRelease in that
 * order. What has to last between frames sits in tocco, which Start creates together with the
 * camera reference, so Start must run before the first Frame.
 */
using Pacifolium.TouchInput;

/// <summary>Follows one finger or mouse button, and raises events as it presses, drags, taps and swipes its object.</summary>
public sealed partial class Touchable : Recogniser
{
    public TipoInput tipoInput = TipoInput.World;
    public SorgenteInput sorgenteInput;
    public bool passaAttraversoUI;
    public int indiceTocco;
    public int mousePulsante;
    public float sogliaDrag = 0.01f;
    public float sogliaSwipeDistanza = 0.03f;
    public float sogliaSwipeVelocita = 0.2f;
    public float sogliaSwipeTempo = 0.3f;
    public float sogliaTapTempo = 0.26f;
    public float sogliaTempoDoppioTap = 0.26f;
    public float sogliaDistanzaDoppioTap = 0.1f;
    public bool doppioTapEscludeSingleTap;
    [NotCopied] public Tocco tocco = null!;
    public bool DEBUG_ON;
    public bool inputPress;
    public bool inputKeep;
    public bool inputRelease;
    public EventoTocco onPress = new();
    public EventoTocco onKeep = new();
    public EventoTocco onRelease = new();
    public EventoTocco onBeginDrag = new();
    public EventoTocco onDrag = new();
    public EventoTocco onExit = new();
    public EventoTocco onEnter = new();
    public EventoTocco onTap = new();
    public EventoTocco onDoubleTap = new();
    public EventoTocco onFirstEnter = new();
    public EventoSwipe onSwipe = new();

    private Camera teleCamera = null!;

    private Touch? FollowedTouch => sorgenteInput == SorgenteInput.MouseOnly ? null : Fingers.Find(indiceTocco);

    /// <summary>
    /// A finger anywhere on the screen shuts the mouse out, even one whose index is not
    /// indiceTocco.
    /// </summary>
    private bool FollowsMouse => !Fingers.AnyDown && sorgenteInput != SorgenteInput.TouchOnly && Fingers.IsButtonInUse(mousePulsante);

    /// <summary>In pixels; zero while the pointer is not down.</summary>
    public Vector3 GetPointerScreenPosition() => (FollowedTouch?.Position ?? (FollowsMouse ? Input.Pointer : default)).WithZ(0);

    public Vector3 GetPointerNormalizedPosition() => Fingers.ToViewport(GetPointerScreenPosition());

    public Vector3 GetPointerWorldPosition() => teleCamera.ScreenToWorld(GetPointerScreenPosition());

    public bool IsPointerOnUI() => FollowedTouch.HasValue ? UiPointer.IsOverUi(indiceTocco) : FollowsMouse && Fingers.IsMouseOnUi();

    /// <summary>There is no console to clear.</summary>
    public void ClearConsole() { }

    public void DebugPrint(string message)
    {
        if (DEBUG_ON)
            Log.Info(message);
    }

    protected override void Start()
    {
        tocco = new(indiceTocco, Owner);
        teleCamera = Camera.Main!;
    }

    protected override void Frame()
    {
        ReadPointer();
        if (!inputPress && !inputKeep && !inputRelease)
        {
            // OnExit is not called here. Clearing the flag makes the next hit count as a fresh
            // entry.
            tocco.isOnGameObject = false;
            return;
        }

        // Over the UI the test is skipped and isOnGameObject keeps its last value. A press that
        // begins there after an idle frame finds it false, so OnPress is not called.
        if (passaAttraversoUI || !IsPointerOnUI())
            TestHit();
        var coordinate = GetPointerNormalizedPosition();
        if (inputPress && tocco.isOnGameObject)
            OnPress(coordinate);
        if (inputKeep)
        {
            OnKeep(coordinate);
            RecogniseDrag();
        }

        if (inputRelease)
            OnRelease(coordinate);
    }

    private void ReadPointer()
    {
        if (FollowedTouch is { } touch)
        {
            (inputPress, inputRelease) = (touch.Phase == TouchPhase.Began, touch.IsOver);
            // A finger that neither began nor ended in this frame counts as kept, even if it did
            // not move.
            inputKeep = !inputPress && !inputRelease;
            return;
        }

        var followsMouse = FollowsMouse;
        inputPress = followsMouse && Input.Pressed(mousePulsante);
        inputKeep = followsMouse && Input.Held(mousePulsante);
        inputRelease = followsMouse && Input.Released(mousePulsante);
    }

    private void TestHit()
    {
        // In Screen mode the stored position stands in for a hit, so no ray is cast.
        var hit = tipoInput == TipoInput.Screen ? tocco.posizioneWorld : HitSolid(teleCamera.ScreenRay(GetPointerScreenPosition().XY));
        // The flag still holds the earlier answer here, so OnEnter and OnExit run only on a
        // change; setting it first would silence both.
        if (hit.HasValue && !tocco.isOnGameObject)
            OnEnter();
        else if (!hit.HasValue && tocco.isOnGameObject)
            OnExit();
        tocco.isOnGameObject = hit.HasValue;
        tocco.posizioneWorld = hit ?? tocco.posizioneWorld;
    }
}
