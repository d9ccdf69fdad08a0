/*
 * Checks the platform on which two alike items merge, together with dragging, spawning and the
 * level clock. Most tests get two items from `OpenWithPair`, alike or not, seat or drop them, run
 * some frames and then read the platform's slots and each item's drag state and body. The physics
 * decides the outcome, so start points, waits and tolerances belong together. Tests that steer an
 * item by hand switch off `DragManager` first, so that it does not interfere with the drag state
 * they set.
 */
using Pacifolium.MatchGame;

namespace Pacifolium.Tests.MatchGame;

public sealed class PlatformTests : FieldTest
{
    /// <summary>
    /// The starts lie on both sides of the middle and both nearer to and farther from the player,
    /// because the push depends on the side in X but must never have a negative Z.
    /// </summary>
    [Theory]
    [InlineData(0.4f, -0.7f)]
    [InlineData(-0.4f, -0.7f)]
    [InlineData(0.3f, 0.6f)]
    [InlineData(-0.2f, -0.5f)]
    public void AnUnlikeItemIsThrownOffAwayFromThePlayerAndDisarmed(float x, float z)
    {
        var (left, unlike) = OpenWithPair(isAlike: false);
        Seat(left);
        var start = Platform.Owner.Position + new Vector3(x, 1.2f, z);
        Drop(unlike, start);
        // Stops on the very frame the item is disarmed, before drag or a collision can change the
        // push. Sixty frames bound the wait, and the assert below fails if the throw never came.
        for (var frame = 0; frame < 60 && Drag(unlike).IsCanDraw; frame++)
            Step();

        // Just thrown: the push is horizontal, away from the platform's middle, and never toward the player.
        var push = Body(unlike).Velocity;
        Assert.False(Drag(unlike).IsCanDraw);
        Assert.True(push.Z >= 0 && MathF.Sign(push.X) == MathF.Sign(x) && push.WithY(0).Length() > 5, $"pushed {push}");
        // The thrown item takes no slot, and the waiting one keeps its own.
        Assert.Equal((left, null), (Platform.LeftItem, Platform.RightItem));

        // The waiting item shrinks to 0.7 and grows back to its size (here a frame later).
        Assert.InRange(left.LocalScale.X, 0.7f, 0.85f);
        Run(0.6f);
        // By now the pulse is over, and the item must be back at exactly its full size.
        Assert.Equal(1, left.LocalScale.X, 3);
    }

    [Fact]
    public void TwoAlikeItemsTakeBothSlotsLockAndMergeIntoTheHole()
    {
        var (left, right) = OpenWithPair(isAlike: true);
        var combos = new List<int>();
        // Collects each raised count, so that a merge reported twice would show as a second entry.
        Platform.ComboEvent.Add(combos.Add);
        Drop(left, Platform.LeftPoint.Position);
        Drop(right, Platform.RightPoint.Position + Vector3.Up * 0.4f);
        Run(0.4f);
        Assert.Equal((left, right, true, true), (Platform.LeftItem, Platform.RightItem, Drag(left).IsLocked, Drag(right).IsLocked));
        // Locked items are moved by the platform rather than by physics: kinematic, so forces do
        // not shift them, and triggers, so they pass through each other and into the hole.
        Assert.True(Body(left).IsKinematic && left.Require<Collider3D>().IsTrigger);

        Run(3);
        Assert.Equal((6, "物品剩余数量:6"), (Platform.ItemCount, Platform.ItemCountText.Text));
        // One merge raises the event once, with a count of 2.
        Assert.Equal([2], combos);
        Assert.False(left.IsAlive || right.IsAlive);
    }

    [Fact]
    public void AThirdItemIsPushedOffWhileBothSlotsAreHeld()
    {
        var (left, right) = OpenWithPair(isAlike: true);
        Seat(left);

        // Held short of its slot, the pair does not merge.
        Platform.MergeBackSpeed = 0;
        Drop(right, Platform.RightPoint.Position);
        Run(0.5f);
        // Any item outside the pair will do, since with both slots held its kind does not matter.
        var third = Heap.Root.Children.First(item => item != left && item != right);
        var start = Platform.Owner.Position + new Vector3(0.3f, 1.2f, 0.5f);
        Drop(third, start);
        Run(0.3f);

        var moved = third.Position - start;
        // Dropped at positive X and Z, it is pushed further that way. Unlike an item thrown off
        // for not matching, it stays armed and can still be drawn later.
        Assert.True(moved.Z > 0.1f && moved.X > 0.1f && Drag(third).IsCanDraw, $"moved {moved}");
        Assert.Equal((left, right), (Platform.LeftItem, Platform.RightItem));
    }

