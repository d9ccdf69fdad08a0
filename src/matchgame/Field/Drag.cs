/// <summary>Makes an item follow the finger above the heap.</summary>
public sealed class Drag : Component
{
    public float Height = 3;
    public float FollowSpeed = 10;
    public bool IsOnDrag;

    /// <summary>The platform may take it: it has been dragged, and has neither come to rest nor been rejected since.</summary>
    public bool IsCanDraw;

    public bool IsLocked;

    private const float DropSpeed = 2;
    private const float FastestRise = 1;

    // A squared speed: only an item that has truly stopped.
    private const float Still = 1e-10f;

    private Vector3 m_TargetScreenVec;

    public Body3D Body { get; private set; } = null!;

    public void DragStart()
    {
        IsOnDrag = IsCanDraw = true;
        m_TargetScreenVec = Camera.Main.WorldToScreen(Owner.Position.WithY(0));
        Body.IsKinematic = false;
    }

    public void Draging()
    {
        var target = Camera.Main.ScreenToWorld(Input.Pointer, m_TargetScreenVec.Z - Height);
        Body.Velocity = (target - Body.Position).LimitedTo(1) * FollowSpeed;
    }

    public void DragEnd()
    {
        Body.Velocity = Body.Velocity.WithY(-DropSpeed);
        IsOnDrag = false;
    }

    protected override void Wake() => Body = Owner.Require<Body3D>();

    protected override void Frame()
    {
        if (!IsOnDrag && Body.Velocity.Y > FastestRise)
            Body.Velocity = Body.Velocity.WithY(FastestRise);
        if (IsCanDraw && Body.Velocity.LengthSquared() < Still)
            IsCanDraw = false;
    }
}
