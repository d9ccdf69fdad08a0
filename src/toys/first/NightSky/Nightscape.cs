/*
 * Builds the night landscape as rings and sheets around a viewer at the origin. Dome, ridges,
 * meadow and pines are joined into one shape, made once and coloured in its paint, so it needs no
 * lighting. Moon, camp and fireflies are added as separate objects with rising sorting orders.
 * Everything hangs on the given world object, so turning that turns the whole view. Patterns that
 * run round the circle must repeat a whole number of times, or a seam would show.
 */
namespace Pacifolium.FirstToys;

/// <summary>The moon, the glow of the horizon, ridges all round, pines and a camp.</summary>
internal static class Nightscape
{
    private const float DomeRadius = 90;
    private const float CampDistance = 20;
    private const int Pines = 64;
    private const string Pine =
        "M0 1 L.13 .7 .07 .71 .2 .43 .11 .45 .27 .14 .03 .17 .03 -.2 -.03 -.2 -.03 .17 -.27 .14 -.11 .45 -.2 .43 -.07 .71 -.13 .7Z";

    private static readonly Color Ground = Color.Hex(0x0E2238);
    private static readonly Color Aurora = Color.Hex(0x4FE0BC);

    private static Shape Scenery => field ??=
        Dome() + Ridge(44, 3.2f, 2.4f, seed: 1, Color.Hex(0x3B3F7E), Color.Hex(0x5A5596))
        + Ridge(36, -0.2f, 1.5f, seed: 4, Color.Hex(0x222B5E), Color.Hex(0x353B76))
        + Meadow() + Shape.Many(Pines, PineAt);

    private static ParticleStyle Fireflies => new()
    {
        Burst = 0,
        Rate = 6,
        Loops = true,
        Nozzle = Nozzle.Box(new(12, 3, 0)),
        Speed = (0.05f, 0.3f),
        Lifetime = (2, 4),
        Size = (0.2f, 0.36f),
        Colors = [Palette.Sun],
        Glows = true,
        Sprite = EffectSprites.Glow,
    };

    public static void Build(SceneObject world)
    {
        var flat = Materials.Unlit();
        // The viewer stands inside the dome and the ridges and sees them from within.
        flat.IsDoubleSided = true;
        world.Child("Scenery").Model(Scenery, flat);
        world.Child("Moon").At(-8, 25, 46).Turned(-20, 0, 0).Sprite(Art.Sprite("moon").Sized(20), order: 3);
        var camp = world.Child("Camp").At(0.4f, -2.75f, CampDistance - 5).Sprite(Art.Sprite("camp").Sized(8), order: 4);
        camp.Child("Fireflies").AddParticles(Fireflies, playsAtOnce: true).SortingOrder = 5;
    }

    /// <summary>
    /// Takes turn as a fraction of a full circle: 0 lies straight ahead along z, where the camp
    /// stands, and 1 comes back to it.
    /// </summary>
    private static Vector3 Around(float turn, float radius, float height) =>
        Quaternion.Euler(0, turn * 360, 0) * new Vector3(0, height, radius);

    private static Shape Dome()
    {
        var glow = new Gradient(
            (0, Color.Hex(0xC98BA6)), (0.12f, Color.Hex(0x6C5CA5)), (0.3f, Color.Hex(0x2A3078)),
            (0.6f, Color.Hex(0x141A4C)), (1, Color.Hex(0x0B1030)));
        // Runs from 5 degrees below the horizon at v = 0 to the zenith at v = 1, so no gap opens
        // at the skyline.
        return Shape.Sheet(96, 36, (u, v) => Quaternion.Euler(5 - v * 95, u * 360, 0) * Vector3.Forward * DomeRadius)
            .Paint(point => Color.Mix(glow.At(point.Y / DomeRadius), Aurora, AuroraAt(point)));
    }

    /// <summary>A wavy curtain round the sky, sharp at its hem and fading upward.</summary>
    private static float AuroraAt(Vector3 point)
    {
        var bearing = MathF.Atan2(point.X, point.Z);
        // The hem waves between 0.23 and 0.37 of the dome's radius. The light falls to about a
        // third of its strength 0.05 below it but only 0.16 above, which gives the sharp lower
        // edge. Whole factors of bearing close the curtain where Atan2 jumps.
        var aboveHem = point.Y / DomeRadius - 0.3f - 0.07f * MathF.Sin(bearing * 5 + 0.6f);
        var folds = 0.42f + 0.1f * MathF.Sin(bearing * 19);
        return folds * MathF.Exp(-MathF.Pow(aboveHem / (aboveHem < 0 ? 0.05f : 0.16f), 2));
    }

    private static Shape Ridge(float radius, float height, float swing, float seed, Color top, Color foot)
    {
        return Shape.Sheet(240, 1, (u, v) => Around(u, radius, Maths.Mix(height - 7, height + swing * Peaks(u), v)))
            .Paint(point => Color.Mix(foot, top, Maths.Fraction(height - 7, height, point.Y)));

        // Crease repeats with every whole turn, so 11, 19 and 53 make the ridge meet itself at u =
        // 1. The seed only shifts the peaks.
        float Peaks(float u) => Crease(u * 11 + seed * 0.3f) + 0.6f * Crease(u * 19 + seed * 0.7f) + 0.2f * Crease(u * 53 + seed);
    }

    /// <summary>
    /// Gives a sharp peak of 0.6 at whole turns and a rounded valley of -0.4 halfway between.
    /// </summary>
    private static float Crease(float turns) => 0.6f - MathF.Abs(MathF.Sin(turns * MathF.PI));

    /// <summary>
    /// Rises with the square of v from -5 at the centre to between -3.8 and -3 at the rim, 23 units
    /// out and so beyond the pines.
    /// </summary>
    private static Shape Meadow() =>
        Shape.Sheet(72, 2, (u, v) => Around(u, v * (CampDistance + 3), -5 + v * v * (1.6f + 0.4f * MathF.Sin(u * 7 * MathF.Tau))))
            .Paint(point => Color.Mix(Color.Hex(0x15304A), Color.Hex(0x2A566A), Maths.Fraction(-5, -3, point.Y)));

    private static Shape PineAt(int index)
    {
        // The fractional part scatters heights between 2.2 and 5.4 without a random source: index
        // 0 gives 2.2 and index 1 about 4.18.
        var height = 2.2f + 3.2f * (index * 0.618f % 1);
        var turn = (index + MathF.Sin(index * 1.3f)) / Pines;
        // The pine is moved outward before it is turned, so the turn carries it round the viewer.
        // Distances cycle through five steps from 20 to 21.2.
        return Shape.Flat(Pine).Paint(Ground).Scale(height).Move(0, -4, CampDistance + index % 5 * 0.3f).Turn(0, turn * 360, 0);
    }
}
