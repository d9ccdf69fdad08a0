/*
 * Lays out a field of copied elements and drags a trigger through them after the finger. Start
 * calls Genera, which walks the places, copies the sample to each and lets the subclass lay it.
 * OnPress, Tocca and FinisciTratto set where the trigger should go; Frame or the Glide routine
 * moves it there in limited steps. The trigger events keep the list of touched elements, and
 * PhysicsStep passes the distance moved to the subclass's Stroke, which acts on that list. A
 * subclass sets vibra to ask for a buzz, which Frame sends after a delay.
 */
using Pacifolium.Services;

namespace Pacifolium.FirstToys;

/// <summary>Staggered rows of small elements, and the trigger that a finger drags through them.</summary>
public abstract class StrokedField : Component
{
    public SceneObject prefabSequin = null!;
    public List<SceneObject> listaSequinToccati = [];
    public SceneObject myTrans = null!;
    public SceneObject angoloAltoSx = null!;
    public SceneObject angoloBassoDx = null!;
    public int numeroSequin;
    public SceneObject[] listaSequin = [];
    public float gapTraRighe;
    public float distanzaTraFili;
    public SceneObject containerSequin = null!;
    public Color colore;
    public Color[] coloriCausali = [];
    public float velocitaFinisciTratto = 10;
    public float velocitaLerp = 10;
    public float raggioSequin = 0.15f;
    public Material materialeSequin = null!;
    public Vector3 wantedPos;
    /// <summary>
    /// Where the trigger was at the last physics step, not at the last frame; the difference is the
    /// stroke.
    /// </summary>
    public Vector3 oldTransPosition;
    public bool isTouching;

    /// <summary>The trigger's longest step in a frame, so that it skips nothing on its way.</summary>
    public float diametroTrigger = 0.4f;
    public bool vibra;
    public float timerVibra;
    public float sogliaVibra;

    private const float GlideEnd = 1;

    public void Genera()
    {
        colore = Rng.Pick(coloriCausali);
        Camera.Main.Background = materialeSequin.Color = colore;
        var places = Places().ToList();
        numeroSequin = places.Count;
        Report($"Sequins to make: {numeroSequin}");
        listaSequin = [.. places.Select(Make)];
        Report($"Sequins made: {listaSequin.Length}");
        // The sample is switched off after copying, yet Genera can run again because Make switches
        // on each copy itself.
        prefabSequin.IsActive = false;
    }

    public void Cancella()
    {
        foreach (var element in listaSequin)
            element.DestroyNow();
        listaSequin = [];

        // A destroyed element never reports that it left the trigger.
        listaSequinToccati.Clear();
    }

    public void Rigenera()
    {
        Cancella();
        Genera();
    }

    public void OnPress(Tocco tocco)
    {
        // Both positions are set together, so the jump to a new touch does not count as a stroke.
        myTrans.Position = oldTransPosition = TalvorFramework.AzzeraAsse(tocco.posizioneWorld, Asse.z);
        isTouching = true;
        wantedPos = tocco.posizioneWorld;
    }

    public void Tocca(Tocco tocco) => wantedPos = TalvorFramework.AzzeraAsse(tocco.posizioneWorld, Asse.z);

    public void FinisciTratto(Tocco tocco)
    {
        isTouching = false;
        StartRoutine(Glide(tocco.posizioneWorld));
    }

    /// <summary>Gives a new element its depth and its turn.</summary>
    protected abstract void Lay(SceneObject element);

    /// <summary>The trigger has moved this far since the last physics step.</summary>
    protected abstract void Stroke(Vector3 movement);

    protected virtual void Report(string progress) { }

    protected override void Start() => Genera();

    protected override void Frame()
    {
        if (isTouching)
            MoveTrigger(wantedPos, velocitaLerp);
        if (!vibra)
            return;
        // The timer runs only while a buzz is wanted, so flips within the wait merge into one:
        // with a wait of 0.2 seconds there are at most five buzzes a second.
        timerVibra += Time.Delta;
        if (timerVibra <= sogliaVibra)
            return;
        ControllerOpzioni.Instance.Vibra(8);
        (vibra, timerVibra) = (false, 0);
    }

    protected override void PhysicsStep()
    {
        if (myTrans.Position == oldTransPosition)
            return;
        // Movement from several frames may have piled up since the last step, and it is handed
        // over as one stroke.
        Stroke(myTrans.Position - oldTransPosition);
        oldTransPosition = myTrans.Position;
    }

    protected override void TriggerEntered(Collider3D other)
    {
        if (!listaSequinToccati.Contains(other.Owner))
            listaSequinToccati.Add(other.Owner);
    }

    protected override void TriggerExited(Collider3D other) => listaSequinToccati.Remove(other.Owner);

    private IEnumerable<Vector2> Places()
    {
        var (topLeft, bottomRight) = (angoloAltoSx.Position, angoloBassoDx.Position);
        var isOdd = false;
        // Both steps must be above zero, or the loops would not end. Odd rows shift right by
        // raggioSequin: from -2.15 with a shift of 0.1 they start at -2.05, half of a 0.2 step.
        for (var y = topLeft.Y; y > bottomRight.Y; y -= gapTraRighe, isOdd = !isOdd)
        {
            for (var x = topLeft.X; x < bottomRight.X; x += distanzaTraFili + raggioSequin)
                yield return new(isOdd ? x + raggioSequin : x, y);
        }
    }

    private SceneObject Make(Vector2 place)
    {
        var element = prefabSequin.Copy(containerSequin, place.WithZ(containerSequin.Position.Z));
        // The copy is placed before it is laid, because a subclass may work out the depth from its
        // position.
        Lay(element);
        element.IsActive = true;
        return element;
    }

    private void MoveTrigger(Vector3 target, float rate)
    {
        var from = myTrans.Position;
        // Far off, the trigger moves by a fixed step; close by, it eases in. From 1 away with a
        // step of 0.4 it goes to 0.6, then 0.2, and at rate 30 and 60 frames a second it then
        // halves the rest each frame.
        myTrans.Position = Vector3.Distance(from, target) < diametroTrigger
            ? Vector3.Mix(from, target, Time.Delta * rate)
            : Vector3.Approach(from, target, diametroTrigger);
    }

    private IEnumerator<Wait> Glide(Vector3 target)
    {
        float distance;
        do
        {
            // The distance is taken before the move, so one more step follows once it is 1 or
            // less: from 1.5 away the trigger goes to 1.1, 0.7 and 0.3, and stops there.
            distance = TalvorFramework.Distanza2D(myTrans.Position, target, Asse.z);
            MoveTrigger(target, velocitaFinisciTratto);
            yield return Wait.NextFrame;
        }
        while (distance > GlideEnd);
    }
}