    [Fact]
    public void AWaitingItemTakenOffThePlatformEmptiesItsSlotAndIsSolidAgain()
    {
        var (left, _) = OpenWithPair(isAlike: false);
        Seat(left);
        Drag(left).DragStart();
        // Without gravity the item stays above the heap while the platform notices that it has
        // gone.
        Body(left).UsesGravity = false;
        left.Position = TrayPlan.HeapCenter + Vector3.Up * 3;
        Run(0.1f);

        Assert.Null(Platform.LeftItem);
        // Leaving the slot must undo what seating did, or the item would hang in the air and let
        // others pass through it.
        Assert.False(Body(left).IsKinematic || left.Require<Collider3D>().IsTrigger);
    }

    [Fact]
    public void AWaitingItemThatIsHeldIsLetGoWhenItsMateLocksThePair()
    {
        var (left, mate) = OpenWithPair(isAlike: true);
        Seat(left);
        var count = Heap.Root.Children.Count;

        // Held at its own height, the waiting item stays over the platform.
        Drag(left).Height = 1;
        // The finger goes down where the camera shows the item, so the pick-up runs through the
        // real input path and `DragManager` knows about the drag.
        Runtime.Feed.FingerDown(1, Camera.Main.WorldToScreen(left.Position).XY);
        Step(3);
        Assert.True(Drag(left).IsOnDrag && Platform.LeftItem == left);

        Drop(mate, Platform.RightPoint.Position);
        Run(0.3f);
        // Locking ends the drag on both sides, in the item and in the manager. If either still
        // held on, the finger would pull the item out of the merge.
        Assert.Equal((mate, false, null), (Platform.RightItem, Drag(left).IsOnDrag, DragManager.Instance.DragItem));
        // The finger is still down and moves far away, yet the pair must merge and leave the heap
        // two items smaller.
        Runtime.Feed.FingerMove(1, new(100, 1500));
        Run(3);
        Assert.Equal(count - 2, Heap.Root.Children.Count);
        Runtime.Feed.FingerUp(1);
        Step(2);
    }

    [Fact]
    public void AnItemIsSpawnedWithTheCreatorsNumbers()
    {
        OpenWithPair(isAlike: true);
        var creator = Game.itemCreate;
        Assert.All(Heap.Root.Children, item =>
        {
            var body = Body(item);
            Assert.Equal((creator.ItemDrag, creator.ItemAngularDrag, creator.ItemMass), (body.Drag, body.AngularDrag, body.Mass));
            // Height and follow speed go to the drag part, while the three numbers above go to the
            // body.
            Assert.Equal((creator.ItemLayer, creator.Height, creator.FollowSpeed), (item.Layer, Drag(item).Height, Drag(item).FollowSpeed));
        });
    }

    [Fact]
    public void AHeldItemTakesNoSlotUntilItIsLetGo()
    {
        var (item, _) = OpenWithPair(isAlike: false);
        DragManager.Instance.IsEnabled = false;
        Drag(item).DragStart();
        item.Position = Platform.LeftPoint.Position + Vector3.Up * 0.3f;

        // A finger that holds it keeps it moving.
        for (var frame = 0; frame < 24; frame++)
        {
            // An item that stops is disarmed even while held, and a disarmed one would not be
            // seated after release. The slight push each frame keeps it armed for 24 frames, as
            // long as the 0.4 seconds in which it is seated later.
            Body(item).Velocity = Body(item).Velocity.WithX(0.01f);
            Step();
        }

        Assert.Null(Platform.LeftItem);

        Body(item).Velocity = new(3, 5, -1);
        Drag(item).DragEnd();
        // Letting go replaces an upward speed of 5 with a downward 2 and leaves the sideways speed
        // alone.
        Assert.Equal((new Vector3(3, -2, -1), false), (Body(item).Velocity, Drag(item).IsOnDrag));
        Run(0.4f);
        Assert.Equal(item, Platform.LeftItem);
    }

    [Fact]
    public void ARightItemTakenOffThePlatformUnlocksThePair()
    {
        var (left, right) = OpenWithPair(isAlike: true);
        Seat(left);
        // Keeps the locked pair from merging, so that there is time to take the right item away.
        Platform.MergeBackSpeed = 0;
        Drop(right, Platform.RightPoint.Position);
        Run(0.3f);
        Assert.Equal((right, true), (Platform.RightItem, Drag(left).IsLocked));

        right.Position = TrayPlan.HeapCenter + Vector3.Up * 3;
        Run(0.1f);
        // Only the right slot empties. The left item keeps its place but is unlocked, ready for
        // another mate.
        Assert.Equal((left, null, false, false), (Platform.LeftItem, Platform.RightItem, Drag(left).IsLocked, Drag(right).IsLocked));
    }

