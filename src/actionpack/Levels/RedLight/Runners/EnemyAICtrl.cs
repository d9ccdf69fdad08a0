namespace Zeph;

/// <summary>A computer runner. It goes straight ahead, and at each change of the light may fail to heed it.</summary>
public sealed class EnemyAICtrl : PlayerController
{
    public void onSetRandomState(bool issafe)
    {
        if (IsPlayer)
            return;
        var runs = CommonZeph.onGetRandomNumber(0, 10000, RoleID) > (issafe ? 999 : 6999);
        m_CurrentRoleState = runs ? EOLESTATE.RUNING : EOLESTATE.IDLE;
    }

    protected override void Frame()
    {
        if (!CanAct)
            return;
        if (m_CurrentRoleState == EOLESTATE.IDLE)
        {
            onPlayIdle();
        }
        else if (!isWall || m_logbeformoveVec.Z <= 0)
        {
            Owner.Children[0].Rotation = Quaternion.Identity;
            Advance(Vector3.Forward);
            m_logbeformoveVec = Vector3.Forward;
            onPlayRun();
        }
    }
}
