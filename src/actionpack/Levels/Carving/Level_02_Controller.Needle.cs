/*
 * Runs one attempt at carving, from the choice of a candy to its result. onSetEngraveCakePath sets
 * the needle beside the candy, the first press in Carve drops it onto the line and starts the
 * clock, and later presses move it for as long as they are held. FollowNeedle passes its progress
 * to the candy, while onUpdateTime and TimePress watch the whole time and the length of one press.
 * Reaching the end, running out of time and pressing too long all finish in onLevelResultCB. Most
 * steps turn on m_CurrentEngraveCakeState, which is set while a press is held, and m_IsFirstOpen,
 * which is set until the needle has landed.
 */
using Zeph;

/// <summary>The needle, the clock and the limit on one press.</summary>
public sealed partial class Level_02_Controller
{
    public readonly Signal Cracked = new();

    private const float NeedleSpeed = 0.15f;
    private const float m_LoseTime = 1;
    private const float RedClockSeconds = 20;

    private SceneObject m_WarningUIObj = null!;
    private SceneObject m_TipOperationNode = null!;
    private SceneObject m_NeedleObj = null!;
    private SplineFollower m_NeedleCtrl = null!;
    private SceneObject m_NeedlePoint = null!;
    private UiText m_UIRemainTime = null!;
    private CountDownController m_CountDownController = null!;
    private SugarCakeMainController? m_CurrentSugarCakeMainController;
    private bool IsEngraveCake;
    private bool m_CurrentEngraveCakeState;
    private bool m_IsFirstOpen = true;
    private int m_CurrentSelectIndex;
    private float m_TotalTime = 40;
    private float m_SmallTotalTime;
    private float m_WarningTime = 4;
    /// <summary>
    /// The longest one press may last, in seconds; letting go starts the count afresh.
    /// </summary>
    private float m_TotalEngraveTime = 4;
    private float m_smallEngraveTime;
    private double m_CurrentSugerProessValue;
    private bool IsStartTime;
    private AudioClip? m_CurrentEngraveingAudio;
    private AudioClip? m_CurrentEngravedAudio;
    /// <summary>
    /// The whole second last written, so the text is made anew only when it changes. No time left
    /// gives -1, so the first second is written too.
    /// </summary>
    private int shownSeconds = -1;

    /// <summary>
    /// m_TableModel must be found before this runs, since the needle is looked up under it.
    /// </summary>
    private void FindCarvingParts()
    {
        m_WarningUIObj = Owner.Require("Canvas/Image").Hidden();
        m_TipOperationNode = Owner.Require("Canvas/TipOperation").Hidden();
        m_NeedleObj = m_TableModel.Require("Needleobj").Hidden();
        m_NeedleCtrl = m_NeedleObj.Require<SplineFollower>();
        m_NeedlePoint = m_NeedleObj.Require("Needle/Needle_0/Point");
        m_UIRemainTime = Part<UiText>("Canvas/remaintime").Inactive();
        m_UIRemainTime.Text = ClockText.Of(m_TotalTime);
        m_CountDownController = Part<CountDownController>("Canvas/daojishi").Inactive();
    }

    private void onSetEngraveCakePath(int index)
    {
        m_TipOperationNode.IsActive = IsEngraveCake = true;
        if (index >= m_SugarCakePathList.Count)
            return;
        // Leaves only the chosen candy's outline active.
        foreach (var (i, outline) in m_SugarCakePathList.Index())
            outline.Owner.IsActive = i == index;
        m_CurrentSelectIndex = index;
        // Rests the needle tilted beside the candy; the first press brings it down to the start of
        // the line.
        m_NeedleObj.At(m_allSugarCakePointObjList[index].LocalPosition + new Vector3(0.44f, 0.12f, 0.5f)).Turned(0, 0, 104.3f);
        m_NeedleObj.IsActive = true;
        (m_NeedleCtrl.Spline, m_NeedleCtrl.Speed) = (m_SugarCakePathList[index], NeedleSpeed);
        m_CurrentSugarCakeMainController = m_allSugarCakeObjList[index].Get<SugarCakeMainController>();
    }

