/*
 * Runs the doll's cycle of lights as one routine, started once the camera has reached the player.
 * Each round waits out the green light, turns the head to the runners, holds red and goes green
 * again, while FillGauge moves the gauge from Frame. The routine sets IsSafeState, and leaves its
 * loop once m_IsStartGame has fallen. TimeGreenLights must have run before it, as it supplies the
 * durations.
 */
using Zeph;

/// <summary>The doll's round of green and red lights.</summary>
public sealed partial class WoodenManController
{
    private const float m_dangerousTime = 2;
    private const float m_girlTurnTime = 0.5f;
    private const float Watching = 180;
    private const float LookingAway = 0;

    private SceneObject m_GirlHeadObj = null!;
    private SceneObject m_WarningUIObj = null!;
    private SceneObject m_UIStopNode = null!;
    private UiImage m_UIProess = null!;
    private MeshRenderer m_LineBoxRenderer = null!;
    private AudioClip? m_CurrentStartAudio;
    private bool isFristGoin = true;
    private float m_safeTime;
    private float m_InitSafeTime;
    private float m_MinsafeTime;
    private float m_DiminishingSafeTimeInterval;
    private int m_CurrentDiminishingIndex;
    private bool IsProessDaoJiShi;
    private float m_small_proess_time;
    private float m_proess_total = 3;

    private SceneObject SignPanel => m_UIStopNode.Parent!;

    public void onSetPlayerProessValue(float t_value) => m_UIProess.FillAmount = t_value;

    private void WakeDoll()
    {
        m_GirlHeadObj = Owner.Require("Body/head").Turned(0, 0, Watching);
        m_WarningUIObj = Owner.Require("Canvas/Image").Hidden();
        m_UIStopNode = Owner.Require("Canvas/tipparent/stop").Hidden();
        m_UIProess = Part<UiImage>("Canvas/tipparent/daojishi/proess");
        m_LineBoxRenderer = Part<MeshRenderer>("LineBox");
    }

    /// <summary>
    /// Both percentages are used as fractions of the first green light: with 5 s, 0.1 and 0.4, each
    /// round loses 0.5 s until 2 s is left.
    /// </summary>
    private void TimeGreenLights(Map_level1 row)
    {
        m_safeTime = m_InitSafeTime = row.level_turnhead_time;
        m_DiminishingSafeTimeInterval = row.level_time_percent * m_InitSafeTime;
        m_MinsafeTime = row.level_turnhead_time_percent_min * m_InitSafeTime;
    }

    private IEnumerator<Wait> ChangeLights()
    {
        yield return onPlayGirlHeadAniamtion(Isfirst: true);
        ShowGreenLight();
        while (true)
        {
            yield return Wait.Seconds(m_safeTime);
            // The routine checks for a result just here, so a game that ends during red still gets
            // one more green light.
            if (!m_IsStartGame)
                yield break;
            m_GirlHeadObj.Require<SoundCue>().Play();
            yield return onPlayGirlHeadAniamtion(Isfirst: false);
            SetLight(isGreen: false);
            yield return Wait.Seconds(m_dangerousTime);
            ShowGreenLight();
            yield return onPlayGirlHeadAniamtion(Isfirst: true);
        }
    }

    /// <summary>Turns the head away from the runners when <paramref name="Isfirst"/>, and otherwise towards them.</summary>
    private Tween onPlayGirlHeadAniamtion(bool Isfirst) =>
        m_GirlHeadObj.TweenLocalRotation(new Vector3(0, 0, Isfirst ? LookingAway : Watching), m_girlTurnTime).Eased(Ease.OutQuad);

    /// <summary>Each green light is shorter than the last, down to a floor.</summary>
    private void ShowGreenLight()
    {
        // The index is raised after use, so the first light gets the full time. This line leads
        // because the song's speed and the gauge's total are worked out from it.
        m_safeTime = MathF.Max(m_MinsafeTime, m_InitSafeTime - m_DiminishingSafeTimeInterval * m_CurrentDiminishingIndex++);
        onPlayStartAudio();
        (m_proess_total, m_small_proess_time, IsProessDaoJiShi) = (m_safeTime + m_girlTurnTime, 0, true);
        SetLight(isGreen: true);
        // The clock starts with the first green light. The flag keeps a later one from raising
        // m_IsStartGame again after a result has cleared it.
        if (isFristGoin)
            (m_IsStartGame, SignPanel.IsActive, isFristGoin) = (true, true, false);
    }

    private void SetLight(bool isGreen)
    {
        IsSafeState = isGreen;
        m_WarningUIObj.IsActive = m_UIStopNode.IsActive = !isGreen;
        m_LineBoxRenderer.OwnMaterial.Color = isGreen ? new(0, 1, 0) : new(1, 0, 0);
        // The list holds the player too, for whom the cast gives null and the call is skipped.
        foreach (var runner in m_allRoleList)
            (runner as EnemyAICtrl)?.onSetRandomState(isGreen);
    }

    /// <summary>The song is hurried to fit a short green light.</summary>
    private void onPlayStartAudio()
    {
        Log.Info(">>>>>onPlayStartAudio");
        // A 3.6 s song over a 2 s light gets a rate of 1.8, and over a 5 s light stays at 1. If
        // the clip is null nothing plays, and the next round tries to load it again.
        if ((m_CurrentStartAudio ??= LoadClip("bgm_level_1")) is { } song && !m_PlayerCtrl.onGetIsNoOperastate())
            onCreateAudioRes(song, MathF.Max(1, song.Length / m_safeTime), volume: 2);
    }

    /// <summary>
    /// The flag is tested after the gauge is filled, so the last step reaches the full mark before
    /// filling stops.
    /// </summary>
    private void FillGauge()
    {
        if (!IsProessDaoJiShi)
            return;
        m_small_proess_time += Time.Delta;
        onSetPlayerProessValue(m_small_proess_time / m_proess_total);
        IsProessDaoJiShi = m_small_proess_time < m_proess_total;
    }
}
