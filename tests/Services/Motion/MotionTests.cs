/*
 * Runs the small motion components in a scripted scene and checks where they leave their objects.
 * A test builds objects in a chain, where With hands the object back for more building and Add
 * hands back the new component, then lets time pass with Run in seconds or Step in frames, and
 * compares positions, scales or directions with values worked out by hand. Time.Scale, set before
 * the run, separates the motions that follow game time from those that keep going while it stands
 * still. The last tests add a camera, a finger or sound channels, because the component under test
 * reads them.
 */
namespace Pacifolium.Tests.Services;

public class MotionTests : RuntimeTest
{
    [Fact]
    public void BobsMoveInStepWheneverTheyStartedOnGameTime()
    {
        // At half speed the two runs add up to 0.5 s of game time. The phase is the sine of that
        // global time and not of the object's age, so the late object, made 0.2 game seconds in,
        // still stands level with the early one. Its 4 x 0.5 gives the same reach of 2.
        Time.Scale = 0.5f;
        var early = new SceneObject().At(5, 0).With(new Muovi { velocita = new(0, 2, 0) });
        Run(0.4f);
        var late = new SceneObject().With(new MuoviVelocita { velocita = new(0, 4, 0), tempo = 0.5f });
        Run(0.6f);
        AssertNear(new(5, 2 * MathF.Sin(0.5f), 0), early.Position);
        Assert.Equal(early.Position.Y, late.Position.Y);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(-0.5f)]
    public void AShuttleRunsOnRealTimeTracksItsEndAndReportsEachCycle(float speed)
    {
        // With game time stopped, movement can only come from real time. The sign of the speed
        // makes no difference to the path, so both rows share the numbers below.
        Time.Scale = 0;
        var (end, cycles) = (new SceneObject().At(4, 0), 0);
        var shuttle = new SceneObject().Add(new MuoviNuovo { velocita = speed, posizioneFinale = end, aggiornaPosizioni = true });
        shuttle.callbackAnimazione.Add(() => cycles++);
        Run(1);
        // One second at 0.5 is half a leg, and half of the way from 0 to 4 is 2.
        AssertNear(new(2, 0, 0), shuttle.Owner.Position);
        end.At(8, 0);
        Run(2.5f);
        // After 3.5 s the phase is 1.75, which is a quarter from the start on the way back. Easing
        // 0.25 as t x t x (3 - 2t) gives 0.15625, applied to the end's new place at 8, so the end
        // is read afresh and not kept from the start.
        AssertNear(new(8 * 0.15625f, 0, 0), shuttle.Owner.Position);
        // A cycle is one leg of 2 s, not a return trip: 3.5 s holds one leg end, and 4.1 s holds
        // two.
        Assert.Equal(1, cycles);
        Run(0.6f);
        Assert.Equal(2, cycles);
    }

    [Fact]
    public void WithoutAnEndObjectTheShuttleRunsFromItsStartObjectByItsVector()
    {
        var start = new SceneObject().At(2, 0);
        // The shuttle's own place at (9, 9) has no effect. The run goes from 2 to 2 + 4 = 6, and
        // half a leg ends on 4.
        var shuttle = new SceneObject().At(9, 9).Add(new MuoviNuovo { posizioneInizialeTrans = start, vettoreMovimento = new(4, 0, 0), velocita = 0.5f });
        Run(1);
        AssertNear(new(4, 0, 0), shuttle.Owner.Position);
    }

    [Fact]
    public void APulseRestsForHalfOfEachPeriod()
    {
        Time.Scale = 0;
        // The period is 2 s. At 0.5 s the sine is 1 and the scale is 2 x 1.5 = 3; at 1.5 s it is
        // -1, which counts as rest and leaves the scale at 2, not below it.
        var heart = new SceneObject().Scaled(2).With(new Scala { scalaFinale = 1.5f, velocita = MathF.PI });
        Run(0.5f);
        AssertNear(new(3), heart.LocalScale);
        Run(1);
        AssertNear(new(2), heart.LocalScale);
    }

