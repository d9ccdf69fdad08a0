/*
 * Builds a pixel-scaled stage, adds a ControllerBubble and hands it its sprites, counter, row
 * holder and templates. The controller's Start makes the rows and bubbles out of these, so every
 * field has to be set before then.
 */
namespace Pacifolium.SecondToys;

/// <summary>Pink bubble wrap taped to a parcel, whose label keeps the count.</summary>
public sealed class ParcelWrapToy : ToyTemplate
{
    private const float CellWidth = 108;
    private const float CellHeight = 104;

    public override ToyCard Card =>
        new("BUBBLE", Title: ("快递泡泡", "Parcel wrap"), Hint: ("滑动捏破每一颗", "Drag to pop them all"));

    private static Sprite[] Whole => field ??= Turned("whole.svg", -12, 0, 14);

    /// <summary>
    /// Turned makes one sprite per angle, so a pop picks among four creased looks and a whole
    /// bubble among three. The field keeps them, and the SVG is rewritten once only.
    /// </summary>
    private static Sprite[] Popped => field ??= Turned("popped.svg", 0, 75, 160, 250);

    protected override void Build(SceneObject root)
    {
        var stage = PopGrid.PixelStage(root, Palette.Peach).WithBackdrop(Art.Sprite("parcel"));
        var sheet = root.Add(new ControllerBubble { pitch = 1.12f, suono = Sounds.Variants(6, Sounds.Pop) });
        (sheet.m_NornalIcon, sheet.m_SpecialIcon) = (Whole, Popped);
        sheet.m_Text_Count = stage.UiCounter(x: 90, fromTop: 305, size: 140).Within(330);
        sheet.m_listtransform = stage.Ui.Column("Rows", spacing: 0).Pin(0, -70).Owner;
        sheet.m_itemGroupPrefab = Of("Row", row => row.Rect.Stacked(vertical: false, spacing: 0));
        sheet.m_itemPrefab = Of("Bubble", BuildBubble);
        sheet.Cleared.Add(root.Add(new AudioSource { Clip = Sounds.Success, Volume = 0.5f }).Play);
    }

    private static Sprite[] Turned(string file, params int[] angles) =>
        [.. angles.Select(angle => Sprite.FromSvg(Art.Text(file).Replace("rotate(0)", $"rotate({angle})")))];

    private static void BuildBubble(SceneObject root)
    {
        root.Rect.Size = new(CellWidth, CellHeight);
        // PopCell requires a collider here and a child named "icon" when it is set up, and it
        // compares this very collider with the one under the finger.
        var cell = root.With(new CircleCollider2D { Radius = CellWidth / 2 }).Add<ButtoneBubble>();
        var icon = root.Image("icon", Whole[0]).Untouchable();
        cell.Changed.Add(icon.Owner.Add(new Jiggle { Swell = new(-0.22f), Seconds = 0.3f }).Play);
    }
}
