/*
 * Steers the stick towards one of two poses: Frame stores the lone finger's point in aim and
 * refills linger, and once linger runs out the target is the pose captured in Start.
 */
namespace Pacifolium.FirstToys;

/// <summary>The stick, which flies to the finger and goes back to its place a while after it lifts.</summary>
internal sealed class Beater : Component
{
    private const float ReachRate = 40;
    private const float ReturnRate = 5;
    private const float LingerSeconds = 0.9f;
    private const float PlayingAngle = 38;

    private Vector3 home;
    private Quaternion homeRotation;
    private Vector3 aim;
    private float linger;

    protected override void Start() => (home, homeRotation) = (Owner.Position, Owner.Rotation);

    protected override void Frame()
    {
        // Two or more fingers don't match, so aim stands and linger runs down as if the finger had
        // lifted.
        if (Input.Touches is [var touch])
            (aim, linger) = (touch.WorldPoint.WithZ(home.Z), LingerSeconds);
        linger -= Time.Delta;
        var (place, rotation, rate) = linger > 0
            ? (aim, Quaternion.Euler(0, 0, PlayingAngle), ReachRate)
            : (home, homeRotation, ReturnRate);
        Owner.Position = Vector3.Mix(Owner.Position, place, Time.Delta * rate);
        Owner.Rotation = Quaternion.Mix(Owner.Rotation, rotation, Time.Delta * rate);
    }
}
