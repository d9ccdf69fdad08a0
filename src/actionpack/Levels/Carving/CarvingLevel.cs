/*
 * Registers what the carving loads by name and lays out its scene. AddTo adds the needle's sound
 * and a template of each freed picture; BuildLevel places the camera, the light, the stall, the
 * figures and the display round one Level_02_Controller. That controller looks up many of these
 * objects by name or path, such as "Tobrin", "BloodDripping" and "Canvas/Image", so a name changed
 * here must be changed there too. The crack is joined to it by the Cracked signal instead.
 */
using Zeph;

namespace Pacifolium.ActionPack;

/// <summary>The carving level: its cast, its candies and its display. The figures stand where the endings' cameras look.</summary>
public sealed class CarvingLevel() : LevelTemplate(PackLevels.Carving)
{
    private const float FigureScale = 3.3f;
    /// <summary>
    /// Seconds from the start of the swing to the blow. ShowLoss waits the same 0.8 s before it
    /// splatters the jam, so change both together.
    /// </summary>
    private const float BlowSeconds = 0.8f;

    /// <summary>Raspberry jam that hits the lens and slides down it.</summary>
    private static ParticleStyle Jam => new()
    {
        Burst = 13,
        Sprite = Art.Sprite("splat"),
        Colors = [Color.Hex(0xF2668B), Color.Hex(0xF58FA3), Palette.Coral],
        Nozzle = LensEdge,
        Lifetime = 3,
        Speed = (0.5f, 3),
        Drag = 12,
        Gravity = new(0, -1.3f, 0),
        Size = (0.1f, 0.24f),
        Angle = (0, 360),
    };

    /// <summary>Round the edge of the view, since jam in the middle would seem to land on the one who swung.</summary>
    private static Nozzle LensEdge => new(share =>
    {
        // Spreads the drops by their share of the turn, with up to 10° of chance either way: a
        // share of 0.25 gives 80° to 100°.
        var heading = Vector2.AtAngle(share * 360 + Rng.Range(-10f, 10f));
        // Starts each drop on an oval taller than it is wide, up to a quarter of the way in, and
        // sends it outward.
        return ((heading * new Vector2(0.42f, 0.78f) * Rng.Range(0.75f, 1)).WithZ(0), heading.WithZ(0));
    });

    /// <summary>
    /// The grip is at the origin and the bat hangs below it, so the hand joint holds it by the
    /// handle.
    /// </summary>
    private static Shape Bat => field ??= Shape.Rod((0, 0.1f), (0, -0.3f), 0.04f).Paint(Palette.Paper)
        + Shape.Capsule(0.16f, 0.95f).Bands(7, Palette.Coral, Palette.Paper).Move(0, -0.7f);

    public override void AddTo(Content content)
    {
        base.AddTo(content);
        ShowSounds.AddClip(content, "candy_scratch", () => Sounds.Scrape);
        // The key is the path that Level_02_RoleController declares followed by the candy's name,
        // so renaming a candy also moves its template.
        foreach (var candy in Candy.All)
            content.AddTemplate(Level_02_RoleController.EngravedPath + candy.Name, candy.BuildEngraved);
    }

    protected override void BuildLevel(SceneObject root)
    {
        root.ShowCamera("Main Camera", Vector3.Zero, Vector3.Zero, horizon: ShowSet.ClearAir).ShadowDistance = 22;
        root.Sun().Owner.Turned(62, 35, 0);
        var level = root.Add<Level_02_Controller>();
        level.m_allSugarCakePrefabList = [.. Candy.All.Select(candy => Of(candy.Name, candy.Build))];
        // SweetStall.Build returns the crack, which is shown when a press lasts too long and the
        // controller raises Cracked.
        level.Cracked.Add(SweetStall.Build(root).Show);

        BuildContestants(root.Child("hero"));
        BuildConfectioner(root.Child("Tobrin").At(0, SweetStall.StepHeight, SweetStall.StepDistance).Turned(0, 175, 0));
        // Hidden until Splatter turns it on, so its wake sounds are heard with the blow.
        root.Child("BloodDripping").At(-0.18f, 7.8f, 0.2f).PlaysOnWake(Sounds.Squish).PlaysOnWake(Sounds.Honk).Hidden()
            .AddParticles(Jam);
        BuildDisplay(root.Canvas());
    }

