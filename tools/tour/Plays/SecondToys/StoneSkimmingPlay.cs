/*
 * Throws the stone at the buoy twice and checks splashes, score and the stone's return, with
 * swipes before and after that must not score.
 */
namespace Pacifolium.Tour;

internal sealed class StoneSkimmingPlay() : ToyPlay("StoneSkimming")
{
    protected override void Script(Player player)
    {
        var (game, stone) = (player.Find<StoneSkimming>(), player.Find<ColliderStone>());
        var splashes = 0;
        // The handler stays on for the whole run, so the counter is set back to zero before each
        // throw.
        stone.Splashed.Add(() => splashes++);
        player.Wait(1.6f);
        player.Snap("buoy");
        player.Flick((200, 500), (300, 1100));
        player.DragBy(stone, 0, 80);
        player.Expect(game.CanUse, "neither a swipe beside the stone nor a short one throws it");

        for (var hits = 1; hits <= 2; hits++)
        {
            splashes = 0;
            // Read again for each throw, so the aim does not depend on the buoy staying in place.
            var buoy = player.Find<Float>().Owner.Position;
            // The flick ends nine tenths of the way from stone to buoy on screen.
            player.Flick(stone, Vector2.Lerp(Spot.At(stone).OnScreen, Spot.At(buoy).OnScreen, 0.9f));
            player.WaitUntil(() => splashes > 0);
            player.Wait(0.17f);
            player.Snap("skipping", tile: hits == 1, around: Spot.At(buoy / 2 + Vector3.Back * 2).Shifted(-40, 50), side: 720);
            player.WaitUntil(() => stone.Score == hits);
            player.Wait(0.6f);
            player.Snap("hit");
            player.WaitUntil(() => game.CanUse, 5);
            player.Expect(splashes >= 4 && stone.Score == hits, splashes);
            player.Expect(Vector3.Distance(stone.Owner.Position, ColliderStone.Ready) < 0.05f, stone.Owner.Position);
        }

        // Strong enough to release the stone, as CanUse shows, but too weak to add to the score of
        // 2.
        player.DragBy(stone, 60, 200);
        player.Expect(!game.CanUse);
        player.WaitUntil(() => game.CanUse, 5);
        player.Expect(stone.Score == 2, "a gentle throw falls short");
        player.ExpectSound();
    }
}
