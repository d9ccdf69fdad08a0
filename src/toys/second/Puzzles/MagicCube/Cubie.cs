/*
 * Makes a cubie's block, collider and six tiles, then hides the inner tiles when a copy starts,
 * which relies on MagicCubeManager having moved the copy into place.
 */
namespace Pacifolium.SecondToys;

/// <summary>One of the twisting cube's small cubes. It keeps only the coloured tiles that face outward.</summary>
public sealed class Cubie : Component
{
    private static readonly (Vector3 Side, Color Color)[] Tiles =
    [
        (Vector3.Up, Color.Hex(0xFFD84F)), (Vector3.Down, Palette.Paper),
        (Vector3.Back, Color.Hex(0xF2605A)), (Vector3.Forward, Color.Hex(0xA283F0)),
        (Vector3.Right, Color.Hex(0x45B1E8)), (Vector3.Left, Color.Hex(0x62CC85)),
    ];

    private static Shape Block => field ??= Shape.Cube(1.97f, 0.24f);

    private static Shape Tile => field ??= Shape.Extrude(Outline.Rectangle(1.62f, 1.62f, 0.3f), 0.14f, 0.06f).Turn(90, 0, 0);

    public static void Build(SceneObject cubie)
    {
        cubie.Model(Block, Materials.Plastic(Palette.Ink), shadow: false);
        // The full 2 units, not the block's 1.97, put the outer faces at 2 + 1 = 3, the manager's
        // FaceDistance.
        cubie.With(new BoxCollider3D { Size = new(MagicCubeManager.TRANS) }).Add<Cubie>();
        foreach (var (side, color) in Tiles)
        {
            var tile = cubie.Child("Tile").At(side * 0.97f).Model(Tile, Materials.Plastic(color), shadow: false);
            tile.LocalRotation = Quaternion.Between(Vector3.Up, side);
        }
    }

    protected override void Start()
    {
        // A tile lies 0.97 out and a centre at -2, 0 or 2, so the product is 1.94 for an outward
        // side, else 0 or -1.94.
        foreach (var tile in Owner.Children)
            tile.IsActive = Vector3.Dot(tile.LocalPosition, Owner.LocalPosition) > 1;
    }
}
