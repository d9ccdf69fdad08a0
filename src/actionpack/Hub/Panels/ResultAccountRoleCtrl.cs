/// <summary>Slams a figure down and keeps it from bouncing up again.</summary>
public sealed class ResultAccountRoleCtrl : Component
{
    private Body3D? body;

    protected override void Start()
    {
        body = Owner.Get<Body3D>();
        body?.AddForce(new(0, -10, 0), ForceMode.VelocityChange);
    }

    protected override void Frame()
    {
        if (body is { Velocity.Y: > 0 })
            body.Velocity = new(0, -body.Velocity.Y, 0);
    }
}