    [Fact]
    public void AShakerJumpsAtIntervalsAndNeverDrifts()
    {
        var shaker = new SceneObject().At(10, 0).With(new Shaker { raggio = new(1, 0, 0) });
        // The set folds the frames in which the shaker stays put into one entry, so its count is
        // the number of different places.
        var spots = new HashSet<Vector3>();
        for (var i = 0; i < 600; i++)
        {
            Step();
            spots.Add(shaker.Position);
        }

        // The bounds fit a jump after six or seven frames: 600 / 6 is 100 jumps plus the starting
        // place, and 600 / 7 is just over 85.
        Assert.InRange(spots.Count, 85, 101);
        // Each place lies within the radius of x = 10, so jumps are measured from the home
        // position and do not add up.
        Assert.All(spots, spot => Assert.True(spot is { X: >= 9 and <= 11, Y: 0, Z: 0 }));
    }

    [Fact]
    public void OneSpinUsesItsOwnAxisAndTheOtherTheWorlds()
    {
        // Two seconds at half speed make one game second, so each object turns by 90 degrees. Both
        // face +x beforehand because of their turn about y.
        Time.Scale = 0.5f;
        var own = new SceneObject().Turned(0, 90, 0).With(new Rotazione { velocita = 90 });
        var world = new SceneObject().Turned(0, 90, 0).With(new RotateSelf { Angle = new(0, 0, 90) });
        Run(2);
        // A spin about the object's own forward axis leaves forward alone and tips up onto the
        // horizontal. RotateSelf, in spite of its name, turns about the world's z, which swings
        // forward from +x to +y.
        AssertNear(Vector3.Right, own.Forward);
        Assert.Equal(0, own.Up.Y, 0.001f);
        AssertNear(Vector3.Up, world.Forward);
    }

    [Fact]
    public void FollowersAreRigidOrLagOrSnap()
    {
        var (leader, pulled) = (new SceneObject(), new SceneObject());
        leader.Add(new SeguiDistanza { figlio = pulled, velocita = 30 });
        var shadow = new SceneObject().With(new ShadowSprite { parent = leader, offset = Vector3.Down });
        // Speed 0 means a rigid follower. Otherwise a frame covers speed / 60 of the gap, at most
        // all of it: 6 gives 0.1 x 10 = 1, and 600 snaps to 10. The pulled object at speed 30
        // covers half, which is 5.
        var followers = Array.ConvertAll(
            [0f, 6, 600], speed => new SceneObject().At(0, 1).With(new Segui { target = leader, velocitaFollow = speed }));
        // A frame passes before the leader moves, so the followers' place one unit above it
        // belongs to the state the move starts from.
        Step();
        leader.At(10, 0);
        Step();
        foreach (var (x, follower) in new[] { 10, 1, 10 }.Zip(followers))
            AssertNear(new(x, 1, 0), follower.Position);
        AssertNear(new(5, 0, 0), pulled.Position);
        AssertNear(new(10, -1, 0), shadow.Position);
    }

    [Theory]
    [InlineData(Asse.z, false, false, -0.6f, -0.8f)]
    [InlineData(Asse.z, false, true, -1, 0)]
    [InlineData(Asse.y, true, false, 0.6f, 0.8f)]
    [InlineData(Asse.x, false, false, -0.6f, -0.8f)]
    public void LookAtAlignsTheChosenAxis(Asse axis, bool inverted, bool ignoresHeight, float x, float y)
    {
        var look = new LookAt { target = new SceneObject().At(3, 4), asseLocalUp = axis, invertiAsse = inverted, y = ignoresHeight };
        var pointer = new SceneObject().With(look);
        Step();
        // The target lies along (0.6, 0.8). Without inversion the chosen axis points away from it,
        // with inversion towards it, and ignoring height flattens the direction to (-1, 0). The
        // cast picks the matching direction only while the enum keeps x, y, z as 0, 1, 2.
        AssertNear(new(x, y, 0), new[] { pointer.Right, pointer.Up, pointer.Forward }[(int)axis]);
    }

