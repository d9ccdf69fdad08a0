namespace Pacifolium.FirstToys;

/// <summary>The seven pieces in stained wood, on a felt tray. Pulled by a corner, a piece swings round.</summary>
public sealed class TangramToy : ToyTemplate
{
    /// <summary>A quarter of the side of the square that the pieces make.</summary>
    private const float Unit = 0.76f;
    private const float Thickness = 0.2f;

    /// <summary>Flat colliders have a skin, which would keep the pieces apart.</summary>
    private const float Skin = 0.015f;

    private static readonly Rect Tray = Rect.Between(new(-2.55f, -4.05f), new(2.55f, 2.3f));

    /// <summary>Corners anticlockwise, in units from the middle of the square.</summary>
    private static readonly (Color Stain, Vector2[] Corners)[] Pieces =
    [
        (Palette.Coral, [new(0, 0), new(2, 2), new(-2, 2)]),
        (Palette.Sky, [new(0, 0), new(-2, 2), new(-2, -2)]),
        (Palette.Leaf, [new(2, 0), new(0, -2), new(2, -2)]),
        (Palette.Sun, [new(0, 0), new(1, -1), new(2, 0), new(1, 1)]),
        (Palette.Violet, [new(1, 1), new(2, 0), new(2, 2)]),
        (Palette.Linen, [new(0, 0), new(-1, -1), new(1, -1)]),
        (Palette.Amber, [new(-2, -2), new(0, -2), new(1, -1), new(-1, -1)]),
    ];

    public override ToyCard Card =>
        new("TANGRAM", Title: ("七巧板", "Tangram"), Hint: ("拖动，拉角可转", "Drag; pull a corner to turn"));

    protected override void Build(SceneObject root)
    {
        Stage.Flat(root, Color.Hex(0x47607F)).WithBackdrop(Art.Sprite("tray")).WithWall(Thickness / 2);
        LoosePieces.Enclose(root, Tray);
        var drag = LoosePieces.LetFingersDrag(root, frequency: 6);
        (drag.linearDrag, drag.angularDrag) = (14, 22);
        foreach (var (stain, corners) in Pieces)
            BuildPiece(root.Child("Piece").OnLayer(LoosePieces.Layer), stain, corners);
    }

    private static void BuildPiece(SceneObject piece, Color stain, Vector2[] corners)
    {
        var middle = corners.Aggregate(Vector2.Add) / corners.Length;
        var points = Array.ConvertAll(corners, corner => (corner - middle) * Unit);
        var outline = Outline.Polygon([.. points.Select(point => (Knot)(point.X, point.Y))]).Rounded(0.03f);
        piece.At((Tray.Center + middle * Unit * 1.03f).WithZ(0));
        piece.Model(Shape.Extrude(outline, Thickness, 0.04f), Materials.Wood(stain));
        piece.Add(new Body2D { GravityScale = 0, Mass = outline.Area, Drag = 16, AngularDrag = 16 });
        piece.Add(new PolygonCollider2D
        {
            Points = Array.ConvertAll(points, point => point - point.Normalized * Skin),
            Surface = new(Friction: 0.1f, Bounce: 0),
        });
        piece.Add(new Poke { Clip = Sounds.Scrape });
        piece.Add(new Pallina { suono = Sounds.WoodKnock, sogliaRumore = 0.5f });
    }
}
