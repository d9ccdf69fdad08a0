/// <summary>Strings ghosts of a sprite between its last pose and its present one, in the frames in which it moves.</summary>
public sealed class MotionBlurSprite : Component
{
    /// <summary>
    /// Added to each ghost's fraction, so that the first is faintly visible instead of fully
    /// transparent.
    /// </summary>
    private const float FaintestAlpha = 0.01f;
    /// <summary>
    /// Changes up to these limits count as standing still, so that rounding noise shows no ghosts.
    /// </summary>
    private const float StillDistance = 1e-5f;
    private const float StillDegrees = 0.01f;

    /// <summary>The number of ghosts.</summary>
    public int samples = 5;

    private SpriteRenderer spriteRenderer = null!;
    private SpriteRenderer[] samplesSprite = [];
    private Vector3 posizioneVecchia;
    private Quaternion rotazioneVecchia;
    private Vector3 scalaVecchia;

    /// <summary>
    /// Compares with the pose stored at the end of the last Frame; any one of place, scale or
    /// rotation is enough.
    /// </summary>
    private bool HasMoved => Vector3.Distance(posizioneVecchia, Owner.Position) > StillDistance
        || Vector3.Distance(scalaVecchia, Owner.LocalScale) > StillDistance
        || Quaternion.Angle(rotazioneVecchia, Owner.Rotation) > StillDegrees;

    protected override void Start()
    {
        spriteRenderer = Owner.Require<SpriteRenderer>();
        // The holder sits beside the sprite, or at the top level if that has no parent, so that
        // the ghosts do not move along with the sprite.
        var spriteContainer = Owner.Parent?.Child("Ghosts") ?? new SceneObject("Ghosts");
        // A negative count gives no ghosts. They are made once, so changing samples later has no
        // effect.
        samplesSprite = [.. Enumerable.Range(0, Math.Max(0, samples)).Select(i => MakeGhost(spriteContainer, i))];
        // Without this the first Frame would compare with an empty pose and string ghosts from the
        // origin.
        RememberPose();
    }

    protected override void Frame()
    {
        var hasMoved = HasMoved;
        for (var i = 0; i < samplesSprite.Length; i++)
        {
            samplesSprite[i].Owner.IsActive = hasMoved;
            // Five ghosts get 0.01, 0.21, 0.41, 0.61 and 0.81, from the old pose towards the
            // present one.
            if (hasMoved)
                Place(samplesSprite[i], i / (float)samplesSprite.Length + FaintestAlpha);
        }

        // Has to come last: stored any earlier, the old pose would equal the new one and the
        // ghosts would all lie on the sprite.
        RememberPose();
    }

    // The ghosts are not its children, so they would otherwise stay on show without it.
    protected override void Disabled()
    {
        foreach (var ghost in samplesSprite)
            ghost.Owner.IsActive = false;
    }

    /// <summary>
    /// Copies the sprite and its sorting as they are at Start. Each ghost sorts one step further
    /// behind: index 0 is 1 below the sprite, index 4 is 5 below.
    /// </summary>
    private SpriteRenderer MakeGhost(SceneObject holder, int index) =>
        holder.Child("Ghost").OnLayer(Owner.Layer).Hidden().Add(new SpriteRenderer
        {
            Sprite = spriteRenderer.Sprite,
            SortingLayer = spriteRenderer.SortingLayer,
            SortingOrder = spriteRenderer.SortingOrder - (index + 1),
        });

    private void Place(SpriteRenderer ghost, float fraction)
    {
        ghost.Owner.Position = Vector3.Mix(posizioneVecchia, Owner.Position, fraction);
        ghost.Owner.LocalScale = Vector3.Mix(scalaVecchia, Owner.LocalScale, fraction);
        ghost.Owner.Rotation = Quaternion.Mix(rotazioneVecchia, Owner.Rotation, fraction);
        // The fraction serves as the alpha too, so ghosts grow more solid towards the present
        // pose; the tint is read anew each time.
        ghost.Color = spriteRenderer.Color.WithAlpha(fraction);
    }

    private void RememberPose() => (posizioneVecchia, rotazioneVecchia, scalaVecchia) = (Owner.Position, Owner.Rotation, Owner.LocalScale);
}
