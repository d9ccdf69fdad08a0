/// <summary>Plays a sequence of sprites whenever its object is shown, and then hides the object or starts over.</summary>
public sealed class Onda : Component
{
    /// <summary>Seconds for each sprite.</summary>
    public float velocita;
    public bool loop;
    public Sprite[] sprites = [];
    public SpriteRenderer spriteRenderer = null!;

    public IEnumerator<Wait> Animazione()
    {
        do
        {
            foreach (var sprite in sprites)
            {
                spriteRenderer.Sprite = sprite;
                yield return Wait.Seconds(velocita);
            }
        }
        while (loop && sprites.Length > 0);

        Owner.IsActive = false;
    }

    protected override void Enabled()
    {
        StopRoutines();
        StartRoutine(Animazione());
    }
}
