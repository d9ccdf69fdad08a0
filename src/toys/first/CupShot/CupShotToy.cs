/*
 * Builds the case, the cup and the ball, and wires the cup's signals to their effects. BuildCup
 * returns the GestoreCestinismo that sits inside the cup, and Build then gives it the places,
 * ball, start and counter, which it needs before play begins. A goal raises Scored, which jiggles
 * the cup and counter and throws confetti; Moved jiggles the cup again at its new place. The
 * models are made on first use and kept.
 */
namespace Pacifolium.FirstToys;

/// <summary>A small basketball in a pegboard case, and a cup that hangs somewhere new after each goal.</summary>
public sealed class CupShotToy : ToyTemplate
{
    private const float BallRadius = 0.36f;
    private const float CupHeight = 1.45f;
    private const float MouthRadius = 0.7f;
    private const float FootRadius = 0.5f;
    private static readonly Rect Case = Rect.Between(new(-2.45f, -3.9f), new(2.45f, 2.85f));

    /// <summary>Where the cup's foot hangs, and how far it leans.</summary>
    private static readonly (float X, float Y, float Lean)[] Places =
        [(0.35f, -2.2f, 0), (-1.75f, -1.2f, -18), (1.65f, -3.78f, 0), (0, -0.3f, 0), (1.8f, -0.6f, 24), (-1.65f, -3.78f, 0)];

    public override ToyCard Card =>
        new("CESTINISMO", Title: ("摇球入杯", "Cup shot"), Hint: ("把球摇进杯子", "Shake the ball into the cup · Hold Space"));

    private static Shape Cup => field ??= Shape.Detailed(1.6f, MakeCup);

    private static Shape Ball => field ??= MakeBall();

    protected override void Build(SceneObject root)
    {
        root.Add(new SoundTrim { Decibels = -3 });
        var stage = Stage.Flat(root, Palette.Sky).WithBackdrop(Art.Sprite("pegboard")).WithWall(0.9f);
        stage.Light.Owner.Turned(14, 11, 0);
        SolidPieces.Enclose(root, Case);

        // The cup starts at the first place, which agrees with the game's index of 0, so the first
        // goal sends it to the second.
        var game = BuildCup(root.Child("Cup").At(Places[0].X, Places[0].Y));
        // Empty objects carry the places, so that the game can copy both position and lean from
        // them.
        game.posizioni = [.. Places.Select(place => root.Child("Place").At(place.X, place.Y).Turned(0, 0, place.Lean))];
        // Used after a goal; at first the ball drops in from elsewhere.
        game.posPallinaIniziale = root.Child("Start").At(-0.3f, -3.2f);
        // The cup's trigger counts only a collider whose owner has this tag.
        game.pallina = root.Child("Ball").At(-1.1f, -1).Tagged("Player").Model(Ball, Materials.Rubber());
        SolidPieces.Ball(game.pallina, BallRadius, new(Friction: 0.6f, Bounce: 0.62f), drag: 0.2f, topSpeed: 14);
        game.pallina.Add(new Rumore3D { suoni = Sounds.Variants(3, Sounds.RubberKnock), sogliaRumore = 0.8f, noVibrazione = true });

        game.scritta = stage.Counter(fromTop: 235, size: 130);
        game.scritta.Color = Palette.Sun;
        game.Scored.Add(game.scritta.Owner.Add<Jiggle>().Play);
    }

    private static GestoreCestinismo BuildCup(SceneObject cup)
    {
        // The model nods toward the viewer to show its mouth; the colliders stay in the ball's plane.
        var model = cup.Child("Model").At(0, CupHeight / 2).Turned(-14, 0, 0).Model(Cup, Materials.Plastic()).Add<Jiggle>();
        // The wall's lean from upright: atan(0.2 / 1.45) is about 7.9 degrees.
        var flare = MathF.Atan2(MouthRadius - FootRadius, CupHeight) * Maths.RadiansToDegrees;
        foreach (var side in new[] { -1, 1 })
        {
            // Centred halfway between the foot's and the mouth's radius, at 0.6. The right side
            // turns by a negative angle, so that its top leans outwards.
            cup.Child("Side").At(side * (MouthRadius + FootRadius) / 2, CupHeight / 2).Turned(0, 0, -side * flare)
                .Add(new CapsuleCollider3D { Radius = 0.05f, Height = CupHeight + 0.05f });
        }

        // The floor's top lies at 0.04 + 0.07 = 0.11, so a ball at rest in the cup has its centre
        // near 0.47.
        cup.Add(new BoxCollider3D { Size = new(2 * FootRadius, 0.14f, 1), Center = new(0, 0.04f, 0) });
        // The small trigger at 0.5 is therefore reached by a ball inside, while one pressed to a
        // wall from outside stays clear of it.
        var game = cup.Child("Inside").At(0, 0.5f).With(new SphereCollider3D { Radius = 0.15f, IsTrigger = true })
            .Add(new GestoreCestinismo { bicchiere = cup, potenzaShake = 2.8f, suonoVittoria = Sounds.Success });
        game.Scored.Add(model.Play);
        game.Moved.Add(model.Play);
        var confetti = Effects.Confetti with { Burst = 45, Speed = (3, 10) };
        game.Scored.Add(cup.Child("Confetti").At(0, CupHeight, -1).AddParticles(confetti).Play);
        return game;
    }

    private static Shape MakeCup()
    {
        var outside = Shape.Vessel([Knot.Corner(FootRadius, 0), (MouthRadius, CupHeight)], 0.04f, Palette.Page)
            .PaintRest(Palette.Coral)
            .Stamp(Outline.Star(5, 0.32f, 0.15f).Rounded(0.03f).Move(0, 0.68f), Palette.Paper);
        var hoops = Shape.Torus(MouthRadius, 0.055f).Move(0, CupHeight) + Shape.Torus(FootRadius + 0.01f, 0.03f).Move(0, 0.1f);
        var trim = Shape.Torus(MouthRadius - 0.02f, 0.035f).Move(0, CupHeight - 0.25f).Paint(Palette.Sun);
        // Moves the origin from the foot to the middle, to match the model's place at half the
        // cup's height.
        return (outside + hoops.Paint(Palette.Paper) + trim).Move(0, -CupHeight / 2);
    }

    private static Shape MakeBall()
    {
        // The tube's centre lies just under the ball's surface, so the seam stands out by 0.009.
        var seam = Shape.Torus(BallRadius - 0.004f, 0.013f);
        // An offset of 0.68 and a radius of 0.72 put this circle at sqrt(0.68² + 0.72²) = 0.99 of
        // the ball's radius, so it hugs the surface too.
        var curve = Shape.Torus(BallRadius * 0.72f, 0.013f).Move(0, BallRadius * 0.68f).Turn(0, 0, 90).Paired();
        var seams = (seam + seam.Turn(0, 0, 90) + curve).Paint(Color.Hex(0x5A2E1E));
        return (Shape.Sphere(BallRadius).Paint(Color.Hex(0xF58A33)) + seams).Turn(15, 20, 0);
    }
}
