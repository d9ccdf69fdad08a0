/// <summary>Lets the pointer drag its object directly; let go, the object glides on for <see cref="SmoothTime"/> seconds.</summary>
public sealed class Drag_Dremm : Component
{
    public float SmoothTime;

    private Vector3 _screenPoint;
    private Vector3 _offset;
    private Vector3 _curPosition;
    private Vector3 _velocity;
    private bool _underInertia;
    private float _time;

    /// <summary>
    /// Uses the depth the object had when pressed, so dragging keeps it at that distance from the
    /// camera.
    /// </summary>
    private Vector3 PointerInWorld => Camera.Main!.ScreenToWorld(Input.Pointer, _screenPoint.Z);

    protected override void PointerPressed()
    {
        _screenPoint = Camera.Main!.WorldToScreen(Owner.Position);
        // Keeps the grabbed spot under the pointer; without it the object's centre would jump
        // there.
        _offset = Owner.Position - PointerInWorld;
        _curPosition = Owner.Position;
        _velocity = Vector3.Zero;
        _underInertia = false;
    }

    protected override void PointerDragged()
    {
        var position = PointerInWorld + _offset;
        // The step since the last drag call, not a speed per second; Frame adds it whole in each
        // frame of the glide.
        _velocity = position - _curPosition;
        Owner.Position = _curPosition = position;
    }

    protected override void PointerReleased() => _underInertia = true;

    protected override void Frame()
    {
        if (!_underInertia || _time > SmoothTime)
        {
            (_underInertia, _time) = (false, 0);
            return;
        }

        Owner.Position += _velocity;
        // The elapsed time is the share lost: nothing in the first frame, half of what remains
        // once 0.5 seconds have passed.
        _velocity = Vector3.Mix(_velocity, Vector3.Zero, _time);
        _time += Time.Delta;
    }
}
