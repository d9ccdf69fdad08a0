/// <summary>Picks up the item under the pointer.</summary>
public sealed class DragManager : Persistent<DragManager>
{
    public Drag? DragItem;
    public LayerMask ItemLayerMask;
    public float DragWidth = 0.25f;

    protected override void Frame()
    {
        if (Input.Pressed())
            Pick();
        if (DragItem is not { IsAlive: true } item)
            return;

        // The platform or a light may claim the item while it is held: carried on, it would take its slot away.
        if (Input.Held() && !item.IsLocked)
        {
            item.Draging();
            return;
        }

        item.DragEnd();
        DragItem = null;
    }

    private void Pick()
    {
        // This service also runs in scenes that have no camera.
        if (Camera.MainIfAny is not { } camera || GameHelper.IsPointerOverUi())
            return;
        if (!Physics3D.CastSphere(camera.ScreenRay(Input.Pointer), DragWidth, out var hit, mask: ItemLayerMask))
            return;
        if (hit.Object.Get<Drag>() is not { IsLocked: false } item)
            return;
        DragItem = item;
        item.DragStart();
        AudioManager.Instance.Play2DEffect(MatchSounds.Lift, Rng.Range(0.95f, 1.15f));
    }
}
