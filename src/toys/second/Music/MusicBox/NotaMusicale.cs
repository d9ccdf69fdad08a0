/// <summary>A note that sways up from the music box and fades.</summary>
public sealed class NotaMusicale : Component
{
    private const float SwayStep = 0.01f;
    /// <summary>
    /// The count must exceed this, so a sway lasts 61 frames and covers 0.61.
    /// </summary>
    private const int SwayFrames = 60;
    private const float FadeHeight = 3;
    private const float FadeStep = 0.01f;

    public bool MoveToLeft;

    private int TimeMove;

    protected override void Start()
    {
        MoveToLeft = Rng.Value < 0.5f;
        // The tween drives the height alone; Frame adds the sideways sway and watches the height
        // to start the fade.
        Owner.TweenLocalY(6, 3);
    }

    protected override void Frame()
    {
        if (Time.IsStopped)
            return;
        Owner.LocalPosition += Vector3.Right * (MoveToLeft ? -SwayStep : SwayStep);
        if (++TimeMove > SwayFrames)
            (TimeMove, MoveToLeft) = (0, !MoveToLeft);
        if (Owner.LocalPosition.Y <= FadeHeight)
            return;
        var sprite = Owner.Require<SpriteRenderer>();
        // From full opacity the fade takes about 100 frames, and then the note removes itself.
        if (sprite.Color.A < 0)
            Owner.Destroy();
        else
            sprite.Color = Color.White.WithAlpha(sprite.Color.A - FadeStep);
    }
}
