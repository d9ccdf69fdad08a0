/*
 * Samples the canvas at a third of its size in each late frame, and blurs just the area that
 * changed cells can affect. TakeSamples compares with the last samples, refreshes the cells and
 * returns the block around the changes. Blur then runs one pass along the rows into blurredAcross
 * and a second along the columns into the soft texture. The arrays persist between frames, because
 * later blurs rely on the untouched cells in them.
 */
namespace Pacifolium.FirstToys;

/// <summary>
/// Keeps a small, blurred copy of its canvas in the shader's <c>_Soft</c>, which rounds off the square stamps.
/// Blurring in the shader instead costs too much without a graphics card.
/// </summary>
public sealed class SoftCopy : Component
{
    private const int Shrink = 3;
    private const int Reach = 3;
    /// <summary>
    /// The weights run from -Reach to Reach and add up to 16/16, so an even area keeps its colour.
    /// </summary>
    private static readonly float[] Weights = [1 / 16f, 2 / 16f, 3 / 16f, 4 / 16f, 3 / 16f, 2 / 16f, 1 / 16f];

    private Texture? soft;
    private Texel[] samples = [];

    // Both hold premultiplied colours, so that what has been wiped away lends no tint to its neighbours.
    private Vector4[] cells = [];
    private Vector4[] blurredAcross = [];

    protected override void LateFrame()
    {
        var material = Owner.Require<MeshRenderer>().Material!;
        if (material.Texture is not { } canvas)
            return;
        if (soft is null)
        {
            material.SetTexture("_Soft", soft = new Texture(canvas.Width / Shrink, canvas.Height / Shrink));
            var count = soft.Width * soft.Height;
            (samples, cells, blurredAcross) = (new Texel[count], new Vector4[count], new Vector4[count]);
        }

        if (TakeSamples(canvas, soft) is { IsEmpty: false } changed)
            Blur(soft, changed);
    }

    /// <summary>Returns the block of cells that differ from the frame before.</summary>
    private TexelBlock TakeSamples(Texture canvas, Texture copy)
    {
        var changed = default(TexelBlock);
        var (width, height) = (copy.Width, copy.Height);
        for (var y = 0; y < height; y++)
        {
            // Takes the middle row of each cell: with 528 rows shrunk to 176, y = 1 reads row 3 *
            // 528 / 352 = 4, between rows 3 and 5.
            var row = canvas.Texels.Slice((2 * y + 1) * canvas.Height / (2 * height) * canvas.Width, canvas.Width);
            for (var x = 0; x < width; x++)
            {
                var texel = row[(2 * x + 1) * row.Length / (2 * width)];
                if (texel == samples[y * width + x])
                    continue;
                samples[y * width + x] = texel;
                cells[y * width + x] = new Vector4(texel.R, texel.G, texel.B, 255) * (texel.A / (255f * 255));
                changed = changed.Join(new(x, y, x + 1, y + 1));
            }
        }

        return changed;
    }

    private void Blur(Texture copy, TexelBlock changed)
    {
        var (width, height) = (copy.Width, copy.Height);
        // One changed cell at column 10 alters columns 7 to 13, as right is exclusive. The first
        // pass needs just the changed rows; the second widens them by Reach in the same way.
        var (left, right) = (Math.Max(changed.Left - Reach, 0), Math.Min(changed.Right + Reach, width));
        for (var y = changed.Bottom; y < changed.Top; y++)
        {
            for (var x = left; x < right; x++)
                blurredAcross[y * width + x] = Average(cells.AsSpan(y * width), x, stride: 1, width);
        }

        Span<Texel> row = stackalloc Texel[right - left];
        for (var y = Math.Max(changed.Bottom - Reach, 0); y < Math.Min(changed.Top + Reach, height); y++)
        {
            for (var x = left; x < right; x++)
            {
                var sum = Average(blurredAcross.AsSpan(x), y, stride: width, height);
                // Dividing by the summed alpha W undoes the premultiplying; where W is 0 there is
                // no colour to recover.
                row[x - left] = sum.W > 0 ? new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W) : Color.Clear;
            }

            copy.SetPixels(left, y, row.Length, 1, row);
        }
    }

    /// <summary>
    /// Beyond an edge the edge cell is repeated, so the weights still add up to 1 there.
    /// </summary>
    private static Vector4 Average(ReadOnlySpan<Vector4> line, int middle, int stride, int length)
    {
        var sum = Vector4.Zero;
        for (var i = -Reach; i <= Reach; i++)
            sum += line[Math.Clamp(middle + i, 0, length - 1) * stride] * Weights[i + Reach];
        return sum;
    }
}
