/*
 * Shakes dice until a throw sums to seven, then compares the toy's win and round counters with its
 * own. ReadSum serves each throw: it waits for the result to show, adds up the faces and returns
 * the sum.
 */
namespace Pacifolium.Tour;

internal sealed class DicePlay() : ToyPlay("DADI")
{
    private const int MostThrows = 60;

    protected override void Script(Player player)
    {
        var game = player.Find<Dadi>();
        player.Wait(0.3f);
        player.Snap("ready", tile: true, around: (540, 870), side: 720);
        player.Shake(1);
        player.Snap("tumbling");
        var sevens = ReadSum(player, game) == 7 ? 1 : 0;
        player.Snap("sum");
        player.ExpectSound();
        player.ExpectVibration();

        var rounds = 1;
        // The first throw is already counted, so rounds starts at 1. With sums of 5 and then 7,
        // the body runs once and leaves rounds at 2 and sevens at 1.
        for (; sevens == 0 && rounds < MostThrows; rounds++)
        {
            player.WaitUntil(() => game.shakeTrigger.IsEnabled, timeout: 3);
            player.Shake(0.5f);
            sevens += ReadSum(player, game) == 7 ? 1 : 0;
        }

        player.Snap("seven");
        player.Wait(3);
        player.Expect(game.scrittaWins.Text == "赢:1" && game.scrittaLoss.Text == $"回合:{rounds}", "each throw counts once");
        player.Tap(Spot.Center);
        player.Expect(game.shakeTrigger.IsEnabled && game.dadi.TrueForAll(die => die.IsFermo()), "a click throws nothing");
    }

    private static int ReadSum(Player player, Dadi game)
    {
        // The label has reached full size once its Y scale is 1.
        player.WaitUntil(() => game.scrittaPunti.Owner.LocalScale.Y == 1, timeout: 8);
        player.Wait(0.3f);
        var sum = game.dadi.Sum(die => die.GetNumero());
        player.Expect(game.scrittaPunti.Text == $"{sum}", "the sum shown is that of the faces on top");
        return sum;
    }
}
