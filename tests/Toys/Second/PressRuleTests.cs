/*
 * Covers the rules of three press toys: the plate of balls, the crocodile and the pen. Tests act
 * through taps or call the controller's own handlers, then read its fields and the positions of
 * its models. Animations are sampled at several moments, and the waits in a test add up, so
 * changing one shifts the later checks in that test.
 */
using Pacifolium.Tour;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class PressRuleTests
{
    // The rainbow's bands by place in the first plate's list of balls; a ball after the 28th keeps the last colour.
    [Theory]
    [InlineData(0, 114, 52, 105)]
    [InlineData(2, 114, 52, 105)]
    [InlineData(3, 48, 100, 204)]
    [InlineData(7, 48, 100, 204)]
    [InlineData(8, 118, 198, 82)]
    [InlineData(13, 118, 198, 82)]
    [InlineData(14, 255, 241, 16)]
    [InlineData(19, 255, 241, 16)]
    [InlineData(20, 254, 141, 47)]
    [InlineData(24, 254, 141, 47)]
    [InlineData(25, 196, 23, 6)]
    [InlineData(27, 196, 23, 6)]
    public void TheFirstPlateOpensInRainbowBands(int place, int r, int g, int b) => Check("PRESSUREPLATE", player =>
    {
        var toy = player.Find<ControllerPressurePlate>();
        var balls = toy.m_BallModelObjList[0]!;
        // The places tried are the first and last of each band, so a band that is one ball too
        // long or too short fails. The colour index must be 0, as the bands belong to that choice.
        player.Expect(balls.Count > place && toy.m_LogSelectModelIndex == 0 && toy.m_LogSelectColorIndex == 0);
        foreach (var holder in balls[place].Children)
            player.Expect(holder.Children[0].Require<MeshRenderer>().OwnMaterial.Color == Color.Bytes((byte)r, (byte)g, (byte)b));
    });

    [Fact]
    public void TheLastBallPressedTurnsThePlateOverAndBringsEveryBallBackAtTheTurn() => Check("PRESSUREPLATE", player =>
    {
        var toy = player.Find<ControllerPressurePlate>();
        var raised = toy.m_SelectBallModelObjList[0]!;
        player.Expect(toy.m_AllBallRemainCount[0] == raised.Count && toy.m_AllBallTotalCount[0] == raised.Count);
        foreach (var ball in raised.Skip(1))
        {
            // The handler is called directly after hiding each ball, which brings the count down
            // to one without playing through every tap.
            ball.IsActive = false;
            toy.onClickBallFunc();
        }

        player.Expect(toy.m_AllBallRemainCount[0] == 1 && !toy.IsResetPlate);
        player.Forget();
        player.Tap(raised[0]);
        player.ExpectVibration();
        // The count is full again at once, although the balls stay hidden until the plate has
        // turned.
        player.Expect(toy.IsResetPlate && toy.m_AllBallRemainCount[0] == raised.Count && !raised[0].IsActive);
        toy.onClickButtonChangePlate(1);
        // A change of plate asked for during the reset is ignored.
        player.Expect(toy.m_LogSelectModelIndex == 0);
        player.Wait(0.15f);
        // The stages are read at 0.15 seconds, tilted with the balls still hidden; at 0.3, balls
        // back but the reset still running; and at 0.55, level and ready.
        player.Expect(raised.All(ball => !ball.IsActive) && Quaternion.Angle(toy.m_ModelParent.Rotation, Quaternion.Identity) > 20);
        player.Wait(0.15f);
        player.Expect(raised.All(ball => ball.IsActive) && toy.IsResetPlate);
        player.Wait(0.25f);
        player.Expect(!toy.IsResetPlate && Quaternion.Angle(toy.m_ModelParent.Rotation, Quaternion.Identity) < 0.01f);
    });

    [Fact]
    public void EachPlateKeepsItsPressedBallsAndItsCount() => Check("PRESSUREPLATE", player =>
    {
        var toy = player.Find<ControllerPressurePlate>();
        var first = toy.m_SelectBallModelObjList[0]!;
        player.Tap(first[0]);
        player.Expect(!first[0].IsActive && toy.m_AllBallRemainCount[0] == first.Count - 1);
        toy.onClickButtonChangePlate(1);
        // The second plate has no selected colour, shown by -1, and hides the special colour
        // object; going back to plate 0 brings it out again.
        player.Expect(toy.m_LogSelectModelIndex == 1 && toy.m_LogSelectColorIndex == -1 && !toy.m_SpecialColorObj.IsActive);
        player.Expect(toy.m_ModelTypeObjList[1].IsActive && !toy.m_ModelTypeObjList[0].IsActive);
        var second = toy.m_SelectBallModelObjList[1]!;
        player.Tap(second[0]);
        // Counts are kept by plate index, so a press on one plate leaves the other's count alone.
        player.Expect(toy.m_AllBallRemainCount[1] == second.Count - 1 && toy.m_AllBallRemainCount[0] == first.Count - 1);
        toy.onClickButtonChangePlate(0);
        player.Expect(!first[0].IsActive && toy.m_SpecialColorObj.IsActive);
    });

    [Fact]
    public void ThePanelsSitAtTheirShareOfTheScreensHeight() => Check("PRESSUREPLATE", player =>
    {
        var toy = player.Find<ControllerPressurePlate>();
        var (plates, colours) = (toy.m_View_ChangeModel.LocalPosition, toy.m_View_ChangeColor.LocalPosition);
        // On a screen 1000 high the plate panel sits at 370 and the colour panel at -320.
        player.Expect(MathF.Abs(plates.Y - 0.37f * Screen.Height) < 0.01f && MathF.Abs(colours.Y + 0.32f * Screen.Height) < 0.01f);
        player.Expect(colours.X == plates.X && colours.Z == plates.Z);
    });

    [Fact]
    public void TheBadToothSnapsTheJawForThreeSecondsThenEveryToothComesBack() => Check("CROCODILETOYS", player =>
    {
        var toy = player.Find<ControllerCrocodileToys>();
        var jaw = toy.m_CrocodileToyModel;
        var good = toy.m_ToothObjList.First(tooth => tooth.Require<BottoneCrocodileToysItem>().m_ID != toy.m_LogCurrentSelectIndex);
        player.Tap(good);
        player.Wait(0.2f);
        // A harmless tooth sinks by 0.3 and loses its collider, so it cannot be pressed twice.
        player.Expect(MathF.Abs(good.LocalPosition.Z + 0.3f) < 1e-3f && !good.Require<MeshCollider3D>().IsEnabled && !toy.IsResetAnimation);

        var bad = toy.m_ToothObjList.Single(tooth => tooth.Require<BottoneCrocodileToysItem>().m_ID == toy.m_LogCurrentSelectIndex);
        player.Press(bad);
        player.Release();
        player.Expect(toy.IsResetAnimation);
        player.Wait(0.2f);
        player.Expect(jaw.LocalEulerAngles.X is > 0.5f and < 4, jaw.LocalEulerAngles);
        player.Wait(0.3f);
        // Half a second after the bite the jaw is at 60 degrees and the pressed teeth are already
        // back at zero.
        player.Expect(MathF.Abs(jaw.LocalEulerAngles.X - 60) < 1 && toy.m_ToothObjList.All(tooth => tooth.LocalPosition == Vector3.Zero));
        var other = toy.m_ToothObjList.First(tooth => tooth != bad);
        player.Tap(other);
        // A pressed tooth loses its collider, so one that is still enabled shows that the tap was
        // ignored while the jaw was busy.
        player.Expect(other.Require<MeshCollider3D>().IsEnabled);
        player.Wait(1.8f);
        player.Expect(MathF.Abs(jaw.LocalEulerAngles.X - 60) < 1 && toy.IsResetAnimation);
        player.Wait(0.5f);
        // About 2.8 seconds in, the jaw is on its way back, and by 3.1 it is at rest and the toy
        // takes presses again.
        player.Expect(jaw.LocalEulerAngles.X is > 1 and < 59 && toy.IsResetAnimation, jaw.LocalEulerAngles);
        player.Wait(0.3f);
        player.Expect(jaw.LocalEulerAngles.X < 0.01f && !toy.IsResetAnimation, jaw.LocalEulerAngles);
    });

    [Fact]
    public void TheBadToothIsAnyToothAtRandom() => Check("CROCODILETOYS", player =>
    {
        var toy = player.Find<ControllerCrocodileToys>();
        var picks = new HashSet<int>();
        for (var i = 0; i < 400; i++)
        {
            toy.onInitData();
            picks.Add(toy.m_LogCurrentSelectIndex);
        }

        // Equality of sets asks for two things: each tooth is picked at least once in 400 draws,
        // and no index falls outside the list.
        player.Expect(picks.SetEquals(Enumerable.Range(0, toy.m_ToothObjList.Count)), string.Join(",", picks.Order()));
        // Each ID equals the tooth's place in the list, so a picked index and an ID can be
        // compared directly.
        player.Expect(toy.m_ToothObjList.Select(tooth => tooth.Require<BottoneCrocodileToysItem>().m_ID).SequenceEqual(Enumerable.Range(0, toy.m_ToothObjList.Count)));
    });

    [Fact]
    public void ThePenGoesDownAndUpAgainAndCountsEachReturn() => Check("PENCIL", player =>
    {
        var pen = player.Find<ControllerPencil>();
        var (tip, cap) = (pen.m_BiJianModelObj, pen.m_BiMaoModelObj);
        player.Forget();
        player.Press("Button");
        player.Release();
        player.ExpectVibration();
        player.Expect(pen.m_IsAnimaitoning);
        player.Wait(pen.m_AnimationTime / 2);
        // Halfway through, the tip must be strictly between its two rest positions, which rules
        // out a jump at either end.
        player.Expect(pen.m_IsAnimaitoning && tip.LocalPosition.Y is < 0 and > -0.02f, tip.LocalPosition);
        player.Wait(pen.m_AnimationTime / 2 + 0.05f);
        player.Expect(!pen.m_IsAnimaitoning && MathF.Abs(tip.LocalPosition.Y + 0.02f) < 1e-5f && MathF.Abs(cap.LocalPosition.Y + 0.05f) < 1e-5f);
        // Going down does not count; the label changes as soon as the second press starts the
        // return.
        player.Expect(pen.m_LabelCount.Text == "0");
        player.Tap("Button");
        player.Expect(pen.m_LabelCount.Text == "1");
        player.Wait(pen.m_AnimationTime + 0.05f);
        player.Expect(tip.LocalPosition.Y == 0 && cap.LocalPosition.Y == 0 && !pen.m_IsCurrentPenPress);
    });
}
