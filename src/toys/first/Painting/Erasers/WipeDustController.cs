/*
 * Refills the canvas from the dust texture and, while gomma is set and gommaAppannato is not,
 * stamps the eraser into it clear of the borders.
 */
using Pacifolium.FirstToys;

/// <summary>A brush painter that has only its eraser, on a dusty canvas.</summary>
public sealed class WipeDustController : BrushPainter
{
    public Texture demosfondoVetro = null!;

    public override void CancellaCanvas()
    {
        Log.Error($"{caso}：：修改像素点>>>>>>>>>>>>>>>>>>>{Canvas.Texels.Length}:::{demosfondoVetro.Texels.Length}");
        Canvas.SetPixels(0, 0, demosfondoVetro.Width, demosfondoVetro.Height, demosfondoVetro.Texels);
    }

    /// <summary>
    /// Here x and y are the stamp's lower left corner, not its middle.
    /// </summary>
    public override void Paint(int x, int y)
    {
        if (gomma && !gommaAppannato && IsClearOfBorders(x, y, resXpennelloCanc, resYpennelloCanc))
            Canvas.SetPixels(x, y, resXpennelloCanc, resYpennelloCanc, cancellino);
    }
}
