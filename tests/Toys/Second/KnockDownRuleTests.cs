/*
 * Checks the numbers behind the two knock-down toys: how cards and cans are laid out, when a reset
 * starts and ends, how hard a ball is thrown, and how clatters choose a channel and a pitch. Check
 * runs the toy by name and hands each test a player, which finds the controller, drives it by taps
 * or by direct calls, and lets time pass. Delays are tested from both sides, with one expectation
 * shortly before the limit and one shortly after.
 */
using Pacifolium.Tour;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class KnockDownRuleTests
{
    [Fact]
    public void EachRowHasTenCardsHalfAUnitApartNumberedFromOne() => Check("DOMINOCARD", player =>
    {
        var game = player.Find<ControllerDominoCard>();
        // The number runs on across the rows, so with ten cards to a row the second row starts at
        // 11.
        var id = 0;
        foreach (var row in game.m_CardModelParent)
        {
            player.Expect(row.Children.Count == 10);
            foreach (var (index, card) in row.Children.Index())
            {
                // The card at index 3 belongs at z = 1.5. The tolerance leaves room for a card
                // that has shifted slightly under the physics.
                player.Expect(Vector3.Distance(card.LocalPosition, new(0, 0, 0.5f * index)) < 0.02f, card.LocalPosition);
                player.Expect(card.Require<BottoneCard>().ID == ++id);
            }
        }

        player.Expect(game.m_TotalCardCount == id && id == 10 * game.m_CardModelParent.Count);
        var label = game.m_Text_Count.Owner.LocalPosition.Y;
        // The half height is rounded down before it is scaled: a screen 1001 high would give 500,
        // and so a label at 400.
        player.Expect(MathF.Abs(label - 0.8f * MathF.Floor(Screen.Height / 2f)) < 1e-3f, label);
    });

    [Fact]
    public void OnceEveryCardIsCountedTheyAllStandUpThreeSecondsLaterAndCountAgain() => Check("DOMINOCARD", player =>
    {
        var game = player.Find<ControllerDominoCard>();
        var cards = player.FindAll<BottoneCard>();
        foreach (var card in cards)
        {
            // Flag and pose are both spoilt by hand, so that the reset has something to undo in
            // each: every card is marked as hit, shifted by 0.3 and tilted by 60 degrees.
            card.iscollied = true;
            card.Place(card.Owner.LocalPosition + new Vector3(0.3f, 0, 0), Quaternion.Euler(0, 0, 60));
        }

        // The last of these calls starts the reset by itself: the current count is back at 0 and
        // the label shows the full total before any frame has passed.
        for (var i = 0; i < game.m_TotalCardCount; i++)
            game.onCollierCard();
        player.Expect(game.IsResetCardIng && game.m_CurrentCardCount == 0 && game.m_Text_Count.Text == $"{game.m_TotalCardCount}");
        // A card reported during the reset is ignored, so the running total stays where it was.
        game.onCollierCard();
        player.Expect(game.m_AllCardCount == game.m_TotalCardCount);
        // The reset is still on at 2.9 s and over at 3.05 s.
        player.Wait(2.9f);
        player.Expect(game.IsResetCardIng);
        player.Wait(0.15f);
        player.Expect(!game.IsResetCardIng && cards.All(card => !card.iscollied));
        foreach (var row in game.m_CardModelParent)
        {
            foreach (var (index, card) in row.Children.Index())
            {
                player.Expect(Vector3.Distance(card.LocalPosition, new(0, 0, 0.5f * index)) < 0.05f, card.LocalPosition);
                // An upright card is turned by 90 degrees about x, so the identity rotation would
                // be a card lying down.
                player.Expect(Quaternion.Angle(card.Rotation, Quaternion.Euler(90, 0, 0)) < 3, card.EulerAngles);
            }
        }

        // The current count starts again from 0, while m_AllCardCount carries on over the reset.
        game.onCollierCard();
        player.Expect(game.m_CurrentCardCount == 1 && game.m_AllCardCount == game.m_TotalCardCount + 1);
    });

    // Channel 0 when it is free, else channel 2 while channel 1 plays, else channel 1.
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 2)]
    public void ACardClatterTakesTheFirstFreeOfThreeChannels(bool zeroBusy, bool oneBusy, int expected) => Check("DOMINOCARD", player =>
    {
        var game = player.Find<ControllerDominoCard>();
        var channels = GestoreSuoni.Instance.canali;
        // Applause keeps the chosen channels occupied, so that the clatter has to look further.
        // Channel 2 is left free in each case, and with 0 and 1 both busy the clatter must land
        // there.
        foreach (var (channel, isBusy) in new[] { (0, zeroBusy), (1, oneBusy) })
        {
            if (isBusy)
                GestoreSuoni.Instance.Play(Sounds.Applause, 1, 0, 1, channel, false);
        }

        game.Suona();
        player.Expect(channels[expected].Clip == game.suono && channels[expected].IsPlaying);
    });

    [Theory]
    [InlineData(300, 700)]
    [InlineData(800, 1300)]
    public void ADominoBallIsPushedByAHundredTimesItsAim(float x, float y) => Check("DOMINOCARD", player =>
    {
        var game = player.Find<ControllerDominoCard>();
        // The expected aim follows the game's own steps: half the screen height is taken off y
        // before the conversion to world space, and z changes its sign afterwards.
        var aim = Camera.Main.ScreenToWorld(new Vector2(x, y - Screen.Height / 2)) - game.Owner.Position;
        var force = 100 * new Vector3(aim.X, aim.Y, -aim.Z);
        game.onClickBallFunc(x, y);
        var ball = game.m_AllBallObjList.Single();
        player.Expect(ball.Position == game.m_ModelCamera.Owner.Position && ball.Require<Body3D>().Mass == 0.5f);
        player.Wait(0.1f);
        var velocity = ball.Require<Body3D>().Velocity;
        // A force that acts for one physics step of 0.02 s on a mass of 0.5 adds force * 0.02 /
        // 0.5, which is 0.04 of the force, or four times the aim. Five per cent of the speed is
        // allowed for whatever else acts in the first 0.1 s.
        player.Expect(Vector3.Distance(velocity, force * 0.02f / 0.5f) < 0.05f * velocity.Length(), (velocity, force));
        // The ball keeps its full size for 0.1 + 2.8 = 2.9 s and has begun to shrink by 3.3 s.
        player.Wait(2.8f);
        player.Expect(ball.IsAlive && ball.LocalScale == Vector3.One);
        player.Wait(0.4f);
        player.Expect(ball.LocalScale.X < 1);
    });

    [Fact]
    public void CansAreNumberedFromZeroAndHeardOnlyAfterASecondOfSettling() => Check("IRONBUCKET", player =>
    {
        var game = player.Find<ControllerIronBucket>();
        var cans = game.m_ModelParent.Children.SelectMany(stack => stack.Children).Select(can => can.Require<BottoneIronBucket>());
        // The cans are numbered stack by stack in the order of the hierarchy, and the settling is
        // already on when the toy opens.
        player.Expect(cans.Select(can => can.ID).SequenceEqual(Enumerable.Range(0, cans.Count())) && game.IsResetCardIng);
        player.Wait(1.05f);
        player.Expect(!game.IsResetCardIng);
    });

    [Theory]
    [InlineData(540, 1000)]
    [InlineData(200, 1400)]
    public void ACanBallIsThrownTwentyTimesTowardsThePointThreeUnitsBehindTheScreen(float x, float y) => Check("IRONBUCKET", player =>
    {
        var game = player.Find<ControllerIronBucket>();
        var camera = game.m_ModelCamera;
        // The target point lies three units into the view, and the impulse is 20 times the way
        // from the camera to it.
        var impulse = 20 * (camera.ScreenToWorld(new Vector2(x, y), 3) - camera.Owner.Position);
        player.Tap(new Vector2(x, y));
        var ball = game.m_AllBallObjList.Single();
        var body = ball.Require<Body3D>();
        player.Expect(ball.LocalScale == new Vector3(20) && ball.Layer == 26, (ball.LocalScale, ball.Layer));
        var velocity = body.Velocity;
        // An impulse changes the velocity by impulse / mass at once, so no step time enters here,
        // unlike the force on the domino ball.
        player.Expect(Vector3.Distance(velocity, impulse / body.Mass) < 0.05f * velocity.Length(), (velocity, impulse / body.Mass));
    });

    [Fact]
    public void ReplayRemovesTheBallsRestoresTheCansTheNextFrameAndKeepsThemQuietASecond() => Check("IRONBUCKET", player =>
    {
        var game = player.Find<ControllerIronBucket>();
        var can = game.m_ModelParent.Children[0].Children[0];
        // The pose has to be read before the ball is thrown and the can is pushed, as it is the
        // measure for the restored can.
        var pose = (can.LocalPosition, can.LocalRotation);
        // The settling at the start must be over first, or IsResetCardIng would be true after the
        // replay without the replay having set it.
        player.WaitUntil(() => !game.IsResetCardIng, 2);
        player.Tap(new Vector2(540, 1000));
        can.Require<Body3D>().Position += new Vector3(1, 0.5f, 0);
        can.Require<BottoneIronBucket>().iscollied = true;
        game.onClickResetIronBucket();
        player.Expect(game.IsResetCardIng);
        // The flag is set within the call, but balls and cans are only looked at after two frames,
        // because the clean-up takes effect in a later frame.
        player.Step(2);
        player.Expect(game.m_AllBallObjList.All(ball => !ball.IsAlive) && !can.Require<BottoneIronBucket>().iscollied);
        player.Expect(Vector3.Distance(can.LocalPosition, pose.LocalPosition) < 0.01f && Quaternion.Angle(can.LocalRotation, pose.LocalRotation) < 1);
        player.Wait(0.9f);
        player.Expect(game.IsResetCardIng);
        player.Wait(0.15f);
        player.Expect(!game.IsResetCardIng);
    });

    [Fact]
    public void ACanClatterIsPitchedWithinAQuarterOfTheToysPitch() => Check("IRONBUCKET", player =>
    {
        var game = player.Find<ControllerIronBucket>();
        var pitches = new List<float>();
        for (var i = 0; i < 15; i++)
        {
            game.Suona();
            // This gathers the pitch of whatever voices exist at the moment, so a voice that
            // outlasts the wait is counted again. That is why the variety is judged by distinct
            // values.
            pitches.AddRange(game.Owner.Children.Where(child => child.Name.StartsWith("audio")).Select(audio => audio.Require<AudioSource>().Pitch));
            player.Wait(game.suono.Length + 0.05f);
        }

        player.Expect(pitches.All(pitch => MathF.Abs(pitch - game.pitch) <= 0.25f) && pitches.Distinct().Count() > 3, string.Join(" ", pitches));
        // Without this a much narrower spread would pass as well. For a toy pitch of 1 the range
        // allowed is 0.75 to 1.25, and at least one clatter must fall below 0.85 or above 1.15.
        player.Expect(pitches.Exists(pitch => MathF.Abs(pitch - game.pitch) > 0.15f));
    });
}