    // The drag plane is measured from the point on the ground below the item, so its height does not matter.
    [Fact]
    public void AHeldItemFollowsTheFingerAtMostAtItsFollowSpeed()
    {
        var (first, second) = OpenWithPair(isAlike: false);
        DragManager.Instance.IsEnabled = false;
        var ends = new List<Vector3>();
        // The same finger point is used from heights 0.5 and 2.5; both items must end within 0.25
        // of each other.
        foreach (var (item, height) in new[] { (first, 0.5f), (second, 2.5f) })
        {
            (item.Position, Body(item).UsesGravity) = (TrayPlan.HeapCenter.WithY(height), false);
            Body(item).Velocity = Vector3.Zero;
            Drag(item).DragStart();
            Runtime.Feed.FingerDown(1, new(200, 300));
            Step();
            var speeds = new List<float>();
            for (var frame = 0; frame < 120; frame++)
            {
                Drag(item).Draging();
                // Read before the frame runs, so this is the speed that the drag asked for, not
                // what physics left of it.
                speeds.Add(Body(item).Velocity.Length());
                Step();
            }

            Runtime.Feed.FingerUp(1);
            Step();
            var fastest = Drag(item).FollowSpeed;
            // The finger starts far enough away for the first speed to reach the cap.
            Assert.Equal(fastest, speeds[0], 3);
            Assert.All(speeds, speed => Assert.True(speed <= fastest + 1e-3f, $"{speed}"));
            ends.Add(item.Position);
            // Clears the first item out of the second one's way.
            item.Position = new(50, 50, 50);
        }

        Assert.True(Vector3.Distance(ends[0], ends[1]) < 0.25f, $"{ends[0]} and {ends[1]}");
    }

    /// <summary>
    /// Being held makes no difference: only a speed of exactly 0 disarms, and 0.001 is enough to
    /// stay armed.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, false)]
    [InlineData(1e-3f, false, true)]
    [InlineData(1e-3f, true, true)]
    public void AnItemIsDisarmedOnlyWhenItHasStopped(float speed, bool isHeld, bool staysArmed)
    {
        var (item, _) = OpenWithPair(isAlike: false);
        DragManager.Instance.IsEnabled = false;
        var drag = Drag(item);
        (item.Position, Body(item).UsesGravity, Body(item).Drag) = (new(0, 9, 0), false, 0);
        // High up, with neither gravity nor drag, nothing alters the given speed during the three
        // frames.
        Body(item).Velocity = new(speed, 0, 0);
        (drag.IsCanDraw, drag.IsOnDrag) = (true, isHeld);
        Step(3);
        Assert.Equal(staysArmed, drag.IsCanDraw);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void OnlyAnItemThatNoFingerHoldsHasItsRiseCut(bool isHeld, float rise)
    {
        var (item, _) = OpenWithPair(isAlike: false);
        DragManager.Instance.IsEnabled = false;
        (item.Position, Body(item).UsesGravity, Body(item).Drag) = (new(0, 9, 0), false, 0);
        Body(item).Velocity = new(0, 5, 0);
        Drag(item).IsOnDrag = isHeld;
        Step();
        // A free item rising at 5 is cut to 1 within a single frame, while a held one keeps its 5.
        Assert.Equal(rise, Body(item).Velocity.Y, 3);
    }

    [Fact]
    public void TheClockStopsAtExactlyZeroAndEndsTheLevelOnce()
    {
        OpenHome();
        StartLevel();
        var clock = GameManager.Instance;
        var (ticks, ends) = (new List<float>(), 0);
        clock.TimeTick.Add(ticks.Add);
        clock.GameTimeEnd.Add(() => ends++);
        // About three frames' worth of time, after which the clock would pass zero if it were not
        // stopped there.
        clock.LevelTime = 0.05f;
        Run(1);

        Assert.Equal((0f, 1, true), (clock.LevelTime, ends, clock.IsLevelTimePasue));
        Assert.Equal(0f, ticks[^1]);
        // The stop at zero is itself ticked once, and the paused clock sends no further ticks.
        Assert.Equal(1, ticks.Count(time => time == 0));
    }
}
