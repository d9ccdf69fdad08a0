using Pacifolium.Tour;

namespace Pacifolium.Tests;

public sealed class JigsawTests
{
    [Fact]
    public void A_piece_stays_loose_and_in_reach_until_it_is_placed() => ToyTrial.Check("PUZZLE", player =>
    {
        var game = Scattered(player);
        Carry(player, game.pezzi[5], game.incavi[6]);
        player.Expect(!game.pezziMessi[5], "another piece's slot does not take it");
        Carry(player, game.pezzi[0], game.incavi[6]);
        Carry(player, game.incavi[6], (2, 900));
        player.Expect(game.pezzoSelezionato == 0, "of two pieces in a heap, the one on top is taken");
        Carry(player, game.pezzi[0], game.incavi[0]);
        Carry(player, game.pezzi[0], Spot.Center);
        player.Expect(game.pezziMessi[0] && game.pezzi[0].Position.XY == game.incavi[0].Position.XY, "a placed piece stays");
    });

    [Fact]
    public void Skipping_a_picture_drops_the_held_piece() => ToyTrial.Check("PUZZLE", player =>
    {
        var game = Scattered(player);
        player.Press(game.pezzi[3]);
        player.Wait(0.2f);
        game.Ripeti();
        player.Wait(0.2f);
        player.Release();
        player.Expect(!game.pezziMessi[3] && game.pezzi[3].Position.XY == game.incavi[3].Position.XY);
    });

    private static Puzzle Scattered(Tour.Player player)
    {
        var game = player.Find<Puzzle>();
        player.WaitUntil(() => !game.triggerOverlay.IsActive, 3);
        return game;
    }

    private static void Carry(Tour.Player player, Spot from, Spot to)
    {
        player.Drag(from, to, seconds: 0.3f, lift: false);
        player.Wait(0.3f);
        player.Release();
        player.Wait(0.2f);
    }
}
