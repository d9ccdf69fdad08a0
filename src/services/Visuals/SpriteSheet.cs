/// <summary>Shows sprites one after another, for ever.</summary>
public sealed class SpriteSheet : Component
{
    public Sprite[] sprites = [];
    /// <summary>
    /// The sprite last shown; the first change moves on from it, so the starting value itself is
    /// not shown first.
    /// </summary>
    public int index;

    /// <summary>Seconds for each sprite.</summary>
    public float velocita;

    protected override void Start() => StartRoutine(Flip());

    private IEnumerator<Wait> Flip()
    {
        var spriteRenderer = Owner.Require<SpriteRenderer>();
        // An empty array ends the routine, which also keeps the remainder below from dividing by
        // zero.
        while (sprites.Length > 0)
        {
            yield return Wait.Seconds(velocita);
            // Wraps round: with three sprites, 2 is followed by 0.
            index = (index + 1) % sprites.Length;
            spriteRenderer.Sprite = sprites[index];
        }
    }
}
