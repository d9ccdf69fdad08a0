/*
 * Checks that the stacks stand still and silent, knocks them down with three balls, and checks
 * after a replay that they stand as at first.
 */
namespace Pacifolium.Tour;

internal sealed class CansPlay() : ToyPlay("IRONBUCKET")
{
    protected override void Script(Player player)
    {
        var game = player.Find<ControllerIronBucket>();
        var cans = player.FindAll<BottoneIronBucket>();
        // A can counts as moved once it is over 0.05 from its starting place, so a slight tremble
        // passes.
        int Moved() => cans.Count(can => Vector3.Distance(can.Owner.LocalPosition, can.initlocalpositon) > 0.05f);

        void ExpectStillAndSilent()
        {
            player.Forget();
            player.Wait(4);
            player.Expect(Moved() == 0, "the stacks stand still");
            player.ExpectSound(false);
        }

        ExpectStillAndSilent();
        player.Tap(new Vector3(0.1f, -1.5f, 0));
        player.Wait(0.72f);
        player.Snap("struck", tile: true, around: (540, 900), side: 900);
        player.Tap(new Vector3(-1.6f, 1.6f, 0));
        player.Tap(new Vector3(1.6f, 1.6f, 0));
        player.Wait(2);
        player.Expect(Moved() >= 12, $"the cans fall ({Moved()} did)");
        player.Expect(game.m_PlayAudioIndex > 0, "and clatter");
        player.Snap("down");

        player.Tap(ControllerOpzioni.Instance.btn_ReplayObj);
        // The balls are looked for only once the sparkle has played out, with 0.1 seconds to
        // spare.
        player.Wait(Sounds.Sparkle.Length + 0.1f);
        player.Expect(!game.m_AllBallObjList.Any(ball => ball.IsAlive), "replay clears the balls away");
        ExpectStillAndSilent();
    }
}
