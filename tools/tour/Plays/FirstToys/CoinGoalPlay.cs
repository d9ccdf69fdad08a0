/*
 * Shoots two coins in turn between the other two and then drags one far off to see the view widen.
 */
namespace Pacifolium.Tour;

internal sealed class CoinGoalPlay() : ToyPlay("MONETE")
{
    protected override void Script(Player player)
    {
        var game = player.Find<CameraMonete>();
        player.Wait(0.3f);
        player.Snap("ready", tile: true, side: 1000);
        foreach (var coin in game.monete[..2])
        {
            player.Expect(game.moneteGoal[0] != coin, "the free coin is no post");
            // The aim is the midpoint of the two posts. The flick ends 70% of the way there, and
            // the coin has to slide the rest.
            var goal = (game.moneteGoal[0].Position + game.moneteGoal[1].Position) / 2;
            player.Flick(coin, Vector3.Mix(coin.Position, goal, 0.7f), 0.12f);
            player.Wait(0.2f);
            player.Snap(coin.Name);
            player.Wait(2);
            // The coin just shot takes the first place, and the third coin stays the second post
            // in both rounds.
            player.Expect(game.moneteGoal[0] == coin && game.moneteGoal[1] == game.monete[2], $"the {coin.Name} coin becomes a post");
        }

        player.ExpectSound();
        player.Drag(game.monete[0], (1000, 300), seconds: 2);
        player.Wait(1);
        var view = new Rect(0, 0, 1080, 1920);
        player.Expect(game.monete.All(coin => view.Contains(Spot.At(coin).OnScreen)), "the view widens to keep every coin");
    }
}
