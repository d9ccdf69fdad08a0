/*
 * Lays a cup and a plate of biscuits on napkins at opposite corners of the tray. These are models
 * without colliders, so they take no part in the game. CupPlace and BiscuitPlace each position
 * both the china and the napkin beneath it, which keeps them together when one is moved.
 */
namespace Pacifolium.SecondToys;

/// <summary>Tea and biscuits on checked napkins, to either side of the domino tray.</summary>
internal static class TeaThings
{
    private const int Checks = 7;
    private const float Check = 0.36f;
    private static readonly Vector3 CupPlace = new(-3.45f, 0, 4.3f);
    private static readonly Vector3 BiscuitPlace = new(2.98f, 0, -4.8f);

    private static Shape Saucer => Shape.Vessel([(0.5f, 0), (0.88f, 0.14f)], 0.05f).Paint(Palette.Paper)
        + Shape.Torus(0.86f, 0.035f).Move(0, 0.14f).Paint(Palette.Teal);

    /// <summary>
    /// The handle is moved out before the last turn, so that turn swings it round the cup's axis.
    /// The tea lies at 0.68, below the rim at 0.8.
    /// </summary>
    private static Shape Cup =>
        (Shape.Vessel([(0.3f, 0.05f), (0.52f, 0.35f), (0.58f, 0.8f)], 0.05f)
         + Shape.Torus(0.2f, 0.055f).Turn(90, 0, 0).Move(-0.68f, 0.48f).Turn(0, -40, 0)).Paint(Palette.Teal)
        + Shape.Disc(0.53f).Move(0, 0.68f).Paint(Color.Hex(0xB8692F));

    private static Shape Biscuit =>
        (Shape.Cylinder(0.3f, 0.1f, sides: 12) + Shape.Bead(0.07f).Ring(12, 0.28f)).Paint(Color.Hex(0xE9B56B))
        + Shape.Ellipsoid(0.26f, 0.1f, 0.26f, sides: 10).Move(0, 0.05f).Paint(Palette.Coral);

    private static Shape China => field ??= Shape.Detailed(
        0.65f, () => (Saucer + Cup).Move(CupPlace) + (Saucer + Biscuit.Ring(3, 0.39f).Move(0, 0.16f)).Move(BiscuitPlace));

    private static Shape Napkins => field ??= Napkin(Palette.Coral).Turn(0, 20, 0).Move(CupPlace)
        + Napkin(Palette.Sky).Turn(0, -25, 0).Move(BiscuitPlace);

    public static void Build(SceneObject table)
    {
        table.Child("Napkins").Model(Napkins, Materials.Flat(), shadow: false);
        // The small lift keeps the saucers' undersides out of the napkins' plane.
        table.Child("China").At(0, 0.01f).Model(China, Materials.Plastic());
    }

    /// <summary>
    /// Walks a 7 by 7 grid centred on the middle check. The mix weight depends on whether column
    /// and row are odd: 0.25 for neither, 0.62 for one and 0.99 for both, which gives a woven
    /// check. For i = 8, column and row are both 1, so it is 0.99.
    /// </summary>
    private static Shape Napkin(Color color) => Shape.Many(Checks * Checks, i => Shape.Plane(Check, Check)
        .Move((i % Checks - Checks / 2) * Check, 0, (i / Checks - Checks / 2) * Check)
        .Paint(Color.Mix(color, Palette.Paper, 0.25f + (i % Checks % 2 + i / Checks % 2) * 0.37f)));
}
