/*
 * Builds the tray's frame, felt and surrounding table, one floor collider and four invisible
 * fences. The frame's hole and the felt are both cut from Inside, so they always fit each other.
 * The visible table lies at y = -0.2, below the felt, but the collider is a single flat box under
 * everything.
 */
namespace Pacifolium.SecondToys;

/// <summary>A felt-lined wooden tray on a table. Its floor is at y = 0.</summary>
internal static class DominoTray
{
    private const float Width = 3.7f;
    private const float Length = 11.9f;
    private const float Rim = 0.2f;
    private const float FenceHeight = 40;
    private static readonly Color Felt = Color.Hex(0x39587A);
    private static readonly Color Table = Color.Hex(0xF0D5AE);
    private static readonly Color Walnut = Color.Hex(0xB97C4B);

    private static Outline Inside => Outline.Rectangle(Width, Length, 0.3f);

    private static Shape Frame => field ??=
        Shape.Extrude(Outline.Rectangle(Width + 2 * Rim, Length + 2 * Rim, 0.5f) - Inside, 0.4f, 0.06f).Turn(90, 0, 0).Paint(Walnut);

    /// <summary>
    /// The trim is what remains between two shrunken outlines, a band 0.03 wide, raised 0.005 so
    /// that it shows above the felt.
    /// </summary>
    private static Shape Surfaces => field ??=
        Shape.Flat(Inside).Turn(90, 0, 0).Paint(Felt)
        + Shape.Flat(Inside.Grown(-0.16f) - Inside.Grown(-0.19f)).Turn(90, 0, 0).Move(0, 0.005f).Paint(Palette.Sun)
        + Shape.Many(15, Plank);

    public static void Build(SceneObject tray)
    {
        tray.Child("Frame").Model(Frame, Materials.Wood(grain: Vector3.UnitZ));
        TeaThings.Build(tray.Child("TeaThings").At(0, -0.19f));
        // The box is 1 thick and centred at -0.5, which puts its top at y = 0.
        tray.Child("Floor").Model(Surfaces, Materials.Flat(), shadow: false)
            .Add(new BoxCollider3D { Size = new(80, 1, 80), Center = new(0, -0.5f, 0), Surface = new(2, 0) });
        foreach (var side in (int[])[-1, 1])
        {
            // Half of Width + 1 allows for the fence's own thickness: the centre is at 2.35 and
            // the inner face at 1.85, the tray's inner edge.
            Fence(tray, new(side * (Width + 1) / 2, 0, 0), new(1, FenceHeight, Length + 2));
            Fence(tray, new(0, 0, side * (Length + 1) / 2), new(Width + 2, FenceHeight, 1));
        }
    }

    /// <summary>
    /// Each plank is 1.66 deep with a 0.04 seam, filling the 1.7 step. The remainder by 1 varies
    /// the shade without a random source: index 3 gives 1.11, then 0.11, and so 0.0077 darker.
    /// </summary>
    private static Shape Plank(int index) =>
        (Shape.Plane(40, 1.66f).Paint(Table.Darker(index * 0.37f % 1 * 0.07f))
         + Shape.Plane(40, 0.04f).Move(0, 0, 0.85f).Paint(Table.Darker(0.22f))).Move(0, -0.2f, (index - 5) * 1.7f);

    /// <summary>Keeps dominoes and landed balls in view, and lets flying balls in.</summary>
    private static void Fence(SceneObject tray, Vector3 place, Vector3 size) =>
        tray.Child("Fence").At(place).Add(new BoxCollider3D { Size = size, PassesThrough = LayerMask.Of(0) });
}
