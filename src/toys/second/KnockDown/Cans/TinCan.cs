/*
 * Builds one can: a metal tin with the collider and body on the object itself, and a paper label
 * as a child. The two shapes are made on first use and shared by all cans, while the label
 * material is chosen by the caller. CansToy spaces its pyramids by Radius and Height, so resizing
 * the can moves the stacks too.
 */
namespace Pacifolium.SecondToys;

/// <summary>The model and body of a food tin with a paper label.</summary>
internal static class TinCan
{
    public const float Radius = 0.33f;
    public const float Height = 0.8f;

    private const float Top = Height / 2;
    private const float Wall = Radius - 0.02f;
    private const float LabelHeight = 0.64f;
    private const int LabelPixels = 256;

    /// <summary>
    /// The profile runs from the centre out and covers just the half above y = 0; Paired supplies
    /// the other half.
    /// </summary>
    private static Shape Tin => field ??=
        Shape.Lathe(
            Profile.Straight(
                0,
                (Wall - 0.01f, 0),
                (Wall - 0.01f, Top - 0.05f),
                (Radius, Top - 0.035f),
                (Radius - 0.005f, Top),
                (Radius - 0.035f, Top),
                (Radius - 0.05f, Top - 0.035f),
                (0.2f, Top - 0.035f),
                (0.18f, Top - 0.02f),
                (0.16f, Top - 0.035f),
                (0, Top - 0.035f)),
            sides: 20).Paired(Vector3.UnitY);

    /// <summary>
    /// As u goes from 0 to 1 the sheet sweeps half a turn, and Ring(2) closes the circle. Its
    /// radius of 0.31 lies between the tin's side at 0.30 and its rim at 0.33.
    /// </summary>
    private static Shape Label => field ??= Shape.Sheet(10, 1, (u, v) =>
        new(-Wall * float.CosPi(u), (v - 0.5f) * LabelHeight, -Wall * float.SinPi(u))).Ring(2);

    /// <summary>
    /// The order matters: CansToy picks labels for the shelf stacks by index.
    /// </summary>
    public static Material[] Labels() =>
        [.. ((string[])["tomato", "sardine", "lemon", "pear", "plum"]).Select(LabelPaper)];

    public static void Build(SceneObject can, Material label)
    {
        can.Child("Label").Model(Label, label, shadow: false);
        can.Model(Tin, Materials.Metal(Color.Hex(0xE9EDF2), gloss: 0.65f))
            .With(new CylinderCollider3D { Radius = Radius, Height = Height, Surface = new(0.5f, 0.15f) })
            .Add(new Body3D { Mass = 1.1f, Drag = 0.15f, AngularDrag = 1 });
    }

    private static Material LabelPaper(string name)
    {
        var paper = Materials.Plastic();
        (paper.Texture, paper.Shine) = (Art.Texture(name, LabelPixels), 0.5f);
        return paper;
    }
}
