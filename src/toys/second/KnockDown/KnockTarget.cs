namespace Pacifolium.SecondToys;

/// <summary>Base of the things that balls knock down.</summary>
public abstract class KnockTarget : Component
{
    public int ID = -1;
    public bool iscollied;

    /// <summary>A lasting contact was heeded within the last second.</summary>
    public bool IsGoinCheck;

    private const float QuietSeconds = 1;

    /// <summary>Puts the target down at rest, whatever it was doing.</summary>
    public void Place(Vector3 localPosition, Quaternion rotation)
    {
        var body = Owner.Require<Body3D>();
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (body.Position, body.Rotation) = (Owner.Parent!.PointToWorld(localPosition), rotation);
    }

    protected void Hush()
    {
        IsGoinCheck = true;
        After(QuietSeconds, () => IsGoinCheck = false);
    }
}
