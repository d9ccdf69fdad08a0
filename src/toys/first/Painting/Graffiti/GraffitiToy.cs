/*
 * Assembles a toy in which a held finger sprays paint on a hanging board, with buttons wired to
 * the painter's colour change and reset. Build creates the painter first, because the buttons, the
 * can and the mist all need it. During play the painter's Stroked signal puffs the mist, and
 * SprayCan reads the painter's current colour every frame to tint the can. The can follows the
 * pointer through HeldTool, whether or not paint lands.
 */
namespace Pacifolium.FirstToys;

/// <summary>A whitewashed board that hangs on ropes in front of a brick wall, and a spray can.</summary>
public sealed class GraffitiToy : ToyTemplate
{
    private const int DabTexels = 15;
    private const float ButtonHeight = 232;
    /// <summary>
    /// 384 / 4.8 and 528 / 6.6 both give 80 texels per unit, so the texture made in Build has to
    /// change together with this size or the dabs stretch.
    /// </summary>
    private static readonly Vector2 BoardSize = new(4.8f, 6.6f);

    public override ToyCard Card =>
        new("GRAFFITIBOAR", Title: ("涂鸦板", "Graffiti"), Hint: ("按住喷漆", "Hold and drag to spray"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Blush);
        root.Child("Wall").Sprite(Art.Sprite("bricks").Sized(5.625f), order: -1);

        var painter = root.Add(new GraffitiBoardController { m_modelParent = root.Child("Hoist") });
        var board = painter.m_modelParent.Child("Parent").Child("Board").At(0, 0.45f).Sprite(Art.Sprite("hoarding").Sized(5.4f));
        painter.demosfondoVetro = new Texture(384, 528);
        painter.pennelloCancellino = Easel.Block(DabTexels, Color.White);
        painter.suonoTocco = Sounds.Variants(3, Sounds.Spray);
        Easel.Mount(painter, board, BoardSize, Art.Text("spray.glsl"));
        var paint = painter.m_obj.Require<MeshRenderer>().Material!;
        // The shader gets the same three values that SprayCan tints the can with, so that paint
        // and can match.
        paint.SetColor("_Red", SprayCan.Paints.Red);
        paint.SetColor("_Green", SprayCan.Paints.Green);
        paint.SetColor("_Blue", SprayCan.Paints.Blue);

        BuildButtons(stage, painter);
        BuildCan(root, painter);
    }

    private static void BuildButtons(Stage stage, GraffitiBoardController painter)
    {
        var colour = stage.Ui.Card("Colour", 144, 144, Palette.Paper, 72).Pin(Anchor.Bottom, -90, ButtonHeight);

        // The pure colours are half clear, and take their depth from the grey beneath.
        colour.Icon("Backing", UiShapes.Disc, 120, Color.Hex(0x8C94A8));
        colour.Icon("color", UiShapes.Disc, 120, Color.White);
        colour.Icon("Icon", Icons.Palette, 72, Palette.Paper);
        var rattle = stage.Root.Add(new AudioSource { Clip = Sounds.Clatter, Volume = 0.6f, PlayOnWake = false });
        painter.m_Button_ChangeColor = colour.Button().OnClick(rattle.Play);
        painter.m_Button_Reset = stage.Ui.RoundButton("Reset", Icons.Replay, size: 144).Pin(Anchor.Bottom, 90, ButtonHeight);
    }

    private static void BuildCan(SceneObject root, GraffitiBoardController painter)
    {
        var hand = root.Child("Hand").At(0.7f, -0.9f).With(new HeldTool { Lowest = -2.85f });
        var body = hand.Child("Can").At(0.62f, -0.72f).Turned(0, 0, 14).Sprite(Art.Sprite("can").Sized(0.9f), order: 4);
        // The trim is a sprite of its own because SprayCan recolours just the body's renderer and
        // the mist.
        body.Child("Trim").Sprite(Art.Sprite("can-trim").Sized(0.9f), order: 5);
        var mist = hand.Child("Mist").AddParticles(Effects.Puff with
        {
            Burst = 2,
            Sprite = EffectSprites.Glow,
            Colors = [Color.White.WithAlpha(0.3f)],
            Nozzle = Nozzle.Circle(0.05f),
            Lifetime = (0.2f, 0.4f),
            Speed = (0.3f, 1.8f),
        });
        mist.SortingOrder = 3;
        // Stroked is raised in each frame with the finger on the board, so a resting finger keeps
        // adding puffs.
        painter.Stroked.Add(mist.Play);
        hand.Add(new SprayCan { Board = painter, Body = body.Require<SpriteRenderer>(), Mist = mist });
    }
}
