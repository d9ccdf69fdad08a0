/*
 * Plays the jigsaw toy through ToyTrial.Check, which hands each test a player for "PUZZLE". A test
 * first calls Scattered, which finds the Puzzle and waits until its overlay is gone, and touches
 * the pieces only after that. Some tests drag with a finger, others call PezzoSelezionato,
 * OnRelease and Ripeti directly to control the exact position or moment. Piece i belongs in slot
 * i, so pezzi, incavi and pezziMessi share an index.
 */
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
        // Pieces 5 and 0 both lie on slot 6 now, so a drag that begins there shows which of them
        // is taken.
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
        // The piece lies exactly on its slot when the finger lifts, so the flag stays false
        // because the skip let go of it, not because the slot was out of reach.
        player.Expect(!game.pezziMessi[3] && game.pezzi[3].Position.XY == game.incavi[3].Position.XY);
    });

    [Fact]
    public void EachPictureTurnsTheBoardItsWayAndTheyFollowInACycle() => ToyTrial.Check("PUZZLE", player =>
    {
        var game = Scattered(player);
        float[] angles = [0, 270, 90, 180];
        // Five skips go once round the four pictures and one further, so the wrap from 3 to 0 is
        // passed whichever picture comes first.
        for (var skip = 0; skip < 5; skip++)
        {
            var next = (game.numPuzzle + 1) % 4;
            game.Ripeti();
            player.Expect(game.numPuzzle == next && !game.pezziMessi.Contains(true));
            player.Expect(MathF.Abs(Maths.AngleDifference(angles[next], game.griglia.LocalEulerAngles.Z)) < 0.01f, next);
            player.Expect(game.pezzi.All(piece => MathF.Abs(Maths.AngleDifference(angles[next], piece.LocalEulerAngles.Z)) < 0.01f));
        }

        player.Wait(2.4f);
        var spots = game.pezzi.Select(piece => game.posizioniCasuali.ToList().FindIndex(spot => Vector2.Distance(spot.XY, piece.Position.XY) < 0.001f));
        // FindIndex gives -1 for a piece on no spot, and two pieces on one spot repeat an index.
        // Once sorted, either breaks the run 0, 1, 2 and so on.
        player.Expect(spots.Order().SequenceEqual(Enumerable.Range(0, game.pezzi.Length)), "every spot takes one piece");
    });

    [Theory]
    [InlineData(0.999f, true)]
    [InlineData(1f, false)]
    public void APieceSnapsOnlyStrictlyWithinTheDistanceWhateverItsDepth(float share, bool snaps) => ToyTrial.Check("PUZZLE", player =>
    {
        var game = Scattered(player);
        var (first, second) = (game.pezzi[1], game.pezzi[2]);
        game.PezzoSelezionato(2);
        game.OnRelease(new Tocco(0, second));
        var order = second.Require<SpriteRenderer>().SortingOrder;
        game.PezzoSelezionato(1);
        player.Expect(first.Require<SpriteRenderer>().SortingOrder == order + 1, "the piece grabbed last lies on top");
        // X carries the distance under test: 0.999 of sogliaIncastro snaps, the full distance does
        // not. The 5 added in depth must change neither result.
        first.Position = game.incavi[1].Position + new Vector3(game.sogliaIncastro * share, 0, 5);
        game.OnRelease(new Tocco(0, first));
        player.Expect(game.pezziMessi[1] == snaps && game.isPezzoPreso == false);
        player.Expect(first.Require<SpriteRenderer>().SortingOrder == (snaps ? 0 : order + 1));
        game.PezzoSelezionato(1);
        player.Expect(game.isPezzoPreso != snaps, "a placed piece cannot be taken again");
    });

    [Fact]
    public void AHeldPieceGrowsTo11AloneWithoutColliderAndTheFlashLiesOverEveryPiece() => ToyTrial.Check("PUZZLE", player =>
    {
        var game = Scattered(player);
        game.PezzoSelezionato(0);
        // Placing piece 0 first gives the collider check below a placed piece as well as loose
        // ones.
        game.pezzi[0].Position = game.incavi[0].Position;
        game.OnRelease(new Tocco(0, game.pezzi[0]));
        game.PezzoSelezionato(4);
        player.Wait(0.15f);
        player.Expect(MathF.Abs(game.pezzi[4].LocalScale.X - 1.1f) < 0.001f, game.pezzi[4].LocalScale);
        player.Expect(game.pezziCollider.All(collider => !collider.IsEnabled), "no piece answers while one is held");
        game.OnRelease(new Tocco(0, game.pezzi[4]));
        player.Wait(0.15f);
        player.Expect(MathF.Abs(game.pezzi[4].LocalScale.X - 1) < 0.001f);
        player.Expect(game.pezziCollider.Select(collider => collider.IsEnabled).SequenceEqual(game.pezziMessi.Select(placed => !placed)));
        var (order, ordered) = (game.currentSortingOrder, game.pezzi.Max(piece => piece.Require<SpriteRenderer>().SortingOrder));
        game.Flash();
        player.Expect(game.flash.SortingOrder == order + 1 && game.flash.SortingOrder > ordered, game.flash.SortingOrder);
    });

    private static Puzzle Scattered(Tour.Player player)
    {
        var game = player.Find<Puzzle>();
        player.WaitUntil(() => !game.triggerOverlay.IsActive, 3);
        return game;
    }

    private static void Carry(Tour.Player player, Spot from, Spot to)
    {
        // The finger stays down at the target for 0.3 more before it lifts, and the last wait lets
        // the release take effect before the caller checks anything.
        player.Drag(from, to, seconds: 0.3f, lift: false);
        player.Wait(0.3f);
        player.Release();
        player.Wait(0.2f);
    }
}
