namespace Pacifolium.Tests;

public sealed class TicTacToeTests
{
    [Fact]
    public void The_opponent_blocks_by_the_first_rule_that_applies() => ToyTrial.Check("TRIS", player =>
    {
        var game = player.Find<TrisController>();
        foreach (var (board, answer) in new[] { ("xx.......", 2), ("....x...x", 0), ("x..xx....", 5), ("xxo.x....", 7) })
        {
            (game.matrice, game.tuoTurno) = (Board(board), false);
            player.Step(1);
            player.Expect(game.doveMetteNemico == answer, board);
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_draw_the_opponent_moves_once(bool tapsAtOnce) => ToyTrial.Check("TRIS", player =>
    {
        var game = player.Find<TrisController>();
        game.matrice = Board("xoxxooox.");
        player.Tap("Cell8");
        player.Expect(game.matrice.Sum() == 0, "a draw clears at once");
        if (tapsAtOnce)
            player.Tap("Cell4");
        player.Wait(2);
        player.Expect(game.matrice.Count(cell => cell == TrisController.Opponent) == 1);
    });

    [Fact]
    public void A_line_on_a_full_board_is_a_win() => ToyTrial.Check("TRIS", player =>
    {
        var game = player.Find<TrisController>();
        game.matrice = Board("xoxoxoox.");
        player.Tap("Cell8");
        player.Expect(game.vinto && game.lineeVittoria[6].IsActive);
    });

    private static int[] Board(string marks) => [.. marks.Select(mark => ".xo".IndexOf(mark))];
}
