/// <summary>A jigsaw of four pictures that share one set of pieces.</summary>
public sealed class Puzzle : Component
{
    private const float ScatterSeconds = 0.3f;
    private const float HandlingSeconds = 0.1f;
    private const float HeldScale = 1.1f;
    private const float FollowRate = 20;

    /// <summary>How far the board and the pieces are turned for each picture, so that the cut differs.</summary>
    public static readonly float[] Angles = [0, 270, 90, 180];

    /// <summary>
    /// Index of the current picture, from 0 to 3, into Angles and the four sprite sets.
    /// </summary>
    public int numPuzzle;
    public int pezzoSelezionato;
    public float sogliaIncastro;
    public Curve curvaIncastro = Curve.Linear;
    /// <summary>
    /// Shares its index with incavi, pezziMessi and pezziCollider: piece i fits only slot i.
    /// </summary>
    public SceneObject[] pezzi = [];
    public SceneObject[] incavi = [];
    public bool[] pezziMessi = [];
    public SceneObject triggerOverlay = null!;
    /// <summary>
    /// Where the pieces lay before the first game, reused for every scatter.
    /// </summary>
    public Vector3[] posizioniCasuali = [];
    public AudioClip suonoPezzoMesso = null!;
    public AudioClip suonoVittoria = null!;
    public AudioClip suonoOtturatore = null!;
    public Sprite[] spritePuzzle_1 = [];
    public Sprite[] spritePuzzle_2 = [];
    public Sprite[] spritePuzzle_3 = [];
    public Sprite[] spritePuzzle_4 = [];
    public SceneObject griglia = null!;
    public SpriteRenderer flash = null!;
    public bool primaVolta = true;
    public bool isPezzoPreso;
    public MeshCollider3D[] pezziCollider = [];
    /// <summary>
    /// Rises with each piece taken, so that the latest one is drawn on top.
    /// </summary>
    public int currentSortingOrder;
    public Signal Grabbed = new();
    public Signal Scattered = new();
    public Signal Completed = new();

    public void PezzoSelezionato(int pezzo)
    {
        // A placed piece stays where it is.
        if (pezziMessi[pezzo])
            return;
        (pezzoSelezionato, isPezzoPreso) = (pezzo, true);
        pezzi[pezzo].CancelTweens();
        // No other piece can be pressed while one is held; OnRelease switches the loose ones on
        // again.
        foreach (var collider in pezziCollider)
            collider.IsEnabled = false;
        pezzi[pezzo].Require<SpriteRenderer>().SortingOrder = ++currentSortingOrder;
        pezzi[pezzo].TweenScale(HeldScale, HandlingSeconds);
        Grabbed.Raise();
    }

    public void OnBeginDrag(Tocco tocco) { }

    public void OnDrag(Tocco tocco)
    {
        if (!isPezzoPreso)
            return;
        var piece = pezzi[pezzoSelezionato];
        var finger = TalvorFramework.AzzeraAsse(tocco.posizioneWorld, Asse.z);
        // Closes about a third of the gap each frame at 60 frames a second, so the piece trails
        // the finger softly.
        piece.Position = Vector3.Mix(piece.Position, finger, Time.Delta * FollowRate);
    }

    public void OnRelease(Tocco tocco)
    {
        if (!isPezzoPreso)
            return;
        var (piece, slot) = (pezzi[pezzoSelezionato], incavi[pezzoSelezionato].Position);
        if (TalvorFramework.Distanza2D(piece.Position, slot, Asse.z) < sogliaIncastro)
        {
            piece.TweenPosition(slot, HandlingSeconds).Eased(curvaIncastro);
            // Marked before EnableLoosePieces runs below, which then leaves this piece's collider
            // off.
            pezziMessi[pezzoSelezionato] = true;
            // Drops beneath the loose pieces that have been handled, whose order is at least 1.
            piece.Require<SpriteRenderer>().SortingOrder = 0;
            Play(suonoPezzoMesso, 0.5f);
        }

        piece.TweenScale(1, HandlingSeconds);
        isPezzoPreso = false;
        EnableLoosePieces();
        // True only once the last piece is in.
        if (!pezziMessi.Contains(false))
            StartRoutine(PuzzleFinito());
    }

