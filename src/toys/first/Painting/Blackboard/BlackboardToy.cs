/*
 * Builds a scene around one Pennello, which does the drawing. Build mounts its canvas, gives it
 * colours, brushes and sounds, then adds the cursors and the ledge. The ledge's tools call back
 * into the painter: a stick passes the index of its colour, and the eraser calls Cancellino. The
 * colours must be set before BuildLedge, which makes one stick for each entry of colori.
 */
namespace Pacifolium.FirstToys;

/// <summary>A blackboard with five chalks and an eraser on its ledge.</summary>
public sealed class BlackboardToy : ToyTemplate
{
    /// <summary>
    /// Makes the canvas 648 by 720 texels, from 6.75 * 96 and 7.5 * 96.
    /// </summary>
    private const int TexelsPerUnit = 96;
    private const int LedgeLayer = 8;
    private const float LedgeHeight = -3.62f;
    private static readonly Color Slate = Color.Hex(0x2F5249);
    private static readonly Color[] Chalks =
        [Palette.Paper, Palette.Sun, Palette.Coral.Lighter(0.25f), Palette.Sky.Lighter(0.3f), Palette.Leaf.Lighter(0.2f)];

    // Wider than the frame's opening, since no stamp is made near the canvas's border.
    private static readonly Vector2 CanvasSize = new(6.75f, 7.5f);

    public override ToyCard Card =>
        new("LAVAGNA", Title: ("小黑板", "Blackboard"), Hint: ("选一支粉笔画画", "Pick a chalk and draw"));

    /// <summary>
    /// Synthesised on the first read and kept for later ones.
    /// </summary>
    private static SoundClip ChalkTap => field ??=
        (Timbre.Knock(1500, 0.05f, Partials.Ceramic) + Timbre.Thump(210, 0.06f)).Room().Clip(-4);

    protected override void Build(SceneObject root)
    {
        Stage.Flat(root, Slate);
        root.Child("Slate").At(0, 0.4f).Sprite(Art.Sprite("slate").Sized(5.2f));
        root.Child("Frame").Sprite(Art.Sprite("frame").Sized(5.625f), order: 2);

        var board = root.Child("Board").At(0, 0.4f).Add<Pennello>();
        // Only the middle 4.9 by 6.8 units are shown, which leaves 0.925 units, or about 88
        // texels, hidden at the left and at the right: more than the eraser's 56.
        Easel.Mount(board, CanvasSize, shown: new(4.9f, 6.8f), TexelsPerUnit, Art.Text("chalk.glsl"));
        board.coloreFoglio = Slate.WithAlpha(0);
        // A copy, so that a change to the painter's array leaves the shared Chalks alone.
        board.colori = [.. Chalks];
        // The sine in Streaky moves the alpha by up to a quarter either way, here between 0.6 and
        // 1.
        board.pennelloGesso = Streaky(side: 8, alpha: 0.8f);

        // The felt leaves a faint haze, as a real one does.
        board.pennelloCancellino = Streaky(side: 56, alpha: 0.035f);
        (board.suonoTocco, board.suonoStriscia, board.suonoCancellino) = (ChalkTap, Sounds.Scrape, Sounds.Wipe);
        (board.magnitudeStriscia, board.sogliaCambioDirezione, board.vibrazione) = (0.0008f, 2, true);

        BuildCursors(root, board);
        BuildLedge(root, board);
    }

    /// <summary>An uneven brush, which draws streaks along its way.</summary>
    private static Texture Streaky(int side, float alpha) =>
        Texture.Generate(side, side, uv => Palette.Paper.WithAlpha(alpha * (1 + MathF.Sin(uv.X * 23 + uv.Y * 37) / 4)));

    private static void BuildCursors(SceneObject root, Pennello board)
    {
        var hand = root.Child("Hand").At(0.7f, -0.9f).With(new HeldTool());
        board.cursorePennello = hand.Child("Chalk").Turned(0, 0, 42)
            .Sprite(Art.Sprite("chalk").Sized(1.5f).Pivoted(0.07f, 0.55f), order: 5);
        // Starts hidden; BrushPainter shows it in Cancellino and hides it again in CambiaColore.
        board.cursoreCancellino = hand.Child("Eraser").Sprite(Art.Sprite("eraser").Sized(1.3f), order: 5).Hidden();
        var dust = hand.Child("Dust").AddParticles(new ParticleStyle
        {
            Burst = 1,
            Sprite = EffectSprites.Dot,
            Colors = [Palette.Paper.WithAlpha(0.5f)],
            Size = (0.015f, 0.04f),
            Speed = (0.1f, 0.5f),
            Gravity = new(0, -2.5f, 0),
            Lifetime = (0.3f, 0.7f),
        });
        dust.SortingOrder = 1;
        board.Stroked.Add(dust.Play);
    }

    private static void BuildLedge(SceneObject root, Pennello board)
    {
        var chalk = Art.Sprite("chalk").Sized(0.95f);
        for (var i = 0; i < board.colori.Length; i++)
        {
            // Five sticks stand at x from -2.15 to 0.57, which keeps them left of the eraser at
            // 1.8.
            var stick = root.Child($"Chalk{i}").At(-2.15f + i * 0.68f, LedgeHeight).Turned(0, 0, 38);
            stick.Sprite(chalk, order: 3, board.colori[i]);
            Pressable(stick, new(0.95f, 0.42f)).onPress.Add(board.CambiaColore, i);
        }

        var eraser = root.Child("Eraser").At(1.8f, LedgeHeight).Turned(0, 0, -4).Sprite(Art.Sprite("eraser").Sized(1.3f), order: 3);
        Pressable(eraser, new(1.2f, 0.75f)).onPress.Add(board.Cancellino);
    }

    /// <summary>
    /// Puts the tool on the ledge's layer, which is also the one in its TouchableV2's mask, and
    /// gives it a collider to be hit. The jiggle and the knock are hooked to onPress here; the
    /// caller adds the tool's own action to the returned events.
    /// </summary>
    private static EventiTocco Pressable(SceneObject tool, Vector2 size)
    {
        tool.OnLayer(LedgeLayer).Add(new BoxCollider2D { Size = size });
        var events = tool.Add(new TouchableV2 { layerMask = LayerMask.Of(LedgeLayer) }).eventiTocco;
        events.onPress.Add(tool.Add<Jiggle>().Play);
        events.onPress.Add(tool.Add(new AudioSource { Clip = Sounds.WoodKnock, Volume = 0.6f, PlayOnWake = false }).Play);
        return events;
    }
}
