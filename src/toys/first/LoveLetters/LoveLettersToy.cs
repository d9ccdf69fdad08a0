/*
 * Sets up the desk, the envelope kinds, the walls and the shaking for an EnvelopeController, which
 * deals and reshuffles the pile. A press on a heart's seal calls Trovato, which raises the cover
 * for a second while another heart is hidden. Envelopes, seals, shield and cover share one layer,
 * and their colliders pass through one another but still meet the walls. Smaller z is nearer the
 * viewer.
 */
namespace Pacifolium.FirstToys;

/// <summary>A desk heaped with post, and one love letter somewhere beneath it.</summary>
public sealed class LoveLettersToy : ToyTemplate
{
    private const int PostLayer = 9;
    private const float ArtWidth = 2.2f;
    private const float Thickness = 0.2f;
    private const float WallSize = 12;

    /// <summary>From the middle of an envelope to a corner.</summary>
    private const float Reach = 1.16f;

    private static readonly Rect Table = Rect.Between(new(-1.85f, -3.4f), new(1.85f, 1.2f));
    private static readonly Surface Wall = new(Friction: 0.3f, Bounce: 0.3f);
    private static readonly LayerMask Post = LayerMask.Of(PostLayer);

    public override ToyCard Card =>
        new("LOVELETTER", Title: ("找情书", "Love letter"), Hint: ("摇一摇，点爱心", "Hold Space to shake, click the heart"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Blush);
        root.Child("Desk").At(0, 0, 2).Sprite(Art.Sprite("desk").Sized(5.625f), order: -1);
        root.WorldLabel("Wanted", "找这封\nFind this", 0.21f, Palette.Ink).Owner.At(-1.86f, 3.3f).Turned(0, 0, 5);

        var game = root.Add(new EnvelopeController { busteDaCreare = 30, suonoTrovato = Sounds.Success, suonoShake = Sounds.Paper });
        game.container = root.Child("Pile");
        game.bloccoIsResetting = BuildCover(root);
        game.postoLetteraDaCercare = root.Child("Sample").At(0, 3.3f);
        // Stands in front of the sample, which is a copy of a heart kind with its own seal, so
        // that a press there meets this box first.
        Shield(root.Child("SampleShield").At(0, 3.3f, -1), new(ArtWidth, 1.4f, Thickness));
        BuildEdges(root.Child("Edges"), game);
        BuildKinds(root.Child("Kinds"), game);

        game.shakeScript = root.Add(new Shake { potenzaShake = 12 });
        var shake = root.Add<ShakeTrigger>().callbackShake;
        shake.Add(game.shakeScript.Scuoti);
        shake.Add(game.RumoreShake);
    }

    private static void BuildKinds(SceneObject shelf, EnvelopeController game)
    {
        (string Trim, Color Paper)[] plain =
        [
            ("airmail", Palette.Paper), ("twine", Color.Hex(0xDDB98C)), ("star", Palette.Sky.Lighter(0.5f)),
            ("sprig", Palette.Leaf.Lighter(0.5f)), ("stamp", Palette.Butter), ("stamp", Palette.Blush), ("star", Palette.Lilac),
        ];
        game.listaBustePrefab = [.. plain.Select(kind => Envelope(shelf, kind.Trim, kind.Paper))];
        foreach (var paper in new[] { Palette.Paper, Palette.Blush, Palette.Lilac, Palette.Butter })
        {
            var letter = Envelope(shelf, "heart", paper);

            // Only the seal counts as a find. It stands proud by less than the gap to the next envelope.
            var seal = letter.Child("Seal").At(0, -0.08f, -0.002f);
            Shield(seal, new(0.8f, 0.7f, Thickness)).Add(new Touchable { layerMask = Post }).onPress.Add(game.Trovato);
            game.listaBusteCuorePrefab.Add(letter);
        }
    }

    private static SceneObject Envelope(SceneObject shelf, string trim, Color paper)
    {
        // The trim goes in first, so a papayawhip inside the trim's drawing is recoloured along
        // with the envelope's own.
        var art = Art.Text("envelope.svg").Replace("<!-- trim -->", Art.Text($"{trim}.svg")).Replace("papayawhip", $"{paper}");
        // Freezing depth keeps the stacking order while envelopes are thrown about, and without
        // gravity it is drag that brings them to rest.
        return Shield(shelf.Child("Envelope").Sprite(Sprite.FromSvg(art).Sized(ArtWidth)), new(1.9f, 1.3f, Thickness))
            .With(new Body3D { UsesGravity = false, Frozen = Frozen3D.Depth, Drag = 4.5f, AngularDrag = 5 });
    }

    /// <summary>Makes an object catch fingers, while envelopes slide past it.</summary>
    private static SceneObject Shield(SceneObject target, Vector3 size) =>
        target.OnLayer(PostLayer).With(new BoxCollider3D { Size = size, PassesThrough = Post });

    private static void BuildEdges(SceneObject edges, EnvelopeController game)
    {
        (game.limiteSu, game.limiteGiu) = (Edge(Vector2.UnitY), Edge(-Vector2.UnitY));
        (game.limiteDx, game.limiteSx) = (Edge(Vector2.UnitX), Edge(-Vector2.UnitX));

        // Each edge object marks a limit for envelope centres, while its wall begins Reach further
        // out. The right one sits at x = 1.85, its box is centred 1.16 + 6 = 7.16 beyond that, and
        // its near face is at 3.01. Half the diagonal of a 1.9 by 1.3 envelope box is about 1.15,
        // so one dealt on the limit clears the wall at any angle.
        SceneObject Edge(Vector2 side) => edges.Child("Edge").At((Table.Center + side * Table.Size / 2).WithZ(0))
            .With(new BoxCollider3D { Center = side.WithZ(0) * (Reach + WallSize / 2), Size = new(WallSize), Surface = Wall });
    }

    private static SceneObject BuildCover(SceneObject root)
    {
        var flurry = Effects.Confetti with
        {
            Sprite = Icons.Heart,
            Colors = [Palette.Coral, Color.Hex(0xE8455A), Palette.Paper],
            Burst = 45,
            Nozzle = Nozzle.Fan(100, 1),
            Size = (0.25f, 0.5f),
            Angle = (-25, 25),
            Spin = (-50, 50),
            Flip = 0,
            Lifetime = (0.9f, 1.5f),
        };
        // The hearts hang from the root, not from the cover, because a piece lives up to 1.5
        // seconds and the cover is hidden again after one.
        var hearts = root.Child("Hearts").At(0, -0.5f, -2.5f).AddParticles(flurry);
        // At z = -2 and 20 wide, the cover lies in front of the pile and catches presses until the
        // new heart is in place.
        var cover = Shield(root.Child("Cover").At(0, 0, -2), new(20, 20, Thickness)).Hidden();
        cover.Add(new SpriteRenderer { Sprite = Sprite.White.Sized(20), Color = Palette.Blush.WithAlpha(0.45f) });
        var note = cover.Child("Note").At(0, -0.6f).Turned(0, 0, -5).With(new LoveNote { Hearts = hearts });
        note.Add(new SpriteRenderer { Sprite = Art.Sprite("note").Sized(4.2f), SortingLayer = SortingLayer.Top });
        return cover;
    }
}
