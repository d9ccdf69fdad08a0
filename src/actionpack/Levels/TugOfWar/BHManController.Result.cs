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
        IsStartGame = false;
        Log.Info(isWin ? "游戏胜利" : "游戏失败");
    }

    public void onGameResultCB(bool iswin, bool ishaveanimation)
    {
        if (m_isGoinResult)
            return;
        (IsStartGame, m_isGoinResult) = (false, true);
        var gold = iswin ? CommonZeph.onGetRandomNumber(_CurrentMap_level3Data.level_gold_min, _CurrentMap_level3Data.level_gold_max) : 0;
        onGameResultAniamtion(iswin, () => onResultCB(iswin, gold), ishaveanimation);
    }

    public void onGameResultAniamtion(bool iswin, Action t_action, bool ishaveanimation)
    {
        if (!iswin && !ishaveanimation)
        {
            Delay(1, t_action);
            return;
        }

        _UINode.TweenAlpha(0, 0.4f, _UINode.Group());
        (iswin ? WinSequence() : LoseSequence()).Then(t_action);
    }

    public void onPlayLineAnimaiton(TeamStateEnum t_roleenum, float t_endvecX, float t_time, bool IshaveMainRole)
    {
        foreach (var member in Team(t_roleenum).Where(member => IshaveMainRole || !member.IsPlayer))
            member.onPlayDragAniamtion(t_endvecX, t_time);
    }

    public void onAddBloodstainPrefab(Vector3 t_vec)
    {
        var size = Resources.Require<Template>(PaintSplat.Path).Instantiate(Owner, t_vec).Children[0];
        size.Scaled(2).At(size.LocalPosition.WithY(0.08f));
    }

    private Sequence WinSequence() => MoveCamera(new(-78.4f, 9, -15.2f), new(21.4f, -24.2f, 0.941f))
        .Rest(0.2f)
        .Call(() =>
        {
            onPlayLineAnimaiton(TeamStateEnum.ENEMY, _EnemyDragPoint.Position.X, 0.5f, true);
            onPlayAudio("rope_scream");
        })
        .Next(_KnifeSwitchModel.TweenLocalY(-0.478f, 1).Eased(Ease.OutQuart))
        .With(_RopeModelObj.TweenLocalZ(30, 0.8f).Eased(Ease.OutQuart))
        .Rest(2);

    private Sequence LoseSequence() => MoveCamera(new(-78.29f, 10.11f, m_PlayerSelfObj.Position.Z), new(90, -90, 0))
        .Call(() =>
        {
            Camera.Main.Owner.Get<CameraFollow>()?.onStartCameraFollow(m_PlayerSelfObj);
            m_PlayerSelfObj.Require<BHPlayerController>().onPlayMainRoleDropAniamtion();
            onPlayAudio("rope_scream");
        })
        .Rest(0.5f)
        .Call(() => onPlayLineAnimaiton(TeamStateEnum.SELF, _SelfDragPoint.Position.X, 0.3f, false))
        .Rest(4);

    private Sequence MoveCamera(Vector3 place, Vector3 angles)
    {
        var camera = Camera.Main.Owner;
        return Owner.Sequence().Next(camera.TweenPosition(place, 1)).With(camera.TweenLocalRotation(angles, 1));
    }
}
