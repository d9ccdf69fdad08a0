/*
 * Assembles the maze scene and wires its parts together. All upper and lower halves are built
 * hidden, and Labirinto shows one of each when it starts and after each win. When the hole is
 * reached, LabirintoCollider has a new maze set up and then raises Reached, which sets off the
 * confetti, frees the ball from the finger and makes it hop.
 */
namespace Pacifolium.FirstToys;

/// <summary>A wooden maze with a steel ball, which starts at the upper left and must reach the hole at the lower right.</summary>
public sealed class MazeToy : ToyTemplate
{
    /// <summary>
    /// Ten steps of MazeHalf.Pitch at 0.01 units a pixel. Halves centred at 1.7 and -1.7 thus share
    /// their gate row at y = 0.
    /// </summary>
    private const float HalfHeight = 3.4f;
    private const float BallRadius = 0.22f;
    /// <summary>
    /// The open cell at column 1, row 1 of an upper plan. Its mirror image, the goal, is column 13,
    /// row 9 of a lower plan, so new plans must leave both open.
    /// </summary>
    private static readonly Vector3 Start = new(-2.04f, 3.06f, 0);

    public override ToyCard Card =>
        new("LABIRINTO", Title: ("滚珠迷宫", "Ball maze"), Hint: ("滚进洞里", "Tilt with arrow keys, or drag the ball"));

    protected override void Build(SceneObject root)
    {
        Stage.Flat(root, Palette.Mist).WithBackdrop(Art.Sprite("board"));
        var maze = root.Add<Labirinto>();
        maze.pezziSopra = [.. MazePlans.Upper.Select(plan => MazeHalf.Build(root, plan, HalfHeight / 2))];
        maze.pezziSotto = [.. MazePlans.Lower.Select(plan => MazeHalf.Build(root, plan, -HalfHeight / 2))];
        maze.partenzaPallina = root.Child("Start").At(Start);
        var ball = BuildBall(root);
        maze.pallina = ball.Owner;

        var hole = root.Child("Goal").At(-Start).With(new CircleCollider2D { Radius = 0.05f, IsTrigger = true });
        var goal = hole.Add(new LabirintoCollider { labirinto = maze, suonoVittoria = Sounds.Success });
        var confetti = hole.Child("Confetti").Turned(0, 0, 25).AddParticles(Effects.Confetti);
        confetti.SortingOrder = 6;
        goal.Reached.Add(confetti.Play);
        goal.Reached.Add(ball.StartAgain);
        var hop = ball.Owner.Child("Look").Sprite(Art.Sprite("ball"), order: 5).Add(new Jiggle { Swell = new(0.6f) });
        goal.Reached.Add(hop.Play);
    }

    private static MazeBall BuildBall(SceneObject root)
    {
        var ball = root.Child("Ball").At(Start).OnLayer(LoosePieces.Layer);
        ball.Add(new CircleCollider2D { Radius = BallRadius, Surface = new(Friction: 0, Bounce: 0.3f) });
        ball.Add(new Pallina { suono = Sounds.WoodKnock.Pitched(1.5f), sogliaRumore = 0.7f });
        root.Add(new Accelerometro { palle = [ball], potenzaInclinazione = 10, potenzaShake = 1 });
        return ball.Add(new MazeBall
        {
            Body = ball.Add(new Body2D { GravityScale = 0, Drag = 1.2f, FreezesRotation = true, IsFast = true }),
            Rumble = SustainedSound.On(ball, Sounds.RollingLoop),
            Drag = LoosePieces.LetFingersDrag(root, byTheMiddle: true),
        });
    }
}