    public void Flash()
    {
        // Clears the marks for the next picture, then covers the board in white that fades within
        // a second.
        Array.Clear(pezziMessi);
        (flash.SortingOrder, flash.Color) = (currentSortingOrder + 1, Color.White);
        Play(suonoOtturatore, 0.4f);
        flash.Owner.TweenAlpha(0, 1);
    }

    public void Ripeti()
    {
        // A completion still under way would skip a second picture, and a piece still held could be dropped into its slot
        // while the finished picture shows, to be scattered with the rest but counted as placed and never taken again.
        StopRoutines();
        isPezzoPreso = false;
        // A piece let go in mid-hold would otherwise keep its larger scale, and a running tween
        // would drag it away from its slot.
        foreach (var piece in pezzi)
            piece.Scaled(1).CancelTweens();
        Array.Clear(pezziMessi);
        // Wraps round, so picture 3 is followed by picture 0.
        SetUp((numPuzzle + 1) % Angles.Length);
    }

    protected override void Start() => SetUp(Rng.Range(0, Angles.Length));

    private static void Play(AudioClip clip, float volume) => GestoreSuoni.Instance.Play(clip, 1, 0, volume, 0, false);

    /// <summary>
    /// Shows a picture whole and starts the routines that scatter it. The cover goes on first and
    /// stays until Mescola has finished, so nothing can be taken meanwhile.
    /// </summary>
    private void SetUp(int picture)
    {
        numPuzzle = picture;
        triggerOverlay.IsActive = true;
        // Runs once, before Riordina moves the pieces into their slots; read any later, the loose
        // positions would be lost.
        if (primaVolta)
        {
            pezziMessi = new bool[pezzi.Length];
            pezziCollider = Array.ConvertAll(pezzi, piece => piece.Require<MeshCollider3D>());
            posizioniCasuali = Array.ConvertAll(pezzi, piece => piece.Position);
        }

        Sprite[][] pictures = [spritePuzzle_1, spritePuzzle_2, spritePuzzle_3, spritePuzzle_4];
        // Turning the board moves its slots too, and the pieces turn by the same angle, so they
        // still fit.
        griglia.Turned(0, 0, Angles[picture]);
        for (var i = 0; i < pezzi.Length; i++)
            pezzi[i].Turned(0, 0, Angles[picture]).Require<SpriteRenderer>().Sprite = pictures[picture][i];
        primaVolta = false;
        StartRoutine(Riordina());
    }

    private IEnumerator<Wait> Riordina()
    {
        // Reads the slots after the board has been turned.
        for (var i = 0; i < pezzi.Length; i++)
            pezzi[i].Position = incavi[i].Position;
        // With the wait that opens Mescola, the finished picture shows for two seconds.
        yield return Wait.Seconds(1);
        StartRoutine(Mescola());
    }

    private IEnumerator<Wait> Mescola()
    {
        yield return Wait.Seconds(1);
        var taken = new bool[posizioniCasuali.Length];
        foreach (var piece in pezzi)
        {
            int spot;
            // Draws again until it hits a free spot. This ends because there are as many spots as
            // pieces.
            do
                spot = Rng.Range(0, taken.Length);
            while (taken[spot]);
            taken[spot] = true;
            piece.TweenPosition(posizioniCasuali[spot], ScatterSeconds);
        }

        Scattered.Raise();
        // Lets the pieces arrive before they can be pressed.
        yield return Wait.Seconds(ScatterSeconds);
        triggerOverlay.IsActive = false;
        EnableLoosePieces();
    }

    private IEnumerator<Wait> PuzzleFinito()
    {
        // Leaves time for the last piece to snap home, which takes 0.1 seconds.
        yield return Wait.Seconds(0.6f);
        Log.Info("Bravo!");
        Play(suonoVittoria, 1);
        Completed.Raise();
        yield return Wait.Seconds(1);
        // Every piece is placed and at order 0 by now, so the count can restart and the flash, one
        // above it, still covers them.
        currentSortingOrder = 0;
        Flash();
        SetUp((numPuzzle + 1) % Angles.Length);
    }

    /// <summary>
    /// Makes the pieces not yet placed pressable, both after a scatter and after each release.
    /// </summary>
    private void EnableLoosePieces()
    {
        for (var i = 0; i < pezzi.Length; i++)
            pezziCollider[i].IsEnabled = !pezziMessi[i];
    }
}