    [Fact]
    public void AGlideJumpsBackAndRepeats()
    {
        var glint = new SceneObject().At(1, 0).With(new RiflessoAcqua { posFinale = new(5, 0, 0), velocita = 1 });
        // Two full trips of 1 s are over and the third is a quarter done: 1 + 0.25 x (5 - 1) = 2.
        Run(2.25f);
        AssertNear(new(2, 0, 0), glint.Position);
    }

    [Fact]
    public void AMarkerSitsOnItsTargetsScreenPointUntilTheTargetGoes()
    {
        new SceneObject().At(0, 0, -10).Add(new Camera { IsOrthographic = true });
        var marker = new SceneObject().Add(new UIFllowerModel { m_TargeModel = new SceneObject().At(0, 2.5f) });
        Step();
        // The target moves and is destroyed before another frame runs, so the marker has to keep
        // the last point it saw and get through a step without a target.
        marker.m_TargeModel!.At(1, 1).DestroyNow();
        Step();
        // The screen is 1080 x 1920, and 2.5 units up are 480 pixels above the middle at 960.
        Assert.Equal(new Vector2(540, 1440), marker.Owner.Position.XY);
    }

    [Fact]
    public void AHeldObjectSitsUnderTheFingerAndGivesFeedbackOnlyWhileThatMoves()
    {
        var (vibrations, quiet, rasp, held) = (0, new SceneObject().Add<AudioSource>(), new SceneObject().Add<AudioSource>(), new SceneObject());
        new SceneObject().Add(new Camera { IsOrthographic = true });
        // The order of the channels matters: the drag sound belongs on index 1 and index 0 has to
        // stay silent. The options component is disabled, yet its vibrazione flag still lets
        // vibrations through.
        new SceneObject().With(new GestoreSuoni { canali = [quiet, rasp] })
            .Add(new ControllerOpzioni { IsEnabled = false }).vibrazione = true;
        held.Add(new TrascinaOggetto { oggetto = held, z = 3, vibrazione = 5, audioclip = Sounds.Pop });

        // A vibration of 0 stands for none.
        new SceneObject().Add(new TrascinaOggetto { oggetto = new SceneObject() });
        Device.Current.Vibrated += _ => vibrations++;
        Runtime.Feed.FingerDown(0, new(540, 1440));
        Step(2);
        AssertNear(new(0, 2.5f, 3), held.Position);
        // Picking the object up puts it under the finger at depth 3, but a finger at rest gives
        // neither vibration nor sound.
        Assert.Equal((0, false), (vibrations, rasp.IsPlaying));
        Runtime.Feed.FingerMove(0, new(540, 480));
        Step(2);
        AssertNear(new(0, -2.5f, 3), held.Position);
        // One move gives one vibration, although two frames pass and a second dragger is in the
        // scene.
        Assert.Equal((1, true, false), (vibrations, rasp.IsPlaying, quiet.IsPlaying));
        Assert.InRange(rasp.Pitch, 0.8f, 1.2f);
    }

    [Fact]
    public void ANameLabelKeepsItsSlantWhileItsCarrierTurns()
    {
        new SceneObject().Add<Camera>();
        var label = new SceneObject().Turned(30, 60, 0).Child("Label").With(new WorldText()).With(new TextNameItem());
        Step();
        // The expected direction has no part of the carrier's turn by 30 and 60 degrees in it.
        // Only its direction counts, since it is normalized.
        AssertNear(new Vector3(-180, -40, 1).Normalized, label.Forward);
    }

    /// <summary>
    /// The limit applies to the distance as a whole, so small errors on several axes add up towards
    /// it.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, found {actual}.");
}
