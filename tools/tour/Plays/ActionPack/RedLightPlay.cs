/*
 * Wins the red-light level by running while the light is green and letting go before it turns. Win
 * repeats one pass for each light until the runner takes no more input, and within a pass Steer
 * follows the FieldRoute a step at a time.
 */
using Zeph;

namespace Pacifolium.Tour;

internal sealed class RedLightPlay() : PackPlay("pack-redlight", level: 0, difficulty: 2)
{
    private const float ReactionSeconds = 0.3f;

    private static readonly Vector2 Thumb = new(540, 500);

    /// <summary>Presses start and waits for the first green light.</summary>
    public static WoodenManController Begin(Player player)
    {
        var level = player.Find<WoodenManController>();
        player.Tap("Bt_StartGame");
        player.WaitUntil(() => level.m_IsStartGame, 3);
        return level;
    }

    public static void Win(Player player)
    {
        var level = Begin(player);
        var runner = player.Find<PlayerController>(each => each.IsPlayer);
        // The route is worked out once, so it holds as long as the obstacles stay where they are.
        var route = new FieldRoute([.. player.FindAll<ObstacleController>()]);
        var gauge = level.Owner.Require("Canvas/tipparent/daojishi/proess").Require<UiImage>();
        for (var light = 0; !runner.onGetIsNoOperastate(); light++)
        {
            player.WaitUntil(() => level.IsSafeState, 3);
            player.Wait(ReactionSeconds);
            player.Press(Thumb);
            // Letting go at 0.93 leaves a margin before the gauge is full. The same limit goes to
            // Steer, whose detours could otherwise run on past it.
            while (gauge.FillAmount < 0.93f && !runner.onGetIsNoOperastate())
                Steer(player, runner, route, () => gauge.FillAmount >= 0.93f);
            if (light == 0)
                player.Snap("running");
            player.Release();
            // Without this wait the next pass would take the same green light for a new one.
            player.WaitUntil(() => !level.IsSafeState || runner.onGetIsNoOperastate(), 2);
            player.Wait(0.3f);
            if (light == 1)
                player.Snap("red-light");
        }

        player.WaitUntil(() => !level.m_IsStartGame, 2);
        player.Wait(0.7f);
        player.Snap("result");
        ExpectWin(player);
    }

    /// <summary>
    /// One step along the route. A runner that touches an obstacle cannot keep on in the same direction, so one that has
    /// stopped backs straight away from where it was going.
    /// </summary>
    private static void Steer(Player player, PlayerController runner, FieldRoute route, Func<bool> isLate)
    {
        var was = runner.Owner.Position;
        var way = route.From(was);
        player.MoveTo(Thumb + way * 150, 0.02f);
        // Having moved more than 0.1 counts as running freely, and the next call asks the route
        // again from the new place.
        if (Vector3.Distance(runner.Owner.Position, was) > 0.1f)
            return;
        // Back off first, then go sideways by a quarter turn: from way (0, 1) that is (0, -1) and
        // then (-1, 0). The backing lasts 0.25 * 60 = 15 frames unless the gauge runs late.
        foreach (var (turn, seconds) in new[] { (-way, 0.25f), (new Vector2(-way.Y, way.X), 0.35f) })
        {
            player.MoveTo(Thumb + turn * 150, 0.02f);
            for (var frames = (int)(seconds * 60); frames > 0 && !isLate(); frames--)
                player.Step();
        }
    }

    protected override void Script(Player player)
    {
        Win(player);
        player.ExpectSound();
        player.ExpectVibration();
    }
}
