namespace Pacifolium.FirstToys;

/// <summary>A painter with an eraser, a palette and a choice of canvases. Its stamps hang from their lower left corner.</summary>
public abstract class BrushPainter : TexturePainter
{
    public SceneObject cursoreCancellino = null!;
    public bool vibrazione;
    public bool gomma;
    public bool gommaAppannato;
    public int numColore;
    public Color[] colori = [];
    public Color colore;
    public Texture?[] tex = [null];
    public Texture[] riferimentoVetro = [];
    public Texture[] sfondoVetro = [];
    public Material materialeFoglio = null!;
    public Material materialeSfondo = null!;

    /// <summary>The share of the screen's diagonal that a finger must cover in one frame to count as a stroke.</summary>
    public float magnitudeStriscia;

    protected int caso;
    protected Vector2 oldDelta;

    private bool mosso;
    private int diagonaleSchermo;

    public Texture Canvas => tex[caso]!;

    public virtual void CambiaColore(int num)
    {
        (gomma, numColore, colore) = (false, num, colori[num]);
        cursoreCancellino.IsActive = false;
    }

    public virtual void Cancellino()
    {
        gomma = true;
        cursoreCancellino.IsActive = true;
    }

    public abstract void CancellaCanvas();

    public void DisegnaSfondo() => Canvas.SetPixels(riferimentoVetro[caso].Texels);

    protected override void Start()
    {
        caso = Rng.Range(0, tex.Length);
        diagonaleSchermo = (int)Screen.Size.Length();
        materialeFoglio.Texture = tex[caso] ??= new Texture(resX, resY);
        if (gommaAppannato)
        {
            materialeSfondo.Texture = sfondoVetro[caso];
            DisegnaSfondo();
        }
        else
        {
            CancellaCanvas();
        }

        Prepare(Canvas);
    }

    protected override void Frame()
    {
        if (Input.KeyPressed(Key.Back))
            CancellaCanvas();
        if (Stroke() is { } touch)
            FollowRun(touch);
    }

    protected virtual void Touched() { }

    /// <summary>The first long movement since the finger landed or rested.</summary>
    protected virtual void RunBegan()
    {
        if (!gomma && vibrazione)
            ControllerOpzioni.Instance.Vibra(7);
    }

    /// <summary>Every long movement of a run, with how far it turned from the one before.</summary>
    protected virtual void RunTurned(float degrees) { }

    protected bool IsClearOfBorders(int x, int y, int width, int height) => x > width && x < resX - width && y < resY - height;

    private void FollowRun(Touch touch)
    {
        var isLong = touch.Delta.Length() > magnitudeStriscia * diagonaleSchermo;
        if (touch.Phase == TouchPhase.Began)
            Touched();
        if (touch.Phase == TouchPhase.Still || touch.IsOver)
            mosso = false;
        if (touch.Phase == TouchPhase.Moved && !mosso && isLong)
        {
            RunBegan();
            mosso = true;
        }

        if (!mosso)
            return;
        if (isLong && oldDelta != Vector2.Zero)
            RunTurned(Vector3.Angle(oldDelta.WithZ(0), touch.Delta.WithZ(0)));
        oldDelta = touch.Delta;
    }
}
