/*
 * Builds the table, the coins and the goal line, and connects the components that run the game. A
 * coin's inner trigger meets the tagged line and calls CameraMonete, which makes that coin a post
 * and raises Crossed, to which the goal's Cheer listens. CameraMonete writes the line's place into
 * the Gauge object every frame, and GoalLine copies it to the flat collider in the physics step.
 * FreeCoinCue reads the current posts to find the coin to mark.
 */
namespace Pacifolium.FirstToys;

/// <summary>Three coins on a velvet-topped table: flick the free one between the other two.</summary>
public sealed class CoinGoalToy : ToyTemplate
{
    private const float CoinRadius = 0.68f;
    private const float RimWidth = 0.7f;
    private const float BoardTile = 12;
    private const float VelvetTile = 1.3f;
    private const float FloorSide = 60;

    /// <summary>Small enough for the widest view to show coins in opposite corners.</summary>
    private static readonly Vector2 Table = new(13, 22);

    public override ToyCard Card =>
        new("MONETE", Title: ("弹硬币", "Coin goal"), Hint: ("把硬币弹过虚线", "Flick a coin through the line"));

    /// <summary>
    /// Cutting the table out of a larger rounded rectangle, 14.4 by 23.4, leaves a frame 0.7 wide
    /// on each side.
    /// </summary>
    private static Shape Rim => field ??= Shape.Extrude(
        Outline.Rectangle(Table.X + 2 * RimWidth, Table.Y + 2 * RimWidth, RimWidth) - Outline.Rectangle(Table.X, Table.Y, 0.2f),
        depth: 0.7f,
        bevel: 0.2f);

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Sage);
        BuildTable(root);
        LoosePieces.LetFingersDrag(root, frequency: 5, byTheMiddle: true);
        Gust.Over(stage, Sounds.WoodKnock, speed: 9, reach: 2);

        // Added before the coins, which need it as parent and as receiver of their reports. Its
        // Start reads monete, so the array has to be filled before that runs.
        var game = root.Add(new CameraMonete { cam = stage.Camera.Owner, myCam = stage.Camera, trigger = root.Child("Gauge") });
        // The number given to each coin must equal its place in this array, since it is used to
        // look the coin up again.
        game.monete =
        [
            Coin(game, 0, "gold", new(0.1f, -1.5f)),
            Coin(game, 1, "silver", new(-1.55f, 1.1f)),
            Coin(game, 2, "copper", new(1.6f, 1.5f)),
        ];

        var cue = root.Child("Cue").Sprite(Art.Sprite("cue"), order: 1);
        cue.Add(new FreeCoinCue { Game = game, Glow = cue.Require<SpriteRenderer>() });

        var dash = Art.Texture("dash", 64);
        // The line's tiling goes well above 1, so without repetition the dashes would not run
        // along its whole length.
        dash.Repeats = true;
        var chalk = new Material { Texture = dash, Blend = Blend.Alpha };
        game.linea = root.Add(new Line { Width = 0.14f, HasRoundEnds = false, Material = chalk });
        // The box is one unit long and starts at its object's origin, so scaling it by the line's
        // length makes it reach from one post to the other. It begins at y = 22, off the table,
        // whose edge is at 11, so no coin touches it before GoalLine has placed it.
        var goal = root.Child("Goal").At(0, Table.Y).Tagged(TriggerMonete.LineTag)
            .With(new BoxCollider2D { Size = new(1, 0.1f), Center = new(0.5f, 0), IsTrigger = true })
            .Add(new GoalLine { Gauge = game.trigger, Sparks = root.Child("Sparks").Scaled(1.5f).AddParticles(Effects.Sparkle) });
        goal.Sparks.SortingOrder = 3;
        game.Crossed.Add(goal.Cheer);
    }

    private static void BuildTable(SceneObject root)
    {
        var top = Outline.Rectangle(Table.X, Table.Y);
        // The table's area is cut out of the floor. Larger Z lies deeper, so the order is floor,
        // top, medallion, rim, and then the coins at 0.
        Cover(root.Child("Floor").At(0, 0, 3), Outline.Rectangle(FloorSide, FloorSide) - top, Art.Texture("boards", 384), BoardTile);
        Cover(root.Child("Top").At(0, 0, 2), top, Art.Texture("velvet", 256), VelvetTile);
        root.Child("Medallion").At(0, 0, 1.9f).Sprite(Art.Sprite("medallion"), order: -1);
        root.Child("Rim").At(0, 0, 1.5f).Model(Rim, Materials.Wood(Color.Hex(0xE6B678), grain: Vector3.UnitY), shadow: false);
        LoosePieces.Enclose(root, Rect.Around(Vector2.Zero, Table));
    }

    private static void Cover(SceneObject surface, Outline area, Texture pattern, float tile)
    {
        // The coordinates run past 1 and need a repeating texture: a width of 13 with a tile of
        // 1.3 gives ten repeats.
        pattern.Repeats = true;
        surface.Model(Shape.Flat(area).Uv(point => point.XY / tile), Materials.Unlit(texture: pattern), shadow: false);
    }

    private static SceneObject Coin(CameraMonete game, int index, string metal, Vector2 place)
    {
        // The view is from above, so gravity is off and drag alone brings a sliding coin to rest.
        var coin = game.Owner.Child(metal).At(place.WithZ(0)).OnLayer(LoosePieces.Layer)
            .Sprite(Art.Sprite(metal).Sized(CoinRadius * 2.6f), order: 2)
            .With(new Body2D { GravityScale = 0, Drag = 4.5f, FreezesRotation = true, IsFast = true })
            .With(new CircleCollider2D { Radius = CoinRadius, Surface = new(Friction: 0.1f, Bounce: 0.6f) })
            .With(new Pallina { suono = Sounds.CoinKnock, sogliaRumore = 0.5f })
            .With(new Poke { Clip = Sounds.CoinKnock });
        // A much smaller trigger at the centre, 0.1 against the coin's 0.68, so that a coin scores
        // when its middle reaches the line and not when its edge brushes it.
        coin.Child("Middle").With(new CircleCollider2D { Radius = 0.1f, IsTrigger = true })
            .Add(new TriggerMonete { indice = index, scriptMonete = game });
        return coin;
    }
}
