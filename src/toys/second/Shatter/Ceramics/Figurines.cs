/*
 * Models a pig and an owl from simple solids, joined with + and painted part by part; each is made
 * on first use and then kept. Both stand on y = 0 and face towards -z. Ears, wings and other side
 * parts are modelled at +x and mirrored by Paired.
 */
namespace Pacifolium.SecondToys;

/// <summary>The shop's china animals, sized like its <see cref="Pottery"/>.</summary>
internal static class Figurines
{
    private const float Wall = 0.035f;
    private const int Sides = 14;
    private static readonly Color Pink = Color.Hex(0xF7A8B4);

    public static Shape Pig => field ??= Shape.Detailed(0.6f, MakePig);

    public static Shape Owl => field ??= Shape.Detailed(0.6f, MakeOwl);

    private static Shape MakePig()
    {
        var body = Shape.Ellipsoid(0.7f, 0.62f, 0.74f, Sides).Hollow(Wall).Move(0, 0.39f);
        // The legs run from 0 to 0.2 and so reach into the body, whose underside is at 0.39 - 0.31
        // = 0.08.
        var legs = Shape.Cylinder(0.075f, 0.2f, sides: 8).Move(0, 0.1f).Grid(2, (0.34f, 0), 2, (0, 0, 0.34f));
        var ears = Shape.Cone(0.1f, 0.2f, sides: 8).Turn(-20, 0, -28).Move(0.21f, 0.7f, -0.13f).Paired();
        var snout = Shape.Cylinder(0.12f, 0.12f, 0.035f, sides: 12).Turn(90, 0, 0).Move(0, 0.39f, -0.38f);
        var dots = Shape.Bead(0.022f).Move(0.045f, 0.39f, -0.435f) + Shape.Bead(0.036f).Move(0.14f, 0.54f, -0.285f);
        var coin = Shape.Cylinder(0.12f, 0.035f, sides: 14).Turn(90, 0, 0).Move(0, 0.76f, 0.04f).Paint(Palette.Sun);
        var skin = (body + legs).Paint(Pink) + (ears + snout).Paint(Pink * Palette.Blush);
        // The turn comes last, so the places above can be given as if the pig faced straight
        // ahead.
        return (skin + dots.Paired().Paint(Palette.Ink) + coin).Turn(0, 16, 0);
    }

    private static Shape MakeOwl()
    {
        var feathers = Palette.Amber.Darker(0.25f);
        // The pairs are radius and height; the last radius of 0 closes the crown at 0.83.
        var body = Shape.Lathe([(0.2f, 0), (0.32f, 0.25f), (0.29f, 0.6f), (0.2f, 0.78f), (0, 0.83f)], Sides)
            .Paint(Palette.Amber).Hollow(Wall)
            .Stamp(Outline.Ellipse(0.34f, 0.36f).Move(0, 0.25f), Palette.Page);
        // The pupil's top is at 0.02 + 0.025 = 0.045, above the white's 0.03, so it is not buried.
        var eye = Shape.Ellipsoid(0.24f, 0.06f, 0.24f, sides: 12).Paint(Palette.Paper)
            + Shape.Ellipsoid(0.11f, 0.05f, 0.11f, sides: 8).Move(0, 0.02f).Paint(Palette.Ink);
        var tuft = Shape.Cone(0.11f, 0.16f, sides: 8).Turn(0, 0, -40).Move(0.21f, 0.8f);
        var wing = Shape.Ellipsoid(0.13f, 0.44f, 0.3f, sides: 10).Move(0.3f, 0.32f, -0.04f);
        var beak = Shape.Cone(0.05f, 0.13f, sides: 6).Turn(-140, 0, 0).Move(0, 0.48f, -0.33f).Paint(Palette.Coral);
        return body.StickOnFront(eye, (-0.12f, 0.61f), (0.12f, 0.61f)) + (tuft + wing).Paired().Paint(feathers) + beak;
    }
}
