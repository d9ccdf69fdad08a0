/*
 * Sets up a balloon stall on a pixel-sized stage and gives its ControllerBalloon the pictures,
 * cell template and effects. BuildBalloon makes each cell from a touchable root and a swaying
 * icon, joined by the cell's Changed signal to BalloonLife.Show. Looks, pictures and scrap
 * emitters run in the same order, since BalloonLife uses a picture's index to choose its scraps.
 */
namespace Pacifolium.SecondToys;

/// <summary>Balloons pinned to the board of a fairground stall.</summary>
public sealed class BalloonBoardToy : ToyTemplate
{
    /// <summary>
    /// Particle styles are in units but the stage is in pixels, so emitters are scaled up: a scrap
    /// of 0.12 becomes about 23 pixels.
    /// </summary>
    private const float PixelsPerUnit = 192;
    private const float KnotHeight = -112;

    private static readonly (Color Color, string Print)[] Looks =
    [
        (Color.Hex(0xF25C54), "plain"), (Palette.Amber, "stripes"), (Color.Hex(0xFAD048), "smile"), (Color.Hex(0x6CCB7E), "dots"),
        (Palette.Sky, "star"), (Palette.Violet, "dots"), (Color.Hex(0xF78FB8), "heart"), (Color.Hex(0x45C9BC), "plain"),
    ];

    public override ToyCard Card =>
        new("BALLOON", Title: ("戳气球", "Balloon stall"), Hint: ("点击或滑动戳破气球", "Click or drag to pop"));

    private static Sprite[] Pictures() =>
    [
        .. Looks.Select(look => Sprite.FromSvg(Art.Text("balloon.svg")
            .Replace("#LIGHT", $"{look.Color.Lighter(0.4f)}")
            .Replace("#SKIN", $"{look.Color}")
            .Replace("#SHADE", $"{look.Color.Darker(0.22f)}")
            .Replace("#PRINT", $"#{look.Print}"))),
    ];

    protected override void Build(SceneObject root)
    {
        var stage = PopGrid.PixelStage(root, Color.Hex(0x2F4A73)).WithBackdrop(Art.Sprite("stall"));
        var board = root.Add(new ControllerBalloon { pitch = 1, suono = Sounds.Variants(5, Sounds.BalloonPop) });
        // Must be set before the template below, which reads the first picture. BalloonLife
        // searches this same array for a cell's sprite.
        board.BalloonIconList = Pictures();
        board.m_listtransform = stage.Ui.Grid("Balloons", columns: 4, 232, 300, spacing: 4).Pin(0, -50).Owner;

        // One emitter per look, shared by all the balloons.
        Particles[] scraps = [.. Looks.Select(look => root.Child("Scraps").Scaled(PixelsPerUnit).AddParticles(Scraps(look.Color)))];
        board.m_itemPrefab = Of("Balloon", cell => BuildBalloon(cell, board.BalloonIconList[0], scraps));
        board.Cleared.Add(root.Child("Confetti").At(Screen.Width / 2f, 500).Scaled(PixelsPerUnit).AddParticles(Effects.Confetti).Play);
        board.Cleared.Add(root.Add(new AudioSource { Clip = Sounds.Success, Volume = 0.5f }).Play);
    }

    /// <summary>
    /// The plain colour comes first because BalloonLife tints the torn rag with Colors[0].
    /// </summary>
    private static ParticleStyle Scraps(Color color) => Effects.Confetti with
    {
        Burst = 22,
        Colors = [color, color.Lighter(0.3f), color.Darker(0.12f)],
        Nozzle = Nozzle.Circle(0.3f),
        Lifetime = (0.5f, 1),
        Speed = (1.5f, 5),
        Drag = 5,
        Size = (0.12f, 0.26f),
    };

    private static void BuildBalloon(SceneObject root, Sprite picture, Particles[] scraps)
    {
        root.Rect.Size = new(232, 300);
        // Only the cell takes touches, as the images are untouchable. The capsule spans -110 to
        // 140, covering the balloon but not its string.
        var cell = root.With(new CapsuleCollider2D { Size = new(204, 250), Center = new(0, 15) }).Add<ButtoneBalloon>();
        root.Image("String", Art.Sprite("string")).Pin(0, KnotHeight - 24).Untouchable();
        var rag = root.Image("Rag", Art.Sprite("rag")).Pin(0, KnotHeight - 20).Untouchable();
        // The pivot sits at the knot, so the balloon swells and sways from where it is tied.
        var icon = root.Image("icon", picture).Pivoted(new(0.5f, 0.1f)).Pin(0, KnotHeight).Untouchable();
        cell.Changed.Add(icon.Owner.Add(new BalloonLife { Cell = cell, Rag = rag, Scraps = scraps }).Show);
    }
}
