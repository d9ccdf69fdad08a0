/*
 * Sets up the desk for SmoothInk, which does the drawing. DrawingDesk supplies the surface, the
 * stroke holder, the buttons and the feedback, while the stroke and brush objects made here are
 * handed over for SmoothInk to copy and move.
 */
namespace Pacifolium.FirstToys;

/// <summary>A calligraphy brush and a scroll of rice paper on a lacquered desk.</summary>
public sealed class InkBrushToy : ToyTemplate
{
    private static readonly Rect Paper = new(-2.3f, -3.1f, 4.6f, 6.7f);

    public override ToyCard Card => new("SMOOTHINK", Title: ("水墨", "Ink brush"), Hint: ("慢则浓，快则细", "Draw slowly for bold ink"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Linen).WithBackdrop(Art.Sprite("scroll"));
        // One touch only, as SmoothInk holds a single current stroke.
        var ink = root.Add(new SmoothInk { tocchiMassimi = 1, velocitaLerp = 16, suoni = Sounds.Variants(3, Sounds.Wipe) });
        DrawingDesk.Furnish(ink, stage, Paper, ink.Undo);
        DrawingDesk.AddFeedback(ink, Palette.Ink.WithAlpha(0.35f), Sounds.WipeLoop, Sounds.Drip);

        // A hidden pattern: Spawn copies it and switches the copy on. The endless lifetime keeps
        // finished ink on the paper.
        ink.prefabTocco = root.Child("Stroke").Hidden().With(new Trail
        {
            Width = 0.36f,
            Spacing = 0.07f,
            Lifetime = float.PositiveInfinity,
            TileLength = 1,
            Color = Color.Hex(0x1B1C28),
            Material = new() { Shader = new(Art.Text("ink.glsl")) },
        }).With(new InkFlow());

        ink.pennello = root.Child("Brush").At(-0.6f, -0.6f).Sprite(Art.Sprite("brush").Sized(6, 8).Pivoted(0.05f, 0.05f), order: 5);
        var toggle = stage.Ui.RoundButton("BrushSwitch", Icons.Brush).Pin(Anchor.BottomRight, -400, DrawingDesk.ButtonHeight);
        ink.pennello.Add(new Companion { Other = toggle.OffMark().Owner.Hidden(), TakesTurns = true });
        toggle.OnClick(ink.TogglePennello).OnClick(root.Child("Click").AddCue(Sounds.BambooKnock).Play);
    }
}
