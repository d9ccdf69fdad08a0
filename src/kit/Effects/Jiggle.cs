namespace Pacifolium.Kit;

/// <summary>Makes its object wobble when told to, as the answer to a touch.</summary>
public sealed class Jiggle : Component
{
    /// <summary>How much of its size the object gains on each axis in the first swing; negative for a squash.</summary>
    public Vector3 Swell = new(0.2f);
    public float Seconds = 0.4f;

    private Vector3 rest;
    private Tween? wobble;

    public void Play()
    {
        if (wobble is not { IsRunning: true })
            rest = Owner.LocalScale;
        wobble?.Cancel();
        wobble = Owner.TweenWobble(rest, Swell, Seconds);
    }
}
