/// <summary>The shadow under a ball of the cradle, which fades as the ball rises.</summary>
public sealed class OmbraCradle : Component
{
    private const float DarkestAlpha = 0.6f;

    public float quota;
    public SceneObject parent = null!;
    public SceneObject trans = null!;
    public SpriteRenderer sprite = null!;
    public float yParentIniziale;
    public float yParentMassima;
    public float distParent;
    public float yParentAttuale;

    protected override void Wake()
    {
        (trans, sprite) = (Owner, Owner.Require<SpriteRenderer>());
        // Read once as the height of full darkness, so the ball must already hang at rest.
        // yParentMassima has to differ from it, because Frame divides by the distance between
        // them.
        yParentIniziale = parent.Position.Y;
        distParent = MathF.Abs(yParentMassima - yParentIniziale);
    }

    protected override void Frame()
    {
        // 0 at rest and 1 at the greatest height: with a distance of 0.45, a ball 0.225 up gives
        // 0.5 and an alpha of 0.3.
        yParentAttuale = (parent.Position.Y - yParentIniziale) / distParent;
        trans.Position = new(parent.Position.X, quota, trans.Position.Z);
        sprite.Color = sprite.Color.WithAlpha(Maths.Mix(0, DarkestAlpha, 1 - yParentAttuale));
    }
}
