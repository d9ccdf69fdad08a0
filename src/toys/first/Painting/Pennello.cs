/*
 * Stamps one of three brush textures, chalk, fog wiper or eraser, into the canvas at the texels
 * that the inherited stroke passes to Paint. Start copies the brushes' texels, CambiaColore
 * rewrites the chalk copy in the chosen colour, and Paint picks a copy by the flags gomma and
 * gommaAppannato, of which gomma wins. The touch and run callbacks add the sounds, with a stroke
 * sound at the start of a run and again at sharp turns.
 */
using Pacifolium.FirstToys;

/// <summary>Chalks on a board, or wipes the fog from a pane.</summary>
public sealed class Pennello : BrushPainter
{
    public SceneObject cursorePennello = null!;
    public Texture pennelloAppannato = null!;
    public Texture pennelloGesso = null!;
    public Color coloreFoglio;
    public AudioClip suonoTocco = null!;
    public AudioClip suonoStriscia = null!;
    public AudioClip suonoCancellino = null!;

    /// <summary>A turn of more degrees than this sounds like a new stroke.</summary>
    public float sogliaCambioDirezione;

    /// <summary>
    /// Stays untinted, so that each colour is multiplied into the chalk's own texels and not into
    /// the last colour; number 0 restores it as it is.
    /// </summary>
    private Color[] originalGesso = [];
    private Texel[] gesso = [];
    private Texel[] appanno = [];
    private int resXpennello;
    private int resYpennello;
    private int resXpennelloCanc1;
    private int resYpennelloCanc1;

    /// <summary>The brush that stamps just now.</summary>
    public Texture Brush => gomma ? pennelloCancellino : gommaAppannato ? pennelloAppannato : pennelloGesso;

    public override void CambiaColore(int num)
    {
        base.CambiaColore(num);
        cursorePennello.Require<SpriteRenderer>().Color = colore;
        cursorePennello.IsActive = true;
        for (var i = 0; i < gesso.Length; i++)
            gesso[i] = num == 0 ? originalGesso[i] : originalGesso[i] * colore;
    }

    public override void Cancellino()
    {
        base.Cancellino();
        cursorePennello.IsActive = false;
    }

    public override void CancellaCanvas() => Canvas.Fill(coloreFoglio);

    public override void Paint(int x, int y)
    {
        var (width, height) = gomma ? (resXpennelloCanc, resYpennelloCanc) : (resXpennello, resYpennello);
        if (!IsClearOfBorders(x, y, width, height))
            return;
        // Without the eraser, the check above measured the chalk brush. The fog brush may be
        // larger, and its block starts at x, y, so it must also fit before the far edges.
        if (gommaAppannato && (x >= resX - resXpennelloCanc1 || y >= resY - resYpennelloCanc1))
            return;
        Canvas.SetPixels(x, y, Brush.Width, Brush.Height, gomma ? cancellino : gommaAppannato ? appanno : gesso);
    }

    protected override void Start()
    {
        base.Start();
        (gesso, originalGesso) = (pennelloGesso.Texels.ToArray(), pennelloGesso.GetPixels());
        (resXpennello, resYpennello) = (pennelloGesso.Width, pennelloGesso.Height);
        // The fog brush is read just here, so gommaAppannato has to be set before Start; without
        // it pennelloAppannato may stay null.
        if (!gommaAppannato)
            return;
        appanno = pennelloAppannato.Texels.ToArray();
        (resXpennelloCanc1, resYpennelloCanc1) = (pennelloAppannato.Width, pennelloAppannato.Height);
    }

    protected override void Touched()
    {
        if (!gomma)
            GestoreSuoni.Instance.Play(suonoTocco, pitch: 1, randomPitch: 0.1f, volume: 1, channel: 0, waitForComplete: false);
    }

    protected override void RunBegan()
    {
        PlayStroke();
        base.RunBegan();
    }

    protected override void RunTurned(float degrees)
    {
        if (degrees > sogliaCambioDirezione)
            PlayStroke();
    }

    private void PlayStroke() => GestoreSuoni.Instance.Play(
        gomma ? suonoCancellino : suonoStriscia, pitch: 1, randomPitch: 0.25f, volume: 1, channel: 1, waitForComplete: true);
}
