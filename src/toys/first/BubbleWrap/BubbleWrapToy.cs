/*
 * Configures the sheet of bubble wrap and describes how one bubble is built. Build fills in the
 * grid, the sprites, the sounds and the counter of a GestoreBubbleWrap, whose Start then lays the
 * bubbles from the template. BuildBubble gives each bubble its links back to the sheet and the
 * camera.
 */
namespace Pacifolium.FirstToys;

/// <summary>A sheet of bubble wrap that grows back once every bubble is popped.</summary>
public sealed class BubbleWrapToy : ToyTemplate
{
    private const int Rows = 11;
    private const int Columns = 7;
    private const float BubbleWidth = 0.76f;
    private static readonly Vector2 Spacing = new(0.69f, 0.632f);
    private static readonly Vector3 SheetMiddle = new(0, -0.62f, 0);

    public override ToyCard Card => new("BUBBLEWRAP", Title: ("泡泡纸", "Bubble wrap"), Hint: ("滑动捏泡泡", "Drag to pop"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Mint);
        var sheet = root.Child("Sheet").At(SheetMiddle).Sprite(Art.Sprite("sheet").Sized(5.72f)).Add<GestoreBubbleWrap>();
        (sheet.xRighe, sheet.yColonne) = (Rows, Columns);
        (sheet.distanzaX, sheet.distanzaY) = (Spacing.X, Spacing.Y);
        sheet.marginLeft = -Spacing.X * (Columns - 1) / 2;
        // This is the height of the lowest row, as rows are added upwards: -0.62 + 0.05 - 0.632 *
        // 10 / 2 = -3.73.
        sheet.marginTop = SheetMiddle.Y + 0.05f - Spacing.Y * (Rows - 1) / 2;
        sheet.tempoRigenerazione = 1.6f;
        // Loaded before any bubble is built, since BuildBubble reads the first intact sprite.
        sheet.spriteBolleSane = Looks("intact", 3);
        sheet.spriteBolleRotte = Looks("burst", 4);
        sheet.prefabBolla = Of("Bubble", bubble => BuildBubble(bubble, sheet, stage.Camera));
        sheet.scrittaBolle = stage.Counter();
        sheet.suoniBolla = Sounds.Variants(6, Sounds.Pop);
        sheet.suonoApplauso = Sounds.Applause;
    }

    private static Sprite[] Looks(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Art.Sprite($"{name}-{number}").Sized(BubbleWidth))];

    private static void BuildBubble(SceneObject root, GestoreBubbleWrap sheet, Camera camera)
    {
        var look = root.Child("Look").Sprite(sheet.spriteBolleSane[0], order: 1);
        var bubble = root.Add<BollaImballaggio>();
        (bubble.gestoreBolle, bubble.teleCamera) = (sheet, camera);
        bubble.spriteRenderer = look.Require<SpriteRenderer>();
        // Half the column spacing, so neighbours in a row just touch. Bubbles in adjoining rows
        // are about 0.72 apart, a little more than two radii, so the circles do not overlap.
        bubble.coll = root.Add(new CircleCollider2D { Radius = Spacing.X / 2 });
        bubble.Changed.Add(look.Add(new Jiggle { Swell = new(-0.22f), Seconds = 0.3f }).Play);
    }
}
