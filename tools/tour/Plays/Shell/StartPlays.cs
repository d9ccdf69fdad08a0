/*
 * Two plays follow the game's start until a toy's tile is in sight, one past the notice and the
 * other past the splash.
 */
using Pacifolium.App;

namespace Pacifolium.Tour;

internal sealed class NoticePlay() : Play("shell-start")
{
    public override AppOptions Options => new();

    protected override void Script(Player player)
    {
        player.Wait(0.3f);
        player.Snap("notice");
        player.Expect(player.Sees("Notice"));
        // Nothing is tapped here, so the toy must come into sight by itself.
        player.WaitUntil(() => player.Sees("BUBBLEWRAP"), 1);
    }
}

internal sealed class SplashPlay() : Play("shell-splash")
{
    public override AppOptions Options => new() { Splash = true };

    protected override void Script(Player player)
    {
        var splash = player.Find<Fader>();
        // Waiting for the alpha to drop below 1 puts the picture after the fade has begun.
        player.WaitUntil(() => splash.faderGroup.Alpha < 1, 1);
        player.Snap("fading");
        player.WaitUntil(() => !splash.Owner.IsActive, 1);
        player.Expect(player.Sees("BUBBLEWRAP"));
    }
}
