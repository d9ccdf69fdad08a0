namespace Pacifolium.ActionPack;

/// <summary>Drops a piece of the set, turning over as it falls, until it is out of sight.</summary>
public sealed class Tumble : Component
{
    private const float Gravity = 24;
    private const float Seconds = 2.5f;
    private const float DegreesASecond = 140;

    private Vector3 velocity;
    private Vector3 axis;
    private float time = -1;

    /// <summary>Starts the fall, with a push that also sets which way it turns over.</summary>
    public void Begin(Vector3 push)
    {
        (velocity, time) = (push, 0);
        var across = Vector3.Cross(push.WithY(0), Vector3.UnitY);
        axis = across.LengthSquared() > 0 ? Vector3.Normalize(across) : Vector3.UnitX;
    }

    protected override void Frame()
    {
        if (time < 0)
            return;
        time += Time.Delta;
        velocity += Vector3.Down * Gravity * Time.Delta;
        Owner.Position += velocity * Time.Delta;
        Owner.Rotation = Quaternion.CreateFromAxisAngle(axis, DegreesASecond * Maths.DegreesToRadians * Time.Delta) * Owner.Rotation;
        if (time > Seconds)
            (Owner.IsActive, time) = (false, -1);
    }
}
