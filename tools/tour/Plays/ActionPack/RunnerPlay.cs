/*
 * Runs the track to the ring and boxes there until one side is out of health. Dash steers line by
 * line and ends once the fight camera is on; Box then taps through the bout. RunnerKnockOutPlay
 * uses Dash alone, aiming for what hurts.
 */
namespace Pacifolium.Tour;

internal sealed class RunnerPlay() : PackPlay("pack-runner", level: 5)
{
    private const string Heart = "run_item_1";

    /// <summary>Runs the track to the ring, steering for every heart or else for all that hurts.</summary>
    public static void Dash(Player player, bool seeksHearts = true)
    {
        var level = player.Find<RunningMan>();
        player.Tap("Bt_StartGame");
        player.Wait(0.4f);
        player.Snap("tip");
        player.Press((540, 400));
        // Items with the same Z form one line across the track. Groups come in the order of the
        // children, so these must be listed from near to far.
        var lines = level.itemNode.Children.Select(item => item.Children[0]).GroupBy(item => item.Position.Z).ToList();
        foreach (var (i, line) in lines.Index())
        {
            // This compares twice: whether the item is a heart, and whether that equals
            // seeksHearts. With false it finds the first item that is not a heart.
            var wanted = line.FirstOrDefault(item => item.Tag == Heart == seeksHearts);
            // A line with nothing wanted is passed at the side the runner is already on, at -4 or
            // 4.
            var x = wanted?.Position.X ?? (level.m_Player.Position.X < 0 ? -4 : 4);
            while (level.m_Player.Position.Z < line.Key + 1)
            {
                var off = x - level.m_Player.Position.X;
                // Within 0.7 of the target the finger rests, which keeps the runner from swinging
                // to and fro.
                player.MoveBy(MathF.Abs(off) > 0.7f ? MathF.Sign(off) * 8 : 0, 0, seconds: 1 / 30f);
            }

            if (i == 4 || i == lines.Count - 1)
                player.Snap("running");
        }

        player.Release();
        player.WaitUntil(() => level.fightCamera.IsActive, 5);
        player.Wait(2.1f);
    }

    /// <summary>Taps four times a second until one of the two has no health left.</summary>
    public static void Box(Player player)
    {
        var score = player.Find<FightUI>();
        // The cap stops a bout that never ends: 200 taps of 0.22 s are about 44 s.
        for (var tap = 0; tap < 200 && score.getBossHp() > 0 && score.getPlayerHp() > 0; tap++)
        {
            player.Hold((540, 500), 0.05f);
            player.Wait(0.17f);
            if (tap == 5)
                player.Snap("boxing");
        }
    }

    public static void Win(Player player)
    {
        Dash(player);
        Box(player);
        player.Wait(0.6f);
        player.Snap("uppercut");
        player.Wait(1.9f);
        player.Snap("result");
        ExpectWin(player);
    }

    protected override void Script(Player player)
    {
        Win(player);
        player.ExpectSound();
        player.ExpectVibration();
    }
}
