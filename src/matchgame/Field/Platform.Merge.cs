// Items glide to their slots, and a pair sinks into the hole.
public sealed partial class Platform
{
    public const string OpenState = "OpenHole";
    public const string CloseState = "CloseHole";

    public readonly Signal ItemClearEvent = new();

    public SceneObject CenterPoint = null!;
    public Animator HoleAnimator = null!;
    public UiText ItemCountText = null!;
    public SceneObject MergerEffect = null!;
    public float MergeScaleSpeed = 1;
    public float MergeSpeed = 1;
    public float MergeBackSpeed = 4;
    public float MergeBackRotSpeed = 4;
    public int ItemCount;

    /// <summary>
    /// Compared with a squared distance, so an item has arrived within 0.01 units.
    /// </summary>
    private const float Arrived = 1e-4f;
    private const float SlotScaleSpeed = 10;
    private const float SinkSeconds = 0.3f;
    private bool isMerging;

    public void getItemCount()
    {
        ShowItemCount();
        // Swallow detaches its pair before calling this, so the last merge finds 0 and reports the
        // level cleared at once.
        if (ItemCount <= 0)
            ItemClearEvent.Raise();
    }

    public void ShowItemCount()
    {
        // Counts the root's direct children only, so items that the magnet has taken are already
        // gone from it.
        ItemCount = Heap.Root.Children.Count;
        ItemCountText.Text = $"物品剩余数量:{ItemCount}";
    }

    protected override void Frame()
    {
        // The combo ticks first, so a merge that begins in this frame starts with its full time.
        TickGameCombo();
        checkItem();
    }

    private static bool IsAt(SceneObject item, SceneObject point) => Vector3.DistanceSquared(item.Position, point.Position) < Arrived;

    private static void lerpTransform(SceneObject item, SceneObject target, float moveSpeed, float turnSpeed, float scaleSpeed)
    {
        var layout = item.Require<LayoutConfig>();
        // The speed is in radians a second and the step in degrees: a speed of 4 at 60 frames a
        // second turns about 3.8 degrees a frame.
        var turn = turnSpeed * Maths.RadiansToDegrees * Time.Delta;
        item.Position = Vector3.Approach(item.Position, target.Position, moveSpeed * Time.Delta);
        // The item's own layout decides how it faces, not the slot, which gives only position and
        // scale.
        item.Rotation = Quaternion.Approach(item.Rotation, Quaternion.Facing(layout.Forward, layout.Up), turn);
        item.LocalScale = Vector3.Approach(item.LocalScale, target.LocalScale, scaleSpeed * Time.Delta);
    }

    private void checkItem()
    {
        if (LeftItem is null)
            return;
        // While the player holds the left item it is not pulled back, so it can be dragged off the
        // platform again.
        if (!isMerging && LeftItem.Require<Drag>() is { IsOnDrag: false } left)
        {
            // Let go again before it has left, it would otherwise fall through the platform, being a trigger still.
            left.Body.IsKinematic = true;
            lerpTransform(LeftItem, LeftPoint, MergeBackSpeed, MergeBackRotSpeed, SlotScaleSpeed);
        }

        if (RightItem is null)
            return;
        if (!isMerging)
        {
            lerpTransform(RightItem, RightPoint, MergeBackSpeed, MergeBackRotSpeed, SlotScaleSpeed);
            // Only the right item is tested, since it is the second to be slotted.
            if (IsAt(RightItem, RightPoint))
                BeginMerge();
        }
        else if (IsAt(LeftItem, CenterPoint))
        {
            // Called each frame until the hole accepts the pair. Testing the left item alone is
            // enough, as Swallow hides the right one wherever it is.
            Swallow(LeftItem, RightItem);
        }
        else
        {
            lerpTransform(LeftItem, CenterPoint, MergeSpeed, MergeBackRotSpeed, MergeScaleSpeed);
            lerpTransform(RightItem, CenterPoint, MergeSpeed, MergeBackRotSpeed, MergeScaleSpeed);
        }
    }

    private void BeginMerge()
    {
        // From here both items head for the centre instead of their slots, until Swallow resets
        // the flag.
        isMerging = true;
        ADHelper.Vibrate(2 * TickMilliseconds);
        MergerEffect.Position = CenterPoint.Position;
        // Hidden first and then activated, so the effect starts afresh even if it was still active
        // from the merge before.
        MergerEffect.Hidden().IsActive = true;
        Combo();
    }

    private void Swallow(SceneObject left, SceneObject right)
    {
        (left.Position, right.IsActive) = (CenterPoint.Position, false);
        // The hole is still open for the previous pair. isMerging stays set, so this pair waits at
        // the centre and tries again next frame.
        if (HoleAnimator.IsIn(OpenState))
            return;
        HoleAnimator.Play(OpenState, 0);
        // The sinking item must no longer touch others or set off triggers.
        left.Require<Collider3D>().IsEnabled = false;
        // The callback uses the parameters because the slot fields are cleared below, long before
        // the 0.3 seconds are over.
        left.TweenScale(0, SinkSeconds).Eased(Ease.OutQuad).Then(() =>
        {
            HoleAnimator.Play(CloseState);
            left.Destroy();
            right.Destroy();
        });
        // Detached now and not when destroyed, so the count below already leaves the pair out and
        // the slots can take new items while it sinks.
        left.SetParent(null);
        right.SetParent(null);
        (LeftItem, RightItem, isMerging) = (null, null, false);
        getItemCount();
        AudioManager.Instance.Play2DEffect(GameConst.MergeSuccess, 1);
    }
}
