/*
 * Stacks the crystal ball from sprites and hands the moving parts to a MagicBall. Sort orders do
 * the layering: stars, medallion, answer, mist, invitation, glass and sparks, from 1 to 7. The
 * mist thus hides the answer until MagicBall fades it. Its Answered signal sets off the sparks and
 * their sound.
 */
namespace Pacifolium.FirstToys;

/// <summary>A starry crystal ball whose mist parts to show an answer. One unit is 100 pixels of its art.</summary>
public sealed class FortuneBallToy : ToyTemplate
{
    private const float Distance = 10;

    public override ToyCard Card =>
        new("MAGICBALL", Title: ("水晶球", "Fortune ball"), Hint: ("想个问题再摇", "Ask, then hold Space"));

    protected override void Build(SceneObject root)
    {
        // The camera drifts back to the origin after a shake, so that is where it stands.
        var stage = Stage.Flat(root, Color.Hex(0x241D4A), size: 9.6f).WithBackdrop(Art.Sprite("parlour"));
        stage.Camera.Owner.At(Vector3.Zero);
        // The camera stands at the origin itself, so the orb has to be set some way ahead of it.
        var orb = root.Child("Orb").At(0, 0.9f, Distance);
        orb.Child("Stand").At(0, -1.5f).Sprite(Art.Sprite("orb"));
        Swirl(orb.Child("Stars").Sprite(Art.Sprite("stars"), order: 1), seconds: 90);
        orb.Child("Glass").Sprite(Art.Sprite("glass"), order: 6);

        var ball = root.Add(new MagicBall { risposte = [.. Fortunes.All], telecamera = stage.Camera.Owner, potenzaShake = 0.16f });
        ball.suonoAppari = Sounds.Chime;
        ball.suonoCassa = root.AddLoop(Sounds.RattleLoop);
        BuildAnswer(ball, orb);

        var sparks = orb.Child("Sparks").Scaled(3.2f).AddParticles(Effects.Sparkle with { Burst = 22, Size = (0.1f, 0.28f) });
        sparks.SortingOrder = 7;
        ball.Answered.Add(sparks.Play);
        ball.Answered.Add(root.Add(new AudioSource { Clip = Sounds.Sparkle }).Play);
    }

    private static void BuildAnswer(MagicBall ball, SceneObject orb)
    {
        ball.pernoDelPerno = orb.Child("Pivot").Sprite(Art.Sprite("medallion"), order: 2);
        // The label is a child of the medallion, so the random tilt that MagicBall gives the pivot
        // tilts both together.
        ball.scrittaRisposta = ball.pernoDelPerno.WorldLabel("Answer", "", 0.72f, Palette.Butter, order: 3);
        (ball.scrittaRisposta.Box, ball.scrittaRisposta.LineSpacing) = (new Vector2(4.7f, 2), 1.05f);
        // Swirl animates only the rotation, which leaves the colour's alpha to MagicBall.
        ball.spriteRisposta = Swirl(orb.Child("Mist").Sprite(Art.Sprite("mist"), order: 4), seconds: 16).Require<SpriteRenderer>();
        ball.scrittaTutorial = orb.WorldLabel("Invitation", "问问星星\nAsk the stars", 0.72f, Palette.Paper, order: 5).Owner;
    }

    private static SceneObject Swirl(SceneObject layer, float seconds)
    {
        // A linear turn from 0 to 360 ends where it began, so the loop shows no jump or change of
        // speed.
        var turn = new MotionClip("Swirl", seconds, loops: true).Turn("", (0, 0, 0, 0), (seconds, 0, 0, 360, Ease.Linear));
        layer.AddAnimator(new StateGraph(turn));
        return layer;
    }
}
