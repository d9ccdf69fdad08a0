/// <summary>Raises its event in every frame in which the pointer rests on its 3D object.</summary>
public sealed class SimpleOnKeep : Component
{
    private const float Reach = 100;

    public LayerMask layerMask;
    public Signal onKeep = new();

    private Camera teleCamera = null!;

    protected override void Start() => teleCamera = Camera.Main!;

    protected override void Frame()
    {
        if (Physics3D.Cast(teleCamera.ScreenRay(PointerPosition()), out var hit, Reach, layerMask) && hit.Object == Owner)
            onKeep.Raise();
    }

    private static Vector2 PointerPosition()
    {
        if (Input.Touches.Length > 0)
            return Input.Touches[0].Position;
        return Input.Held() || Input.Pressed() || Input.Released() ? Input.Pointer : Vector2.Zero;
    }
}
