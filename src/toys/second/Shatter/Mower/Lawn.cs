/*
 * Grows a lawn as a grid of 12 by 17 tufts, each a direct child with its own small collider. Build
 * runs as the template that LawnMowerManager instantiates. The mower's trigger knows a tuft by the
 * tag on its parent, and the manager knows that the lawn is cut when no child is left, so both the
 * tag and the flat hierarchy matter. The meshes are built once and shared, and variety comes from
 * placing, turning, scaling and tinting.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>Long grass with a few flowers in it, one child for each tuft.</summary>
internal static class Lawn
{
    /// <summary>
    /// 12 × 0.37 = 4.44 across and 17 × 0.37 = 6.29 deep; Garden places its upright face by half of
    /// Length.
    /// </summary>
    public const float Width = Columns * Spacing;
    public const float Length = Rows * Spacing;

    private const int Columns = 12;
    private const int Rows = 17;
    private const float Spacing = 0.37f;
    private const int BladesPerTuft = 10;
    private const float FlowerShare = 0.08f;
    private static readonly Color Root = Color.Hex(0x2F7D43);
    private static readonly Color Tip = Color.Hex(0x7CC85C);

    private static Shape Tuft => field ??= Shape.Many(BladesPerTuft, Blade);

    private static Shape[] Flowers => field ??= [InBloom(Palette.Paper), InBloom(Color.Hex(0xF9B4C6))];

    public static void Build(SceneObject lawn)
    {
        // LawnMower tests the tag of a tuft's parent, so it belongs here and not on the tufts.
        lawn.Tagged(SceneTags.Hammer).Add(new PopIn { From = new(1, 0.05f, 1), Seconds = 0.6f });
        var leaf = Materials.Matte();
        for (var i = 0; i < Columns * Rows; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Subtracting half the count centres the grid on the parent: before the random shift,
            // i = 13 gives row 1, column 1, and so x = (1 - 5.5) × 0.37 = -1.665 and z = (1 - 8) ×
            // 0.37 = -2.59.
            var place = (new Vector2(column - (Columns - 1) / 2f, row - (Rows - 1) / 2f) + Rng.InCircle * 0.25f) * Spacing;
            var shape = Rng.Value < FlowerShare ? Rng.Pick(Flowers) : Tuft;
            lawn.Child("Blade").At(place.X, 0, place.Y).Turned(0, Rng.Range(0f, 360f), 0).Scaled(Rng.Range(0.85f, 1.15f))
                .Model(shape, leaf, tint: Color.White.Darker(Rng.Range(0f, 0.12f)), shadow: false)
                .Add(new SphereCollider3D { Radius = 0.1f });
        }
    }

    // Blades spiral outward, and are lit as if they faced the sky so that the lawn looks soft.
    private static Shape Blade(int index)
    {
        // Runs from 0.05 for the first blade to 0.95 for the last, so heights fall from about 0.43
        // in the middle to 0.31 at the edge.
        var outward = (index + 0.5f) / BladesPerTuft;
        var height = 0.44f - 0.14f * outward;
        // The 1.02 leaves the tip a sliver of width (0.02 × 0.115) instead of closing it to a
        // point. The blade is moved out before it is turned, so that the turn swings it round the
        // tuft's centre.
        return Shape.Sheet(1, 2, (u, v) => new((u - 0.5f) * 0.115f * (1.02f - v * v), v * height, 0.15f * v * v))
            .Move(0, 0, 0.17f * MathF.Sqrt(outward))
            .Gradient(Root, Tip).TwoSided().Turn(0, index * 137.5f, 0)
            .Map(vertex => vertex with { Normal = (vertex.Normal * 0.35f + Vector3.Up).Normalized });
    }

    /// <summary>
    /// The bloom sits at 0.47, just above the tallest blade at about 0.43.
    /// </summary>
    private static Shape InBloom(Color petals) =>
        Tuft
        + Shape.Flat(Motifs.Blossom(0.17f, 7)).Turn(90, 0, 0).Move(0, 0.47f).Paint(petals)
        + Shape.Sphere(0.055f, sides: 8).Move(0, 0.47f).Paint(Palette.Sun);
}
