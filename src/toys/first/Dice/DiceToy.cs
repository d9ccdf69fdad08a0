/*
 * Builds the scene of the dice game and wires it up. Build sets the stage and the tray, then adds
 * a Dadi and fills its fields with two dice, a ShakeTrigger and three texts. From then on the
 * trigger drives play: its shake callback runs Agita and its end callback runs FineShake, and a
 * win raises Won, which sets off the confetti. Dadi copies the bodies of the dice in its Start, so
 * its list must be filled by then.
 */
using static Pacifolium.FirstToys.DiceModels;

namespace Pacifolium.FirstToys;

/// <summary>Two dice in a felt-lined tray.</summary>
public sealed class DiceToy : ToyTemplate
{
    private const float TableLevel = -0.08f;
    private const float Headroom = 3.8f;
    private const float WallThickness = 2;

    public override ToyCard Card =>
        new("DADI", Title: ("掷骰子", "Dice"), Hint: ("摇一摇", "Hold Space to shake · 7 wins"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Butter, height: 11.5f, pitch: 58, target: new(0, 0, 0.55f))
            .WithFloor(TableLevel).WithBackdrop(Art.Sprite("table"));
        BuildTray(root.Child("Tray"));

        var game = root.Add(new Dadi { potenzaShake = 4.5f, potenzaShakeY = 0.62f, torquePotenza = 80 });
        game.suonoApplauso = Sounds.Applause;
        game.dadi.Add(BuildDie(root.Child("IvoryDie").At(-0.85f, DieSize / 2, -1.3f).Turned(0, 24, -90), IvoryDie, Sounds.DiceKnock));
        game.dadi.Add(BuildDie(root.Child("CoralDie").At(0.9f, DieSize / 2, -0.1f).Turned(0, -32, 0), CoralDie, Sounds.WoodKnock));

        game.shakeTrigger = root.Add<ShakeTrigger>();
        game.shakeTrigger.callbackShake.Add(game.Agita);
        game.shakeTrigger.callbackFineShake.Add(game.FineShake);

        // The card rides over the scene, since a die tossed high would otherwise pass in front of it.
        stage.Overlay("Card", Art.Sprite("card"), width: 1000, fromTop: 305);
        // Dadi writes the number of throws here, lost or won, hence the name Rounds.
        game.scrittaLoss = Tally(stage, "Rounds", x: -305);
        game.scrittaWins = Tally(stage, "Wins", x: 305);
        game.scrittaPunti = SumBadge(stage);
        game.Won.Add(root.Child("Confetti").At(0, 1, 0).AddParticles(Effects.Confetti).Play);
    }

    private static void BuildTray(SceneObject tray)
    {
        var felt = Materials.Felt();
        felt.Texture = Art.Texture("felt", 640);
        tray.Child("Felt").Model(Felt, felt, shadow: false);
        tray.Child("Rim").Model(Rim, Materials.Wood(Color.Hex(0xA8683F), grain: Vector3.UnitZ));
        tray.Child("Inlay").Model(Inlay, Materials.Metal(Palette.Sun), shadow: false);

        // An unseen box keeps the dice in. Its sides are slippery, so that a die does not come to rest leaning on one.
        var inside = new Vector3(Floor.X, Headroom, Floor.Y);
        foreach (var side in Faces)
        {
            // For Vector3.Right the centre is (3.35, 1.9, 0) and the size (2, 7.8, 11.2), so the
            // inner surface lies at x = 2.35, half the felt's width. The box below ends at y = 0,
            // level with the felt. Each box reaches past the inside by the wall's thickness, which
            // closes the corners.
            tray.Add(new BoxCollider3D
            {
                Center = Vector3.Up * Headroom / 2 + side * (inside + new Vector3(WallThickness)) / 2,
                Size = Vector3.Lerp(inside + new Vector3(2 * WallThickness), new(WallThickness), Vector3.Abs(side)),
                Surface = side == Vector3.Down ? new(Friction: 0.7f, Bounce: 0.35f) : new(Friction: 0, Bounce: 0.6f),
            });
        }
    }

    private static Dado BuildDie(SceneObject body, Shape model, AudioClip knock)
    {
        body.Model(model, Materials.Ceramic()).Add(new BoxCollider3D { Size = new(DieSize), Rounding = DieRounding * 0.6f });
        // Dado looks up the Body3D when it wakes, so the body is added before the Dado.
        body.Add(new LimitSpeed { maxSpeed = 16, rigid = body.Add(new Body3D { MaxSpin = 22, AngularDrag = 0.5f }) });
        var die = body.Add(new Dado { audioSource = body.Add(new AudioSource { Clip = knock }) });
        // Keeps the order of Faces, as GetNumero returns the index plus one: an unturned die has
        // Up, at index 2, on top and reads 3.
        die.numeri = [.. Faces.Select(face => body.Child("Face").At(face * DieSize / 2))];
        for (var i = 0; i < 8; i++)
        {
            // The bits of i pick the corner: 5 gives (1, 0, 1), then (0.5, -0.5, 0.5), and so a
            // place at (0.55, -0.55, 0.55). With its radius of 0.15 the sphere reaches 0.05 beyond
            // the faces, so it can touch what the die lands on.
            var corner = new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f);
            body.Child("Corner").At(corner * (DieSize - DieRounding))
                .With(new SphereCollider3D { Radius = DieRounding * 0.75f, IsTrigger = true })
                .With(new ColliderDado { dado = die, sogliaSuono = 0.3f });
        }

        return die;
    }

    private static WorldText Tally(Stage stage, string name, float x) => stage.Counter("", x, fromTop: 300, size: 68, name: name);

    private static WorldText SumBadge(Stage stage)
    {
        var sum = stage.Counter("", fromTop: 296, size: 170, name: "Sum");
        (sum.Color, sum.SortingOrder) = (Palette.Ink, 1);
        // Scale zero hides the text at the start, and the badge with it as its child. It also
        // tells Agita that there is no sum to hide.
        var badge = sum.Owner.Scaled(0).Child("Badge").Sprite(Art.Sprite("badge").Sized(sum.FontSize * 2));
        badge.Require<Renderer>().SortingLayer = sum.SortingLayer;
        return sum;
    }
}
