/*
 * Carries one item from the belt to the blades, with its flags as the state. A tap starts a lift
 * of two tweens, after which the item hangs and follows the pointer until a release turns on
 * gravity. It breaks when it meets the blades' trigger or when its fall lasts too long, and both
 * ways end in Break, which hands the object to GrinderManager.
 */
namespace KVB;

/// <summary>A thing that a press lifts over the grinder, a drag carries and a release drops.</summary>
public sealed class GrinderItem : Component
{
    /// <summary>Waiting to be picked up.</summary>
    public bool is_click = true;
    public bool is_moving;
    public bool is_move_finish;

    /// <summary>Let go while it was still being lifted.</summary>
    public bool is_down;

    /// <summary>Dropped.</summary>
    public bool is_finish;

    /// <summary>Broken.</summary>
    public bool is_fall;

    private const float LiftStepSeconds = 0.2f;
    private const float LongestFall = 4;
    private static readonly Vector3 Halfway = new(0, 3, -3.5f);
    private static readonly Vector3 OverGrinder = new(0, 4, -5.5f);
    /// <summary>
    /// The second coordinate is world z, not height.
    /// </summary>
    private static readonly Rect Reach = Rect.Between(new(-1.55f, -7), new(1.55f, -4));

    private float timer;
    private Vector3 last_mouse_point;

    private static Vector3 PointerInWorld => GrinderManager.instance.main_camera.ScreenToWorld(Input.Pointer.WithZ(0));

    protected override void Frame()
    {
        if (is_fall)
            return;
        if (is_click)
            AwaitTap();
        else if (Input.Released())
            LetGo();
        else if (is_move_finish && !is_finish)
            Hang();
        else if (is_finish)
            Fall();

        // Stored after the step has run, so that Hang compares this frame's pointer with the last
        // one's. It is kept up during the lift as well, which spares the item a jump when hanging
        // begins.
        if (Input.Held())
            last_mouse_point = PointerInWorld;
    }

    protected override void TriggerEntered(Collider3D other)
    {
        if (other.Owner.Tag == SceneTags.Hammer)
            Break();
    }

    private void AwaitTap()
    {
        if (!Picking.Tapped(SceneTags.Target, out _))
            return;
        (is_click, is_moving) = (false, true);
        Owner.TweenLocalPosition(Halfway, LiftStepSeconds)
            .Then(() => Owner.TweenLocalPosition(OverGrinder, LiftStepSeconds).Then(EndLift));
    }

    private void EndLift()
    {
        // A release during the lift was only noted in is_down, and takes effect here once the item
        // is over the grinder.
        if (is_down)
            Drop();
        (is_moving, is_move_finish) = (false, true);
    }

    private void LetGo()
    {
        if (is_moving)
            is_down = true;
        else if (is_move_finish)
            Drop();
    }

    private void Hang()
    {
        if (Input.Held())
        {
            // Follows the pointer's movement and not its place, so the item keeps its offset from
            // the finger. From x 1.5, a move of 0.2 stops at 1.55.
            var place = Vector2.Clamp(Owner.Position.XZ + (PointerInWorld - last_mouse_point).XZ, Reach.Min, Reach.Max);
            Owner.Position = new(place.X, Owner.Position.Y, place.Y);
        }

        // The turn is a fixed step a frame, not scaled by Time.Delta, so a stopped clock must be
        // checked for.
        if (!Time.IsStopped)
            Owner.TurnInWorld(Vector3.One, 1);
    }

    private void Drop()
    {
        is_finish = true;
        Owner.Require<Body3D>().UsesGravity = true;
    }

    private void Fall()
    {
        timer += Time.Delta;
        // Breaks an item that has not met the blades. A timer from 4 up to 5 passes, and setting
        // it to 6 puts it beyond that window.
        if (timer is < LongestFall or >= LongestFall + 1)
            return;
        timer = LongestFall + 2;
        Break();
    }

    private void Break()
    {
        is_fall = true;
        GrinderManager.instance.Broken(Owner);
    }
}
