/*
 * Keeps one shared record up to date and raises the single-pointer events from it. OnPress resets
 * the record, OnKeep adds a sample, RecogniseDrag compares the pointer with the pressed place, and
 * OnRelease settles tap and swipe before it clears the state for the next pointer. The flag
 * premuto marks a pointer that has pressed; without it these steps recognise no drag, tap or
 * swipe.
 */
using Pacifolium.TouchInput;

// The steps that keep the record and raise the events.
public sealed partial class Touchable
{
    /// <summary>
    /// Set after a pointer's first enter and cleared by its release, so OnEnter raises FirstEnter
    /// once per pointer, ahead of Enter.
    /// </summary>
    private bool isFirstEnter;
    private bool premuto;
    private bool hasDragged;
    private bool doubleTapEligible;

    public void OnPress(Vector3 pos)
    {
        tocco.tempoTocco = tocco.distanzaPercorsa = tocco.distanzaPercorsaWorld = 0;
        tocco.posizione = tocco.posizioneIniziale = tocco.oldPosizione = pos;
        // The world start is copied from posizioneWorld, which must be up to date before the call.
        tocco.posizioneInizialeWorld = tocco.oldPosizioneWorld = tocco.posizioneWorld;
        tocco.tempoInizioTocco = Time.RealNow;
        premuto = true;
        Raise(onPress, "Press");
    }

    /// <summary>Runs in every frame of a held pointer, on the object or off it.</summary>
    public void OnKeep(Vector3 pos)
    {
        // Worked out before pos is stored. After a press at 0.1, keeps at 0.2 and 0.3 give deltas
        // of 0 and 0.1.
        tocco.delta = tocco.posizione - tocco.oldPosizione;
        tocco.distanzaPercorsa += tocco.delta.Length();
        tocco.oldPosizione = tocco.posizione;
        if (tipoInput == TipoInput.World)
        {
            tocco.deltaWorld = tocco.posizioneWorld - tocco.oldPosizioneWorld;
            tocco.distanzaPercorsaWorld += tocco.deltaWorld.Length();
            tocco.oldPosizioneWorld = tocco.posizioneWorld;
        }

        tocco.posizione = pos;
        tocco.tempoTocco += Time.RealDelta;
        Raise(onKeep, "Keep");
    }

    /// <summary>Runs for every release, also one that never pressed the object.</summary>
    public void OnRelease(Vector3 pos)
    {
        isFirstEnter = inputKeep = false;
        tocco.posizioneFinale = pos;
        tocco.posizioneFinaleWorld = tocco.posizioneWorld;
        if (premuto && !hasDragged && tocco.tempoTocco < sogliaTapTempo)
            OnTap();
        var isSwipe = Fingers.IsSwipe(
            tocco.distanzaPercorsa, tocco.tempoTocco, sogliaSwipeDistanza, sogliaSwipeVelocita, sogliaSwipeTempo);
        if (premuto && isSwipe)
        {
            OnSwipe(tipoInput == TipoInput.World
                ? tocco.posizioneFinaleWorld - tocco.posizioneInizialeWorld
                : tocco.posizioneFinale - tocco.posizioneIniziale);
        }

        // Has to wait until here: OnTap compares the start of this touch with the end of the one
        // before, and tap and swipe both need tempoTocco.
        tocco.tempoFineTocco = Time.RealNow;
        tocco.tempoTocco = 0;
        premuto = hasDragged = false;
        tocco.posizioneFinalePreviousTocco = tocco.posizioneFinale;
        Raise(onRelease, "Release");
    }

    public void OnBeginDrag()
    {
        hasDragged = true;
        Raise(onBeginDrag, "BeginDrag");
    }

    public void OnDrag() => Raise(onDrag, "Drag");

    public void OnEnter()
    {
        if (!isFirstEnter)
            OnFirstEnter();
        Raise(onEnter, "Enter");
    }

    public void OnFirstEnter()
    {
        Raise(onFirstEnter, "FirstEnter");
        isFirstEnter = true;
    }

    public void OnExit() => Raise(onExit, "Exit");

    public void OnTap()
    {
        var isDouble = doubleTapEligible
            && Vector3.Distance(tocco.posizione, tocco.posizioneFinalePreviousTocco) < sogliaDistanzaDoppioTap
            && tocco.tempoInizioTocco - tocco.tempoFineTocco < sogliaTempoDoppioTap;
        // The first tap's event has already gone out by now. The setting only holds back the Tap
        // that would come together with the DoubleTap.
        if (!isDouble || !doppioTapEscludeSingleTap)
            Raise(onTap, "Tap");
        if (isDouble)
            OnDoubleTap();
        // A double tap uses up both taps, so four quick taps in one place count as single, double,
        // single, double.
        doubleTapEligible = !isDouble;
    }

    public void OnDoubleTap() => Raise(onDoubleTap, "DoubleTap");

    public void OnSwipe(Vector3 direction)
    {
        if (DEBUG_ON)
            DebugPrint($"Swipe{direction}");
        onSwipe.Raise(direction);
    }

    private void RecogniseDrag()
    {
        if (!premuto || Vector3.Distance(tocco.posizione, tocco.posizioneIniziale) <= sogliaDrag)
            return;
        if (!hasDragged)
            OnBeginDrag();
        // The delta trails by a frame, so BeginDrag can come one frame before the first Drag.
        if (Fingers.IsMovement(tocco.delta))
            OnDrag();
    }

    private void Raise(EventoTocco signal, string name)
    {
        DebugPrint(name);
        signal.Raise(tocco);
    }
}
