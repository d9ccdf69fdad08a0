/*
 * Steps a UI image through a list of sprites, round and round. Start shows the first sprite at
 * once, and Frame adds up time until the next is due. m_CurrentIndex is the frame to be shown
 * next, not the one on screen.
 */
namespace Zeph;

/// <summary>A flip-book on a UI image, whose frames may each have a rotation.</summary>
public sealed class SpriteAnimation : Component
{
    private const float m_totaltime = 5;

    public List<Sprite> m_SpriteList = [];
    public List<Vector3> m_SpriteAngleList = [];

    /// <summary>A frame lasts five times this many seconds.</summary>
    public float m_AnimationSpeed = 1;

    private float m_smalltime;
    private bool IsStart;
    private int m_CurrentIndex;

    protected override void Start()
    {
        IsStart = m_SpriteList.Count > 0 && Owner.Get<UiImage>() != null;
        if (IsStart)
            ShowNextFrame();
    }

    protected override void Frame()
    {
        if (!IsStart)
            return;
        m_smalltime += Time.Delta;
        if (m_smalltime < m_totaltime * m_AnimationSpeed)
            return;
        m_smalltime = 0;
        ShowNextFrame();
    }

    private void ShowNextFrame()
    {
        if (m_CurrentIndex >= m_SpriteList.Count)
            m_CurrentIndex = 0;
        Owner.Require<UiImage>().Sprite = m_SpriteList[m_CurrentIndex];
        // The angle list may be shorter than the sprite list. With three sprites and one angle,
        // the later frames keep the rotation already set.
        if (m_CurrentIndex < m_SpriteAngleList.Count)
            Owner.LocalEulerAngles = m_SpriteAngleList[m_CurrentIndex];
        m_CurrentIndex++;
    }
}
