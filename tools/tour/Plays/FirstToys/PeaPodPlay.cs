/*
 * Empties a pod by swiping from the last pea to the one at index 3 and tapping the first three,
 * then checks that one pod is counted and its successor rests unpressed at the position noted
 * before the swipe.
 */
namespace Pacifolium.Tour;

internal sealed class PeaPodPlay() : ToyPlay("PISELLO")
{
    protected override void Script(Player player)
    {
        var pod = player.Find<GestorePisello>();
        var home = pod.Owner.Position;
        player.Drag(pod.piselli[^1], pod.piselli[3], seconds: 0.6f);
        player.Wait(0.6f);
        player.Snap("shelling", tile: true, around: (540, 880), side: 1080);
        player.Expect(pod.premuti == 3);
        player.ExpectSound();

        foreach (var pea in pod.piselli.Take(3))
            player.Tap(pea);
        player.Step(10);
        player.Snap("empty");
        player.Wait(1.2f);
        player.Expect(pod.contatore.Text == "1" && !pod.piselli.Any(pea => pea.premuto));
        player.Expect(Vector3.Distance(pod.Owner.Position, home) < 0.01f, "a full pod slides back in");
    }
}
