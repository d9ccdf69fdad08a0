/*
 * Turns each frame's measurements into gesture events. Follow calls the three recognisers in the
 * order pinch, pan, rotation. Each raises its changed event if its flag is set, and otherwise
 * tests its threshold against the values from the start of the gesture. Nothing here clears a
 * flag, so a recogniser raises its begin event once at most.
 */
using Pacifolium.TouchInput;

// Recognising a pinch, a pan and a rotation, and the steps that raise the events.
public sealed partial class Gesture
{
    private EventiGesture Events => manager.eventiGestures;

    /// <summary>
    /// When only one kind at a time is allowed, the first flag set bars the other two. If two
    /// thresholds are passed in the same frame, the recogniser that runs earlier wins.
    /// </summary>
    private bool MayBeginAnother => !manager.permettiSoloUnGestureAllaVolta || !(hasPinched || hasPanned || hasRotated);

    private float Spread => MathF.Abs(distanzaTocchiScreen - distanzaTocchiInizialeScreen);

    public void OnGestureBegin() => Raise(Events.onGestureBegin, nameof(OnGestureBegin));

    public void OnGestureKeep() => Raise(Events.onGestureKeep, nameof(OnGestureKeep));

    public void OnPinchBegin() => Raise(Events.onPinchBegin, nameof(OnPinchBegin));

    public void OnPinchChanged() => Raise(Events.onPinchChanged, nameof(OnPinchChanged));

    public void OnPanBegin() => Raise(Events.onPanBegin, nameof(OnPanBegin));

    public void OnPanChanged() => Raise(Events.onPanChanged, nameof(OnPanChanged));

    public void OnRotateBegin() => Raise(Events.onRotateBegin, nameof(OnRotateBegin));

    public void OnRotateChanged() => Raise(Events.onRotateChanged, nameof(OnRotateChanged));

    public void OnGestureEnd() => Raise(Events.onGestureEnd, nameof(OnGestureEnd));

    private void RecognisePinch()
    {
        // Tested before the flag is set, so the frame that raises the begin event raises no
        // changed event.
        if (hasPinched && deltaDistanzaTocchiScreen != 0)
            OnPinchChanged();
        if (hasPinched || !MayBeginAnother || Spread < manager.sogliaDistanzaPinch)
            return;
        hasPinched = true;
        OnPinchBegin();
    }

    private void RecognisePan()
    {
        if (hasPanned && Fingers.IsMovement(deltaPosizioneScreen))
            OnPanChanged();
        var travel = Vector3.Distance(posizioneMediaInizialeScreen, posizioneMediaScreen);
        if (hasPanned || !MayBeginAnother || travel < manager.sogliaDistanzaPan || Spread >= manager.sogliaDistanzaTocchiPan)
            return;
        hasPanned = true;
        OnPanBegin();
    }

    private void RecogniseRotation()
    {
        if (hasRotated && deltaRotazione != 0)
            OnRotateChanged();
        // From 178 to -177 degrees is a turn of 5, which passes the default threshold of 4; a turn
        // of exactly 4 does not.
        var turn = MathF.Abs(Maths.AngleDifference(rotazioneIniziale, rotazione));
        if (hasRotated || !MayBeginAnother || turn <= manager.sogliaRotazione)
            return;
        hasRotated = true;
        OnRotateBegin();
    }

    private void Raise(EventoGesture signal, string name)
    {
        manager.DebugPrint(name);
        signal.Raise(this);
    }
}
