/*
 * Builds the book from three components that share one PageBook. The PageBook turns the pages,
 * BookRest centres the whole and shows the boards, and Libro fills in the pages and moves the
 * stacks. Build hands Libro its sprites, sounds and marks, which its Start and AA read, and then
 * joins AA to the book's Turned signal.
 */
namespace Pacifolium.FirstToys;

/// <summary>A thick picture book on a tea table.</summary>
public sealed class PictureBookToy : ToyTemplate
{
    private const float PageWidth = 500;
    private const float PageHeight = 820;
    private const float ThinnestStack = 3;
    private const float ThickestStack = 30;

    public override ToyCard Card =>
        new("LIBRO", Title: ("翻书", "Picture book"), Hint: ("拖动翻页", "Drag to turn"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Sage);
        root.Child("Table").Sprite(Art.Sprite("table").Sized(5.625f));

        // From the table upward: the covers, the stacks, then the open pages.
        var rest = stage.Ui.Node("Book").Pin(0, -40);
        var (boards, stacks) = (rest.Node("Boards"), rest.Node("Stacks"));
        var book = rest.Node("Pages").Sized(2 * PageWidth, PageHeight).Add(new PageBook { Lining = Art.Sprite("lining") });
        // The bottom margin is 30 + 12 = 42, so the cover still shows 12 below a stack at its
        // thickest. It is set before the boards are made, as they take their size from CoverArea.
        book.Overhang = (Side: 16, Top: 16, Bottom: ThickestStack + 12);
        rest.Add(new BookRest { Book = book, LeftBoard = Board(boards, book, side: -1), RightBoard = Board(boards, book, side: 1) });

        var reader = root.Add(new Libro { book = book, testo = stage.UiCounter(size: 130) });
        reader.suoni = Sounds.Variants(4, Sounds.PageTurn);
        (reader.sottoSX, reader.sottoDX) = (Stack(stacks, side: -1), Stack(stacks, side: 1));
        // These two nodes only mark heights: Libro slides each stack between them, and a lower
        // stack looks thicker.
        reader.posSopra = stacks.Node("Thinnest").Pin(0, -ThinnestStack).Rect;
        reader.posSotto = stacks.Node("Thickest").Pin(0, -ThickestStack).Rect;
        (reader.copertina, reader.copertinaBack) = (Cover("front"), Cover("back"));
        reader.pagSXvuota = reader.pagDXvuota = BookPages.Blank;
        (reader.pagSX, reader.pagDX) = (BookPages.Left, BookPages.Right);

        book.Turned.Add(reader.AA);
        book.Lifted.Add(root.Add(new AudioSource { Clip = Sounds.Paper, Volume = 0.45f }).Play);
    }

    /// <summary>
    /// The back uses the same drawing mirrored: its transform takes x to 258 - x, so 0 lands on
    /// 258.
    /// </summary>
    private static Sprite Cover(string name) => Sprite.FromSvg(Art.Text("cover.svg")
        .Replace("<!-- print -->", Art.Text($"{name}.svg"))
        .Replace("{turn}", name == "front" ? "scale(1)" : "translate(258) scale(-1 1)"));

    private static SceneObject Board(SceneObject boards, PageBook book, int side)
    {
        var area = book.CoverArea;
        // A side of -1 mirrors the right board's centre to the left.
        var board = boards.Image("Board", book.Lining).Sized(area.Width, area.Height).Pin(side * area.Center.X, area.Center.Y);
        return board.Shadowed(radius: 12, strength: 0.5f).Untouchable().Owner;
    }

    /// <summary>
    /// The centre lies half a page from the middle, so the stack's inner edge meets the spine.
    /// </summary>
    private static UiRect Stack(SceneObject stacks, int side) =>
        stacks.Image("Stack", Art.Sprite("stack")).Sized(PageWidth, PageHeight).Pin(side * PageWidth / 2, 0).Untouchable().Rect;
}
