/*
 * Builds the board, the dart and the swipe area, and fills in the Freccette that runs the throws.
 * Four markers on the board limit where a dart can land, and a separate target object carries the
 * landing mark. BuildDarts supplies the dart, whose pose Freccette records in its Start, so it has
 * to be set while building. Landing jiggles the dart's model, and a hit in the middle throws
 * confetti.
 */
using static Pacifolium.FirstToys.DartModels;

namespace Pacifolium.FirstToys;

/// <summary>A dartboard on a panelled wall.</summary>
public sealed class DartsToy : ToyTemplate
{
    private const int SwipeLayer = 8;
    /// <summary>
    /// Distance of the markers from the centre, inside the board's radius of 2.42, so that even the
    /// widest throw meets the board.
    /// </summary>
    private const float Reach = 2.05f;
    /// <summary>
    /// The height is the middle of the range 1.96 to 2.31 that Freccette.IsOnBullseye tests, so the
    /// two must move together.
    /// </summary>
    private static readonly Vector3 Bullseye = new(0, 2.135f, 0);
    private static readonly Vector3 Hand = new(0, 0.1f, -4.2f);
    private static readonly Vector3 HandAngles = new(-74, 0, 0);

    /// <summary>A dart sticks in at a slant, so that more of it shows than its tail.</summary>
    private static readonly Vector3 Slant = new(22, -14, 0);

    public override ToyCard Card =>
        new("FRECCETTE", Title: ("飞镖", "Darts"), Hint: ("向上快速滑动", "Flick up: longer lands higher"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Color.Hex(0xD9A66F), new Vector3(0, 0.75f, -10), Vector3.Zero, fieldOfView: 53)
            .WithWall(0.32f).WithBackdrop(Art.Sprite("panelling"));
        var board = root.Child("Board").At(Bullseye).Model(Board, Materials.Felt());
        board.Child("Wires").Model(Wires, Materials.Unlit(Color.Hex(0xC5CCD8)), shadow: false);
        board.Child("Surround").Model(Surround, Materials.Plastic(Palette.Coral));

        var game = root.Add(new Freccette { teleCamera = stage.Camera, layerMask = LayerMask.Of(SwipeLayer), velocita = 0.42f });
        // Rises past the goal and sinks into it: halfway through it gives 0.875, it peaks near
        // 1.04 at t = 0.83, and it ends on 1.
        game.curvaY = Curve.Of(t => t + 1.5f * t * (1 - t));
        (game.applausi, game.lancio, game.conficcato) = (Sounds.Applause, Sounds.Swish, Sounds.DartHit);
        game.sinistra = board.Child("Left").At(-Reach, 0);
        game.destra = board.Child("Right").At(Reach, 0);
        game.sopra = board.Child("Top").At(0, Reach);
        game.sotto = board.Child("Bottom").At(0, -Reach);
        game.target = root.Child("Target").At(Bullseye);
        // A child of the target, so it moves with each new aim. It lies in front of the wires at
        // -0.012 and stays hidden until a dart lands.
        game.ombra = game.target.Child("Mark").At(0, 0, -0.03f).Sprite(EffectSprites.Ring.Sized(0.26f), color: Palette.Sun).Hidden();
        game.ombra.Child("Shadow").Sprite(Art.Sprite("shadow").Pivoted(0, 0.5f)).Turned(0, 0, -20);
        game.HitBullseye.Add(board.Child("Confetti").At(0, 0, -1).AddParticles(Effects.Confetti).Play);
        BuildDarts(root, game);
    }

    private static void BuildDarts(SceneObject root, Freccette game)
    {
        // A swipe has to begin on this box, which reaches from y = -4.5 to 0.1, below the board's
        // centre.
        root.Child("SwipeZone").At(0, -2.2f, -1).OnLayer(SwipeLayer).With(new BoxCollider3D { Size = new(6, 4.6f, 0.1f) });

        game.freccetta = root.Child("Dart").At(Hand).Turned(HandAngles.X, HandAngles.Y, HandAngles.Z);
        game.Landed.Add(Dress(game.freccetta).Play);
        game.scia = game.freccetta.Add(new Trail
        {
            Width = 0.07f,
            WidthAlong = Curve.Lines((0, 1), (1, 0)),
            Lifetime = 0.25f,
            Color = Palette.Paper.WithAlpha(0.6f),
        });

        // Shares the hand's pose with the thrown dart, so the model starts hidden; SpareDart is
        // given it along with the game.
        var spare = root.Child("Spare").At(Hand).Turned(HandAngles.X, HandAngles.Y, HandAngles.Z);
        spare.Add(new SpareDart { Game = game, Model = Dress(spare).Owner.Hidden() });
    }

    private static Jiggle Dress(SceneObject dart)
    {
        // The slant belongs to the child, so the flight can turn the dart itself without undoing
        // it.
        var model = dart.Child("Model").Turned(Slant.X, Slant.Y, Slant.Z).Model(Barrel, Materials.Metal(), shadow: false);

        // The flights are seen edge on to the light, and would be lost against the board if it shaded them.
        model.Child("Tail").Model(Tail, Materials.Unlit(), shadow: false);
        return model.Add(new Jiggle { Swell = new(0.18f, 0.18f, -0.08f) });
    }
}
