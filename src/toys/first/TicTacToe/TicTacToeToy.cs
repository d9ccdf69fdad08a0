/*
 * Builds the board and hands its parts to a TrisController, which runs the game. Cells, marks and
 * strike lines are arrays whose indexes must match the controller's matrice and Lines. A click on
 * cell i calls CliccaHotspot with i, and the controller shows the hidden mark or line it needs by
 * index.
 */
namespace Pacifolium.FirstToys;

/// <summary>A wooden board with nine wells, for chunky noughts and crosses.</summary>
public sealed class TicTacToeToy : ToyTemplate
{
    private const float Pitch = 290;
    private const float MarkSize = 250;

    public override ToyCard Card =>
        new("TRIS", Title: ("井字棋", "Tic-tac-toe"), Hint: ("三个连成一线", "Click to get three in a row"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Mist).WithBackdrop(Art.Sprite("table"));
        var board = stage.Ui.Node("Board");
        // ShowWin indexes colori by owner, so entry 0 only fills the place of Free. The sounds go
        // win, draw, loss, mark.
        var game = root.Add(new TrisController
        {
            colori = [Color.White, Color.Hex(0xB0243C), Color.Hex(0x14666E)],
            suoni = [Sounds.Success, Sounds.Draw, Sounds.Fail, Sounds.WoodKnock],
        });
        var cells = new SceneObject[game.matrice.Length];
        for (var i = 0; i < cells.Length; i++)
        {
            var cell = board.Image($"Cell{i}", null, Color.Clear).Sized(Pitch, Pitch).Pin(Middle(i).X, Middle(i).Y);
            cells[i] = cell.Button().OnClick(game.CliccaHotspot, i).Owner;
        }

        game.xObj = Array.ConvertAll(cells, cell => Mark(cell, "cross"));
        game.oObj = Array.ConvertAll(cells, cell => Mark(cell, "nought"));
        game.lineeVittoria = Array.ConvertAll(TrisController.Lines, line => Strike(board, Middle(line.A), Middle(line.C)));
    }

    /// <summary>
    /// Counts row by row from the top left: cell 5 gives (1, 0) and lands at (290, 0).
    /// </summary>
    private static Vector2 Middle(int cell) => new Vector2(cell % 3 - 1, 1 - cell / 3) * Pitch;

    private static SceneObject Mark(SceneObject cell, string art) =>
        cell.Icon(art, Art.Sprite(art), MarkSize).Owner.Hidden().With(DropIn());

    private static SceneObject Strike(SceneObject board, Vector2 from, Vector2 to)
    {
        var middle = (from + to) / 2;
        // A row's end middles are 580 apart, so its line is 830 long and covers the end marks.
        return board.Pill("Line", Vector2.Distance(from, to) + MarkSize, 24, Color.White).Pin(middle.X, middle.Y).Untouchable()
            .Owner.Turned(0, 0, (to - from).Heading).Hidden();
    }

    private static PopIn DropIn() => new() { From = new(1.35f), Seconds = 0.25f };
}
