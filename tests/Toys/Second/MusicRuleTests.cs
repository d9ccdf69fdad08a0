/*
 * Tests the timing and the rules of three toys: a music box driven by a crank, a grid of sounding
 * cells with a moving cursor, and a stone to be skimmed over water. Most tests run the toy through
 * Check, move a finger or step frame by frame, and compare what changed with the expected rate.
 * Signals such as Stepped and Played are counted by handlers, which must be added before the play
 * they are to witness. Flick is tested by itself, without a running toy.
 */
using Pacifolium.Tour;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class MusicRuleTests
{
    [Fact]
    public void EveryFiftyFirstStepOfTheCrankPlaysTheNextNoteOfTheTune() => Check("MusicBox", player =>
    {
        var box = player.Find<MusicBox>();
        // The empty first place makes a clip's index equal to its note number and leaves 0 free to
        // stand for a rest.
        AudioClip?[] clips = [null, box.Carillon_1, box.Carillon_2, box.Carillon_3, box.Carillon_4, box.Carillon_5, box.Carillon_6, box.Carillon_7, box.Carillon_8];
        var source = box.Owner.Require<AudioSource>();
        var (steps, position) = (0, box.CarillonLIstIs);
        List<(int Step, int Note)> heard = [];
        var starts = new List<float>();
        // Steps are counted always, but the rest of the handler runs only when the place in the
        // tune has moved.
        box.Stepped.Add(() =>
        {
            steps++;
            if (box.CarillonLIstIs == position)
                return;
            position = box.CarillonLIstIs;
            // A note that has just been made is still at its starting height and depth, which
            // tells it from those already rising.
            starts.AddRange(box.BoxCarillon.GetAllBelow<NotaMusicale>().Select(note => note.Owner.LocalPosition).Where(at => at.Y == 0 && at.Z == -1).Select(at => at.X));
            // The same note often comes twice in a row, so the clip alone proves nothing. It
            // counts as struck only if its playhead is within the first 0.05 s; a clip still
            // ringing from before gives 0.
            var isFresh = source.IsPlaying && source.Playhead < 0.05f;
            heard.Add((steps, isFresh ? Array.IndexOf(clips, source.Clip) : 0));
        });

        player.Press("Crank/Handle");
        // At two degrees a step, 5100 degrees are 2550 steps, and 2550 / 51 = 50 notes, one more
        // than the list below needs.
        player.MoveAround(Spot.Center, -5100, 49);
        player.Release();
        // The tune has 48 places, with 0 for a rest, and the closing 1 is its first note again
        // after the wrap.
        int[] tune =
        [
            1, 1, 5, 5, 6, 6, 5, 0, 4, 4, 3, 3, 2, 2, 1, 0, 5, 5, 4, 4, 3, 3, 2, 0, 5, 5, 4, 4, 3, 3, 2, 0,
            1, 1, 5, 5, 6, 6, 5, 0, 4, 4, 3, 3, 2, 2, 1, 0, 1,
        ];
        player.Expect(heard.Count >= tune.Length, heard.Count);
        player.Expect(heard.Take(tune.Length).Select(note => note.Note).SequenceEqual(tune), string.Join(" ", heard));
        player.Expect(heard.Select(note => note.Step).SequenceEqual(heard.Select((_, i) => 51 * (i + 1))), string.Join(" ", heard));
        // There are as many new notes as changes of place, so a rest sends one up too. They start
        // at x = -1 or x = 0, and both must occur.
        player.Expect(starts.Count == heard.Count && starts.Contains(-1) && starts.Contains(0) && starts.All(x => x is -1 or 0), string.Join(" ", starts));
    });

    // Two degrees a step: a finger that circles the middle of the screen turns the crank steadily one way all round.
    [Theory]
    [InlineData(-720, 1)]
    [InlineData(720, -1)]
    public void CirclingTheMiddleTurnsTheCrankOneWayTwoDegreesAStep(float degrees, int tuneDirection) => Check("MusicBox", player =>
    {
        var box = player.Find<MusicBox>();
        var steps = 0;
        box.Stepped.Add(() => steps++);
        player.Press("Crank/Handle");
        player.MoveAround(Spot.Center, degrees, 8);
        player.Wait(0.2f);
        player.Release();
        // A full 720 degrees makes 360 steps. The range allows for a few lost or gained where the
        // finger starts and stops.
        player.Expect(steps is >= 358 and <= 361, steps);
        // 360 steps hold seven whole groups of 51. One way the tune goes from place 0 to 7, the
        // other way it wraps to 48 - 7 = 41.
        player.Expect(box.CarillonLIstIs == (48 + 7 * tuneDirection) % 48, box.CarillonLIstIs);
    });

    [Fact]
    public void TheLightsRiseWhileTheCrankIsHeldAndFadeFrameByFrameAfter() => Check("MusicBox", player =>
    {
        var box = player.Find<MusicBox>();
        var light = box.Scence_PointLight;
        player.Press("Crank/Handle");
        var changes = new List<float>();
        for (var frame = 0; frame < 260; frame++)
        {
            var before = light.Intensity;
            player.Step();
            changes.Add(light.Intensity - before);
        }

        // From 0.05 to 0.65 in steps of 0.003 takes 200 frames, so the first 190 must show the
        // full step and those after 210 none. The limit may be passed by up to one step, hence
        // 0.653.
        player.Expect(changes.Take(190).All(change => MathF.Abs(change - 0.003f) < 1e-5f), string.Join(" ", changes.Take(10)));
        player.Expect(changes.Skip(210).All(change => change == 0) && light.Intensity is > 0.65f and <= 0.653f, light.Intensity);
        player.Release();
        changes.Clear();
        for (var frame = 0; frame < 260; frame++)
        {
            var before = light.Intensity;
            player.Step();
            changes.Add(light.Intensity - before);
        }

        player.Expect(changes.Take(190).All(change => MathF.Abs(change + 0.003f) < 1e-5f), string.Join(" ", changes.Take(10)));
        // The fall likewise ends within one step below 0.05, so the light does not go out
        // completely.
        player.Expect(light.Intensity is < 0.05f and >= 0.047f, light.Intensity);
    });

    [Fact]
    public void TheCursorVisitsOneColumnEveryFifteenHundredthsOfASecondAndWrapsAfterSixteen() => Check("MusicCube", player =>
    {
        var cursor = player.Find<MusicCube>().CoverCube;
        List<(float Time, float Y)> visits = [(Time.Now, cursor.Position.Y)];
        for (var frame = 0; frame < 60 * 5; frame++)
        {
            player.Step();
            // A visit is noted only when the cursor has moved, with the time of its arrival.
            if (cursor.Position.Y != visits[^1].Y)
                visits.Add((Time.Now, cursor.Position.Y));
        }

        var top = visits.Max(visit => visit.Y);
        // The first entry is the moment the test began, not an arrival, so the interval after it
        // may be short and is left out.
        for (var i = 2; i < visits.Count; i++)
        {
            player.Expect(MathF.Abs(visits[i].Time - visits[i - 1].Time - 0.15f) < 0.02f, visits[i]);
            var expected = visits[i - 1].Y - 0.5f;
            // Sixteen columns lie 0.5 apart and span 7.5. One more step would lead to top - 8,
            // which is below top - 7.6, so the top is expected instead.
            player.Expect(MathF.Abs(visits[i].Y - (expected < top - 7.6f ? top : expected)) < 1e-4f, (visits[i - 1], visits[i]));
        }

        player.Expect(visits.Count > 30 && visits.Min(visit => visit.Y) is var bottom && MathF.Abs(top - bottom - 7.5f) < 1e-4f);
    });

    [Fact]
    public void TheCursorSoundsOnlyTheCellsThatAreOn() => Check("MusicCube", player =>
    {
        var cells = player.FindAll<MusicCubeItem>();
        var (on, off) = (player.Find("Pad5_2").Require<MusicCubeItem>(), player.Find("Pad5_4").Require<MusicCubeItem>());
        on.ChickThisNode();
        var (onPlayed, offPlayed) = (0, 0);
        on.Played.Add(() => onPlayed++);
        off.Played.Add(() => offPlayed++);
        player.Wait(4.9f);
        // A lap takes 16 * 0.15 = 2.4 s, so 4.9 s are two laps and a little more: the cell is
        // passed two or three times, depending on where the cursor stood.
        player.Expect(onPlayed is 2 or 3 && offPlayed == 0 && cells.Count(cell => cell.MusicPlayIs) == 1, (onPlayed, offPlayed));
    });

    [Fact]
    public void TheClearButtonClearsOnlyAsThePressesFirstObject() => Check("MusicCube", player =>
    {
        var cells = player.FindAll<MusicCubeItem>();
        player.Tap("Pad0_0");
        player.Tap("Pad1_1");
        // This press begins on a pad and only ends on the button, so the pads that are on must
        // stay on.
        player.Drag("Pad2_2", "Clear", 0.4f);
        player.Expect(player.Find("Pad0_0").Require<MusicCubeItem>().MusicPlayIs && player.Find("Pad1_1").Require<MusicCubeItem>().MusicPlayIs);
        player.Tap("Clear");
        player.Expect(cells.All(cell => !cell.MusicPlayIs));
    });

    [Fact]
    public void AFingerTogglesACellOnceWhileItRestsAndAgainWhenItComesBack() => Check("MusicCube", player =>
    {
        var (first, second) = (player.Find("Pad3_1").Require<MusicCubeItem>(), player.Find("Pad3_2").Require<MusicCubeItem>());
        player.Press(first);
        // Half a second of rest spans many frames, yet the cell may switch only once. Coming back
        // from the second cell counts as a new touch and switches the first off again.
        player.Wait(0.5f);
        player.Expect(first.MusicPlayIs);
        player.MoveTo(second, 0.2f);
        player.MoveTo(first, 0.2f);
        player.Release();
        player.Expect(!first.MusicPlayIs && second.MusicPlayIs);
    });

    // Twenty pixels make one unit of strength, up to 20; a throw needs more than 5 and an upward swipe.
    [Theory]
    [InlineData(0, 100, false, 0, 0, 0)]
    [InlineData(0, 101, true, 0, 0.6565f, 2.525f)]
    [InlineData(0, 300, true, 0, 1.95f, 7.5f)]
    [InlineData(300, 400, true, 3.12f, 2.08f, 8)]
    [InlineData(0, 1000, true, 0, 2.6f, 10)]
    [InlineData(0, -300, false, 0, 0, 0)]
    [InlineData(400, 0, false, 0, 0, 0)]
    public void AnUpwardFlickThrowsTheStone(float right, float up, bool throws, float x, float y, float z)
    {
        // For (300, 400) the swipe is 500 pixels long, which would be 25 units and is cut to 20.
        // Along its direction (0.6, 0.8) that is 12 to the right and 16 up, and the impulse is 12
        // * 0.26 = 3.12, 16 * 0.13 = 2.08 and 16 * 0.5 = 8. A swipe of exactly 100 pixels is 5
        // units and not yet a throw.
        var impulse = StoneSkimming.Flick(new(right, up));
        Assert.Equal(throws, impulse.HasValue);
        Assert.True(!throws || Vector3.Distance(impulse!.Value, new(x, y, z)) < 1e-3f, $"{impulse}");
    }

    [Fact]
    public void EachBuoyHitScoresOneAndTheNextBuoyComesHalfASecondLater() => Check("StoneSkimming", player =>
    {
        var stone = player.Find<ColliderStone>();
        for (var hit = 1; hit <= 3; hit++)
        {
            player.WaitUntil(() => player.FindAll<Float>().Count == 1, 2);
            var buoy = player.Find<Float>();
            // A buoy appears at a whole number from -3 to 2.
            player.Expect(buoy.Owner.LocalPosition.X is >= -3 and <= 2 && buoy.Owner.LocalPosition.X == MathF.Round(buoy.Owner.LocalPosition.X));
            // A kinematic stone stays where the test puts it, so the hit depends on neither a
            // throw nor the water.
            stone.rd.IsKinematic = true;
            stone.Owner.Position = buoy.Owner.Position + Vector3.Up * 0.3f;
            player.Step(2);
            player.Expect(stone.Score == hit && stone.ScoreText.Text == $"{hit}" && !buoy.IsAlive, stone.Score);
            // The stone leaves the buoy's place before the next one can appear there. No buoy may
            // exist after 0.45 s, and one must after 0.55 s.
            stone.Owner.Position = ColliderStone.Ready;
            player.Wait(0.45f);
            player.Expect(player.FindAll<Float>().Count == 0);
            player.Wait(0.1f);
            player.Expect(player.FindAll<Float>().Count == 1);
        }
    });

    [Fact]
    public void ANoteRisesToSixInThreeSecondsSwayingAHundredthAFrameAndTurningEverySixtyOneFrames() => Check("MusicBox", player =>
    {
        var box = player.Find<MusicBox>();
        var note = box.NoteMusicale.Instantiate(box.BoxCarillon).At(0, 0, -1);
        // This frame is not measured but already moves the note, which is why the last check
        // counts 151 frames and not 150.
        player.Step();
        List<float> sways = [];
        var fadedFrom = float.NaN;
        var sprite = note.Require<SpriteRenderer>();
        for (var frame = 0; frame < 150; frame++)
        {
            var (x, y) = (note.LocalPosition.X, note.LocalPosition.Y);
            player.Step();
            sways.Add(note.LocalPosition.X - x);
            // Keeps the height at which the first loss of opacity was seen; NaN means that it has
            // not happened yet. It should come halfway up, near 3.
            if (float.IsNaN(fadedFrom) && sprite.Color.A < 1)
                fadedFrom = y;
        }

        player.Expect(fadedFrom is > 2.9f and < 3.1f, fadedFrom);

        player.Expect(sways.All(sway => MathF.Abs(MathF.Abs(sway) - 0.01f) < 1e-5f));
        // Each sway is paired with its successor, and the places where the sign changes are kept.
        // The distance between the first two such places is the number of frames swayed in one
        // direction.
        var turns = sways.Zip(sways.Skip(1)).Select((pair, index) => (pair, index)).Where(step => MathF.Sign(step.pair.First) != MathF.Sign(step.pair.Second)).Select(step => step.index).ToList();
        player.Expect(turns.Count >= 2 && turns[1] - turns[0] == 61, string.Join(",", turns));
        // Six units in three seconds are 6 / 180 a frame, so after 151 frames the note should be
        // at about 5.03.
        player.Expect(MathF.Abs(note.LocalPosition.Y - 6 * 151 / 180f) < 0.05f, note.LocalPosition.Y);
    });

    [Fact]
    public void TheWaterSwaysAFifteenHundredthOfAUnitAFrame() => Check("StoneSkimming", player =>
    {
        var game = player.Find<StoneSkimming>();
        var (first, second) = (game.BG_1.LocalPosition, game.BG_2.LocalPosition);
        player.Step();
        var (one, two) = (game.BG_1.LocalPosition - first, game.BG_2.LocalPosition - second);
        // With d for the first layer's step along x, it moves by (d, 0, -d) and the second by (-d,
        // 0, -d): opposite ways in x, together in z.
        player.Expect(MathF.Abs(MathF.Abs(one.X) - 0.0015f) < 1e-6f && MathF.Abs(one.Z + one.X) < 1e-6f, one);
        player.Expect(MathF.Abs(two.X + one.X) < 1e-6f && MathF.Abs(two.Z - one.Z) < 1e-6f, two);
    });

    [Fact]
    public void ASunkStoneComesBackFromMinusElevenOverTwoSeconds() => Check("StoneSkimming", player =>
    {
        var (game, stone) = (player.Find<StoneSkimming>(), player.Find<ColliderStone>());
        // A swipe of 300 pixels upward is 15 units, well above the 5 a throw needs.
        player.DragBy(stone, 0, 300, 0.15f);
        player.Expect(!game.CanUse);
        // The collider is switched off when the stone has sunk, and this moment is the zero for
        // the waits below: off at 1.45 s, on again at 1.55 s.
        player.WaitUntil(() => !stone.Owner.Require<Collider3D>().IsEnabled, 6);
        player.Wait(1.45f);
        player.Expect(!stone.Owner.Require<Collider3D>().IsEnabled);
        player.Wait(0.1f);
        var back = stone.Owner.LocalPosition;
        // The stone is seen just after its return begins, so z may have moved slightly on from
        // -11.
        player.Expect(stone.Owner.Require<Collider3D>().IsEnabled && back.X == 0 && MathF.Abs(back.Y - 0.6f) < 0.05f && back.Z is > -11 and < -10.5f, back);
        // The way back to -9.27 takes two seconds from about 1.5 s on. At 3.35 s the game must
        // still refuse a throw, and at 3.6 s it must allow one.
        player.Wait(1.8f);
        player.Expect(!game.CanUse);
        player.Wait(0.25f);
        player.Expect(game.CanUse && MathF.Abs(stone.Owner.LocalPosition.Z + 9.27f) < 1e-3f);
    });
}
