/*
 * Checks what a player notices in the two knock-down toys: where a thrown ball goes, what happens
 * to fallen dominoes, when the replay button is there, and how many clatters sound at once. Each
 * test runs the toy through Check and compares the controller's state before and after some play.
 * The button test also leaves the toy and opens it again, to see that its listener goes and comes
 * back.
 */
using Pacifolium.SecondToys;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class KnockDownTests
{
    [Theory]
    [InlineData(150, 400)]
    [InlineData(900, 1500)]
    public void ABallThrownAtTheDominoesFollowsTheLineOfSight(float x, float y) => Check("DOMINOCARD", player =>
    {
        var game = player.Find<ControllerDominoCard>();
        player.Tap(new Vector2(x, y));
        player.Wait(0.2f);
        // The ball's world position is projected back onto the screen, where it must still cover
        // the finger's point to within ten pixels.
        var seenAt = game.m_ModelCamera.WorldToScreen(game.m_AllBallObjList.Single().Position).XY;
        player.Expect(Vector2.Distance(seenAt, new(x, y)) < 10);
        player.Wait(3.5f);
        // At 3.7 s the ball is destroyed but still listed, so Single finds it and IsAlive tells
        // its state.
        player.Expect(!game.m_AllBallObjList.Single().IsAlive);
    });

    [Fact]
    public void DominoesThatFellWithoutMeetingAreNotCountedButStandUpAgain() => Check("DOMINOCARD", player =>
    {
        var cards = player.FindAll<BottoneCard>();
        foreach (var card in cards)
        {
            // Without gravity and with 0.3 more height per ID, the cards lie flat in the air
            // without touching one another: card 1 rises by 0.3, card 10 by 3. They are down, yet
            // no contact reports them.
            card.Owner.Require<Body3D>().UsesGravity = false;
            card.Place(card.Owner.LocalPosition + Vector3.Up * card.ID * 0.3f, Quaternion.Identity);
        }

        player.Wait(4.5f);
        player.Expect(player.Find<ControllerDominoCard>().m_AllCardCount == 0 && !cards.Any(DominoSetter.IsDown));
    });

    [Fact]
    public void TheReplayButtonGoesWithTheCans() => Check("IRONBUCKET", player =>
    {
        var replay = ControllerOpzioni.Instance.btn_ReplayObj;
        var listeners = replay.Clicked.Count;
        player.Back();
        // Leaving the toy must take away exactly its own listener. One left behind would make the
        // count grow with every visit.
        player.Expect(!replay.Owner.IsActive && replay.Clicked.Count == listeners - 1);
        Controller.Instance.CreaScena("IRONBUCKET");
        player.Step(2);
        player.Expect(replay.Owner.IsActiveInScene && replay.Clicked.Count == listeners);
    });

    [Fact]
    public void ClattersBeyondTheLimitAreDroppedUntilOthersEnd() => Check("IRONBUCKET", player =>
    {
        var game = player.Find<ControllerIronBucket>();
        int Voices() => game.Owner.Children.Count(child => child.Name.StartsWith("audio"));
        for (var i = 0; i < 30; i++)
            game.Suona();
        // Thirty calls without a frame between them leave 21 voices, so the surplus calls are
        // dropped, not queued. After the wait, one more call brings the number to 2.
        player.Expect(Voices() == 21);
        player.Wait(game.suono.Length + 0.1f);
        game.Suona();
        player.Expect(Voices() == 2);
    });
}
