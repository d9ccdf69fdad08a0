/// <summary>
/// Rubs round holes into its mesh's texture, and hides the mesh once most of it is gone.
/// The mesh needs a collider and a size of one unit to a texel, under an orthographic camera.
/// </summary>
public sealed class WipeEraseHandler : Component
{
    public Signal eraseFinishEvent = new();
    /// <summary>
    /// In texels, so 50 gives a disc 101 texels across.
    /// </summary>
    public int brushRadius = 50;
    public float finishPercent = 0.9f;

    /// <summary>The least travel between two dabs of a drag, in screen pixels.</summary>
    public float drawOffset = 10;
    public bool isFinish;
    public Camera mainCamera = null!;

    private MeshRenderer m_MeshRenderer = null!;
    private Texture eraseTexture = null!;
    private int textureWidth;
    private int textureHeight;
    private float textureLength;
    private float eraseLength;
    private Vector2 tempEventPoint;
    /// <summary>
    /// Where the last dab of a press or drag was made; a drag measures its travel from here.
    /// </summary>
    private Vector2 tempLastPoint;
    private Vector3 tempWorldPoint;
    private Vector3 tempLocalPoint;
    private (int X, int Y) pixelPos;
    private float tempPercent;

    public void Init()
    {
        (isFinish, eraseLength) = (false, 0);
        var material = m_MeshRenderer.OwnMaterial;
        // Works on a copy, so the holes don't reach the texture that the material came with.
        material.Texture = eraseTexture = material.Texture!.Copy();
        (textureWidth, textureHeight) = (eraseTexture.Width, eraseTexture.Height);
        textureLength = textureWidth * textureHeight;
        Log.Info($"{textureWidth} - {textureHeight}");
    }

    /// <summary>
    /// Carries the pointer from the screen to the world and then into the mesh's own space, whose
    /// origin stands for the middle of the texture. When the centre misses the texture nothing is
    /// erased, even if part of the disc would overlap it.
    /// </summary>
    public void ErasePoint(Vector2 screenPos)
    {
        Log.Error("333333333333333");
        tempWorldPoint = mainCamera.ScreenToWorld(screenPos);
        tempLocalPoint = Owner.PointToLocal(tempWorldPoint);
        // At a width of 512, a local X of -100.4 is cut to -100 and becomes texel 156.
        pixelPos = ((int)tempLocalPoint.X + textureWidth / 2, (int)tempLocalPoint.Y + textureHeight / 2);
        if (!IsInside(pixelPos.X, pixelPos.Y))
            return;
        for (var j = -brushRadius; j <= brushRadius; j++)
        {
            for (var i = -brushRadius; i <= brushRadius; i++)
            {
                if (i * i + j * j <= brushRadius * brushRadius)
                    Erase(pixelPos.X + i, pixelPos.Y + j);
            }
        }

        RefreshErasePercent();
    }

    public void RefreshErasePercent()
    {
        if (isFinish)
            return;
        // Rounding to two places means that 0.896 already counts as 0.9.
        tempPercent = (float)Math.Round((double)eraseLength / textureLength, 2);
        Log.Info(FormattableString.Invariant($"擦除百分比 : {tempPercent}"));
        if (tempPercent < finishPercent)
            return;
        (isFinish, Owner.IsActive) = (true, false);
        // By now isFinish is set, so later calls return early and the event isn't raised again
        // until Init clears the flag.
        eraseFinishEvent.Raise();
    }

    protected override void Wake() => m_MeshRenderer = Owner.Require<MeshRenderer>();

    protected override void Start() => Init();

    protected override void PointerPressed()
    {
        Log.Error("1111111111111");
        if (!isFinish)
            ErasePoint(tempLastPoint = Input.Pointer);
    }

    protected override void PointerDragged()
    {
        if (Input.PointerDelta == Vector2.Zero)
            return;
        Log.Error("222222222222222");
        tempEventPoint = Input.Pointer;
        // Travel is measured from the last dab, not from the last event, so three moves of 4
        // pixels in a line make one dab at 12.
        if (!isFinish && Vector2.DistanceSquared(tempEventPoint, tempLastPoint) >= drawOffset * drawOffset)
            ErasePoint(tempLastPoint = tempEventPoint);
    }

    protected override void PointerReleased()
    {
        // Dabs whatever the distance, so the end of a drag shorter than drawOffset isn't lost.
        if (!isFinish)
            ErasePoint(Input.Pointer);
    }

    private bool IsInside(int x, int y) => x >= 0 && x < textureWidth && y >= 0 && y < textureHeight;

    private void Erase(int x, int y)
    {
        // Skips the parts of the disc beyond the texture and the texels already clear, so
        // eraseLength counts a texel once where discs overlap.
        if (!IsInside(x, y) || eraseTexture.GetPixel(x, y) is not { A: > 0 } color)
            return;
        eraseTexture.SetPixel(x, y, color.WithAlpha(0));
        eraseLength++;
    }
}
