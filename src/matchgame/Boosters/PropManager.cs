/// <summary>Performs the four boosters.</summary>
public sealed class PropManager : Persistent<PropManager>
{
    public bool IsUseMagnet;
    public bool IsUseClock;
    public Template MagnetPrefab = null!;
    public SceneObject? Magnet;
    public SceneObject MagnetStartPoint = null!;
    public SceneObject MagnetPoint = null!;
    public SceneObject MagnetEndPoint = null!;
    public float MagnetUseTime;
    public float ClockAddTime = 60;
    public float FreezeTime = 60;
    public bool IsInFreezeProp;

    private const float MagnetFlightSeconds = 1.2f;
    private const float LiftSeconds = 0.2f;
    private const float CarrySeconds = 0.3f;

    // A light ends with its level, so it is told by the platform that it works on.
    private Platform? litPlatform;

    public bool IsInLightProp => litPlatform != null;

    public void UseMagnetProp(Action? complete)
    {
        // Magnet holds the latest instance, while the callbacks below use their own local, so each
        // run sends away the magnet that it created.
        var body = Magnet = MagnetPrefab.Instantiate(position: MagnetStartPoint.Position);
        var magnet = body.Require<MagnetProp>();
        (body.IsActive, magnet.IsPause) = (true, true);
        magnet.DestroyAll();
        // Both poles are still empty during the flight in, so nothing is drawn until the magnet
        // has arrived.
        body.TweenPosition(MagnetPoint.Position, MagnetFlightSeconds).Eased(Ease.OutBack).Then(() =>
        {
            magnet.CollectAllDrawObj();
            magnet.IsPause = false;
            // The time of use counts from the arrival. With a MagnetUseTime of 10, complete is
            // called after about 1.2 + 10 + 1.2 = 12.4 seconds.
            magnet.After(MagnetUseTime, () => SendAway(magnet, complete));
        });
    }

    /// <summary>The clock's whole show is the overlay's.</summary>
    public void UseClockProp(Action? complete) => complete?.Invoke();

    public void UseFreezeProp(Action? complete)
    {
        // Captured now, so that the level that was frozen is the one asked to restart its clock,
        // even if another is current by then.
        var frozenLevel = ReferenceGame.Current;
        // GameManager stops counting LevelTime down while this pause is set.
        IsInFreezeProp = GameManager.Instance.IsLevelTimePasue = true;
        After(FreezeTime, () =>
        {
            frozenLevel?.StartClockIfInPlay();
            IsInFreezeProp = false;
            complete?.Invoke();
        });
    }

    public void UseLightProp()
    {
        // An empty heap or an item without a mate ends the booster here, before the platform is
        // claimed.
        if (Heap.DrawPair(Platform.CheckItemEqual) is not [var item, var mate])
            return;
        // Set before the first item moves, because Platform.Receive turns other items away for as
        // long as it is set.
        var platform = litPlatform = ReferenceGame.Current!.platform;
        // The mate starts only when the first item has landed, so the pair takes 0.5 + 0.5 = 1
        // second. The claim is lifted in the same step that fills the right slot.
        ClosePlatfrom(item, platform.LeftPoint, () =>
        {
            platform.LeftItem = item;
            ClosePlatfrom(mate, platform.RightPoint, () => (platform.RightItem, litPlatform) = (mate, null));
        });
    }

    /// <summary>Lifts an item out of the heap and carries it to a slot.</summary>
    public void ClosePlatfrom(SceneObject item, SceneObject slot, Action? complete)
    {
        // The lock keeps DragManager from picking the item up, and makes it let go if it is
        // already held.
        var drag = item.Require<Drag>();
        (drag.IsLocked, drag.Body.UsesGravity) = (true, false);
        // Only the height changes, so the item rises straight out of the heap before it moves
        // sideways.
        var lifted = item.Position.WithY(drag.Height);
        Log.Info($"{item.LocalPosition} {lifted} {slot.Position}");
        item.TweenPosition(lifted, LiftSeconds).Eased(Ease.OutQuad).Then(() =>
        {
            drag.Body.IsKinematic = true;
            item.TweenPosition(slot.Position, CarrySeconds).Eased(Ease.OutQuad);
        });
        // Completion is timed and not chained to the second tween: 0.2 + 0.3 = 0.5 seconds after
        // the start.
        item.After(LiftSeconds + CarrySeconds, () => complete?.Invoke());
    }

    private void SendAway(MagnetProp magnet, Action? complete)
    {
        // Set before the flight out, so that a pole which finishes its pair on the way does not
        // fetch another.
        magnet.IsPause = true;
        magnet.Owner.TweenPosition(MagnetEndPoint.Position, MagnetFlightSeconds).Eased(Ease.InBack).Then(() =>
        {
            magnet.Owner.Destroy();
            complete?.Invoke();
        });
    }
}
