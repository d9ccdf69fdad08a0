/*
 * Puts the table together: Playfield adds rail, bumpers and flippers, and the methods here add the
 * ball, its launch point and the target. Everything is a child of the Pinball component's object
 * and is stored in its fields, which it reads from Start onward. In return, Pinball's Launched
 * signal sets off the launcher's effects, and the shake trigger calls its Tilt.
 */
namespace Pacifolium.FirstToys;

/// <summary>A pinball table among the planets. One unit is 100 pixels of its art.</summary>
public sealed class PinballToy : ToyTemplate
{
    private const float BallRadius = 0.27f;
    private static readonly Color Cabinet = Color.Hex(0x3FA39C);
    private static readonly Vector2[] StarSpots =
    [
        new(0, 5.2f), new(-2.7f, 3.7f), new(2.7f, 3.7f), new(-3.6f, -0.3f), new(3.6f, -0.3f), new(-1.6f, -1.5f), new(1.6f, -1.5f),
    ];

    public override ToyCard Card =>
        new("PINBALL", Title: ("弹珠台", "Pinball"), Hint: ("点左右两边", "Click a side, or Z / X. Space jolts"));

    private static SoundClip Ding => field ??=
        (Timbre.Ring(1046.5f, 0.5f, Partials.Metal) * 0.6f + Timbre.Thump(140, 0.08f) + Timbre.Click(2400) * 0.5f).Room().Clip(-2);

    private static SoundClip Plunger => field ??=
        (Timbre.Thump(95, 0.14f) + Timbre.Click(1500) * 0.5f + Timbre.Hiss(0.35f, [700, 3200], 2).Swell(0.2f) * 0.4f).Room().Clip(-2);

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Cabinet, size: 9.6f);
        var table = root.Child("Table").Sprite(Art.Sprite("table")).Add<Pinball>();
        table.scrittaPunti = table.WorldLabel("Score", "0", 1.05f, Palette.Sun, order: 1);
        table.scrittaPunti.Owner.At(0, 7.2f);
        (table.suonoBumper, table.suonoObiettivo, table.suonoMorte) = (Ding, Sounds.Sparkle, Sounds.Wrong);
        (table.suonoBraccio, table.suonoLancio, table.suonoShake) = (Sounds.Flipper, Plunger, Sounds.Clatter);
        (table.telecamera, table.potenzaShake) = (stage.Camera.Owner, 0.14f);
        root.Add<ShakeTrigger>().callbackShake.Add(table.Tilt);

        Playfield.Build(table);
        BuildBall(table);
        BuildLauncher(table);
        BuildTarget(table);
    }

    private static void BuildBall(Pinball table)
    {
        // The same place as the spawner in BuildLauncher.
        table.pallina = table.Owner.Child("Ball").At(0, -7.2f).Sprite(Art.Sprite("ball"), order: 5);
        table.pallina.Add(new CircleCollider2D { Radius = BallRadius, Surface = new(Friction: 0, Bounce: 0.2f) });
        // The ball is small and leaves at 25 or more, so it needs the fast setting lest it skip
        // through the thin rail between two steps.
        table.pallinaRigid =
            table.pallina.Add(new Body2D { IsFast = true, FreezesRotation = true, GravityScale = 1.25f, Drag = 0.22f });
        // Starts 0.27 * 1.7 = 0.459 wide, a little less than the ball's 0.54, and narrows to
        // nothing.
        table.pallina.Add(new Trail
        {
            Width = BallRadius * 1.7f,
            WidthAlong = Curve.Lines((0, 1), (1, 0)),
            Lifetime = 0.2f,
            Color = Palette.Sky.Lighter(0.4f).WithAlpha(0.45f),
            SortingOrder = 1,
        });
    }

    private static void BuildLauncher(Pinball table)
    {
        table.spawner = table.Owner.Child("Spawner").At(0, -7.2f);
        // Half a unit below the spawner, so a new ball starts above the line. It is also above the
        // rail's lower ends at -8.2, so the ball is caught as it drops out.
        table.lineaMorte = table.Owner.Child("Drain").At(0, -7.7f);
        var launcher = table.Owner.Child("Launcher").At(0, -7.75f).Sprite(Art.Sprite("launcher"), order: 6);
        // Launched is also raised for the first ball, so these play at the start of the game too.
        table.Launched.Add(launcher.Add(new Jiggle { Swell = new(0.1f, -0.18f, 0) }).Play);
        table.Launched.Add(table.spawner.AddParticles(Effects.Puff with { Burst = 8 }).Play);
    }

    private static void BuildTarget(Pinball table)
    {
        // Spots are bare objects that only hold positions; Pinball moves the one target among
        // them.
        table.posizioniObiettivo = [.. StarSpots.Select(spot => table.Owner.Child("Spot").At(spot.WithZ(0)))];
        // A trigger, so the ball passes through the star without being turned aside.
        table.obiettivo = table.Owner.Child("Target").With(new CircleCollider2D { Radius = 0.5f, IsTrigger = true });
        table.obiettivo.Add<Pinball_Obiettivo>().scriptPinball = table;
        // Both tracks end on their first values, -10 degrees and scale 1, so the loop has no jump.
        var twinkle = new MotionClip("Twinkle", 1.6f, loops: true)
            .Turn("", (0, 0, 0, -10), (0.8f, 0, 0, 10), (1.6f, 0, 0, -10))
            .Scale("", (0, 1), (0.4f, 1.12f), (0.8f, 1), (1.2f, 1.12f), (1.6f, 1));
        // The motion is on this child, so the trigger on its parent keeps its size.
        table.obiettivo.Child("Star").Sprite(Art.Sprite("star"), order: 2).AddAnimator(new StateGraph(twinkle));
        table.particelle = table.Owner.Child("Sparks").Scaled(2).AddParticles(Effects.Sparkle);
        table.particelle.SortingOrder = 7;
    }
}
