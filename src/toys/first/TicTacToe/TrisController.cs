/// <summary>Tic-tac-toe against an opponent who blocks the obvious and otherwise plays by chance.</summary>
public sealed class TrisController : Component
{
    /// <summary>
    /// Has to be 0, since a new array and Array.Clear are what leave the cells free.
    /// </summary>
    public const int Free = 0;
    public const int Player = 1;
    public const int Opponent = 2;

    private const float MarkSeconds = 0.5f;
    private const float LineSeconds = 0.8f;
    private const long TapVibration = 7;

    /// <summary>The cells of each entry of <see cref="lineeVittoria"/>.</summary>
    public static readonly (int A, int B, int C)[] Lines =
        [(0, 1, 2), (3, 4, 5), (6, 7, 8), (0, 3, 6), (1, 4, 7), (2, 5, 8), (0, 4, 8), (2, 4, 6)];

    /// <summary>
    /// Two cells held by the player, and the end of the line that stops them. Pairs with the gap in
    /// the middle, such as 0 and 2, are not listed and are left to chance.
    /// </summary>
    private static readonly (int A, int B, int Answer)[] Blocks =
    [
        (0, 1, 2), (3, 4, 5), (6, 7, 8), (2, 1, 0), (5, 4, 3), (8, 7, 6), (0, 3, 6), (1, 4, 7),
        (2, 5, 8), (3, 6, 0), (7, 4, 1), (5, 8, 2), (0, 4, 8), (8, 4, 0), (2, 4, 6), (6, 4, 2),
    ];

    public int[] matrice = new int[9];
    public Color[] colori = [];
    public SceneObject[] xObj = [];
    public SceneObject[] oObj = [];
    public SceneObject[] lineeVittoria = [];

    /// <summary>A win, a draw, a loss and the placing of a mark.</summary>
    public AudioClip[] suoni = [];
    public bool tuoTurno = true;
    /// <summary>
    /// Locks out clicks from the player's mark until the opponent's has faded in, which is two
    /// fades or about a second.
    /// </summary>
    public bool cantTouch;
    public bool vinto;
    public int doveMetteNemico;

    private Tween? markFade;

    private bool IsFull => Array.IndexOf(matrice, Free) < 0;

    public void CliccaHotspot(int val)
    {
        if (cantTouch || !tuoTurno || matrice[val] != Free)
            return;
        ControllerOpzioni.Instance.Vibra(TapVibration);
        Compari(Player, val);
        ControllaSeVinto();
    }

    public void Compari(int cosa, int dove)
    {
        cantTouch = true;
        var mark = (cosa == Player ? xObj : oObj)[dove];
        mark.Require<UiImage>().Color = Color.White.WithAlpha(0);
        GestoreSuoni.Instance.Play(suoni[3], 1, 0.2f, 1, 0, false);

        // A fade left over from a drawn game would give someone two moves in a row.
        markFade?.Cancel();
        // The turn passes on only after the fade: the player's mark leads to TuoTurno, which lets
        // Frame play, and the opponent's to SuoTurno, which unlocks the board.
        markFade = mark.TweenAlpha(1, MarkSeconds).Then(cosa == Player ? TuoTurno : SuoTurno);
        mark.IsActive = true;
        matrice[dove] = cosa;
    }

    public void ControllaSeVinto()
    {
        foreach (var owner in new[] { Opponent, Player })
        {
            // Takes the last match, so a mark that completes 0-1-2 and 0-4-8 at once shows the
            // diagonal, entry 6.
            var line = Array.FindLastIndex(Lines, at => matrice[at.A] == owner && matrice[at.B] == owner && matrice[at.C] == owner);
            if (line < 0)
                continue;
            ShowWin(owner, lineeVittoria[line]);
            return;
        }

        // Comes after the win check, so a ninth mark that makes a line counts as a win.
        if (!IsFull)
            return;
        GestoreSuoni.Instance.Play(suoni[1], 1, 0, 1, 1, false);
        Ripeti();
    }

    public void Ripeti()
    {
        (tuoTurno, cantTouch, vinto) = (true, false, false);
        Array.Clear(matrice);
        foreach (var shown in xObj.Concat(oObj).Concat(lineeVittoria))
            shown.IsActive = false;
    }

    protected override void Frame()
    {
        if (tuoTurno || vinto || IsFull)
            return;
        // Ends because IsFull has ruled out a board with no free cell; only the random picks can
        // land on a taken one.
        do
            doveMetteNemico = ChooseCell();
        while (matrice[doveMetteNemico] != Free);
        Compari(Opponent, doveMetteNemico);
        // Keeps Frame from playing again on the next frame, while the opponent's mark is still
        // fading in.
        tuoTurno = true;
        ControllaSeVinto();
    }

    private int ChooseCell()
    {
        foreach (var (a, b, answer) in Blocks)
        {
            if (matrice[a] == Player && matrice[b] == Player && matrice[answer] == Free)
                return answer;
        }

        return Rng.Range(0, matrice.Length);
    }

    private void ShowWin(int owner, SceneObject line)
    {
        line.Require<UiImage>().Color = colori[owner].WithAlpha(0);
        line.IsActive = true;
        line.TweenAlpha(1, LineSeconds).Then(Ripeti);
        GestoreSuoni.Instance.Play(suoni[owner == Player ? 0 : 2], 1, 0, 1, 1, false);
        // Freezes the game until Ripeti. The mark's fade ends at 0.5 seconds, before the line's at
        // 0.8, and its callback finds vinto set and does nothing.
        tuoTurno = cantTouch = vinto = true;
    }

    private void TuoTurno()
    {
        if (!vinto)
            tuoTurno = false;
    }

    private void SuoTurno()
    {
        if (!vinto)
            (tuoTurno, cantTouch) = (true, false);
    }
}
