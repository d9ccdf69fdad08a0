/*
 * Stores the local pose and derives the world matrix, rotation and scale from it as a cache. A
 * changed local value passes through Change to Moved, which marks this object and those below it
 * stale; reading a world value passes through Fresh, which rebuilds ancestors first. World setters
 * convert to local values, so they take the same path. A fresh object has only fresh ancestors,
 * and Moved relies on that.
 */
namespace Pacifolium.Engine;

// Position, rotation and scale. The world pose is worked out when it is next read.
public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    /// <summary>
    /// Goes up once per rebuild, not per change: three moves followed by one read add 1.
    /// </summary>
    private int poseVersion;
    private bool isPoseStale = true;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    /// <summary>
    /// An equal value skips Unit, because normalizing again could alter its last bits and mark the
    /// pose stale for nothing.
    /// </summary>
    public Quaternion LocalRotation { get; set => Change(ref field, field == value ? value : Unit(value)); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        // World is parent times local, so the parent's inverse goes on the left; for a unit
        // quaternion the conjugate is that inverse.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale along the object's own axes; approximate below a parent that is both turned and stretched.</summary>
    public Vector3 WorldScale
    {
        get => Fresh().worldScale;
        // World 6 below a parent scale of 2 stores 3. On an axis where the parent's scale is 0 no
        // local value fits, so the present one stays.
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale, LocalScale);
    }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    public Vector3 LocalEulerAngles { get => LocalRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 WorldMatrix => ref Fresh().worldMatrix;

    /// <summary>Differs from its last reading whenever the world pose may have changed.</summary>
    public int PoseVersion => Fresh().poseVersion;

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>An axis that is scaled to zero gives 0.</summary>
    public Vector3 PointToLocal(Vector3 point) =>
        Divide(Quaternion.Conjugate(LocalRotation) * ((Parent?.PointToLocal(point) ?? point) - LocalPosition), LocalScale, Vector3.Zero);

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void MoveLocally(Vector3 offset) => Position += Rotation * offset;

    public void TurnLocally(Vector3 eulerAngles) => LocalRotation *= Quaternion.Euler(eulerAngles);

    public void TurnInWorld(Vector3 axis, float degrees) => Rotation = Quaternion.Around(axis, degrees) * Rotation;

    public void Orbit(Vector3 pivot, Vector3 axis, float degrees)
    {
        Position = pivot + Quaternion.Around(axis, degrees) * (Position - pivot);
        TurnInWorld(axis, degrees);
    }

    /// <summary>Points the z axis at a world point.</summary>
    public void Face(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.Facing(point - Position, up);
    }

    /// <summary>
    /// A length below about 1e-6, as in a default quaternion, becomes the identity, since dividing
    /// by it would not give a usable rotation.
    /// </summary>
    private static Quaternion Unit(Quaternion rotation) =>
        rotation.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(rotation);

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        by.X == 0 ? whereZero.X : value.X / by.X,
        by.Y == 0 ? whereZero.Y : value.Y / by.Y,
        by.Z == 0 ? whereZero.Z : value.Z / by.Z);

    private void Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Moved();
    }

    private void Moved()
    {
        // If this is stale, everything below already is, because a child's rebuild refreshes its
        // parent too. Stopping here makes repeated moves cheap.
        if (isPoseStale)
            return;
        isPoseStale = true;
        foreach (var child in children)
            child.Moved();
    }

    private SceneObject Fresh()
    {
        if (!isPoseStale)
            return this;
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        // The product so far has no translation, so setting it directly equals multiplying by a
        // translation last.
        worldMatrix.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent is not null)
        {
            // Must come first: reading the property refreshes the parent, and the next two lines
            // read its fields directly.
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * worldRotation;
            worldScale *= Parent.worldScale;
        }

        poseVersion++;
        isPoseStale = false;
        return this;
    }
}
