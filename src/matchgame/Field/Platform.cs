/// <summary>The two slots on which equal items meet. This file decides what becomes of an item that touches them.</summary>
public sealed partial class Platform : Component
{
    public SceneObject LeftPoint = null!;
    public SceneObject RightPoint = null!;
    public float InpulseForce = 10;
    public SceneObject? LeftItem;
    public SceneObject? RightItem;

    private const int TickMilliseconds = 50;
    /// <summary>
    /// Set while a pulse is running, so that a second mismatch does not start another over it.
    /// </summary>
    private bool isScale;

    public static bool CheckItemEqual(SceneObject a, SceneObject b) => Heap.AreAlike(a, b);

    /// <summary>A slotted item has left the platform.</summary>
    public void Release(SceneObject item)
    {
        // Makes the item a solid, moving body again.
        SetSlotted(item, false);
        if (item == LeftItem)
            LeftItem = null;
        if (item != RightItem)
            return;
        // Must come before the slot is cleared, since SetLocks reaches the items through the two
        // fields.
        SetLocks(false);
        RightItem = null;
    }

    protected override void ContactBegan(Contact3D contact) => Receive(contact.Object);

    /// <summary>
    /// An item that is still held when it touches is refused by Receive. This takes it once it is
    /// let go while resting on the platform.
    /// </summary>
    protected override void ContactStayed(Contact3D contact) => Receive(contact.Object);

    /// <summary>
    /// Kinematic keeps physics from moving a slotted item. The trigger flag is also how
    /// PlatformZone tells slotted items from others that pass through.
    /// </summary>
    private static void SetSlotted(SceneObject item, bool isSlotted) =>
        item.Require<Body3D>().IsKinematic = item.Require<Collider3D>().IsTrigger = isSlotted;

    private static SceneObject Slot(SceneObject item)
    {
        SetSlotted(item, true);
        ADHelper.Vibrate(TickMilliseconds);
        return item;
    }

    private void Receive(SceneObject item)
    {
        // Passes over objects without a Drag, items still held, items not dragged since they last
        // rested or were rejected, and the left item itself.
        if (item.Get<Drag>() is not { IsCanDraw: true, IsOnDrag: false } drag || item == LeftItem)
            return;
        var away = (item.Position - Owner.Position).WithY(0);

        // A light under way has claimed both slots: an item let in now would be stranded there when its pair lands.
        var isClaimed = PropManager.Instance.IsInLightProp;
        if (LeftItem is null && !isClaimed)
        {
            LeftItem = Slot(item);
        }
        else if (LeftItem is null || RightItem is not null || isClaimed)
        {
            // Pushed straight away from the platform's centre. IsCanDraw stays set, so the item
            // may still be taken if it comes back.
            drag.Body.AddForce(away.Normalized * InpulseForce, ForceMode.Impulse);
        }
        else if (!CheckItemEqual(item, LeftItem))
        {
            Pulse(LeftItem);
            (drag.Body.Velocity, drag.IsCanDraw) = (Vector3.Zero, false);
            // The absolute Z throws the item towards the heap, whichever side it touched: an
            // offset of (3, 0, -4) becomes (0.6, 0, 0.8), times 10. The speed was cleared first,
            // so the throw does not depend on how it arrived.
            drag.Body.AddForce(away.WithZ(MathF.Abs(away.Z)).Normalized * InpulseForce, ForceMode.Impulse);
            AudioManager.Instance.Play2DEffect(GameConst.MergeFail, 1);
        }
        else
        {
            RightItem = Slot(item);
            // Locked from now on, so that neither item can be picked up while the pair glides and
            // merges.
            SetLocks(true);
        }
    }

    private void Pulse(SceneObject item)
    {
        const float Seconds = 0.5f;
        if (isScale)
            return;
        isScale = true;
        ADHelper.Vibrate(TickMilliseconds);
        item.Scaled(0.7f).TweenScale(1, Seconds).Eased(Ease.OutBounce);
        // Lasts as long as the tween, so the closing buzz falls at its end.
        After(Seconds, () =>
        {
            isScale = false;
            ADHelper.Vibrate(TickMilliseconds);
        });
    }

    private void SetLocks(bool isLocked)
    {
        // An empty slot is skipped, so this works with one item or none.
        LeftItem?.Require<Drag>().IsLocked = isLocked;
        RightItem?.Require<Drag>().IsLocked = isLocked;
    }
}
