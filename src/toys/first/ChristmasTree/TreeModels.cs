/*
 * Builds the tree's shapes on first use and keeps them, so later reads return the same objects.
 * Each bone carries two tiers, numbered from 0 at the bottom to 5 at the top, and the arrays for
 * sections, lights and hulls are indexed by bone. Needles and bulbs both take their places from
 * OnTier, and the hulls take their widths from the same Spread, so a change to the tree's outline
 * carries through to all three.
 */
namespace Pacifolium.FirstToys;

/// <summary>The tree, in one section for each bone, with its baubles and presents.</summary>
internal static class TreeModels
{
    public const float Floor = -3.3f;
    public const float BaubleRadius = 0.32f;
    public const float BoneLength = 1.8f;
    public const int Bones = 3;

    /// <summary>The tree is squashed from front to back, so that a bauble hangs close to it at any height.</summary>
    private const float Squash = 0.55f;
    private const float TierHeight = 1.65f;

    public static Shape[] Sections => field ??= [.. Enumerable.Range(0, Bones).Select(bone => BothTiers(bone, Tier))];

    public static Shape[] Lights => field ??= [.. Enumerable.Range(0, Bones).Select(bone => BothTiers(bone, Bulbs))];

    /// <summary>
    /// One plain squashed cone stands in for both tiers of a bone. For bone 0 its radii are 2.3 and
    /// 1.68 * 0.8 = 1.34. It is 0.3 longer than the bone, so it reaches past the bone's ends.
    /// </summary>
    public static Shape[] Hulls => field ??= [.. Enumerable.Range(0, Bones).Select(bone =>
        Shape.Cone(Spread(bone * 2), BoneLength + 0.3f, Spread(bone * 2 + 2) * 0.8f, rounding: 0, sides: 12)
            .Move(0, BoneLength / 2).Scale(1, 1, Squash))];

    public static Shape Star => field ??= Shape.Pillow(Outline.Star(5, 0.56f, 0.27f, 0.04f), 0.28f);

    public static Shape Foot => field ??= Shape.Cylinder(0.22f, 1.4f).Move(0, 0.9f).Paint(Color.Hex(0x8A5A3B))
        + Shape.Cone(0.5f, 0.75f, 0.65f).Move(0, 0.375f).Paint(Palette.Coral).Band(0.5f, 0.62f, Palette.Sun)
        + Present(0.85f, Palette.Sky, Palette.Paper).Turn(0, 25, 0).Move(-1.65f, 0, -0.5f)
        + Present(0.7f, Palette.Violet, Palette.Sun).Turn(0, -20, 0).Move(1.6f, 0, -0.6f);

    public static Shape[] Baubles => field ??=
        [Bauble(Color.Hex(0xE8483F)), Bauble(Color.Hex(0xF7B93E)), Bauble(Color.Hex(0x45A6E0)), Bauble(Color.Hex(0xC078DE))];

    /// <summary>
    /// The radius at a tier's rim: 2.3 for tier 0 and 0.75 for tier 5. Hulls also asks for tier 6,
    /// which gives 0.44.
    /// </summary>
    private static float Spread(int tier) => 2.3f - tier * 0.31f;

    /// <summary>
    /// Bone 1, for example, gets tier 2 at its own origin and tier 3 raised by 0.9.
    /// </summary>
    private static Shape BothTiers(int bone, Func<int, Shape> part) => part(bone * 2) + part(bone * 2 + 1).Move(0, BoneLength / 2);

    private static Shape Tier(int tier)
    {
        var points = 18 - tier * 2;

        // The back is never seen, so only the front half is made.
        return Shape.Sheet(points * 3, 4, (across, v) =>
        {
            var u = 0.5f + across / 2;
            // This is 1 at the tip of a tuft and 0 midway between two. The half step for each tier
            // sets the tips of one tier over the gaps of its neighbour.
            var tuft = 1 - MathF.Abs(MathF.Sin((u * points + tier * 0.5f) * MathF.PI));
            var point = OnTier(tier, u, 1 - v);
            // Tips stand out from the cone and droop by 0.3 at the rim, where v is 0; the droop
            // fades to nothing at the apex.
            return point * new Vector3(1 + 0.09f * tuft, 1, 1 + 0.12f * tuft) + Vector3.Down * 0.3f * tuft * (1 - v);
        }).Paint(point => Color.Mix(Color.Hex(0x58B878), Color.Hex(0x1C6B50), point.Y / 0.9f + 0.2f));
    }

    /// <summary>
    /// Down runs from 0 at the apex to 1 at the rim, and round is a share of a full turn, with 0.5
    /// to 1 on the front. The power bends the slope inwards: halfway down, the radius is 45% of
    /// Spread, not 50%.
    /// </summary>
    private static Vector3 OnTier(int tier, float round, float down)
    {
        var around = Vector2.AtAngle(round * 360) * Spread(tier) * MathF.Pow(down, 1.15f);
        return new(around.X, TierHeight * (1 - down) * (1 - tier * 0.04f), around.Y * Squash);
    }

    /// <summary>
    /// Tier 0 has nine bulbs and tier 5 has four. The divisor is one less than that count, so the
    /// last bulb lands at 0.97 of the turn; a tier of 8 would divide by zero. The final factors
    /// push the bulbs out in front of the tufts.
    /// </summary>
    private static Shape Bulbs(int tier) => Shape.Many(9 - tier, i =>
        Shape.Bead(0.06f)
            .Move(OnTier(tier, 0.53f + 0.44f * i / (8 - tier), 0.86f + 0.06f * (i % 2)) * new Vector3(1.06f, 1, 1.15f)));

    /// <summary>
    /// The ribbon's boxes are 0.02 larger than the cube, which lifts them clear of its faces. The
    /// last move stands the present on y = 0.
    /// </summary>
    private static Shape Present(float size, Color paper, Color ribbon) => (Shape.Cube(size, 0.04f).Paint(paper)
        + (Shape.Box(0.14f, size + 0.02f, size + 0.02f, 0).Ring(4)
            + Shape.Torus(0.13f, 0.04f, sides: 12).Turn(90, 0, 0).Move(0.14f, size / 2 + 0.1f).Paired()).Paint(ribbon))
                .Move(0, size / 2);

    private static Shape Bauble(Color color) =>
        Shape.Sphere(BaubleRadius, sides: 16).Paint(color).Band(-0.04f, 0.04f, Palette.Paper).Hollow(0.02f)
        + (Shape.Cylinder(0.085f, 0.11f, 0, sides: 10).Move(0, BaubleRadius + 0.02f)
            + Shape.Arc(0.06f, 0.016f, -30, 210, sides: 5).Move(0, BaubleRadius + 0.11f)).Paint(Palette.Sun);
}