    private void Carve(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && m_IsFirstOpen)
        {
            m_CurrentEngraveCakeState = true;
            onPlayFirstOpenCakeAnaimation();
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            onSetEngraveCakeState(true);
        }
        else if (touch.IsOver)
        {
            // Has to be asked before the state is cleared below, or the press timer, the ring and
            // the warning would not be reset.
            if (m_CurrentEngraveCakeState)
                onLetGoScreen();
            onSetEngraveCakeState(false);
        }
        else if (m_CurrentEngraveCakeState)
        {
            onPlayEngraveingAudio();
        }
    }

    private void onPlayEngraveingAudio()
    {
        onPlaySigleSound(m_CurrentEngraveingAudio ??= LoadClip("candy_scratch"));
        CommonZeph.onPlayIphoneShake();
    }

    private void onPlayFirstOpenCakeAnaimation()
    {
        (m_TipOperationNode.IsActive, IsStartTime) = (false, true);
        // Without a path the needle comes down where it already is.
        var start = m_NeedleCtrl.Spline?.PointAt(0) ?? m_NeedleObj.Position;
        // Lifts for 0.5 s, then drops and turns together for 0.1 s. Results count only once this
        // is over, since m_IsStartGame is set at its end.
        m_NeedleObj.Sequence()
            .Next(m_NeedleObj.TweenLocalY(m_NeedleObj.LocalPosition.Y + 0.2f, 0.5f))
            .Next(m_NeedleObj.TweenPosition(start, 0.1f).Eased(Ease.OutQuad))
            .With(m_NeedleObj.TweenLocalRotation(new Vector3(0, -91.342f, 0), 0.1f))
            .Then(() =>
            {
                // The finger may have been lifted during the drop; the needle then waits for the
                // next press.
                m_NeedleCtrl.IsFollowing = m_CurrentEngraveCakeState;
                (m_IsFirstOpen, m_IsStartGame) = (false, true);
            });
    }

    private void onSetEngraveCakeState(bool isHeld)
    {
        // An unchanged state needs no work, but during the opening drop the call goes through
        // regardless.
        if (isHeld == m_CurrentEngraveCakeState && !m_IsFirstOpen)
            return;
        (m_NeedleCtrl.IsFollowing, m_CurrentEngraveCakeState) = (isHeld, isHeld);
    }

    private void onLetGoScreen()
    {
        m_smallEngraveTime = 0;
        m_WarningUIObj.IsActive = m_CountDownController.Owner.IsActive = false;
    }

    private void FollowNeedle()
    {
        if (m_CurrentSugarCakeMainController == null)
            return;
        m_CurrentSugerProessValue = m_NeedleCtrl.Progress;
        // A true answer from the candy plays the crack, at double pitch.
        if (m_CurrentSugarCakeMainController.onFragmentFunc(m_CurrentSugerProessValue, true, null))
            onCreateAudioRes(m_CurrentEngravedAudio ??= LoadClip("bridge_cracking"), Pitch: 2);
        if (m_CurrentSugerProessValue >= 1)
            onLevelResultCB(true);
    }

    private void onUpdateTime()
    {
        m_SmallTotalTime += Time.Delta;
        var remaining = m_TotalTime - m_SmallTotalTime;
        // Comes before the drawing and the press timer, so nothing more is counted once time is
        // up.
        if (remaining <= 0)
        {
            onLevelResultCB(false);
            return;
        }

        m_UIRemainTime.Owner.IsActive = true;
        // The fraction is cut off, so 39.98 s shows as 00:39. The minutes are fixed at 00, which
        // holds while m_TotalTime is below 60.
        if ((int)remaining != shownSeconds)
            m_UIRemainTime.Text = $"00:{shownSeconds = (int)remaining:00}";
        if (remaining < RedClockSeconds)
            m_UIRemainTime.Color = new(1, 0, 0);
        if (m_CurrentEngraveCakeState)
            TimePress();
    }

    private void TimePress()
    {
        CommonZeph.onPlayIphoneShakeByTime(150);
        m_smallEngraveTime += Time.Delta;
        // The share of the allowed press, at most 1: 2 s of 4 fill half the ring.
        onUpdateCountDownData(MathF.Min(1, m_smallEngraveTime / m_TotalEngraveTime));
        if (m_smallEngraveTime >= m_TotalEngraveTime)
        {
            CommonZeph.onPlayIphoneShake();
            // Stops the needle at once, but the camera cuts away only after half a second, so the
            // crack raised below is still seen.
            onLevelResultCB(false);
            m_CurrentSugarCakeMainController?.onFragmentFunc(m_CurrentSugerProessValue, false, null);
            Cracked.Raise();
            return;
        }

        m_WarningUIObj.IsActive = m_smallEngraveTime >= m_WarningTime;
        CommonZeph.onPlayIphoneShakeByTime(m_WarningUIObj.IsActive ? 50 : 150);
    }

    private void onUpdateCountDownData(float fill)
    {
        // The ring stays hidden while the needle is still dropping.
        if (m_IsFirstOpen)
            return;
        m_CountDownController.Owner.IsActive = true;
        m_CountDownController.onSetPlayerProessValue(fill);
        // Follows the needle's point from the world to the screen; z is cleared to keep the ring
        // in the canvas plane.
        m_CountDownController.Owner.Position = Camera.Main.WorldToScreen(m_NeedlePoint.Position).WithZ(0);
    }
}
