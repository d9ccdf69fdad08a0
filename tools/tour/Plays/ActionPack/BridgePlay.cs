namespace Pacifolium.Tour;

internal sealed class BridgePlay() : PackPlay("pack-bridge", level: 4)
{
    /// <summary>Starts the level and watches the reveal. Returns the panes that turned green, in order.</summary>
    public static List<SceneObject> Watch(Player player)
    {
        var level = player.Find<BridgeGame>();
        player.Tap("Bt_StartGame");
        player.Wait(0.3f);
        player.Snap("legend");
        player.Tap(Spot.Center);
        var way = new List<SceneObject>();
        while (way.Count < level.glassLine)
        {
            var row = level.glassArr[(2 * way.Count)..(2 * way.Count + 2)];
            player.WaitUntil(() => IsGreen(row[0]) || IsGreen(row[1]), 4);
            way.Add(row.Single(IsGreen));
        }

        player.WaitUntil(() => way.All(IsGreen), 4);
        player.Snap("reveal");
        player.WaitUntil(() => level.isCanPlay, 4);
        return way;
    }

    public static void Cross(Player player, IEnumerable<SceneObject> panes)
    {
        var level = player.Find<BridgeGame>();
        foreach (var pane in panes)
        {
            player.Tap(pane);
            player.Wait(0.5f);
            if (level.curRow == 2)
                player.Snap("jump");
            player.WaitUntil(() => level.isCanPlay, 2);
        }
    }

    public static void Win(Player player)
    {
        Cross(player, Watch(player));
        player.Snap("goal");
        player.Tap(player.Find(BridgeGame.GoalName).Position);
        player.Wait(3.1f);
        player.Snap("result");
        ExpectWin(player);
    }

    protected override void Script(Player player)
    {
        Win(player);
        player.ExpectSound();
        player.ExpectVibration();
    }

    private static bool IsGreen(SceneObject pane) => pane.Require<MeshRenderer>().Material!.Color is { R: < 0.1f, B: < 0.1f };
}
