/*
 * Assembles the scene that LevelFour plays in. AddTo registers sounds that are played by name, and
 * BuildLevel adds the camera, ground, two figures, marbles, tee and display. LevelFour finds
 * objects and labels by path and plays animations by name, so the names given here have to match
 * the ones it uses. The player's marble and the opponent's two groups are hidden templates, which
 * LevelFour copies during play.
 */
using Zeph;

namespace Pacifolium.ActionPack;

/// <summary>The marbles level: its marbles, its two players and its display.</summary>
public sealed class MarblesLevel() : LevelTemplate(PackLevels.Marbles)
{
    private const float FigureScale = 2.5f;

    private static Color EnemyColor => Palette.Coral;

    public override void AddTo(Content content)
    {
        base.AddTo(content);
        // The name has to match the one passed to onPlayAudio, here by LevelFour.Throw.
        ShowSounds.AddClip(content, "marble_throw", () => Sounds.Whoosh);
        ShowSounds.AddClip(content, "marble_bound_sand", () => Sounds.Thud);
        ShowSounds.AddClip(content, "marble_bound_grass", () => Sounds.Collect);
    }

    protected override void BuildLevel(SceneObject root)
    {
        // This view lasts until the start button moves the camera to LevelFour.ThrowingView.
        root.ShowCamera("Camera", new(-1, 12, -22), new(28, -2, 0), horizon: 600).ShadowDistance = 44;
        root.Sun().Owner.Turned(55, -50, 0);
        MarblesGround.Build(root);

        // Each stands where its ending's last camera looks.
        root.Child("player").At(-6.6f, 0, 1.9f).Turned(0, 95, 0).Scaled(FigureScale).Mascot(Cast.PlayerColor)
            .Acts(FigureMoves.Idle.As("Idle"), FigureMoves.Cheer.As("happy_cheering"), FigureMoves.Pant.As("idle_injured"));
        root.Child("enemy").At(-2.4f, 0, 6.1f).Turned(0, 172, 0).Scaled(FigureScale).Mascot(EnemyColor)
            .Acts(FigureMoves.Breathe.As("Breathing Idle"), FigureMoves.Pant.As("Defeat Idle"),
                FigureMoves.Dance.As(Cast.VictoryDance));

        var level = root.Add<LevelFour>();
        level.glass_ball = AddMarble(root, "glass_ball", Swirl(Cast.PlayerColor)).Tagged("player").Hidden()
            .With(new CollierLister { m_ModelName = "GlassBallSelf" });
        // A waiting marble hangs in the air until Throw turns its gravity on.
        level.glass_ball.Require<Body3D>().UsesGravity = false;
        // Five marbles at a radius of 1.5 or 2, well inside the trigger's 4.2 at the ground's
        // built scale of 10.
        AddEnemyGroup(root, "in_glass", 5, i => Vector2.AtAngle(20 + 72 * i) * (1.5f + i % 2 * 0.5f));
        // Ten places at radii from 5.4 to 6, outside the painted ring's 4.5 at that same scale.
        // Steps of 27 degrees run from -125 to 118, so part of the circle stays empty.
        AddEnemyGroup(root, "out_glass", 10, i => Vector2.AtAngle(-125 + 27 * i) * (5.4f + i % 3 * 0.3f));
        AddTee(root, level);
        BuildDisplay(root.Canvas());
    }

    private static Shape Swirl(Color color) =>
        Shape.Sphere(Marble.Radius, sides: 16).Stripes(8, color, Palette.Paper, color.Darker(0.2f), color.Lighter(0.5f)).Twist(150)
            .Turn(35, 0, 50);

    /// <summary>
    /// Marble looks up the body and the sound cue on its own object, so the three have to be added
    /// together.
    /// </summary>
    private static SceneObject AddMarble(SceneObject parent, string name, Shape look) =>
        parent.Child(name).Model(look, Materials.Ceramic())
        .With(new SphereCollider3D { Radius = Marble.Radius, Surface = new(Friction: 0.6f, Bounce: 0.25f) })
        .With(new Body3D { Mass = Marble.Mass })
        .With(new Marble())
        .With(new SoundCue { Clips = [Sounds.MarbleKnock], Volume = 0.6f });

    private static void AddEnemyGroup(SceneObject root, string name, int count, Func<int, Vector2> place)
    {
        // LevelFour.End requires the DestroyObj in order to remove the copy it made of this group.
        var group = root.Child(name).Hidden().With(new DestroyObj());
        var look = Swirl(EnemyColor);
        for (var i = 0; i < count; i++)
            AddMarble(group, "Marble", look).Tagged("enemy").At(place(i).X, Marble.Radius, place(i).Y).Turned(0, 70 * i, 0);
    }

    private static void AddTee(SceneObject root, LevelFour level)
    {
        // The pole is 7.2 high, and the marble waits with its centre at 8 and its lowest point at
        // 7.45, so the tee seems to carry it.
        var tee = Shape.Cylinder(0.2f, 7.2f, 0, sides: 12).Bands(12, Palette.Paper, Palette.Coral).Grounded()
            + Shape.Cone(0.2f, 0.45f, 0.75f).Move(0, 7.3f).Paint(Palette.Sun)
            + Shape.Cone(1.1f, 0.6f, 0.3f).Grounded().Paint(Palette.Sun);
        root.Child("TeeStand").With(new MarbleTee { Level = level, Tee = root.Prop("Tee", tee, shadow: false).Hidden() });
    }

    private static void BuildDisplay(SceneObject canvas)
    {
        var display = canvas.Node("parent").Fill();
        var score = display.Card("score", 560, 150, radius: 48).Pin(Anchor.Bottom, 0, 110).Untouchable();
        score.Label("You", ("我方", "You"), 36, Cast.PlayerColor.Darker(0.25f)).Pin(-200, 0);
        score.Label("player", "0", 96, Cast.PlayerColor.Darker(0.15f)).Bold().Pin(-75, 0);
        score.Label("Colon", ":", 72).Bold().Pin(0, 6);
        score.Label("enemy", "0", 96, EnemyColor).Bold().Pin(75, 0);
        score.Label("Rival", ("对手", "Rival"), 36, EnemyColor.Darker(0.2f)).Pin(200, 0);

        display.Card("Pouch", 104, 450, radius: 52).Pin(Anchor.BottomLeft, 100, 560).Untouchable();
        // LevelFour.Wake takes its used sprite from mark 1 and its unused one from mark 2, so the
        // first has to look different from the start.
        for (var number = 1; number <= LevelFour.MarblesEach; number++)
        {
            // The marks run down from 728 to 392, centred on the pouch at 560.
            display.Image($"ball_{number}", Art.Sprite(number == 1 ? "marble-taken" : "marble")).Sized(72, 72)
                .Pin(Anchor.BottomLeft, 100, 560 + 84 * (3 - number)).Untouchable();
        }

        display.Tip("tip", ("按住向上拖，松手投出", "Drag up and let go"), stroke: new(0, 400)).Pin(Anchor.Bottom, 0, 250);
        canvas.StartButton(
            "Bt_StartGame",
            ("弹珠", "Marbles"),
            ("按住向上拖再松手，拖得越长投得越远", "Drag up and let go: a longer drag throws further"),
            ("弹珠落地后还会滚一段", "A marble rolls on after it lands"),
            ("五颗投完，圈内比对手多就获胜", "After five throws, have more in the ring than your rival"));
    }
}
