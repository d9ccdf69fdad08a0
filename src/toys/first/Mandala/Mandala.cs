/// <summary>A mandala of three rings, each one of three designs, whose pieces are painted by tapping.</summary>
public sealed class Mandala : Component
{
    private const int DesignsPerRing = 3;

    public Color coloreAttivo;
    public SceneObject content = null!;
    public List<SceneObject> primoGirone = [];
    public List<SceneObject> secondoGirone = [];
    public List<SceneObject> terzoGirone = [];
    public UiRect selettoreColore = null!;
    public SceneObject pulsanteUndo = null!;
    public UiImage? lastImage;
    public Color lastColor;

    public void GeneraMandala()
    {
        foreach (var ring in new[] { primoGirone, secondoGirone, terzoGirone })
            ring[Rng.Range(0, DesignsPerRing)].IsActive = true;
    }

    /// <summary>Paints a piece, or whitens one that has the active colour already.</summary>
    public void Colora(UiImage img)
    {
        ControllerOpzioni.Instance.Vibra(6);
        (lastImage, lastColor) = (img, img.Color);
        img.Color = img.Color == coloreAttivo ? Color.White : coloreAttivo;
        pulsanteUndo.IsActive = true;
    }

    public void SendColor(UiImage img)
    {
        coloreAttivo = img.Color;
        selettoreColore.AnchoredPosition = img.Rect.AnchoredPosition;
    }

    public void Undo()
    {
        lastImage?.Color = lastColor;
        pulsanteUndo.IsActive = false;
    }

    public void Scala(float scala) => content.LocalScale = new(scala);

    protected override void Start() => GeneraMandala();
}
