/// <summary>One finger picks up a solid body, which glides after it in the plane z = 0 and is thrown when the finger lifts.</summary>
public sealed class DragRigidbody3D : Component
{
    private const float Reach = 100;

    /// <summary>The share of the remaining way that the body covers in each step.</summary>
    public float velocitaLerp;
    public float potenzaThrow;
    public float maxThrowSpeed;
    public LayerMask layerMask;
    public LayerMask layerMaskCancel;
    public bool canCancel;

    private Camera teleCamera = null!;
    private Vector3 posizioneDragger;
    private Body3D? myRigid;

    protected override void Start() => teleCamera = Camera.Main!;

    protected override void Frame()
    {
        // Two fingers that lift together would otherwise leave the body hanging in the air.
        if (Input.Touches.IsEmpty)
            Throw();
        if (Input.Touches is not [var touch])
            return;
        var ray = teleCamera.ScreenRay(touch.Position);
        if (touch.Phase == TouchPhase.Began)
            Pick(ray);
        if (myRigid == null)
            return;
        if (IsCancelled(ray))
            Throw();
        posizioneDragger = teleCamera.ScreenToWorld(touch.Position).WithZ(0);
        if (touch.Phase == TouchPhase.Ended)
            Throw();
    }

    protected override void PhysicsStep()
    {
        if (myRigid != null)
            myRigid.MoveTo(Vector3.Mix(myRigid.Position, posizioneDragger, velocitaLerp));
    }

    private bool IsCancelled(Ray ray) => canCancel && Physics3D.Cast(ray, out _, Reach, layerMaskCancel);

    private void Pick(Ray ray)
    {
        Throw();
        if (IsCancelled(ray) || !Physics3D.Cast(ray, out var hit, Reach, layerMask))
            return;
        myRigid = hit.Body;
        myRigid?.UsesGravity = false;
    }

    private void Throw()
    {
        if (myRigid != null)
        {
            var way = posizioneDragger - myRigid.Position;
            myRigid.Velocity = way.Normalized * Math.Clamp(way.Length() * potenzaThrow, -maxThrowSpeed, maxThrowSpeed);
            myRigid.UsesGravity = true;
        }

        myRigid = null;
    }
}
