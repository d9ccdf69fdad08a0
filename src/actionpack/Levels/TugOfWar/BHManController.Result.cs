/*
 * Ends the level and plays the matching scene. The frame loop calls onGameResultCB when the rope
 * has gone far enough or the clock is out; it stops play, sets m_isGoinResult against a second
 * ending, and reports only after the scene. A win drags the enemy team off and cuts the rope, a
 * loss drops the player and then the team, and a loss on time only waits.
 */
using Zeph;

/// <summary>The endings: one team or the other goes over the edge, or the time runs out.</summary>
public sealed partial class BHManController
{
    private bool m_isGoinResult;

    private SceneObject _RopeModelObj => Owner.Require("RopeModel/RopeModel_0");

    private SceneObject _KnifeSwitchModel => Owner.Require("Guillotine/Slate_Knife_NEW");

    private SceneObject _SelfDragPoint => Owner.Require("selfdragpoint");

    private SceneObject _EnemyDragPoint => Owner.Require("enemydragpoint");

    /// <summary>Stops play without a report.</summary>
    public void OnSetGameResult(bool isWin)
    {
        if (!IsStartGame)
            return;
        _IsStartGame = false;
        Log.Info(isWin ? "游戏胜利" : "游戏失败");
    }

    public void onGameResultCB(bool iswin, bool ishaveanimation)
    {
        if (m_isGoinResult)
            return;
        (_IsStartGame, m_isGoinResult) = (false, true);
        onGameResultAniamtion(iswin, () => Report(iswin, _CurrentMap_level3Data), ishaveanimation);
    }

    /// <summary>
    /// Only a loss can skip its scene, which is how a timeout reports after a delay of 1; a win
    /// plays its sequence whatever ishaveanimation says.
    /// </summary>
    public void onGameResultAniamtion(bool iswin, Action t_action, bool ishaveanimation)
    {
        if (!iswin && !ishaveanimation)
        {
            Delay(1, t_action);
            return;
        }

        (iswin ? WinSequence() : LoseSequence()).Then(t_action);
    }

    public void onPlayLineAnimaiton(TeamStateEnum t_roleenum, float t_endvecX, float t_time, bool IshaveMainRole)
    {
        foreach (var member in Team(t_roleenum).Where(member => IshaveMainRole || !member.IsPlayer))
            member.onPlayDragAniamtion(t_endvecX, t_time);
    }

    public void onAddBloodstainPrefab(Vector3 t_vec)
    {
        var size = PaintSplat.Leave(Owner, t_vec).Children[0];
        size.Scaled(2).At(size.LocalPosition.WithY(0.08f));
    }

    private Sequence WinSequence() => Camera.Main.Owner.Glide(new(-78.4f, 9, -15.2f), new(21.4f, -24.2f, 0.941f), 1)
        .Rest(0.2f)
        .Call(() =>
        {
            onPlayLineAnimaiton(TeamStateEnum.ENEMY, _EnemyDragPoint.Position.X, 0.5f, true);
            onPlayAudio("rope_scream");
        })
        .Next(_KnifeSwitchModel.TweenLocalY(-0.478f, 1).Eased(Ease.OutQuart))
        .With(_RopeModelObj.TweenLocalZ(30, 0.8f).Eased(Ease.OutQuart))
        .Rest(2);

    /// <summary>
    /// At a lead of -4 the player, who starts 7.7 from the middle, is 3.7 from it and so already
    /// past the board's end at 4. The player therefore drops on the spot, and only the others are
    /// dragged.
    /// </summary>
    private Sequence LoseSequence() => Camera.Main.Owner.Glide(new(-78.29f, 10.11f, m_PlayerSelfObj.Position.Z), new(90, -90, 0), 1)
        .Call(() =>
        {
            Camera.Main.Owner.Get<CameraFollow>()?.onStartCameraFollow(m_PlayerSelfObj);
            m_PlayerSelfObj.Require<BHPlayerController>().onPlayMainRoleDropAniamtion();
            onPlayAudio("rope_scream");
        })
        .Rest(0.5f)
        .Call(() => onPlayLineAnimaiton(TeamStateEnum.SELF, _SelfDragPoint.Position.X, 0.3f, false))
        .Rest(4);
}