    private static void BuildContestants(SceneObject heroes)
    {
        var step = new Vector3(0, SweetStall.StepHeight, -SweetStall.StepDistance);
        var player = Contestant(heroes.Child("Player").At(step).Mascot(Cast.PlayerColor));
        player.m_TargPointeObj = player.Owner.Child("Target").At(0, 2.28f).Turned(0, 180, 0).Scaled(0.85f);
        for (var i = 0; i < 4; i++)
        {
            // Pairs to the left and right, each further back and wider apart: x is -4.6 and 4.6 at
            // z -12, then -6.2 and 6.2 at z -21.
            var place = new Vector3((i % 2 * 2 - 1) * (4.6f + i / 2 * 1.6f), 0, -12 - i / 2 * 9);
            Contestant(heroes.Child("Rival").At(place).Mascot(Cast.RivalColor(i), crowd: true));
        }
    }

    private static Level_02_RoleController Contestant(SceneObject figure)
    {
        figure.Scaled(FigureScale).Acts(FigureMoves.Breathe.As("Breathing Idle"), FigureMoves.Dance.As(Cast.VictoryDance));
        return figure.Add<Level_02_RoleController>();
    }

    private static void BuildConfectioner(SceneObject figure)
    {
        var swing = FigureMoves.SwingBat;
        // Stretches the whole swing so that its impact falls at BlowSeconds. A swing 1.5 s long
        // that hits at 0.5 s would play over 2.4 s, and so hit at 0.8 s.
        figure.Scaled(FigureScale).Crew().Acts(FigureMoves.Idle.As("Idle"), swing.As("Attack", swing.Length * BlowSeconds / swing.Impact));
        // Hung on the hand's joint so that it follows the swing, and hidden until it is wanted.
        figure.Add<Level_02_RoleController>().m_BatObj = figure.Require(Joints.RightHand).Prop("Bat", Bat).Turned(-50, 0, 45).Hidden();
    }

    /// <summary>
    /// FindCarvingParts finds the clock, the tip, the warning and the gauge by these node names,
    /// under "Canvas/".
    /// </summary>
    private static void BuildDisplay(SceneObject canvas)
    {
        canvas.Clock("remaintime");
        canvas.Banner("chosetext", ("选一个糖饼", "Pick a candy"), Palette.Coral).Pin(Anchor.Top, 0, -290);
        canvas.Tip("TipOperation", ("按住雕刻，圆环满之前松手", "Hold, and rest in time"));
        canvas.Banner("Image", ("要裂了，快松手！", "Let go, it's cracking!"), Color.Hex(0xE8584B)).Pin(Anchor.Top, 0, -300)
            .Owner.With(new Sway { Swell = 0.03f, Seconds = 0.25f });

        var gauge = canvas.Node("daojishi").With(new CountDownController());
        gauge.Icon("Track", Art.Sprite("gauge"), 210, Color.White.WithAlpha(0.8f));
        // Starts empty. CountDownController finds it by this name and sets its fill and colour.
        gauge.Icon("proess", Art.Sprite("gauge"), 210).Filled(0, FillStyle.Clockwise);

        canvas.StartButton(
            "Bt_StartGame",
            ("抠糖饼", "Candy carving"),
            ("选一个糖饼，按住让针沿图案走", "Pick a candy, then hold to run the needle round its picture"),
            ("按太久会裂，松一下再继续", "A long press cracks it: let go now and then"),
            ("在时间用完之前刻完", "Finish before the clock runs out"));
    }
}
