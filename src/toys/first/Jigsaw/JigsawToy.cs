/*
 * Builds the table, the board and the sixteen pieces, and connects them to Puzzle, which holds the
 * rules of the game. A press on a piece reaches Puzzle through its Touchable, while holding and
 * releasing arrive through the FingerPane. Puzzle answers with its signals, to which the confetti
 * and the sounds are attached here.
 */
namespace Pacifolium.FirstToys;

/// <summary>A framed jigsaw of sixteen pieces on a table, and its box for the loose ones.</summary>
public sealed class JigsawToy : ToyTemplate
{
    private const int PieceLayer = 10;
    private const float BoardHeight = 1.97f;

    public override ToyCard Card =>
        new("PUZZLE", Title: ("拼图", "Jigsaw"), Hint: ("把碎片拖回原位", "Drag each piece to its place"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Sage).WithBackdrop(Art.Sprite("table"));
        // The cover shares the pieces' layer and lies at z = -9, nearer the viewer than they are,
        // so it takes the presses while it is active.
        var game = root.Add(new Puzzle
        {
            sogliaIncastro = 0.4f,
            curvaIncastro = Ease.OutBack,
            suonoPezzoMesso = Sounds.Snap,
            suonoVittoria = Sounds.Fanfare,
            suonoOtturatore = Sounds.Shutter,
            spritePuzzle_1 = Picture("harbour", 0),
            spritePuzzle_2 = Picture("meadow", 1),
            spritePuzzle_3 = Picture("space", 2),
            spritePuzzle_4 = Picture("reef", 3),
            griglia = root.Child("Board").At(0, BoardHeight).Sprite(JigsawCut.Grooves(), order: -2),
            flash = root.Child("Flash").At(0, BoardHeight)
                .Add(new SpriteRenderer { Sprite = Sprite.White.Sized(JigsawCut.Width), Color = Color.Clear }),
            triggerOverlay = root.Child("Cover").At(0, 0, -9).OnLayer(PieceLayer).With(new BoxCollider3D { Size = new(20, 20, 0.1f) }),
        });
        // Slots are children of the board, so they turn with it. Slot i belongs to piece i, and
        // both lists must keep that order.
        game.incavi = [.. Enumerable.Range(0, JigsawCut.Count).Select(i => game.griglia.Child("Slot").At(JigsawCut.Slot(i)))];
        game.pezzi = [.. Enumerable.Range(0, JigsawCut.Count).Select(i => BuildPiece(game, i))];

        // On every held frame rather than on movement, so that a piece catches up with a finger at rest.
        var finger = FingerPane.On(root.Child("Finger"));
        finger.passaAttraversoUI = true;
        finger.onBeginDrag.Add(game.OnBeginDrag);
        finger.onKeep.Add(game.OnDrag);
        finger.onRelease.Add(game.OnRelease);

        var confetti = root.Child("Confetti").At(0, -1).AddParticles(Effects.Confetti);
        confetti.SortingLayer = SortingLayer.Top;
        game.Completed.Add(confetti.Play);
        game.Grabbed.Add(root.Add(new AudioSource { Clip = Sounds.CardFlip, Volume = 0.5f }).Play);
        game.Scattered.Add(root.Add(new AudioSource { Clip = Sounds.Clatter, Volume = 0.5f }).Play);
        stage.Ui.RoundButton("NextPicture", Icons.Shuffle, Palette.Teal).Pin(Anchor.Top, 0, -104).OnClick(game.Ripeti);
    }

    /// <summary>
    /// The index must match the picture's place in Puzzle, since SetUp turns the board by the same
    /// entry of Angles against which the picture is cut here.
    /// </summary>
    private static Sprite[] Picture(string name, int index) => JigsawCut.Pieces(Art.Text($"{name}.svg"), Puzzle.Angles[index]);

    private static SceneObject BuildPiece(Puzzle game, int index)
    {
        var (row, column) = Math.DivRem(index, JigsawCut.Side);
        // The loose spot in the box, staggered by row and column: index 6 is row 1, column 2, and
        // lies at (0.7, -1.81). Puzzle records these positions as the places to scatter to.
        var piece = game.Owner.Child("Piece").OnLayer(PieceLayer)
            .At(-1.9f + column * 1.2f + row % 2 * 0.2f, -0.95f - row * 0.86f - column % 2 * 0.08f);
        // Lift stays below 1 (at most 15/16), so it settles ties but never outweighs a step in
        // sorting order.
        piece.Add(new JigsawPiece { Face = piece.Add<SpriteRenderer>(), Lift = (float)index / JigsawCut.Count });
        piece.Add(new MeshCollider3D { Mesh = JigsawCut.Solid(index) });
        // The index travels with the press and tells Puzzle which piece was taken.
        piece.Add(new Touchable { layerMask = LayerMask.Of(PieceLayer) }).onPress.Add(game.PezzoSelezionato, index);
        piece.Child("Shadow").Sprite(JigsawCut.Shadow(index), order: -1)
            .Add(new ShadowSprite { parent = piece, offset = new(0.03f, -0.05f, 0) });
        return piece;
    }
}
