/*
 * Turns a swipe into a throw. Frame times a touch that began on the swipe area and, on release,
 * starts Throw if it was quick and long enough. Throw has Aim turn the swipe into a point on the
 * board, puts the dart back in the hand and tweens it there; Land then plays the sounds and raises
 * the signals. isLaunching blocks another throw until just after the landing.
 */
using Pacifolium.FirstToys;

/// <summary>Throws the dart on a quick swipe, whose length and slant choose where it lands.</summary>
public sealed class Freccette : LoneTouchReader
{
    private const float LongestSwipeSeconds = 0.5f;
    private const float ShortestSwipe = 1;
    private const float LongestSwipe = 6;
    private const float WidestSwipe = 3;

    /// <summary>The shortest flight, in seconds.</summary>
    public float velocita;
    public SceneObject freccetta = null!;
    public SceneObject target = null!;
    public Curve curvaY = Curve.Linear;
    public SceneObject ombra = null!;
    public SceneObject sinistra = null!;
    public SceneObject destra = null!;
    public SceneObject sopra = null!;
    public SceneObject sotto = null!;
    public Vector3 posizioneIniziale;
    public Quaternion rotazioneIniziale;
    public Vector3 posToccoIniziale;
    public Vector3 posToccoFinale;
    public Vector2 deltaLancio;
    public float timerTocco;
    public bool toccato;
    public bool isLaunching;
    public AudioClip applausi = null!;
    public AudioClip lancio = null!;
    public AudioClip conficcato = null!;
    public Trail scia = null!;
    public Signal Landed = new();
    public Signal HitBullseye = new();

    /// <summary>
    /// Tests the target, which Aim has moved, rather than the dart. The area is 0.36 wide and 0.35
    /// high.
    /// </summary>
    public bool IsOnBullseye => target.Position is { X: >= -0.18f and <= 0.18f, Y: >= 1.96f and <= 2.31f };

    // The depth is the camera's z, which is negative. That mirrors the point, so start minus end runs along the swipe.
    private Vector3 TouchPoint => teleCamera.ScreenToWorld(inputPosition).WithZ(0);

    protected override void Start() => (posizioneIniziale, rotazioneIniziale) = (freccetta.Position, freccetta.Rotation);

    protected override void Frame()
    {
        ReadTouch(teleCamera.Owner.Position.Z);
        // A touch that begins elsewhere leaves toccato false, so its release throws nothing.
        if (inputGiu && CastTouch(out _))
            (posToccoIniziale, timerTocco, toccato) = (TouchPoint, 0, true);
        if (inputOn && toccato)
            timerTocco += Time.Delta;
        if (!inputSu)
            return;
        if (toccato && !isLaunching && timerTocco < LongestSwipeSeconds)
        {
            posToccoFinale = TouchPoint;
            deltaLancio = (posToccoIniziale - posToccoFinale).XY;
            // Y is positive for an upward swipe, so downward and short ones end here.
            if (deltaLancio.Y >= ShortestSwipe)
                StartRoutine(Throw());
        }

        toccato = false;
    }

    private IEnumerator<Wait> Throw()
    {
        // The trail is off while the dart jumps from the board to the hand, and is cleared two
        // frames later, or it would draw a streak between them.
        scia.IsEmitting = false;
        GestoreSuoni.Instance.Play(lancio, 1, 0.05f, 1, 0, false);
        isLaunching = true;
        var goal = target.Position = Aim();
        // Higher goals take longer. Up to y = 2.17 the divisor is 1 and the flight takes 0.42
        // seconds; at the top marker, 4.185, it is held at 0.5, which gives 0.84.
        var seconds = velocita / Math.Clamp((goal.Y - 2.17f) / -3.41f + 1, 0.5f, 1);
        ombra.IsActive = false;
        (freccetta.Position, freccetta.Rotation) = (posizioneIniziale, rotazioneIniziale);
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        scia.Clear();
        scia.IsEmitting = true;
        // The dart sets off facing the goal, and the tween below levels its pitch by the time it
        // lands.
        freccetta.Face(goal);
        freccetta.TweenAngleX(0, seconds);
        freccetta.TweenZ(goal.Z, seconds);
        freccetta.TweenX(goal.X, seconds);
        // The height alone is eased, which bends the path into an arc. Its end stands for the
        // landing, as the tweens take equally long.
        freccetta.TweenY(goal.Y, seconds).Eased(curvaY).Then(Land);
        yield return Wait.Seconds(seconds + 0.1f);
        isLaunching = false;
    }

    private Vector3 Aim()
    {
        // Leaves X between -3 and 3 and Y between 0 and 5. It overwrites the swipe, so it must run
        // once per throw.
        deltaLancio = new(
            Math.Clamp(deltaLancio.X, -WidestSwipe, WidestSwipe),
            Math.Clamp(deltaLancio.Y, ShortestSwipe, LongestSwipe) - ShortestSwipe);
        // A sideways swipe of 3 reaches the side marker at 2.05. An upward one of 3.5 becomes 2.5
        // of 5, halfway between the lower and upper markers, which is the bullseye's height.
        return new(
            deltaLancio.X * (destra.Position.X - sinistra.Position.X) / (2 * WidestSwipe),
            Maths.Mix(sotto.Position.Y, sopra.Position.Y, deltaLancio.Y / (LongestSwipe - ShortestSwipe)),
            target.Position.Z);
    }

    private void Land()
    {
        GestoreSuoni.Instance.Play(conficcato, 1, 0.05f, 1, 0, false);
        // The target has been in place since the throw began, so showing the mark now puts it
        // where the dart struck.
        ombra.IsActive = true;
        Landed.Raise();
        if (!IsOnBullseye)
            return;
        GestoreSuoni.Instance.Play(applausi, 1, 0, 1, 1, false);
        HitBullseye.Raise();
    }
}
