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
            board.suono = [clip];
            player.Tap(board.m_itemCtrlList[index]);
        }

        player.Expect(channels[0].Clip == clips[0] && channels[1].Clip == clips[2]);
    });

    [Fact]
    public void AMutedBubblePlaysNothingButStillVibrates() => Check("BUBBLE", player =>
    {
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
            player.Expect(cards.Count == 12 && cards.CountBy(card => card.m_PockerData.ID).All(pair => pair.Value == 2));
            player.Expect(cards.All(card => card.m_pokerNumber[0].Color.R == (card.m_PockerData.m_IconIndex > 1 ? 1 : 0)));
        }
    });

    [Fact]
    public void APenIgnoresAClickWhileItMoves() => Check("PENCIL", player =>
    {
        var pen = player.Find<ControllerPencil>();
        pen.m_AnimationTime = 0.5f;
        player.DoubleTap("Pen");
        player.Wait(1);
        player.Expect(pen.m_IsCurrentPenPress && pen.m_LabelCount.Text == "0");
    });
}
