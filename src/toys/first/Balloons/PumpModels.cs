/*
 * Models the pump, its stand and its hose from a few shared measures, which BalloonsToy also uses
 * to place them and to size the touch box. The still shapes are built once and kept, while Pump
 * turns the body into a mesh with one blend shape, whose weight Balloons drives from 0, handle up,
 * to 100, handle down.
 */
namespace Pacifolium.FirstToys;

/// <summary>The floor pump, its hose and the stand that holds the balloon.</summary>
internal static class PumpModels
{
    public const float HandleHeight = 3.05f;
    public const float StandHeight = 2.25f;

    private const float BarrelTop = 1.95f;
    /// <summary>
    /// Takes the handle from 3.05 down to 2.2. Its grip is 0.19 thick about that line, so it stops
    /// at 2.01, just above the barrel; a longer stroke would sink it in.
    /// </summary>
    private const float Stroke = 0.85f;

    public static readonly Vector3 PumpPlace = new(1.55f, 0, -1.6f);
    public static readonly Vector3 StandPlace = new(-0.55f, 0, 1);

    private static readonly Color Steel = Color.Hex(0xD5DAE2);

    public static Shape Stand => field ??= Shape.Lathe(
        [
            Knot.Corner(0.85f, 0), (0.82f, 0.14f), (0.3f, 0.32f), (0.15f, 0.7f),
            (0.12f, 1.7f), (0.22f, 1.86f), (0.1f, 2.02f), (0.08f, StandHeight),
        ],
        sides: 28).Paint(Palette.Paper).Band(-1, 0.2f, Palette.Sun).Band(1.72f, 3, Palette.Sun);

    /// <summary>
    /// The ends are worked out from the two places, so they follow when the pump or the stand is
    /// moved.
    /// </summary>
    public static Shape Hose => field ??= Shape.Tube(
        [
            PumpPlace + new Vector3(-0.3f, 0.42f, 0), (0.6f, 0.25f, -1.9f), (-0.4f, 0.1f, -2.5f), (-1.7f, 0.1f, -2.2f),
            (-2.2f, 0.1f, -0.9f), (-1.7f, 0.16f, 0.3f), StandPlace + new Vector3(-0.1f, 0.45f, 0),
        ],
        0.095f);

    public static Shape Lip => field ??= Shape.Torus(0.13f, 0.065f, sides: 16).Move(0, -0.06f);

    /// <summary>
    /// The rod reaches down to 1.5, inside the barrel, so no gap shows below the raised handle. The
    /// grip gets its band before it is turned on its side, while its length still runs along y.
    /// </summary>
    private static Shape Body => field ??=
        Shape.Box(1.7f, 0.2f, 0.95f, rounding: 0.09f).Move(0, 0.1f).Paint(Palette.Ink.Lighter(0.2f))
        + Shape.Cylinder(0.4f, BarrelTop - 0.3f, sides: 28).Move(0, BarrelTop / 2).Paint(Palette.Coral).Band(1.05f, 1.4f, Palette.Paper)
        + Shape.Cylinder(0.46f, 0.22f, sides: 28).At((0, 0.3f), (0, BarrelTop - 0.12f)).Paint(Steel)
        + Shape.Cylinder(0.075f, HandleHeight - 1.5f, rounding: 0, sides: 12).Move(0, (HandleHeight + 1.5f) / 2).Paint(Steel)
        + Shape.Capsule(0.19f, 1.75f, sides: 20).Paint(Palette.Teal).Band(-0.24f, 0.24f, Palette.Paper)
            .Turn(0, 0, 90).Move(0, HandleHeight);

    /// <summary>Its one shape pushes down everything above the barrel.</summary>
    public static Mesh Pump()
    {
        var pump = Body.ToMesh();
        // The limit of 2.05 lies between the barrel's collar and the grip. The rod's foot at 1.5
        // stays put while its top moves, so the rod shortens instead of pushing through the base.
        pump.AddBlendShape(point => point.Y > BarrelTop + 0.1f ? point + Vector3.Down * Stroke : point);
        return pump;
    }
}
