/*
 * Wins the marbles level with five swipes aimed round the middle of the ring. Win sets the aim
 * from the difficulty and Throw makes each swipe once the level allows it.
 */
namespace Pacifolium.Tour;

internal sealed class MarblesPlay() : PackPlay("pack-marbles", level: 3)
{
    /// <summary>The swipe in pixels that rolls a marble to the middle of the ring, by difficulty.</summary>
    private static readonly float[] Reach = [545, 525, 500, 485, 470, 450];

    public static void Win(Player player)
    {
        // A difficulty past the table takes its last entry: 7 gives index 5, a swipe of 450
        // pixels.
        var reach = Reach[Math.Min(DuzavGameController.instance!.m_CurrentGameDifficulty, Reach.Length - 1)];
        player.Tap("Bt_StartGame");
        // Added to the reach, these keep the marbles apart. At difficulty 0 the first swipe is (0,
        // 570).
        Vector2[] spread = [new(0, 25), new(-30, 5), new(30, 5), new(-15, -20), new(15, -25)];
        foreach (var (i, offset) in spread.Index())
            Throw(player, new Vector2(0, reach) + offset, isShown: i == 2);
        player.Wait(7.4f);
        player.Snap("result");
        ExpectWin(player);
    }

    public static void Throw(Player player, Vector2 swipe, bool isShown = false)
    {
        var level = player.Find<LevelFour>();
        player.WaitUntil(() => level.CanThrow, 6);
        // The finger stays down so that the aim can be pictured before the release throws.
        player.Drag((540, 500), new Vector2(540, 500) + swipe, 0.3f, lift: false);
        if (isShown)
            player.Snap("aiming");
        player.Release();
        player.Step(2);
        if (!isShown)
            return;
        player.Wait(3.4f);
        player.Snap("ring");
    }

    protected override void Script(Player player)
    {
        Win(player);
        player.ExpectSound();
        player.ExpectVibration();
    }
}
