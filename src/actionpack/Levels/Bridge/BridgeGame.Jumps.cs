/// <summary>Taps, the jumps that they start, and breaking glass.</summary>
public sealed partial class BridgeGame
{
    public const string PanePrefix = "glass_";
    public const string GoalName = "endPos";

    private const float TapReach = 200;
    private const float JumpSeconds = 1;

    /// <summary>The last jump was onto a safe pane.</summary>
    public static bool isSuccess;

    public int curRow;
    public float jumpPower = 7;
    public AudioClip bridgeCrackingSound = null!;
    public AudioClip ShatterSound = null!;

    /// <summary>Shown once only the end platform is left to tap.</summary>
    public SceneObject GoalMark = null!;

    /// <summary>
    /// Kept in a field because startFalling runs half a second after the landing and takes no
    /// argument.
    /// </summary>
    private int curFailIndex;
    /// <summary>
    /// True from take-off until a landing callback clears it, so that a second jump cannot start in
    /// the air.
    /// </summary>
    private bool isStartJump;
    private int curBaoZaIndex;

    /// <summary>
    /// curRow counts the rows already crossed and is also the index of the next one. With 5 rows it
    /// runs from 0 to 4 during play, and 5 means that the goal is next.
    /// </summary>
    private bool IsCrossed => curRow >= glassLine;

    /// <summary>
    /// Judges a tapped pane by its name. If the safe pane of the row is 5, the other is 6; if it is
    /// 6, the other is 5. Panes of other rows match neither and are ignored. The first check also
    /// keeps curRow inside resultList.
    /// </summary>
    public void checkResult(string goName)
    {
        if (IsCrossed)
            return;
        var safe = resultList[curRow];
        var other = safe % 2 == 1 ? safe + 1 : safe - 1;
        if (goName == PanePrefix + safe)
            successProcess(safe);
        else if (goName == PanePrefix + other)
            FailProcess(other);
    }

    public void successProcess(int glassIndex) => JumpOnto(glassIndex, holds: true, sucessJumpEnd);

    public void FailProcess(int glassIndex)
    {
        curFailIndex = glassIndex;
        JumpOnto(glassIndex, holds: false, failJumpEnd);
    }

    public void sucessJumpEnd()
    {
        isStartJump = false;
        // The note and the shake belong to the row just reached, so the note is read before curRow
        // moves on; the highlight and the goal mark need the new value.
        PlayNote(resultList[curRow]);
        curRow++;
        CommonZeph.onPlayIphoneShakeByTime(150);
        showNextStep(true);
        GoalMark.IsActive = IsCrossed;
    }

    public void failJumpEnd()
    {
        isStartJump = false;
        source.PlayOneShot(bridgeCrackingSound, 1);
        Owner.TweenTimer(0.5f).Then(startFalling);
    }

    public void startFalling()
    {
        Break(curFailIndex);
        source.PlayOneShot(ShatterSound, 1);
        // The body is kinematic while tweens move it; releasing it lets physics drop the player.
        curPlayer.Require<Body3D>().IsKinematic = false;
    }

    public void jumpEndPos()
    {
        if (!IsCrossed)
            return;
        (isCanPlay, isSuccess, GoalMark.IsActive) = (false, false, false);
        // After the last row of a shorter bridge, the landing has started a pulse on the row
        // beyond it, for 5 rows the inactive panes 11 and 12. This stops it.
        showNextStep(false);
        Owner.Sequence().Next(Jump(endPos)).Rest(0.5f).Call(turnCamera).Rest(0.5f).Call(showWin);
    }

    public void turnCamera()
    {
        Game05GameUI.Instance.stopCountTime();
        curPlayer.LocalEulerAngles = new(0, 90, 0);
        (camera1.IsActive, camera2.IsActive) = (false, true);
    }

    public void showWin()
    {
        Game05Player.Instance.playDance();
        var collapse = Owner.Sequence();
        // One row goes every 0.3 seconds, so 5 rows take 1.5 seconds before the win is reported.
        for (var row = 0; row < glassLine; row++)
            collapse.Call(baoZaCallback).Rest(0.3f);
        collapse.Then(jumpEndPosAniEnd);
    }

    /// <summary>Shatters the next row behind the winner.</summary>
    public void baoZaCallback()
    {
        // Row 0 holds panes 1 and 2, row 1 holds 3 and 4, and so on.
        Break(2 * curBaoZaIndex + 1);
        Break(2 * curBaoZaIndex + 2);
        source.PlayOneShot(ShatterSound, 0.5f);
        curBaoZaIndex++;
    }

    public void jumpEndPosAniEnd() => showGameWin();

    public bool IsExplodable(SceneObject pane) => shatterer.CanShatter(pane);

    public void ExplodeObject(SceneObject pane) => shatterer.Shatter(pane);

    protected override void Frame()
    {
        if (!isCanPlay || !Input.Pressed())
            return;
        // One ray can hit several objects, and isCanPlay is tested just once before the loop.
        // After one hit starts a jump, isStartJump makes JumpOnto refuse the rest.
        foreach (var hit in Physics3D.CastAll(Camera.Main.ScreenRay(Input.Pointer), TapReach))
        {
            if (hit.Object.Name == GoalName)
                jumpEndPos();
            else if (hit.Object.Name.Contains(PanePrefix))
                checkResult(hit.Object.Name);
        }
    }

    private void JumpOnto(int number, bool holds, Action landed)
    {
        if (number > glassArr.Length || isStartJump)
            return;
        // Runs while curRow still names the row being left for, so that it stops the pulses on
        // that row's two panes.
        showNextStep(false);
        (isCanPlay, isSuccess, isStartJump) = (false, holds, true);
        Jump(Pane(number)).Then(landed);
    }

    private Tween Jump(SceneObject target)
    {
        Game05Player.Instance.playJumpAni(2);
        return curPlayer.TweenJump(target.Position, jumpPower, JumpSeconds);
    }

    private void Break(int number)
    {
        if (IsExplodable(Pane(number)))
            ExplodeObject(Pane(number));
    }
}
