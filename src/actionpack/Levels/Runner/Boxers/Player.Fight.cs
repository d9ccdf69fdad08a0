/*
 * Runs the player's input and punches frame by frame. Frame notes a fresh press for steering, then
 * hands over to Fight while RunningMan reports a bout; otherwise it waits for the knocked-out clip
 * to end and reports the loss. isActtacking spans a punch from the tap until Recover clears it, so
 * taps in between are dropped.
 */
using Pacifolium.ActionPack;

/// <summary>The player's side of the bout: each tap throws the next punch.</summary>
public sealed partial class Player
{
    private bool isActtacking;
    private bool isDead;

    public void injuredWait() => animator.Play("idle_injured");

    public override void attack()
    {
        isActtacking = true;
        base.attack();
    }

    public override void attackEvent()
    {
        Boss.Instance.dead();
        RunningMan.Instance.endTurnCamera();
    }

    public override void dead()
    {
        if (isDead)
            return;
        isDead = true;
        base.dead();
    }

    protected override void Frame()
    {
        if (Input.Pressed())
            NotePress();
        if (RunningMan.Instance.getIsFighting())
        {
            Fight();
        }
        else if (HasFinished(KnockedOut))
        {
            CommonZeph.onPlayIphoneShakeByTime(250);
            RunningMan.Instance.showGameFail();
        }
    }

    private void Fight()
    {
        if (Input.Pressed() && !isActtacking)
        {
            isActtacking = true;
            ThrowPunch();
        }

        if (isActtacking && LandedPunch is >= 0 and var punch)
        {
            Land(punch);
        }
        else if (isActtacking && HasFinished(Uppercut))
        {
            Recover();
            RunningMan.Instance.stopFighting();
        }
        else if (HasReeled)
        {
            Recover();
        }
    }

    private void Land(int punch)
    {
        // Recover goes first because a finishing hit leads through playerLastAttack to attack,
        // which sets isActtacking again. Fight needs that flag to notice the end of the Uppercut
        // clip and stop the bout.
        Recover();
        Boss.Instance.TakeHit(punch);
        FightUI.Instance.setBossHp(FightUI.Instance.getBossHp() - RunningMan.playerDamage);
        if (FightUI.Instance.getBossHp() < 1)
            RunningMan.Instance.playerLastAttack();
        else
            MoveCycleOn();
    }

    private void Recover()
    {
        isActtacking = false;
        fightWait();
    }
}
