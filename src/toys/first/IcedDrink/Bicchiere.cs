/// <summary>Gives a glass one random colour as it opens.</summary>
public sealed class Bicchiere : Component
{
    public SpriteRenderer[] sprites = [];
    public Color[] colori = [];

    protected override void Start()
    {
        var color = Rng.Pick(colori);
        foreach (var sprite in sprites)
            sprite.Color = color;
    }
}
