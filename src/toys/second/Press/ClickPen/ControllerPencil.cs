/*
 * Toggles a pen between out and in, one move at a time. A click flips the state and starts two
 * tweens, and the end of the tip's tween calls Latch, which sounds the click and lets the next one
 * through.
 */
using Pacifolium.SecondToys;

/// <summary>A click pen, with a count of how often its tip has gone out and in again.</summary>
public sealed class ControllerPencil : Component
{
    public const float TipTravel = 0.02f;
    public const float CapTravel = 0.05f;

    public float pitch;
    public AudioClip suono = null!;
    public SceneObject m_BiJianModelObj = null!;
    public SceneObject m_BiMaoModelObj = null!;
    public UiText m_LabelCount = null!;
    public int m_CurrentOpenCount;
    public bool m_IsCurrentPenPress;
    public bool m_IsAnimaitoning;
    public float m_AnimationTime = 0.2f;

    public Signal Clicked { get; } = new();

    public void onClickPencilCB() => onPlayPencilAnimation();

    public void onPlayPencilAnimation()
    {
        // Clicks during a move are dropped, not queued.
        if (m_IsAnimaitoning)
            return;
        m_IsAnimaitoning = true;
        CommonZeph.onPlayIphoneShake_Vrok();
        // The flag still holds the state before this click, so only a click that draws the tip in
        // counts: the first leaves the total at 0 and the second makes it 1.
        if (m_IsCurrentPenPress)
        {
            m_CurrentOpenCount++;
            onUpdateTextCount();
        }

        m_IsCurrentPenPress = !m_IsCurrentPenPress;
        m_BiMaoModelObj.TweenLocalY(m_IsCurrentPenPress ? -CapTravel : 0, m_AnimationTime);
        m_BiJianModelObj.TweenLocalY(m_IsCurrentPenPress ? -TipTravel : 0, m_AnimationTime).Then(Latch);
    }

    public void onResetModelPositon() => m_BiJianModelObj.LocalPosition = m_BiMaoModelObj.LocalPosition = Vector3.Zero;

    public void onUpdateTextCount() => m_LabelCount.Text = $"{m_CurrentOpenCount}";

    public void Suona() => ToySound.Play(suono, pitch);

    protected override void Start()
    {
        onResetModelPositon();
        onUpdateTextCount();
    }

    private void Latch()
    {
        m_IsAnimaitoning = false;
        Suona();
        Clicked.Raise();
    }
}
