/*
 * Checks what the press toys play and show, and how cards are dealt. Sound is judged by looking at
 * the shared channels of GestoreSuoni after a tap: which clip each holds, whether it plays, and at
 * what volume and pitch. The tests set fields on the controllers to make an outcome certain, such
 * as the clip to play or the length of an animation.
 */
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class PressToyTests
{
    [Fact]
    public void QuickPopsShareTheSecondChannelAndNeverCutOffTheFirst() => Check("BALLOON", player =>
    {
        var board = player.Find<ControllerBalloon>();
        var channels = GestoreSuoni.Instance.canali;
        AudioClip[] clips = [Sounds.Applause, Sounds.Cheer, Sounds.Fanfare];
        foreach (var (index, clip) in clips.Index())
        {
            // A list with a single clip leaves no choice of sound, so the clip found in a channel
            // tells which pop put it there.
            board.suono = [clip];
            player.Tap(board.m_itemCtrlList[index]);
        }

        // The first pop keeps channel 0, while the third has replaced the second in channel 1.
        player.Expect(channels[0].Clip == clips[0] && channels[1].Clip == clips[2]);
        player.Expect(channels.Take(2).All(channel => channel.Volume == 0.7f && channel.Pitch == board.pitch), (channels[0].Volume, channels[0].Pitch));
    });

    [Fact]
    public void ACardShowsItsBackFaceDownAndOnlyAMatchSoundsTheSecondClip() => Check("POKER", player =>
    {
        var game = player.Find<ControllerPoker>();
        var channels = GestoreSuoni.Instance.canali;
        var cards = player.FindAll<ButtonePoker>();
        var (first, pair) = (cards[0], cards.First(card => card != cards[0] && card.m_PockerData.ID == cards[0].m_PockerData.ID));
        // Sprite 0 is what a face-down card shows, with its face hidden; a turned card has sprite
        // 1 and its face active.
        player.Expect(cards.All(card => card.m_PokerCardBgImage.Sprite == game.m_PokerBgIconAtlas[0] && !card.m_PokerCardParent.IsActive));
        player.Tap(first.m_PokerCardBgImage);
        player.Expect(channels[0].IsPlaying && channels[0].Clip == game.suono && channels[0].Volume == 0.7f && channels[0].Pitch == game.pitch);
        player.Wait(0.3f);
        player.Expect(first.m_PokerCardBgImage.Sprite == game.m_PokerBgIconAtlas[1] && first.m_PokerCardParent.IsActive);
        player.Tap(pair.m_PokerCardBgImage);
        // The match clip must be in exactly one of the two channels, whichever that is.
        player.Expect(channels.Take(2).Count(channel => channel.IsPlaying && channel.Clip == game.suono1) == 1);
    });

    [Fact]
    public void AMutedBubblePlaysNothingButStillVibrates() => Check("BUBBLE", player =>
    {
        // Here volume is an on and off switch, not a level.
        ControllerOpzioni.Instance.volume = false;
        player.Forget();
        player.Tap(player.Find<ButtoneBubble>());
        player.Expect(GestoreSuoni.Instance.canali.All(channel => !channel.IsPlaying));
        player.ExpectVibration();
    });

    [Fact]
    public void EveryDealIsSixDifferentPairsInTheirSuitsColours() => Check("POKER", player =>
    {
        var game = player.Find<ControllerPoker>();
        for (var deal = 0; deal < 200; deal++)
        {
            game.onUpdatePokerData();
            var cards = player.FindAll<ButtonePoker>();
            // Twelve cards whose IDs each occur twice make six different pairs. The cards are
            // looked up again after each deal.
            player.Expect(cards.Count == 12 && cards.CountBy(card => card.m_PockerData.ID).All(pair => pair.Value == 2));
            // The red part follows the suit: 1 for an icon index above 1, otherwise 0.
            player.Expect(cards.All(card => card.m_pokerNumber[0].Color.R == (card.m_PockerData.m_IconIndex > 1 ? 1 : 0)));
        }
    });

    [Fact]
    public void APenIgnoresAClickWhileItMoves() => Check("PENCIL", player =>
    {
        var pen = player.Find<ControllerPencil>();
        // A long animation makes sure that the second click lands while the pen is still moving.
        pen.m_AnimationTime = 0.5f;
        player.DoubleTap("Pen");
        player.Wait(1);
        // Had the second click been accepted, the pen would have gone back up and the label would
        // read 1.
        player.Expect(pen.m_IsCurrentPenPress && pen.m_LabelCount.Text == "0");
    });
}
