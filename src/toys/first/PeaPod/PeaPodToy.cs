/*
 * Builds a board with a pod of six peas, each with its own landing place in the bowl. Build puts a
 * GestorePisello on the board and registers the peas with it; a pressed pea flies to its landing
 * place and reports to the board, which resets them all once the last is out. The pod, the seats
 * and the landing places are children of the board, so they travel with it when it slides away.
 */
namespace Pacifolium.FirstToys;

/// <summary>A pod on a chopping board, whose peas hop into a bowl.</summary>
public sealed class PeaPodToy : ToyTemplate
{
    private const int Peas = 6;
    private const float PeaWidth = 1.02f;
    private const float PeaSpacing = 0.735f;
    private const float FlightSeconds = 0.28f;
    private static readonly Vector3 BowlMiddle = new(1.09f, -0.9f, 0);

    public override ToyCard Card => new("PISELLO", Title: ("剥豌豆", "Pea pod"), Hint: ("把豌豆挤出来", "Press the peas out"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Peach);
        root.Child("Cloth").Sprite(Art.Sprite("cloth").Sized(5.625f), order: -1);

        var board = root.Child("Board").At(0, -0.65f).Sprite(Art.Sprite("board").Sized(5.4f)).Add<GestorePisello>();
        board.contatore = stage.Counter();
        var pod = board.Owner.Child("Pod").At(-1.1f, 0.05f).Turned(0, 0, -3).Sprite(Art.Sprite("pod").Sized(2.1f), order: 1);
        AudioClip[] corks = Sounds.Variants(3, Sounds.CorkPop);
        for (var i = 0; i < Peas; i++)
        {
            var pea = BuildPea(pod.Child("Pea").At(-0.05f, 1.72f - i * PeaSpacing), board);
            // Three pops go round the six peas as 0, 1, 2, 0, 1, 2, so neighbours sound different.
            pea.suono = corks[i % corks.Length];
            // Peas 1 to 5 land at 92, 164, 236, 308 and 380 degrees, five even steps of a circle.
            pea.traiettoriaBullet.At(BowlMiddle + PlaceInBowl(i));
            board.piselli.Add(pea);
        }
    }

    /// <summary>One pea in the middle and the others around it.</summary>
    private static Vector3 PlaceInBowl(int index) => index == 0 ? Vector3.Zero : (Vector2.AtAngle(20 + index * 72) * 0.62f).WithZ(0);

    private static Pisello BuildPea(SceneObject seat, GestorePisello board)
    {
        var look = Art.Sprite("pea").Sized(PeaWidth);
        // The radius of about 0.41 is more than half the spacing, so neighbouring colliders
        // overlap and a finger sliding down the pod meets no gap.
        var pea = seat.Sprite(look, order: 2).With(new CircleCollider2D { Radius = PeaSpacing * 0.56f }).Add<Pisello>();
        (pea.spriteAlzato, pea.spritePremuto) = (look, Art.Sprite("hollow").Sized(PeaWidth));
        (pea.velocitaBullet, pea.curvaAnimazione) = (FlightSeconds, Ease.OutBack);
        pea.gestorePisello = board;
        pea.startPositionBullet = seat.Child("Start");
        pea.traiettoriaBullet = board.Owner.Child("Landing");
        pea.piselloBullet = seat.Child("Flying").Scaled(0.84f).Sprite(look, order: 3).Hidden();

        // Swelling on the way reads as a hop towards the viewer.
        pea.Shot.Add(pea.piselloBullet.Add(new Jiggle { Swell = new(0.6f), Seconds = 0.55f }).Play);
        return pea;
    }
}
