/*
 * Registers ten kinds of pottery as numbered templates and builds the shop in which
 * CeramicsManager sets them out. The manager finds a tapped piece by its tag and the mesh to
 * shatter by its path, so the tags and child names given here must match its lookups.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>A potter's shop, where everything may be broken.</summary>
public sealed class CeramicsToy : ToyTemplate
{
    /// <summary>
    /// Just under the manager's spacing of 0.8, so neighbouring colliders stay 0.02 apart.
    /// </summary>
    private const float PieceWidth = 0.78f;

    /// <summary>Makes up for the foreshortening of a view from above.</summary>
    private const float Stretch = 1.15f;
    private static readonly Color Biscuit = Color.Hex(0xF3E4CE);

    public override ToyCard Card => new("CERAMICS", Title: ("砸陶器", "Pottery smash"), Hint: ("点一下，砸个痛快", "Tap a piece to smash it"));

    public override void AddTo(Content content)
    {
        base.AddTo(content);
        // The count must match the manager's Kinds, and the teapot must stay first, since the
        // manager takes item_1 for the piece with a lid.
        content.AddNumbered(
            CeramicsManager.ItemPath,
            BuildTeapot,
            piece => BuildPiece(piece, Pottery.BlueVase, pitch: 0.9f),
            piece => BuildPiece(piece, Pottery.Mug, pitch: 1.2f),
            piece => BuildPiece(piece, Pottery.Amphora, pitch: 0.75f),
            piece => BuildPiece(piece, Pottery.Gourd, pitch: 0.95f),
            piece => BuildPiece(piece, Pottery.Jug, pitch: 0.85f),
            piece => BuildPiece(piece, Pottery.BudVase, pitch: 1.3f),
            piece => BuildPiece(piece, Pottery.Bowls, pitch: 1.12f),
            piece => BuildPiece(piece, Figurines.Pig, pitch: 0.8f),
            piece => BuildPiece(piece, Figurines.Owl, pitch: 1.05f));
    }

    protected override void Build(SceneObject root)
    {
        PotteryShop.Build(root);
        root.Child("view");
        // A lifetime of 2.1 seconds is less than the manager's pause of 2.5, so the shards are
        // gone before the new stock comes.
        root.Child("Shatterer").Add(new Shatterer
        {
            Count = 11,
            Force = 2.7f,
            Drift = new(0, 2.3f, -1.2f),
            Lifetime = 2.1f,
            Inside = Biscuit,
            Floor = PotteryShop.HeightUnder,
        });
        root.Add<CeramicsManager>();
    }

    private static void BuildTeapot(SceneObject piece)
    {
        BuildPiece(piece, Pottery.Teapot, pitch: 1);
        BuildPart(piece.Child("item_2"), Pottery.TeapotLid);
    }

    private static void BuildPiece(SceneObject piece, Shape shape, float pitch)
    {
        // The height takes the same stretch as the mesh, and the box is raised by half of it to
        // stand on the shelf: 0.8 becomes 0.92, centred at 0.46.
        var size = new Vector3(PieceWidth, shape.Max.Y * Stretch, PieceWidth * 0.7f);
        piece.Tagged(SceneTags.Target)
            .With(new BoxCollider3D { Size = size, Center = Vector3.Up * size.Y / 2, Rounding = 0.15f })
            .With(new AudioSource { Clip = Sounds.CeramicShatter, Pitch = pitch })
            .Add<CeramicsItem>();
        BuildPart(piece.Child("item"), shape).AddContactShadow(0.85f, 0.62f).At(0.08f, 0.01f);
    }

    private static SceneObject BuildPart(SceneObject part, Shape shape) =>
        part.With(new PopIn()).Child("mesh").Scaled(1, Stretch, 1)
            .Model(shape, Materials.Ceramic(), shadow: false).With(new Shatterable());
}
