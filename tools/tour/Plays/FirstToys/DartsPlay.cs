/*
 * Plays a darts toy through its misses and hits. Two swipes that must throw nothing come first,
 * then a flick to the upper right, then one up the middle for the bullseye. Each throw is followed
 * until isLaunching drops before its landing is judged.
 */
namespace Pacifolium.Tour;

internal sealed class DartsPlay() : ToyPlay("FRECCETTE")
{
    protected override void Script(Player player)
    {
        var game = player.Find<Freccette>();
        player.Drag((540, 400), (540, 1100), 0.7f);
        player.Flick((540, 1300), (540, 1700));
        // Both swipes are already over here, so one check covers the two of them.
        player.Expect(!game.isLaunching, "a slow swipe, or one that starts on the board, throws nothing");

        player.Flick((540, 400), (720, 1250));
        player.Wait(0.2f);
        player.Snap("flying");
        player.WaitUntil(() => !game.isLaunching, 2);
        player.Expect(game.freccetta.Position is { X: > 0.4f, Y: > 2.5f }, "it lands the way it was flicked");
        player.Wait(0.4f);
        player.Snap("stuck", tile: true, around: (540, 1235));

        player.Flick((540, 400), (540, 1075));
        player.WaitUntil(() => !game.isLaunching, 2);
        player.Wait(0.3f);
        player.Snap("bullseye");
        player.Expect(game.IsOnBullseye && GestoreSuoni.Instance.canali[1].IsPlaying, game.target.Position);
        player.ExpectSound();
        // The hit check needs channel 1 still playing, so its end is awaited only afterwards.
        player.WaitUntil(() => !GestoreSuoni.Instance.canali[1].IsPlaying);
        player.Wait(2);
    }
}
