/// <summary>The winner's dance, and the loser's bonk on the head.</summary>
public sealed partial class Level_02_Controller
{
    private const float CutSeconds = 0.3f;

    private Particles m_BloodDripping = null!;
    private SceneObject m_LightObj = null!;
    private SceneObject m_OtherModel = null!;
    private Level_02_RoleController m_NpcController = null!;
    private Level_02_RoleController m_MainRoleController = null!;

    private void FindResultParts()
    {
        m_BloodDripping = Part<Particles>("BloodDripping").Inactive();
        (m_LightObj, m_OtherModel) = (Owner.Require("Directional Light"), Owner.Require("othermodel"));
        m_NpcController = Part<Level_02_RoleController>("Tobrin");
        // m_PlayerNpcControllerList must be filled before this runs, with the player first.
        m_MainRoleController = m_PlayerNpcControllerList[0];
    }

    private void onLevelResultCB(bool isWin)
    {
        // Takes one result per game: the flag is cleared below, so a second limit reached later is
        // ignored. It also blocks results before the needle has landed.
        if (!m_IsStartGame)
            return;
        m_CountDownController.Owner.IsActive = false;
        m_IsStartGame = IsEngraveCake = false;
        onSetEngraveCakeState(false);
        onPlayGameResultAniamtion(isWin);
    }

    private void onPlayGameResultAniamtion(bool isWin) => Delay(0.5f, isWin ? ShowWin : ShowLoss);

    private void ShowWin()
    {
        m_LightObj.At(18.4f, 139, 52).Turned(109.7f, -30, 0);
        // Names the carved candy, so that the winner's figure can show the matching picture.
        m_MainRoleController.onPlayTargePoint(m_allSugarCakeObjList[m_CurrentSelectIndex].Name);
        CutTo(new(-0.18f, 6.7f, 4.06f), new(4.8f, 176.96f, 0))
            .Then(() => m_MainRoleController.onPlayJumpAnimaiton(() => Report(true, m_CurrentMap_level2Data)));
    }

    private void ShowLoss()
    {
        m_OtherModel.IsActive = false;
        CutTo(new(-0.18f, 8, -1.36f), new(12.17f, 0, 0)).Then(() =>
        {
            // Timed to the moment the bat lands, which CarvingLevel sets with BlowSeconds. The
            // loss is reported half a second after the attack calls back.
            Delay(0.8f, Splatter);
            m_NpcController.onPlayAttactAniamtion(() => Delay(0.5f, () => onResultCB(false, 0)));
        });
    }

    private void Splatter()
    {
        // Turned on before Play, since an inactive object's particles would not run.
        m_BloodDripping.Owner.IsActive = true;
        m_BloodDripping.Play();
        CommonZeph.onPlayIphoneShakeByTime(1000);
    }

    /// <summary>
    /// Moves and zooms together over the same time, so what is chained with Then starts when both
    /// are done.
    /// </summary>
    private Sequence CutTo(Vector3 place, Vector3 angles) => m_ModelCamera.Glide(place, angles, CutSeconds).With(Zoom(66, CutSeconds));
}
