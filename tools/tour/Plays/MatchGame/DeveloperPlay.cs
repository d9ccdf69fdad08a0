/*
 * Opens the panel that the Dev option brings, starts level 0 with the clock booster on, and
 * expects its seconds on top of the 1200 of the level, with no vitality spent.
 */
using Pacifolium.App;

namespace Pacifolium.Tour;

internal sealed class DeveloperPlay() : MatchPlay("match-developer")
{
    public override AppOptions Options => base.Options with { Dev = true };

    protected override void Script(Player player)
    {
        Choose(player, "Developer");
        var panel = player.Find<UITest>();
        player.Tap(panel.LevelNumInput);
        player.Type("0");
        Choose(player, panel.IsUseClockToggle);
        player.Snap("panel");
        player.Tap(panel.ResetButton);
        WaitForLevel(player);
        player.Expect(Clock is { MaxLevelTime: 1200, LevelTime: > 1250 } && Data.Vit == 5, Clock.LevelTime);
    }
}
