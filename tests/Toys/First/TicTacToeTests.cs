/*
 * Checks the noughts and crosses toy: which cell the opponent picks, how fades hold up taps, and
 * how wins and draws end a round. Boards are written as nine characters and turned into cell
 * values by Board, then put straight into matrice. Move asks the opponent for a single choice on
 * such a board, and Expect repeats that to rule out luck. The other tests tap cells as a player
 * would and watch the board while the fades run.
 */
namespace Pacifolium.Tests;

public sealed class TicTacToeTests
{
    /// <summary>The opponent's rules in their order: the two cells of the player's that each names, and the free cell it takes.</summary>
    private static readonly (int A, int B, int Answer)[] Rules =
    [
        (0, 1, 2), (3, 4, 5), (6, 7, 8), (2, 1, 0), (5, 4, 3), (8, 7, 6), (0, 3, 6), (1, 4, 7),
        (2, 5, 8), (3, 6, 0), (7, 4, 1), (5, 8, 2), (0, 4, 8), (8, 4, 0), (2, 4, 6), (6, 4, 2),
    ];

    /// <summary>A chance draw could land on the answer, so every board is tried several times.</summary>
    private const int Tries = 4;

    [Fact]
    public void The_opponent_blocks_by_the_first_rule_that_applies() => ToyTrial.Check("TRIS", player =>
    {
        var game = player.Find<TrisController>();
        for (var first = 0; first < Rules.Length; first++)
        {
            Expect(player, game, [Rules[first].A, Rules[first].B], Rules[first].Answer, $"rule {first + 1} alone");
            for (var later = first + 1; later < Rules.Length; later++)
            {
                int[] marks = [Rules[first].A, Rules[first].B, Rules[later].A, Rules[later].B];
                // Indexes come out in table order, so the first one is the rule that should win.
                // Rules 1 and 7 together mark cells 0, 1 and 3 and leave both 2 and 6 free, so 2
                // is expected. Rules 1 and 9 mark 0, 1, 2 and 5, which fills the answer of rule 1,
                // so that pair is skipped.
                var applying = Rules.Index().Where(rule => Applies(rule.Item, marks)).Select(rule => rule.Index).ToList();
                if (applying.Contains(later) && applying[0] == first)
                    Expect(player, game, marks, Rules[first].Answer, $"rule {first + 1} before rule {later + 1}");
            }
        }
    });

    /// <summary>
    /// The rule table names each line twice, with an end cell as the answer and never the middle
    /// one. These boards lack just the middle, so no rule applies and any of the seven free cells
    /// may be drawn.
    /// </summary>
    [Theory]
    [InlineData("x.x......")]
    [InlineData("x.......x")]
    [InlineData(".x.....x.")]
    public void Pairs_with_their_gap_between_them_are_left_to_chance(string board) => ToyTrial.Check("TRIS", player =>
    {
        var game = player.Find<TrisController>();
        HashSet<int> chosen = [];
        for (var i = 0; i < 40; i++)
        {
            chosen.Add(Move(player, game, Board(board)));
            player.Expect(Board(board)[game.doveMetteNemico] == TrisController.Free, "only a free cell is taken");
        }

        player.Expect(chosen.Count == 7, $"every free cell can come up, not only {string.Join(", ", chosen)}");
    });

    [Fact]
    public void A_mark_fades_in_for_half_a_second_and_blocks_taps_meanwhile() => ToyTrial.Check("TRIS", player =>
    {
        var game = player.Find<TrisController>();
        player.Tap("Cell4");
        player.Expect(game.matrice[4] == TrisController.Player && game.cantTouch);
        player.Tap("Cell0");
        player.Expect(game.matrice[0] == TrisController.Free, "a tap during the fade does nothing");
        player.Wait(0.3f);
        player.Expect(game.matrice.Count(cell => cell == TrisController.Opponent) == 0, "the opponent waits for the fade");
        player.Wait(0.2f);
        player.Expect(game.matrice.Count(cell => cell == TrisController.Opponent) == 1 && game.cantTouch);
        player.Wait(0.55f);
        player.Expect(game.tuoTurno && !game.cantTouch, "the player's turn once the opponent's mark is in");
        // A copy, since comparing matrice with itself could not show a change.
        var before = game.matrice.ToArray();
        player.Tap($"Cell{game.doveMetteNemico}");
        player.Expect(game.matrice.SequenceEqual(before), "a tap on a taken cell does nothing");
    });

