/*
 * Lets the time run out three times and leaves the fail panel in a different way each time: with a
 * free clock, with one paid in gold, and by starting the level again.
 */
namespace Pacifolium.Tour;

internal sealed class FailPlay() : MatchPlay("match-fail")
{
    /// <summary>
    /// The paid clock costs 100, so 80 is too little. The 30 from the ad makes 110, which leaves
    /// 10.
    /// </summary>
    public override Dictionary<string, object> StoredPrefs => RecordAt(3, data => data.Gold = 80);

    protected override void Arrive(Player player)
    {
        base.Arrive(player);
        StartLevel(player);
    }

    protected override void Script(Player player)
    {
        var fail = Game.uifail;
        // Eight items stay behind, so the level cannot be won before the time is up.
        new Matcher(player).ClearDownTo(8);
        RunOutOfTime(player, fail.Panel1, "video");
        player.Tap(fail.ClockButton);
        player.Expect(Clock is { LevelTime: > 59 and <= 60, IsLevelTimePasue: false });

        RunOutOfTime(player, fail.Panel2, "gold");
        Choose(player, fail.ClockButton);
        player.Snap("too-poor");
        player.Expect(Data.Gold == 80 && Entry.uitip.TipText.Text == "金币不足!");
        player.Tap(Entry.uIGoldAd.GoldAd);
        player.WaitUntil(() => Data.Gold == 110);
        player.DoubleTap(fail.ClockButton);
        player.Expect(Data.Gold == 10 && !Entry.uIGoldAd.Owner.IsActive);

        RunOutOfTime(player, fail.Panel3, "over");
        player.Tap(fail.RessetButton);
        WaitForLevel(player);
        // Vitality went from 5 to 4 at the start and to 3 at this restart.
        player.Expect(Data is { Level: 3, Vit: 3 } && Clock.FailCount == 0);
    }

    private static void RunOutOfTime(Player player, SceneObject stage, string label)
    {
        player.WaitUntil(() => stage.IsActiveInScene, Clock.LevelTime + 1);
        player.Wait(1.2f);
        player.Snap(label);
    }
}
