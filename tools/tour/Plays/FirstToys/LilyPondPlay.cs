/*
 * Stirs a pond to check that a finger leaves ripples and pushes a lily pad, then throws the pad
 * away and waits for it to grow back.
 */
namespace Pacifolium.Tour;

internal sealed class LilyPondPlay() : ToyPlay("NINFEE")
{
    protected override void Script(Player player)
    {
        var ripples = player.Find<CreatoreOnde>().poolOnde;
        // The pad is chosen by where it lies, because the stroke below ends at (1.2, 0.2) and must
        // run into it.
        var pad = player.Find<Ninfea>(each => each.Owner.Position is { X: > 1, Y: > 0 and < 1 }).Owner;
        var home = pad.Position;
        player.Wait(0.6f);
        player.Path([new Vector3(-2, 1.3f, 0), new Vector3(-0.5f, 0.1f, 0), new Vector3(1.2f, 0.2f, 0)], 0.7f, lift: false);
        player.Snap("stirring", tile: true, around: (600, 1330), side: 860);
        player.Expect(ripples.Count(ripple => ripple.IsActive) > 2, "the finger leaves ripples");
        player.Expect(pad.Position.X > home.X + 0.1f, "and pushes a pad");
        player.Release();
        player.ExpectSound();

        player.Flick(pad, (1079, 1000));
        player.WaitUntil(() => !pad.IsActive, 6);
        player.Wait(0.9f);
        // The same object is used again for the new pad, so its return shows in IsActive, near the
        // old place.
        player.Expect(pad.IsActive && Vector3.Distance(pad.Position, home) < 0.6f && pad.LocalScale.X >= 0.45f, "it grows again");
        player.Wait(0.5f);
        player.Expect(!ripples.Exists(ripple => ripple.IsActive), "the water calms");
    }
}
