/*
 * Runs a spray board that hangs in a group which slides up and down. Start puts the group 10 units
 * up and lowers it; the reset button lifts it, restores the board at the top and lowers it again.
 * As a slide begins, onResetAnamation sets isFinish, which holds off painting and the buttons'
 * actions until Resume clears it after the descent. The colour button steps through Sprays and
 * refills the brush.
 */
using Pacifolium.FirstToys;

/// <summary>A board to spray in three colours, which is hoisted away to be cleaned.</summary>
public sealed class GraffitiBoardController : BoardPainter
{
    private const float StartHeight = 10;
    private const float SlideDelay = 0.1f;
    private static readonly Color[] Sprays = [new(0, 0, 1), new(1, 0, 0), new(0, 1, 0)];

    public UiButton m_Button_ChangeColor = null!;
    public UiButton m_Button_Reset = null!;
    /// <summary>
    /// Matches Sprays at m_CurrentColorIndex, so the first press of the button moves on to the
    /// second colour.
    /// </summary>
    public Color m_CurrentColor = Sprays[0];
    public int m_CurrentColorIndex;
    public float m_moveDistance = 10;

    private UiImage m_Image_Color = null!;
    private SceneObject? m_GroupModelParent;

    public void onSetColor(Color t_color)
    {
        m_Image_Color.Color = t_color.WithAlpha(0.5f);
        m_CurrentColor = t_color;
        // Paint stamps this array, so overwriting it recolours later strokes and leaves the
        // earlier ones on the board.
        Array.Fill(cancellino, t_color);
    }

    public void onClickChangeColor()
    {
        if (!isFinish)
            onChnageColorFunc();
    }

    public void onChnageColorFunc()
    {
        // Wraps round: 0, 1, 2, then 0 again.
        m_CurrentColorIndex = (m_CurrentColorIndex + 1) % Sprays.Length;
        onSetColor(Sprays[m_CurrentColorIndex]);
    }

    public void onClickReset()
    {
        if (!isFinish)
            BeginSlide(isdownanimaimal: false);
    }

    public void onResetGroupParentPositon() => m_GroupModelParent?.At(0, StartHeight);

    public IEnumerator<Wait> detimeResetWipe(bool isdownanimaimal)
    {
        yield return Wait.Seconds(SlideDelay);
        onResetAnamation(Resume, onResetWipe, isdownanimaimal);
    }

    public void onResetAnamation(Action t_aniamtionover, Action t_moveoutcb, bool isdownanimaimal)
    {
        isFinish = true;
        if (m_GroupModelParent is not { } group)
        {
            t_aniamtionover();
            return;
        }

        void Lower() => group.TweenLocalY(0, SlideSeconds).Then(t_aniamtionover);
        // Going down alone serves the first entrance. When lifting, the combined delegate runs
        // t_moveoutcb first and Lower second, so the board is clean before it comes back.
        if (isdownanimaimal)
            Lower();
        else
            group.TweenLocalY(m_moveDistance, SlideSeconds).Then(t_moveoutcb + Lower);
    }

    protected override void Start()
    {
        base.Start();
        m_Image_Color = m_Button_ChangeColor.Owner.Require("color").Require<UiImage>();
        m_Button_ChangeColor.OnClick(onClickChangeColor);
        m_Button_Reset.OnClick(onClickReset);
        onSetColor(m_CurrentColor);
        // Must be found before the next two calls, which place the group and lower it.
        m_GroupModelParent = m_modelParent.Find("Parent");
        onResetGroupParentPositon();
        BeginSlide(isdownanimaimal: true);
    }

    protected override void Frame()
    {
        if (isFinish || Stroke() is null)
            return;
        CommonZeph.onPlayIphoneShake_Vrok();
        PlayStroke();
    }

    private void BeginSlide(bool isdownanimaimal)
    {
        // Hidden for the delay and the slide, and shown again by Resume.
        m_Button_ChangeColor.Owner.IsActive = false;
        StartRoutine(detimeResetWipe(isdownanimaimal));
    }

    private void Resume() => (isFinish, m_Button_ChangeColor.Owner.IsActive) = (false, true);
}
