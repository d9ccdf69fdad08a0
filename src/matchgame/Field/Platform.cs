/// <summary>The two slots on which equal items meet. This file decides what becomes of an item that touches them.</summary>
public sealed partial class Platform : Component
{
    public SceneObject LeftPoint = null!;
    public SceneObject RightPoint = null!;
    public float InpulseForce = 10;
    public SceneObject? LeftItem;
    public SceneObject? RightItem;

    private const int TickMilliseconds = 50;
    private bool isScale;

    public static bool CheckItemEqual(SceneObject a, SceneObject b) => Heap.AreAlike(a, b);

    /// <summary>A slotted item has been carried off.</summary>
    public void Release(SceneObject item)
    {
        if (item != LeftItem && item != RightItem)
            return;
        SetSlotted(item, false);
        SetLocks(false);
        (LeftItem, RightItem, isMerging) = (item == LeftItem ? RightItem : LeftItem, null, false);
    }

    protected override void ContactBegan(Contact3D contact) => Receive(contact.Object);

    protected override void ContactStayed(Contact3D contact) => Receive(contact.Object);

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
        if (item.Get<Drag>() is not { IsCanDraw: true, IsOnDrag: false, IsLocked: false } drag || item == LeftItem)
            return;
        var away = (item.Position - Owner.Position).WithY(0);

        // A light that is under way has claimed both slots already.
        if (RightItem is not null || PropManager.Instance.IsInLightProp)
        {
            drag.Body.AddForce(away.Normalized * InpulseForce, ForceMode.Impulse);
        }
        else if (LeftItem is null)
        {
            LeftItem = Slot(item);
        }
        else if (CheckItemEqual(item, LeftItem))
        {
            RightItem = Slot(item);
            SetLocks(true);
        }
        else
        {
            Pulse(LeftItem);
            (drag.Body.Velocity, drag.IsCanDraw) = (Vector3.Zero, false);
            drag.Body.AddForce(away.WithZ(MathF.Abs(away.Z)).Normalized * InpulseForce, ForceMode.Impulse);
            AudioManager.Instance.Play2DEffect(GameConst.MergeFail, 1);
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
        After(Seconds, () =>
        {
            isScale = false;
            ADHelper.Vibrate(TickMilliseconds);
        });
    }

    private void SetLocks(bool isLocked)
    {
        LeftItem?.Require<Drag>().IsLocked = isLocked;
        RightItem?.Require<Drag>().IsLocked = isLocked;
    }
}
