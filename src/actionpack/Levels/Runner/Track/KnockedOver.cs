/// <summary>Tips an obstacle away from the runner who hits it, so that the runner is not lost behind it.</summary>
public sealed class KnockedOver : Component
{
    private const float Angle = 78;
    private const float Seconds = 0.25f;

    public SceneObject Part = null!;

    protected override void Enabled() => Part.LocalRotation = Quaternion.Identity;

    protected override void TriggerEntered(Collider3D other)
    {
        if (other.Owner.GetAbove<Player>() != null)
            Part.TweenLocalRotation(new Vector3(Angle, 0, 0), Seconds).Eased(Ease.OutBack);
    }
}
