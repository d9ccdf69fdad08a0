/*
 * Plays tic-tac-toe until it wins once, then checks that the board clears and that the player
 * opens the next game. Choose picks each move from the current board.
 */
namespace Pacifolium.Tour;

internal sealed class TicTacToePlay() : ToyPlay("TRIS")
{
    /// <summary>
    /// Counts moves across games, so a lost or drawn game simply runs on into the next one.
    /// </summary>
    private const int MostMoves = 40;

    protected override void Script(Player player)
    {
        var game = player.Find<TrisController>();
        var hasWon = false;
        for (var move = 0; move < MostMoves && !hasWon; move++)
        {
            player.WaitUntil(() => game.tuoTurno && !game.cantTouch, 3);
            player.Tap($"Cell{Choose(game.matrice)}");
            // Read straight after the tap, before the pause in which the game moves on.
            hasWon = game.vinto;
            player.Wait(0.6f);
        }

        player.Snap("won", tile: true, around: Spot.Center, side: 1080);
        player.Expect(hasWon, "the opponent can be beaten");
        player.ExpectSound();
        player.Wait(0.5f);
        player.Expect(game.matrice.All(cell => cell == TrisController.Free) && !game.cantTouch, "the board clears itself");

        player.Tap("Cell4");
        player.Wait(2);
        player.Expect(game.matrice.Sum() == TrisController.Player + TrisController.Opponent, "the player opens the next game");
    }

    /// <summary>Completes a line if it can, and otherwise takes corners, whose gaps the opponent overlooks.</summary>
    private static int Choose(int[] board)
    {
        int[] liked = [0, 8, 2, 6, 4, 1, 3, 5, 7];
        var lines = TrisController.Lines.Select(line => new[] { line.A, line.B, line.C });
        // Lists the cells of lines with two own marks ahead of the preferred ones and takes the
        // first free cell. With marks on 0 and 8 it takes 4, or 2 if 4 is occupied. First throws
        // on a full board, so there must be a free cell.
        return lines.Where(line => line.Count(cell => board[cell] == TrisController.Player) == 2).SelectMany(line => line)
            .Concat(liked).First(cell => board[cell] == TrisController.Free);
    }
}
