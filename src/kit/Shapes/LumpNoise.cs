namespace Pacifolium.Kit;

/// <summary>Smooth repeatable noise for modelling, which leaves the game's random numbers alone.</summary>
public static class LumpNoise
{
    /// <summary>From -1 to 1, with lumps about one unit apart.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        // Turned off the axes, so that the lattice does not show.
        point = new Vector3(
            Vector3.Dot(point, new Vector3(0, 0.8f, 0.6f)),
            Vector3.Dot(point, new Vector3(-0.8f, 0.36f, -0.48f)),
            Vector3.Dot(point, new Vector3(-0.6f, -0.48f, 0.64f))) + new Vector3(0.37f);
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        var t = point - new Vector3(x, y, z);
        t = t * t * (new Vector3(3) - 2 * t);
        return 2 * float.Lerp(Layer(z), Layer(z + 1), t.Z) - 1;

        float Layer(int layer) => float.Lerp(Row(y, layer), Row(y + 1, layer), t.Y);

        float Row(int row, int layer) => float.Lerp(Corner(x, row, layer), Corner(x + 1, row, layer), t.X);

        float Corner(int column, int row, int layer) => Pick(column + row * 7919 + layer * 104_729, seed);
    }

    /// <summary>A number from 0 to 1 that depends only on the index and the seed.</summary>
    public static float Pick(int index, int seed = 0)
    {
        var bits = (uint)index * 0x9E3779B1 + (uint)seed * 0x85EBCA77 + 1;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }
}
