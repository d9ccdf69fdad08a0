/*
 * Checks the exact rules of the ceramics, lamp, plate, grinder and lawnmower toys: places, speeds,
 * delays and random ranges. Check opens the toy named by its key and runs the lambda as the
 * script, and the player then presses, steps time and states what must hold. Delays are mostly
 * pinned from both sides, with one look just before the moment and one just after. Random draws
 * are repeated hundreds of times, so that both their limits and their spread can be judged.
 * ExpectRows serves the ceramics test before the taps and again after the restock.
 */
using KVB;
using Pacifolium.Tour;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class ShatterRuleTests
{
    [Fact]
    public void TheShelfHasTwoRowsOfSixAndIsRestockedTwoAndAHalfSecondsAfterTheLastBreak() => Check("CERAMICS", player =>
    {
        var shelf = player.Find<CeramicsManager>();
        var view = player.Find("view");
        ExpectRows(player, view);
        // Each pass taps the first piece whose collider is still on, so a broken piece is not
        // aimed at twice. The cap of 60 ends the loop if taps stop counting, and the next
        // expectation then fails instead of the test hanging.
        for (var taps = 0; shelf.item_count > 0 && taps < 60; taps++)
        {
            player.Tap(Spot.On(view.Children.First(piece => piece.Require<Collider3D>().IsEnabled), Vector3.Up * 0.3f));
            player.Step();
        }

        player.Expect(shelf.item_count == 0 && view.Children.All(piece => !piece.Require<Collider3D>().IsEnabled));
        player.Wait(2.3f);
        // Still empty 2.3 s after the last break; the further 0.2 s reaches the 2.5 s at which all
        // 12 pieces must be back.
        player.Expect(shelf.item_count == 0, (shelf.item_count, view.Children.Count));
        player.Wait(0.2f);
        player.Expect(shelf.item_count == 12);
        ExpectRows(player, view);
    });

    [Fact]
    public void ABulbIsThrownFromASideAtTheStatedSpeedsAndFallsAtTwoUnitsASecondSquared() => Check("LAMP", player =>
    {
        var lamp = player.Find<LampManager>();
        var bulb = player.Find("lamp(Clone)");
        var (fromLeft, fromRight) = (new List<float>(), new List<float>());
        for (var throws = 0; throws < 300; throws++)
        {
            // CreateLamp throws the same bulb again, which is why the object found once before the
            // loop can be read after each call.
            lamp.CreateLamp();
            var (start, speed) = (bulb.Position, lamp.speed);
            (lamp.is_left_start ? fromLeft : fromRight).Add(speed.X);
            player.Expect(start.X == (lamp.is_left_start ? -4 : 4) && start.Z == -3.5f && start.Y is >= -3 and <= 2 && start.Y == MathF.Round(start.Y), start);
            // The upward speed depends on the starting height: a bulb from -3 gets 3 to 3.5, one
            // from 2 only 0.5 to 1.
            player.Expect(speed.Y >= (3 - start.Y) / 2 && speed.Y < (4 - start.Y) / 2 && speed.Z == 0, speed);
            player.Expect(lamp.is_left_start ? speed.X is >= 2 and < 3 : speed.X is >= -3.5f and < -2.5f, speed);
        }

        // With some 150 throws from either side, the extremes must come within 0.05 of both ends,
        // so a draw stuck in part of its range fails.
        player.Expect(fromLeft.Min() < 2.05f && fromLeft.Max() > 2.95f && fromRight.Min() < -3.45f && fromRight.Max() > -2.55f);
        var before = lamp.speed;
        player.Step();
        player.Expect(MathF.Abs(before.Y - lamp.speed.Y - 2 * Time.Delta) < 1e-5f, (before, lamp.speed));
    });

    [Fact]
    public void ABrokenBulbScoresOneAndTheNextComesHalfASecondLater() => Check("LAMP", player =>
    {
        var lamp = player.Find<LampManager>();
        var bulb = player.Find("lamp(Clone)");
        // Puts the flying bulb in the middle of the view, at the depth it is thrown at, so that
        // the press has a known target.
        bulb.Position = new(0, 0, -3.5f);
        player.Press(bulb);
        player.Expect(lamp.score == 1 && !lamp.is_move && player.Find("Canvas/Text").Require<UiText>().Text == "1");
        player.Release();
        player.Wait(0.45f);
        player.Expect(!lamp.is_move);
        player.Wait(0.1f);
        player.Expect(lamp.is_move && bulb.Require<Collider3D>().IsEnabled);
    });

    [Fact]
    public void ABulbThatLeavesTheBandIsThrownAgainAtOnceWithoutScoring() => Check("LAMP", player =>
    {
        var lamp = player.Find<LampManager>();
        var bulb = player.Find("lamp(Clone)");
        // Sets the bulb 0.001 inside the edge opposite its start. Its sideways speed is at least
        // 2, so a single step carries it over 4.
        bulb.Position = bulb.Position.WithX(lamp.is_left_start ? 3.999f : -3.999f);
        player.Step();
        player.Expect(lamp.is_move && MathF.Abs(bulb.Position.X) > 3.9f && lamp.score == 0, bulb.Position);
        // The side is read afresh, because the new throw may come from the other one. This also
        // tells a new start from a bulb still sitting at the far edge, which the check above would
        // accept.
        player.Expect(MathF.Abs(bulb.Position.X - (lamp.is_left_start ? -4 : 4)) < 0.1f, bulb.Position);
    });

    /// <summary>
    /// The limit itself belongs to the second clip: 290 gives clip_2 and 291 gives clip_1. The spin
    /// is written over the drawn one and ShatterItem is called directly, so neither chance nor the
    /// flight matters.
    /// </summary>
    [Theory]
    [InlineData(290, false)]
    [InlineData(291, true)]
    [InlineData(100, false)]
    [InlineData(359, true)]
    public void APlateThatSpunMoreThan290DegreesBreaksWithTheFirstClip(float spin, bool isFirstClip) => Check("PLATE", player =>
    {
        player.Tap(Spot.Center);
        var plate = player.Find<PlateItem>();
        plate.angles = spin;
        plate.ShatterItem();
        var manager = PlateManager.Instance;
        player.Expect(manager.Owner.Require<AudioSource>().Clip == (isFirstClip ? manager.clip_1 : manager.clip_2));
    });

    [Fact]
    public void EachPlateDrawsAWholeSpinFromOneHundredTo359AndAClimbFromFiveToTenHundredths() => Check("PLATE", player =>
    {
        var template = Resources.Require<Template>(PlateManager.ItemPath + 1);
        var plates = Enumerable.Range(0, 400).Select(_ => template.Instantiate(PlateManager.Instance.Owner).Require<PlateItem>()).ToList();
        player.Step();
        foreach (var plate in plates)
        {
            // One step has already taken 0.3 * Delta off down_speed, so adding it back recovers
            // the value drawn. The lower bound gives way by 1e-6 for the rounding in that sum.
            var climb = plate.down_speed + 0.3f * Time.Delta;
            player.Expect(plate.angles is >= 100 and < 360 && plate.angles == MathF.Round(plate.angles), plate.angles);
            player.Expect(climb is >= 0.05f - 1e-6f and < 0.1f, climb);
        }

        player.Expect(plates.Min(plate => plate.angles) < 110 && plates.Max(plate => plate.angles) == 359);
    });

    [Fact]
    public void EveryTapThrowsAPlateThatBreaksFourTenthsOfASecondLater() => Check("PLATE", player =>
    {
        List<PlateItem> plates = [];
        for (var i = 0; i < 3; i++)
        {
            player.Press(Spot.Center.Shifted(150 * i - 150, 0));
            // The press alone throws the plate, before the release. Single fails if it threw none
            // or more than one.
            plates.Add(player.FindAll<PlateItem>().Except(plates).Single());
            player.Release();
            player.Wait(0.05f);
        }

        player.Expect(plates.Count == 3 && plates.All(plate => plate.angles is >= 100 and < 360 && plate.angles == MathF.Round(plate.angles)));
        player.Expect(plates.All(plate => plate.Owner.IsActive));
        player.Wait(0.2f);
        // The waits in the loop set the throws at least 0.05 s apart, so there is a moment when
        // the first plate is gone and the third still whole. A break clock shared by the plates
        // would fail here.
        player.Expect(!plates[0].Owner.IsActive && plates[2].Owner.IsActive);
        player.Wait(0.2f);
        player.Expect(plates.All(plate => !plate.Owner.IsActive));
    });

    [Fact]
    public void TheLiftPassesHalfwayAfterAFifthOfASecondAndEndsOverTheGrinder() => Check("GRINDER", player =>
    {
        var item = player.Find<GrinderItem>();
        player.Press(item);
        var start = Time.Now;
        List<(float Time, Vector3 Place)> path = [];
        while (item.is_moving)
        {
            player.Step();
            path.Add((Time.Now - start, item.Owner.LocalPosition));
        }

        // No frame need fall exactly on 0.2 s, so the nearest sample is taken, and the 0.25
        // tolerance covers the distance the item travels in between.
        var halfway = path.MinBy(sample => MathF.Abs(sample.Time - 0.2f)).Place;
        player.Expect(Vector3.Distance(halfway, new(0, 3, -3.5f)) < 0.25f, halfway);
        player.Expect(item.is_move_finish && Vector3.Distance(path[^1].Place, new(0, 4, -5.5f)) < 1e-3f, path[^1]);
        player.Release();
    });

    [Fact]
    public void AnItemLetGoDuringTheLiftDropsWhenTheLiftEnds() => Check("GRINDER", player =>
    {
        var item = player.Find<GrinderItem>();
        player.Press(item);
        player.Release();
        // Letting go early is only noted in is_down. The item keeps rising without gravity, and
        // is_finish and gravity come on together when the lift ends, between 0.3 and 0.4 s after
        // the release.
        player.Expect(item.is_moving && item.is_down && !item.is_finish);
        player.Wait(0.3f);
        player.Expect(item.is_moving && !item.is_finish && !item.Owner.Require<Body3D>().UsesGravity);
        player.Wait(0.1f);
        player.Expect(item.is_finish && item.is_move_finish && item.Owner.Require<Body3D>().UsesGravity);
    });

    [Theory]
    [InlineData(-800, 900)]
    [InlineData(800, -900)]
    public void ACarriedItemStaysOverTheGrinder(float right, float up) => Check("GRINDER", player =>
    {
        var item = player.Find<GrinderItem>();
        player.Press(item);
        // Half a second outlasts the lift, so the drag that follows moves an item that is already
        // hanging.
        player.Wait(0.5f);
        player.MoveBy(right, up, 0.5f);
        var place = item.Owner.Position;
        player.Expect(item.is_move_finish && !item.is_finish && place.X is >= -1.55f and <= 1.55f && place.Z is >= -7 and <= -4, place);
        // At least one axis must have come up against its limit. Without this, a drag that hardly
        // moved the item would pass as well.
        player.Expect(MathF.Abs(place.X) > 1.5f || place.Z is < -6.9f or > -4.1f, place);
        player.Release();
        player.Expect(item.is_finish);
    });

    [Fact]
    public void TheNextItemComesThreeAndAHalfSecondsAfterABreak() => Check("GRINDER", player =>
    {
        var item = player.Find<GrinderItem>();
        var breaks = 0;
        GrinderManager.instance.Ground.Add(() => breaks++);
        player.Tap(item);
        player.WaitUntil(() => breaks == 1, 6);
        player.Wait(3.4f);
        // Items that have fallen may still be in the scene, so only those with is_fall unset count
        // as a next item.
        player.Expect(player.FindAll<GrinderItem>().Count(other => !other.is_fall) == 0);
        player.Wait(0.2f);
        player.Expect(player.FindAll<GrinderItem>().Count(other => other.is_click) == 1);
        var fresh = player.Find<GrinderItem>(other => other.is_click);
        player.Expect(Vector3.Distance(fresh.Owner.LocalPosition, new Vector3(0, 2.228f, -1.4f)) < 1e-4f);
    });

    // The mower drives only towards a point of the ground farther than 0.255 from it.
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.3f, true)]
    public void TheMowerIsLoudWhileHeldAndStaysPutUnderAFingerThatIsCloseBy(float away, bool drives) => Check("LAWNMOWER", player =>
    {
        var mower = player.Find("car");
        var motor = player.Find<LawnMowerManager>().Owner.Require<AudioSource>();
        player.Press(Spot.On(mower, new(away, 0, 0)));
        var start = mower.Position;
        // The offset is given on the mower, while the rule measures to the ground under the
        // finger. The ray finds that ground point, and the next check makes sure each case lies at
        // least 0.01 clear of the 0.255 limit.
        player.Expect(Physics3D.Cast(Camera.Main.ScreenRay(player.Pointer), out var ground, 100, LayerMask.Of("Ground")));
        var distance = Vector3.Distance(start, ground.Point);
        player.Expect(drives ? distance is > 0.265f and < 0.35f : distance < 0.245f, distance);
        player.Step();
        // The comparison with 1e-4 binds first, so this reads: the volume is 1, and whether the
        // mower moved equals drives. The motor is loud even when the mower stays put.
        player.Expect(motor.Volume == 1 && Vector3.Distance(start, mower.Position) > 1e-4f == drives, mower.Position);
        player.Release();
        player.Expect(motor.Volume == 0.3f);
    });

    [Fact]
    public void ANewLawnGrowsTwoSecondsAfterTheLastBladeIsCut() => Check("LAWNMOWER", player =>
    {
        var lawn = player.Find("glass(Clone)");
        // Loops over a copy, so that destroying blades cannot disturb the list being walked.
        foreach (var blade in lawn.Children.ToArray())
            blade.Destroy();
        player.Step();
        player.Wait(1.9f);
        player.Expect(lawn.IsAlive);
        player.Wait(0.2f);
        var next = player.Find("glass(Clone)");
        player.Expect(!lawn.IsAlive && next.Children.Count > 0 && Vector3.Distance(next.Position, new Vector3(0, 0, -1.7f)) < 1e-4f);
    });

    [Fact]
    public void TheMowerTurnsOnlyAboutTheUprightAndDrivesThreeUnitsASecondToTheFinger() => Check("LAWNMOWER", player =>
    {
        var mower = player.Find("car");
        // The finger is about 4.2 units away and ten frames at 3 units a second cover far less, so
        // the mower is still driving in the last frame.
        player.Press(Spot.On(mower, new(3, 0, 3)));
        for (var frame = 0; frame < 10; frame++)
        {
            var from = mower.Position;
            player.Step();
            player.Expect(MathF.Abs(Vector3.Distance(from, mower.Position) - 3 * Time.Delta) < 1e-4f && mower.Position.Y == from.Y);
            // A quaternion whose X and Z are both zero turns about Y alone, so any tilt shows up
            // here.
            player.Expect(mower.Rotation.X == 0 && mower.Rotation.Z == 0, mower.Rotation);
        }

        player.Release();
    });

    [Fact]
    public void AboutHalfTheLawnsAreTurnedRound() => Check("LAWNMOWER", player =>
    {
        var mower = player.Find<LawnMowerManager>();
        var turned = 0;
        for (var i = 0; i < 400; i++)
        {
            mower.CreateGrass();
            // Earlier lawns may still be among the children, so the last one of that name is taken
            // as the lawn just made.
            var lawn = mower.Owner.Children.Last(child => child.Name == "glass(Clone)");
            var yaw = lawn.LocalEulerAngles.Y;
            player.Expect(MathF.Abs(yaw) < 0.01f || MathF.Abs(yaw - 180) < 0.01f, yaw);
            turned += MathF.Abs(yaw - 180) < 0.01f ? 1 : 0;
        }

        // For a fair choice 400 lawns give 200 turned on average with a standard deviation of 10,
        // so the bounds lie five deviations out.
        player.Expect(turned is > 150 and < 250, turned);
    });

    [Fact]
    public void AHangingItemTumblesOneDegreeAFrameAboutTheDiagonal() => Check("GRINDER", player =>
    {
        var item = player.Find<GrinderItem>();
        player.Press(item);
        player.Wait(0.5f);
        for (var frame = 0; frame < 5; frame++)
        {
            var before = item.Owner.Rotation;
            player.Step();
            // The turn that leads from the old rotation to the new one; its X, Y and Z point along
            // the axis.
            var turn = item.Owner.Rotation * Quaternion.Inverse(before);
            var axis = Vector3.Normalize(new Vector3(turn.X, turn.Y, turn.Z));
            player.Expect(MathF.Abs(Quaternion.Angle(before, item.Owner.Rotation) - 1) < 0.01f, Quaternion.Angle(before, item.Owner.Rotation));
            // A quaternion and its negative stand for the same turn, so the axis can come out
            // reversed. Abs removes the sign, and each part must then be 1/√3, about 0.577.
            player.Expect(Vector3.Distance(Vector3.Abs(axis), new Vector3(1 / MathF.Sqrt(3))) < 0.01f, axis);
        }
    });

    /// <summary>
    /// Expects 12 living pieces in child order: the first six form the upper row from x = -2 to 2
    /// in steps of 0.8, the rest the lower row. Piece 7, for instance, is second in its row, at
    /// (-1.2, -1, -2.5). Pieces no longer alive are left out, so that a restocked shelf can be
    /// checked too.
    /// </summary>
    private static void ExpectRows(Tour.Player player, SceneObject view)
    {
        var pieces = view.Children.Where(piece => piece.IsAlive).ToList();
        player.Expect(pieces.Count == 12, pieces.Count);
        for (var i = 0; i < pieces.Count; i++)
        {
            var expected = i < 6 ? new Vector3(0.8f * i - 2, -0.5f, -1.5f) : new Vector3(0.8f * (i - 6) - 2, -1, -2.5f);
            player.Expect(Vector3.Distance(pieces[i].Position, expected) < 1e-4f, (i, pieces[i].Position));
        }
    }
}
