/// <summary>The champion at the end of the track, who punches after random pauses.</summary>
public sealed class Boss : Boxer
{
    public static Boss Instance = null!;

    private bool isFighting;

    public void wait() => animator.Play("Idle");

    public void starRun() => animator.Play(Running);

    public void startFighting()
    {
        if (isFighting)
            return;
        isFighting = true;
        nextAttack();
    }

    public void stopFighting() => isFighting = false;

    /// <summary>Sets one more timer. Those already set run on, so a boss that is being hit hits back more often.</summary>
    public void nextAttack()
    {
        if (isFighting)
            Owner.TweenTimer(Rng.Range(RunningMan.bossAttactMinJG, RunningMan.bossAttactMaxJG + 0.1f)).Then(jgTimeEnd);
    }

    public void jgTimeEnd()
    {
        if (isFighting)
            ThrowPunch();
    }

    public override void attackEvent() => Player.Instance.dead();

    protected override void Wake()
    {
        Instance = this;
        wait();
    }

    protected override void Frame()
    {
        if (RunningMan.Instance.getIsFighting())
        {
            Fight();
        }
        else if (HasFinished(Uppercut))
        {
            Player.Instance.dead();
        }
        else if (HasFinished(KnockedOut))
        {
            CommonZeph.onPlayIphoneShakeByTime(250);
            RunningMan.Instance.showGameSuccess();
        }
    }

    private void Fight()
    {
        if (HasReeled)
        {
            fightWait();
            nextAttack();
        }
        else if (HasFinished(Uppercut))
        {
            fightWait();
        }
        else if (LandedPunch is >= 0 and var punch)
        {
            Land(punch);
        }
    }

    private void Land(int punch)
    {
        fightWait();
        Player.Instance.TakeHit(punch);
        FightUI.Instance.setPlayerHp(FightUI.Instance.getPlayerHp() - RunningMan.bossDamage);
        if (FightUI.Instance.getPlayerHp() >= 1)
        {
            MoveCycleOn();
            nextAttack();
            return;
        }

        // A timer still running would cut the uppercut short, and the bout would never end.
        stopFighting();
        RunningMan.Instance.stopFighting();
        attack();
    }
}