    /// <summary>
    /// The ninth mark fills the board without a line. Whether or not the player taps straight after
    /// it clears, only one opponent's mark may be there two seconds later.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_draw_the_opponent_moves_once(bool tapsAtOnce) => ToyTrial.Check("TRIS", player =>
    {
        var game = player.Find<TrisController>();
        game.matrice = Board("xoxxooox.");
        player.Tap("Cell8");
        player.Expect(game.matrice.Sum() == 0 && !game.vinto, "a draw clears at once");
        if (tapsAtOnce)
            player.Tap("Cell4");
        player.Wait(2);
        player.Expect(game.matrice.Count(cell => cell == TrisController.Opponent) == 1);
    });

    /// <summary>
    /// Lines are numbered with the rows first, then the columns from 3 and the diagonals from 6.
    /// The first board becomes full with cells 0, 4 and 8 in one hand, so the win must be found
    /// before the draw.
    /// </summary>
    [Theory]
    [InlineData("xoxoxoox.", 8, 6)]
    [InlineData("xx.oo....", 2, 0)]
    [InlineData("x..x...o.", 6, 3)]
    public void A_line_shows_for_its_fade_and_then_the_board_clears(string board, int tap, int line) => ToyTrial.Check("TRIS", player =>
    {
        var game = player.Find<TrisController>();
        game.matrice = Board(board);
        player.Tap($"Cell{tap}");
        player.Expect(game.vinto && game.cantTouch && game.lineeVittoria[line].IsActive, "a line on a full board too is a win");
        player.Expect(game.lineeVittoria.Count(each => each.IsActive) == 1);
        player.Wait(0.6f);
        player.Expect(game.matrice[tap] == TrisController.Player && game.vinto, "the line takes 0.8 s");
        player.Wait(0.3f);
        player.Expect(game.matrice.Sum() == 0 && !game.vinto && !game.cantTouch && !game.lineeVittoria[line].IsActive);
    });

    [Theory]
    [InlineData("xxx......", 0, 0)]
    [InlineData("ooo......", 0, 2)]
    [InlineData("xxxooo...", 1, 2)]
    [InlineData("x.xoxoxoo", 7, 0)]
    [InlineData("xoxxoxoxo", -1, 1)]
    public void TheLastCompleteLineShowsWithItsOwnersSound(string board, int line, int sound) => ToyTrial.Check("TRIS", player =>
    {
        var game = player.Find<TrisController>();
        game.matrice = Board(board);
        game.ControllaSeVinto();
        var channel = GestoreSuoni.Instance.canali[1];
        player.Expect(channel.IsPlaying && channel.Clip == game.suoni[sound], channel.Clip);
        player.Expect(line < 0 ? !game.vinto : game.vinto && game.lineeVittoria[line].IsActive, line);
        // Alpha is levelled on both sides because the line is still fading, and only its colour
        // matters here.
        if (line >= 0)
            player.Expect(game.lineeVittoria[line].Require<UiImage>().Color.WithAlpha(1) == game.colori[sound == 0 ? 1 : 2].WithAlpha(1));
    });

    private static bool Applies((int A, int B, int Answer) rule, int[] marks) =>
        marks.Contains(rule.A) && marks.Contains(rule.B) && !marks.Contains(rule.Answer);

    private static void Expect(Tour.Player player, TrisController game, int[] marks, int answer, string note)
    {
        // Two rules may share a cell, which is then simply marked twice.
        var board = new int[9];
        foreach (var cell in marks)
            board[cell] = TrisController.Player;
        // With two marks on the board, a chance draw would hit the answer four times running only
        // once in 7 * 7 * 7 * 7 = 2401.
        for (var i = 0; i < Tries; i++)
            player.Expect(Move(player, game, board) == answer, $"{note}: {game.doveMetteNemico} for {answer}");
    }

    /// <summary>The cell that the opponent takes on this board.</summary>
    private static int Move(Tour.Player player, TrisController game, int[] board)
    {
        // The reset comes first, so that the board and turn set after it are what the step sees.
        // The board is copied because the opponent's mark would otherwise land in the caller's
        // array, which Expect uses again.
        game.Ripeti();
        (game.matrice, game.tuoTurno) = (board.ToArray(), false);
        player.Step(1);
        return game.doveMetteNemico;
    }

    /// <summary>
    /// A dot gives 0, x gives 1 and o gives 2, which must match the cell values in TrisController.
    /// Any other character would give -1.
    /// </summary>
    private static int[] Board(string marks) => [.. marks.Select(mark => ".xo".IndexOf(mark))];
}
