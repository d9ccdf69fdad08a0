/*
 * Checks the rules of the breathing circle, the scroll, the hammer and the fireworks. Check opens
 * the toy and runs the lambda as its script. Some tests go through taps, while others call the
 * toy's own methods, such as AnimFinish and RandomDz, to repeat a step many times without waiting
 * for animations. Frame-by-frame changes are compared with Time.Delta, and random values with
 * their limits.
 */
using KVB;
using Pacifolium.Tour;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class TapRuleTests
{
    // Each phase starts 0.3 s after the cue that ends the one before: 5 s of growing to 2.5, 6 s of shrinking to 1.2.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCircleBreathesInFiveSecondsAndOutInSixWhateverTheSwitches(bool switchesOn) => Check("BREATHE", player =>
    {
        (ControllerOpzioni.Instance.volume, ControllerOpzioni.Instance.vibrazione) = (switchesOn, switchesOn);
        var toy = player.Find<BreatheManager>().Owner;
        var (round, breatheIn, breatheOut) = (toy.Require("round"), toy.Require("in"), toy.Require("out"));
        var cues = new List<float>();
        // Vibrations serve as the clock of the cues: their times are matched with the phase
        // changes below.
        Device.Current.Vibrated += _ => cues.Add(Time.Now);
        List<(float Time, bool IsIn, float Scale)> phases = [];
        var wasIn = breatheIn.IsActive;
        for (var frame = 0; frame < 60 * 25; frame++)
        {
            player.Step();
            player.Expect(breatheIn.IsActive != breatheOut.IsActive);
            // The assignment inside the tuple records the new phase and also updates wasIn, so
            // each change is noted once. The scale is the one that the phase just ended has
            // reached.
            if (breatheIn.IsActive != wasIn)
                phases.Add((Time.Now, wasIn = breatheIn.IsActive, round.LocalScale.X));
        }

        player.Expect(phases.Count >= 3, phases.Count);
        // Starts at 1, since the length of a phase is the time since the previous change and the
        // first change has none before it.
        for (var i = 1; i < phases.Count; i++)
        {
            var (time, isIn, scale) = phases[i];
            // IsIn names the phase that begins, so the length belongs to the other one: when
            // breathing in starts, 6 s of shrinking and the 0.3 s pause have passed, at scale 1.2.
            player.Expect(MathF.Abs(time - phases[i - 1].Time - (isIn ? 6.3f : 5.3f)) < 0.05f, phases);
            player.Expect(MathF.Abs(scale - (isIn ? 1.2f : 2.5f)) < 1e-3f, phases);
        }

        player.Expect(switchesOn ? cues.Count >= phases.Count : cues.Count == 0, cues.Count);
        foreach (var (time, _, _) in phases.Skip(1))
            player.Expect(!switchesOn || cues.Exists(cue => MathF.Abs(time - 0.3f - cue) < 0.05f), (time, cues));
    });

    [Fact]
    public void EachUnrollingAddsTwoHundredAndFiftyToASpinOfAtMostFiveThousandThatLosesOneAFrame() => Check("SCROLL", player =>
    {
        var scroller = player.Find<ScrollerManager>();
        // The cap is reached at the 20th call, 20 * 250 = 5000; the other five show that it holds.
        for (var i = 1; i <= 25; i++)
        {
            scroller.AnimFinish();
            player.Expect(scroller.speed == Math.Min(250 * i, 5000) && scroller.is_can_click, scroller.speed);
        }

        var angle = scroller.scroll.LocalRotation;
        player.Step();
        player.Expect(scroller.speed == 4999, scroller.speed);
        var turned = Quaternion.Angle(angle, scroller.scroll.LocalRotation);
        // At 60 frames a second the turn would be 5000 / 60, about 83 degrees, well below the 180
        // up to which an angle between two rotations is unambiguous.
        player.Expect(MathF.Abs(turned - 5000 * Time.Delta % 360) < 0.5f, turned);
    });

    [Fact]
    public void OnlyATapOnTheButtonUnrollsTheScrollAndTapsDuringItAreIgnored() => Check("SCROLL", player =>
    {
        var scroller = player.Find<ScrollerManager>();
        player.Forget();
        // Lands to the left of the button, where a tap must start nothing.
        player.Tap(Spot.Center.Shifted(-480, 0));
        player.Expect(scroller.is_can_click && scroller.speed == 0);
        player.Tap(player.Find(ScrollerManager.ButtonName));
        player.Expect(!scroller.is_can_click);
        player.ExpectVibration();
        player.Tap(player.Find(ScrollerManager.ButtonName));
        player.ExpectVibration(false);
        player.WaitUntil(() => scroller.is_can_click, 5);
        // The spin gains 250 and loses one a frame, so the few frames until the wait notices the
        // end may already be missing.
        player.Expect(scroller.speed is > 240 and <= 250, scroller.speed);
    });

    [Fact]
    public void SixSunkNailsSlideTheBoardsAtSixUnitsASecondUntilTheNextIsInFront() => Check("HAMMER", player =>
    {
        var game = player.Find<HammerManager>();
        var (first, second) = (game.bgs[0], game.bgs[1]);
        foreach (var nail in first.dzs)
        {
            player.Tap(nail);
            player.Expect(!game.is_can_hammer);
            // After the sixth nail hammering stays barred because the boards start to slide, so
            // waiting for is_can_hammer alone would run out of time there.
            player.WaitUntil(() => game.is_can_hammer || game.slider, 3);
            player.Expect(nail.LocalPosition.Z == 2.37f, nail.LocalPosition);
        }

        player.Expect(game.count == 6 && game.count_label.Text == "6" && game.slider && !game.is_can_hammer);
        var from = second.Owner.Position.X;
        player.Step();
        player.Expect(MathF.Abs(from - second.Owner.Position.X - 6 * Time.Delta) < 1e-4f);
        player.WaitUntil(() => !game.slider, 3);
        // The boards change places: the second stands in front, and the first waits 5.12 to the
        // right for its next turn.
        player.Expect(second.Owner.Position == new Vector3(0, 0, -2) && first.Owner.Position == new Vector3(5.12f, 0, -2));
        // The nails of the board that left are drawn out again, short of the 2.37 at which they
        // counted as sunk.
        player.Expect(game.is_can_hammer && first.dzs.All(nail => nail.LocalPosition.Z < 2.3f));
    });

    [Fact]
    public void TheWoodTakesAStrikeButCountsNothingAndASunkNailStartsNone() => Check("HAMMER", player =>
    {
        var game = player.Find<HammerManager>();
        var (nail, hammer) = (game.bgs[0].dzs[0], player.Find("hammer"));
        player.Tap(nail);
        player.Expect(Vector3.Distance(hammer.Position, nail.Position) < 1e-4f, hammer.Position);
        // Comes while the first strike is still under way, so it must not count.
        player.Tap(game.bgs[0].dzs[1]);
        player.Expect(game.count == 1);
        player.WaitUntil(() => game.is_can_hammer, 3);
        player.Forget();
        player.Tap(nail);
        // A tap on a sunk nail starts no strike, which is_can_hammer shows by staying true, yet it
        // does vibrate.
        player.Expect(game.is_can_hammer && game.count == 1);
        player.ExpectVibration();

        var plank = game.bgs[0].Owner.Require("Plank");
        // A spot of bare wood: the hammer strikes and bars further taps, but neither count nor
        // slider_count moves.
        player.Tap(Spot.On(plank, new(-1.35f, 1.9f, 0)));
        player.Expect(!game.is_can_hammer && game.count == 1 && hammer.Position.Z == 0, hammer.Position);
        player.WaitUntil(() => game.is_can_hammer, 3);
        player.Expect(game.slider_count == 1 && game.count_label.Text == "1");
    });

    [Fact]
    public void NailsStandAtRandomWithinTheBoard() => Check("HAMMER", player =>
    {
        var board = player.Find<HammerManager>().bgs[0];
        var places = new HashSet<Vector3>();
        for (var i = 0; i < 200; i++)
        {
            board.RandomDz();
            foreach (var nail in board.dzs)
            {
                var place = nail.LocalPosition;
                places.Add(place);
                player.Expect(place.X is >= -1 and < 1 && place.Y is >= -1.5f and < 1.5f && place.Z is >= 2 and < 2.15f, place);
            }
        }

        // 200 rounds of six nails give 1200 places, and the set keeps equal ones only once, so no
        // two may coincide.
        player.Expect(places.Count == 1200);
    });

    [Fact]
    public void EachFireworkTakesItsOwnEvenSizeFromFourFifthsToOneAndAHalf() => Check("FIREWORKS", player =>
    {
        var manager = player.Find<FireworksManager>();
        // The remainder walks through all 14 templates. The scale is read without a step, so it
        // has to be set as the firework is made.
        var sizes = Enumerable.Range(0, 300).Select(i => manager.firework_list[i % 14].Instantiate(manager.Owner).LocalScale).ToList();
        player.Expect(sizes.All(size => size.X is >= 0.8f and < 1.5f && size == new Vector3(size.X)), sizes.Max(size => size.X));
        player.Expect(sizes.Min(size => size.X) < 0.82f && sizes.Max(size => size.X) > 1.48f, (sizes.Min(size => size.X), sizes.Max(size => size.X)));
    });

    [Fact]
    public void TheFourteenFireworksComeInTheirOrderAndEachTapLightsOneThatBangsASecondLater() => Check("FIREWORKS", player =>
    {
        string[] colours = ["Blue", "Color", "Green", "Orange", "Purple", "Yellow", "Pink"];
        var manager = player.Find<FireworksManager>();
        // The order is the seven colours as plain fireworks, then the same seven as Single.
        var expected = colours.Select(colour => $"Firework{colour}").Concat(colours.Select(colour => $"Firework{colour}Single"));
        player.Expect(manager.firework_list.Select(template => template.Name).SequenceEqual(expected));

        player.Forget();
        player.Press(new Vector2(300, 1200));
        var firework = player.Find<FireworksCluster>();
        var place = firework.Owner.Position;
        // Projects the firework back onto the screen: it must lie at depth -3, within 2 pixels of
        // the finger.
        player.Expect(place.Z == -3 && Vector2.Distance(Camera.Main.WorldToScreen(place).XY, new(300, 1200)) < 2, place);
        player.Expect(firework.Owner.LocalScale.X is >= 0.8f and < 1.5f && firework.Owner.LocalScale == new Vector3(firework.Owner.LocalScale.X));
        player.Release();
        player.Wait(0.9f);
        // Quiet after 0.9 s; the bang must come within the next 0.15 s.
        player.ExpectVibration(false);
        player.Wait(0.15f);
        player.ExpectVibration();
        player.Expect(firework.audioSource.IsPlaying);
    });
}
