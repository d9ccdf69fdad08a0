/// <summary>Rocks its object gently back and forth.</summary>
public sealed class ResultWinAniamtionctrl : Component
{
    /// <summary>
    /// The three turns take 3 seconds and end at zero, so the loop restarts without a jump.
    /// </summary>
    protected override void Start() => Owner.Sequence()
        .Next(Owner.TweenLocalRotation(new Vector3(-5, 0, 0), 1))
        .Next(Owner.TweenLocalRotation(new Vector3(3, 0, 0), 1.6f))
        .Next(Owner.TweenLocalRotation(Vector3.Zero, 0.4f))
        .Repeated();
}
