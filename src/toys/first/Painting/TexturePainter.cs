namespace Pacifolium.FirstToys;

/// <summary>The stroke that every painter shares: it follows the first finger over a mesh and stamps along the way.</summary>
public abstract class TexturePainter : Component
{
    private const int PixelsPerStamp = 3;

    public MeshCollider3D meshCollider = null!;
    public Texture pennelloCancellino = null!;
    public int resX;
    public int resY;

    /// <summary>Raised in every frame in which the finger is on the canvas.</summary>
    public readonly Signal Stroked = new();

    protected Texel[] cancellino = [];
    protected int resXpennelloCanc;
    protected int resYpennelloCanc;

    private Camera telecamera = null!;
    private Hit3D? hitPrima;
    private int precisione;
    private Vector2 pixelUV;

    /// <summary>Makes one stamp at a texel.</summary>
    public abstract void Paint(int x, int y);

    protected void Prepare(Texture canvas)
    {
        telecamera = Camera.Main!;
        cancellino = pennelloCancellino.Texels.ToArray();
        (resX, resY) = (canvas.Width, canvas.Height);
        (resXpennelloCanc, resYpennelloCanc) = (pennelloCancellino.Width, pennelloCancellino.Height);
    }

    /// <summary>Paints this frame's part of the stroke, and returns the touch if it was on the canvas.</summary>
    protected Touch? Stroke()
    {
        if (Input.Touches is not [var touch, ..] || !Physics3D.Cast(telecamera.ScreenRay(touch.Position), out var hit)
            || hit.Collider != meshCollider)
        {
            // The last hit is kept: a finger that slides onto the canvas is joined to where the last painted frame ended.
            return null;
        }

        // Before anything has been painted there is no earlier point to join.
        var from = touch.Phase == TouchPhase.Began ? hit : hitPrima ?? hit;
        precisione = (int)touch.Delta.Length() / PixelsPerStamp;
        Stamp(hit.Uv);
        for (var i = 0; i < precisione; i++)
            Stamp(Vector2.Lerp(from.Uv, hit.Uv, (float)i / precisione));
        hitPrima = hit;
        Stroked.Raise();
        return touch;
    }

    private void Stamp(Vector2 uv)
    {
        pixelUV = uv * new Vector2(resX, resY);
        Paint((int)pixelUV.X, (int)pixelUV.Y);
    }
}
