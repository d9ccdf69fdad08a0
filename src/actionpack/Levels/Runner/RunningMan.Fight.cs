/// <summary>The walk into the ring, the bout's state and its two endings.</summary>
public sealed partial class RunningMan
{
    private const float MoveSeconds = 2;
    private const float ReportDelay = 3;
    private const float BoxersApart = 2.5f;

    private static readonly Vector3 Ringside = new(6.73f, 2.66f, 155.73f);

    private bool isFighting;
    private bool isReportDue;

    /// <summary>
    /// Health equal to minHealth is enough. The callbacks of both walks ask this on their own, so
    /// nothing may change curHp between them, or the two boxers would disagree.
    /// </summary>
    private static bool IsFitToFight => Player.Instance.getCurHp() >= minHealth;

    public void startShowFightFront()
    {
        var spot = end_Pos.LocalPosition;
        m_Player.TweenLocalPosition(spot - Vector3.UnitZ * BoxersApart, MoveSeconds).Eased(Ease.OutQuad).Then(playerMoveEnd);
        Player.Instance.starRun();
        m_Boss.TweenLocalPosition(spot, MoveSeconds).Eased(Ease.OutQuad).Then(BossMoveEnd);
        Boss.Instance.starRun();
        fightCamera.TweenPosition(Ringside, MoveSeconds).Eased(Ease.OutQuad);
        TurnFightCamera(-55);
    }

    public void playerMoveEnd()
    {
        Player.Instance.stopRun();
        Player.Instance.fightWait();
        // An unfit player is left with isFighting false, so Player.Frame watches for the
        // knocked-out clip and reports the loss, while BossMoveEnd has the boss strike.
        if (!IsFitToFight)
            return;
        UIManage.Instance.ShowGameUI(false);
        // The panel is shown before its health is set, since FightUI sits on it and sets Instance
        // on waking. Both bars must be filled before startFighting lets punches count.
        UIManage.Instance.ShowFightUI(true);
        FightUI.Instance.setPlayerHp(Player.Instance.getCurHp());
        FightUI.Instance.setBossHp(bossMaxHp);
        startFighting();
    }

    public void BossMoveEnd()
    {
        if (!IsFitToFight)
        {
            playBossAttack();
            return;
        }

        Boss.Instance.fightWait();
        Boss.Instance.startFighting();
    }

    public void startFighting() => isFighting = true;

    public void stopFighting() => isFighting = false;

    public bool getIsFighting() => isFighting;

    /// <summary>
    /// Leaves the level's isFighting set: Player.Frame has to keep calling Fight, which stops the
    /// bout when the Uppercut clip ends.
    /// </summary>
    public void playerLastAttack()
    {
        Boss.Instance.stopFighting();
        Player.Instance.attack();
    }

    /// <summary>Follows the boss as it flies back.</summary>
    public void endTurnCamera() => TurnFightCamera(-35);

    public void playBossAttack() => Boss.Instance.attack();

    public void playBossDead() => Boss.Instance.dead();

    /// <summary>
    /// The cast gives both arms of the conditional a common type.
    /// </summary>
    public void playGameEndAni(bool isWin) => (isWin ? (Boxer)Player.Instance : Boss.Instance).attack();

    public void showGameSuccess()
    {
        changeCamera(2);
        (m_Player.IsActive, m_win_Player.IsActive) = (false, true);
        WinPlayer.instance?.playWin();
        UIManage.Instance.ShowFightUI(false);
        onGoResultCB(true);
    }

    public void showGameFail()
    {
        UIManage.Instance.ShowFightUI(false);
        onGoResultCB(false);
    }

    /// <summary>Called in every frame in which a boxer lies still; the first call decides.</summary>
    public void onGoResultCB(bool iswin)
    {
        if (isReportDue)
            return;
        isReportDue = true;
        // Tuning is read inside the lambda, so the row is the one for curStageIndex when the three
        // seconds are up.
        Delay(ReportDelay, () => Report(iswin, Tuning));
    }

    private void TurnFightCamera(float yaw) => fightCamera.TweenRotation(new Vector3(0, yaw, 0), MoveSeconds).Eased(Ease.OutQuad);
}
