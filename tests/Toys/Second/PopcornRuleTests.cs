/*
 * Checks the popcorn toy frame by frame: the cob slides in, its husk slides off, kernels pop under
 * a press, and each popcorn flies, fades and goes back to a pool. Most tests wait on StartManege's
 * state first, because kernels do not pop until the husk is low enough. Movement is compared with
 * Time.Delta or a fixed amount per frame, so those tests advance by single steps. The last one
 * works on the shared ObjectPool directly, borrowing the cob as parent.
 */
using Orvel;
using Pacifolium.Tour;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class PopcornRuleTests
{
    [Fact]
    public void NothingPopsUntilTheHuskIsTwentyBelow() => Check("Popcorns", player =>
    {
        var cob = player.Find<StartManege>();
        var kernel = cob.grain.Children[0];
        // The press has to begin while the husk is still well above -20, otherwise the loop below
        // would have nothing to prove.
        player.WaitUntil(() => cob.Owner.LocalPosition.Y <= 0 && cob.skin.LocalPosition.Y > -15, 3);
        player.Press(Spot.On(kernel, new(0, 0, -0.4f)));
        while (cob.skin.LocalPosition.Y > -20)
        {
            player.Expect(kernel.IsActive, cob.skin.LocalPosition.Y);
            // The finger stays down throughout, so the kernel pops from the held press once the
            // husk is low enough, without a new one.
            player.Step();
        }

        player.Step();
        player.Expect(!kernel.IsActive && cob.skin.LocalPosition.Y >= -30);
        player.Release();
        player.Wait(1);
        // The husk stops at about -30 but may overshoot by part of a frame's travel; at 60 frames
        // a second one frame is 20 / 60, about 0.33.
        player.Expect(cob.skin.LocalPosition.Y is <= -29 and >= -30.4f, cob.skin.LocalPosition.Y);
    });

    [Fact]
    public void TheCobAndThenItsHuskSlideDownTwentyUnitsASecondAndAPopcornAppearsBesideItsKernel() => Check("Popcorns", player =>
    {
        var cob = player.Find<StartManege>();
        var (corn, husk) = (cob.Owner, cob.skin);
        player.Expect(corn.LocalPosition.Y > 0);
        var (cobFrames, huskFrames) = (0, 0);
        while (husk.LocalPosition.Y > -30)
        {
            var (wasCob, wasHusk) = (corn.LocalPosition.Y, husk.LocalPosition.Y);
            player.Step();
            var (cobStep, huskStep) = (corn.LocalPosition.Y - wasCob, husk.LocalPosition.Y - wasHusk);
            // What counts is where the cob stood before the step: above zero it moves the full 20
            // * Time.Delta, even if that carries it below zero, and from zero or below it stays
            // put.
            player.Expect(MathF.Abs(cobStep - (wasCob > 0 ? -20 * Time.Delta : 0)) < 1e-4f, (wasCob, cobStep));
            // The husk moves once the cob is down and rests before that. The last clause leaves it
            // free in the one frame in which the cob arrives, so the test does not depend on which
            // of the two is moved first.
            player.Expect(wasCob <= 0 ? MathF.Abs(huskStep + 20 * Time.Delta) < 1e-4f : MathF.Abs(huskStep) < 1e-4f || wasCob - 20 * Time.Delta <= 0, (wasCob, huskStep));
            (cobFrames, huskFrames) = (cobFrames + (wasCob > 0 ? 1 : 0), huskFrames + (wasCob <= 0 ? 1 : 0));
        }

        player.Expect(cobFrames > 5 && huskFrames > 5, (cobFrames, huskFrames));
        var kernel = cob.grain.Children[5];
        // Popcorn already under the cob is remembered, so that only what this press makes is
        // counted.
        var seen = cob.Owner.Children.Where(child => child.Name == StartManege.PopcornName).ToList();
        player.Press(Spot.On(kernel, new(0, 0, -0.4f)));
        player.Release();
        // One press may take more than one kernel, so popcorns are matched with popped kernels by
        // number and place. Each is expected 1.3 along X and -1.3 along Z from a kernel, within
        // 0.1 for what it has moved since.
        var popped = cob.grain.Children.Where(kernel => !kernel.IsActive).Select(kernel => kernel.Position + new Vector3(1.3f, 0, -1.3f)).ToList();
        var made = cob.Owner.Children.Where(child => child.Name == StartManege.PopcornName && !seen.Contains(child)).ToList();
        player.Expect(made.Count == popped.Count && made.Count > 0, (made.Count, popped.Count));
        player.Expect(made.All(popcorn => popped.Exists(spot => Vector3.Distance(popcorn.Position, spot) < 0.1f)), string.Join(" ", made.Select(popcorn => popcorn.Position)));
    });

    [Fact]
    public void TheSoundTimerRunsDownFromAFiftiethAndStartsAgainOnceBelowZero() => Check("Popcorns", player =>
    {
        var cob = player.Find<StartManege>();
        for (var frame = 0; frame < 30; frame++)
        {
            var before = cob.music_time;
            player.Step();
            // The restart waits for a value below zero, and zero itself still counts down. At 60
            // frames a second 0.01 becomes about -0.007, and the frame after that sets 0.05.
            var expected = before < 0 ? 0.05f : before - Time.Delta;
            player.Expect(MathF.Abs(cob.music_time - expected) < 1e-5f, (before, cob.music_time));
        }
    });

    // The timer is read after its own step in the same frame, so a pop sounds only when the step leaves it at zero or below.
    // The timer is given in frames.
    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(1, true)]
    [InlineData(1.8f, false)]
    [InlineData(-0.6f, false)]
    public void APopSoundsOnlyWhenTheTimerIsSpent(float frames, bool sounds) => Check("Popcorns", player =>
    {
        var cob = player.Find<StartManege>();
        player.WaitUntil(() => cob.IsHusked, 3);
        var kernel = cob.grain.Children[10];
        player.Step(10);
        // After one step 0.6 frames leaves -0.4 and 1 leaves 0, which sound; 1.8 leaves 0.8, which
        // does not. A timer at -0.6 is already below zero, so the step restarts it at 0.05 and the
        // pop is silent.
        cob.music_time = frames * Time.Delta;
        player.Press(Spot.On(kernel, new(0, 0, -0.4f)));
        player.Expect(!kernel.IsActive);
        player.Expect(cob.music_01.IsPlaying == sounds && cob.music_02.IsPlaying == sounds);
        player.Release();
    });

    [Fact]
    public void ThePopcornSpinsDriftsFallsAndFadesByTheFrameAndIsUsedAgainAfterHalfASecond() => Check("Popcorns", player =>
    {
        var cob = player.Find<StartManege>();
        player.WaitUntil(() => cob.IsHusked, 3);
        var kinds = new HashSet<(int, float)>();
        for (var pop = 0; pop < 30; pop++)
        {
            var kernel = cob.grain.Children.First(kernel => kernel.IsActive);
            player.Press(Spot.On(kernel, new(0, 0, -0.4f)));
            player.Release();
            // Of the popcorns active now, the one with the greatest kill_time is followed.
            var corn = cob.Owner.Children.Where(child => child.Name == StartManege.PopcornName && child.IsActive)
                .Select(child => child.Require<AnimCornGrain>()).MaxBy(grain => grain.kill_time)!;
            kinds.Add((corn.ration, corn.ras));
            var (place, turn, alpha) = (corn.Owner.Position, corn.Owner.LocalRotation, corn.transparentNum);
            // Sideways drift needs both a ras of 0 and a fall_time that has not gone below zero;
            // the other popcorns only fall.
            var drifts = corn.ras == 0 && corn.fall_time >= 0;
            player.Step();
            var side = corn.ration == 1 ? 1 : -1;
            player.Expect(MathF.Abs(corn.Owner.Position.X - place.X - (drifts ? side * 0.03f : 0)) < 1e-4f, (corn.ration, corn.ras));
            player.Expect(MathF.Abs(corn.Owner.Position.Y - place.Y + 0.01f) < 1e-4f && corn.transparentNum == (byte)(alpha - 3));
            var spin = Quaternion.Inverse(turn) * corn.Owner.LocalRotation;
            // Euler angles are read here between 0 and 360, so half a degree of backward turn
            // shows as 359.5.
            player.Expect(MathF.Abs(spin.EulerAngles.Z - (side == 1 ? 359.5f : 0.5f)) < 0.01f, spin.EulerAngles);
            player.Wait(0.5f);
            player.Expect(!corn.Owner.IsActive);
        }

        // Thirty pops must between them show four different pairs of ration and ras.
        player.Expect(kinds.Count == 4, kinds.Count);
        // Two objects at most have served thirty pops, which can only be so if spent ones are used
        // again.
        player.Expect(cob.Owner.Children.Count(child => child.Name == StartManege.PopcornName) <= 2);
    });

    [Fact]
    public void TheLastKernelCountsTheCobAndTheNextSlidesInWhole() => Check("Popcorns", player =>
    {
        var cob = player.Find<StartManege>();
        var start = (cob.m_InitObjLocalPosition, cob.m_IniSkinLocalPosition);
        player.WaitUntil(() => cob.IsHusked, 3);
        // Switching kernels off by hand does not count as popping them, so the cob is not finished
        // until the real press on the one left.
        foreach (var kernel in cob.grain.Children.Skip(1))
            kernel.IsActive = false;
        player.Step();
        player.Expect(cob.corn_over_num == 0);
        player.Press(Spot.On(cob.grain.Children[0], new(0, 0, -0.4f)));
        player.Expect(cob.corn_over_num == 1 && player.Find("Corn/Canvas/Text").Require<UiText>().Text == "1");
        player.Expect(cob.grain.Children.All(kernel => kernel.IsActive) && cob.m_IniSkinLocalPosition == start.m_IniSkinLocalPosition);
        // The new cob may already have slid for a frame, so its height is only compared to within
        // half a unit.
        player.Expect(MathF.Abs(cob.Owner.LocalPosition.Y - start.m_InitObjLocalPosition.Y) < 0.5f);
        player.Release();
    });

    [Fact]
    public void ThePoolHandsBackItsFirstSpentObjectAndForgetsEverythingOnReset() => Check("Popcorns", player =>
    {
        var pool = ObjectPool.GetInstance();
        var cob = player.Find<StartManege>().Owner;
        var (first, second) = (pool.GetObj(StartManege.PopcornName, cob), pool.GetObj(StartManege.PopcornName, cob));
        player.Expect(first != second && first.Name == StartManege.PopcornName && first.Parent == cob);
        pool.RecycleObj(second);
        pool.RecycleObj(first);
        player.Expect(!first.IsActive && !second.IsActive);
        var again = pool.GetObj(StartManege.PopcornName, cob);
        // The pool works first in, first out: second was recycled before first, so it comes back
        // before it. Once both are out, a further request makes a new object.
        player.Expect(again == second && second.IsActive);
        var next = pool.GetObj(StartManege.PopcornName, cob);
        player.Expect(next == first && first.IsActive);
        var made = pool.GetObj(StartManege.PopcornName, cob);
        player.Expect(made != first && made != second);
        pool.RecycleObj(first);
        pool.ResetObj();
        var fresh = pool.GetObj(StartManege.PopcornName, cob);
        // A reset drops the pool's hold on the spent object without destroying it: it is still
        // alive and inactive, but is not handed out.
        player.Expect(fresh != first && first.IsAlive && !first.IsActive);
    });
}
