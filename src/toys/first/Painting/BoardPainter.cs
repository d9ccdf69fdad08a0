/*
 * Stamps a block of texels into a board's texture and can restore the whole from a snapshot. Start
 * takes the texture from m_obj's material and fills it with demosfondoVetro before it calls
 * Prepare, so both must be set by then. Paint lets a subclass inspect the texels through Covering
 * before it overwrites them.
 */
namespace Pacifolium.FirstToys;

/// <summary>A painter on a board that slides away to be made fresh. Its stamps are centred on the finger.</summary>
public abstract class BoardPainter : TexturePainter
{
    protected const float SlideSeconds = 1;

    public SceneObject m_obj = null!;
    public SceneObject m_modelParent = null!;
    public Texture demosfondoVetro = null!;
    public AudioClip[] suonoTocco = [];
    public bool isFinish;

    protected Texel[] m_textureColorsStart = [];

    public Texture m_tex { get; private set; } = null!;

    public virtual void onResetWipe() => m_tex.SetPixels(m_textureColorsStart);

    public sealed override void Paint(int x, int y)
    {
        // With a brush of 64 texels, x = 100 covers 68 up to 132, while x = 20 gives left = -12
        // and the whole stamp is dropped, not clipped.
        var (left, bottom) = (x - resXpennelloCanc / 2, y - resYpennelloCanc / 2);
        var block = new TexelBlock(left, bottom, left + resXpennelloCanc, bottom + resYpennelloCanc);
        if (left < 0 || bottom < 0 || block.Right > resX || block.Top > resY)
            return;
        Covering(block);
        m_tex.SetPixels(left, bottom, block.Width, block.Height, cancellino);
    }

    protected override void Start()
    {
        m_tex = m_obj.Require<MeshRenderer>().OwnMaterial.Texture!;
        // A copy of its own, so strokes on m_tex can't spoil what onResetWipe restores.
        m_textureColorsStart = demosfondoVetro.Texels.ToArray();
        m_tex.SetPixels(m_textureColorsStart);
        Prepare(m_tex);
        CommonZeph.onAdaptationScreenModel(m_modelParent);
    }

    /// <summary>Called while the block still holds what the stamp is about to replace.</summary>
    protected virtual void Covering(TexelBlock block) { }

    protected void PlayStroke()
    {
        // Needs at least one clip, since indexing an empty array throws.
        var clip = suonoTocco[CommonZeph.onGetRandomNumber(0, suonoTocco.Length - 1)];
        GestoreSuoni.Instance.Play(clip, pitch: 1, randomPitch: 0.25f, volume: 1, channel: 1, waitForComplete: true);
    }
}
