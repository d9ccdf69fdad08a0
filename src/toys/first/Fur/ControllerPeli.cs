/// <summary>Fills a rectangle with strands of hair in one random colour.</summary>
public sealed class ControllerPeli : Component
{
    public Camera telecamera = null!;

    /// <summary>The spacing of the strands.</summary>
    public float offset;
    public SceneObject altoSx = null!;
    public SceneObject bassoDx = null!;
    public SceneObject container = null!;
    public Template petaloPrefab = null!;
    public SceneObject tocco = null!;
    public Color colore;

    public void GeneraPetali()
    {
        // The grid runs from the left edge to the right and, within that, from the bottom up.
        // offset must be above zero, or the loops would never end; halving it makes about four
        // times as many strands.
        for (var x = altoSx.Position.X; x < bassoDx.Position.X; x += offset)
        {
            for (var y = bassoDx.Position.Y; y < altoSx.Position.Y; y += offset)
            {
                var strand = petaloPrefab.Instantiate(container, new(x, y, 0), Quaternion.Identity).Require<Pelo>();
                strand.tocco = tocco;
                strand.CambiaColore(colore);
            }
        }
    }

    protected override void Start()
    {
        // The colour must be chosen before GeneraPetali, which gives it to each strand.
        telecamera.Background = colore = Color.Hsv(Rng.Value, Rng.Range(0.6f, 0.7f), Rng.Range(0.5f, 1));
        GeneraPetali();
    }
}
