/*
 * Lays out the page, the zoom slider, the paint box and the undo button, and wires them to a
 * Mandala, which holds the active colour and the last change. The designs of a ring are built
 * hidden, and Mandala shows one of the first three when it starts, so by then each list must be
 * filled with at least three.
 */
namespace Pacifolium.FirstToys;

/// <summary>A colouring page with a box of paints under it.</summary>
public sealed class MandalaToy : ToyTemplate
{
    private const float PageSize = 1020;
    private const int PansPerRow = 7;
    private const float PanPitch = 136;

    private static readonly Color[] Paints =
    [
        Color.Hex(0xD9486B), Palette.Coral, Palette.Amber, Palette.Sun, Color.Hex(0xC5E07A), Palette.Leaf, Color.Hex(0x3E9470),
        Color.Hex(0xF8B5C6), Color.Hex(0xD77FCB), Palette.Violet, Color.Hex(0x5B6FC4), Palette.Sky, Color.Hex(0xA9E2EA), Palette.Teal,
    ];

    public override ToyCard Card => new("MANDALA", Title: ("曼陀罗", "Mandala"), Hint: ("选颜色，点花瓣", "Pick a colour, tap a petal"));

    protected override void Build(SceneObject root)
    {
        var ui = Stage.Flat(root, Palette.Blush).Ui;
        var mandala = root.Add<Mandala>();
        var notes = root.Child("Notes").AddCue(Sounds.Pentatonic(Sounds.Kalimba));
        var dip = root.Child("Dip").AddCue(Sounds.Plop);

        var window = ui.Card("Page", PageSize, PageSize + 60, Color.Hex(0xFFF8EA)).Pin(0, 220).Node("Window").Fill(new Insets(8, 8));
        mandala.content = window.With(new UiClip()).Node("Content").Sized(PageSize, PageSize);

        // Outer rings come first, so that each inner one covers the roots of their petals.
        mandala.terzoGirone = Ring("Outer", RingDesigns.Outer, mandala, notes);
        mandala.secondoGirone = Ring("Middle", RingDesigns.Middle, mandala, notes);
        mandala.primoGirone = Ring("Inner", RingDesigns.Inner, mandala, notes);

        BuildZoom(ui, mandala);
        BuildPaintBox(ui, mandala, dip);
        mandala.pulsanteUndo = ui.RoundButton("Undo", Icons.Undo).Pin(440, -410).OnClick(mandala.Undo).OnClick(dip.Play).Owner.Hidden();
    }

    private static List<SceneObject> Ring(string name, Motif[][] designs, Mandala mandala, SoundCue notes) =>
    [
        .. designs.Select(motifs =>
        {
            var design = mandala.content.Node(name).Hidden();
            foreach (var motif in motifs)
            {
                for (var i = 0; i < motif.Count; i++)
                {
                    // Steps are 360 / Count apart and Phase shifts them: 8 pieces with a phase of
                    // 0.5 stand at 22.5, 67.5 and so on.
                    var piece = Piece(design, motif, (i + motif.Phase) * 360 / motif.Count);
                    piece.Button().OnClick(mandala.Colora, piece).OnClick(notes.Play).PressedScale = 1;
                }
            }

            return design;
        }),
    ];

    private static UiImage Piece(SceneObject design, Motif motif, float degrees)
    {
        // Motifs are drawn pointing up, which is 90 degrees, so the piece is set out in that
        // direction plus its turn and then rotated by the turn alone.
        var place = Vector2.AtAngle(90 + degrees) * motif.Middle;
        var piece = design.Image("Piece", motif.Sprite).Sized(motif.Size.X, motif.Size.Y).Pin(place.X, place.Y);
        piece.Owner.Turned(0, 0, degrees);
        // The rectangles of neighbouring pieces can overlap, so a tap on a transparent corner has
        // to fall through to the piece beneath.
        piece.HitsOnlyOpaque = true;
        return piece;
    }

    private static void BuildZoom(SceneObject ui, Mandala mandala)
    {
        ui.Icon("Lens", Icons.Zoom, 68, Palette.SoftInk).Pin(-440, -410);
        var zoom = ui.Slider("Zoom", 660, Palette.Coral).Pin(-20, -410);
        (zoom.Min, zoom.Max) = (1, 2.5f);
        zoom.Value = 1;
        zoom.Changed.Add(mandala.Scala);
    }

    private static void BuildPaintBox(SceneObject ui, Mandala mandala, SoundCue dip)
    {
        var box = ui.Card("Paints", PageSize, 310, radius: 56).Pin(0, -655);
        // Added before the pans, so it lies behind them and reaches 9 pixels beyond a pan on each
        // side. SendColor copies a pan's anchored position to it, so ring and pans must share a
        // parent.
        mandala.selettoreColore = box.Image("Chosen", UiShapes.Ring, Palette.Ink).Sized(134, 134).Untouchable().Rect;
        // Integer division sorts the paints into rows of seven: for i = 9 the column is 2 - 3 = -1
        // and the row 1, which gives x = -136 and y = -68.
        var pans = Paints.Select((paint, i) => box.Image("Pan", Art.Sprite("pan"), paint).Sized(116, 116)
            .Pin((i % PansPerRow - PansPerRow / 2) * PanPitch, (0.5f - i / PansPerRow) * PanPitch)).ToList();
        foreach (var pan in pans)
        {
            pan.Icon("Gloss", Art.Sprite("pan-gloss"), 116, Color.White);
            pan.Button().OnClick(mandala.SendColor, pan).OnClick(dip.Play);
        }

        // Gives the mandala a colour before the first tap and sets the ring on its pan, so
        // selettoreColore must be assigned by now.
        mandala.SendColor(pans[1]);
    }
}
