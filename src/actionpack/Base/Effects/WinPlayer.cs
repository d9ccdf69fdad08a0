/// <summary>The figure that dances when the running-man level is won.</summary>
public sealed class WinPlayer : Component
{
    public static WinPlayer? instance;

    private Animator animator = null!;

    public void wait()
    {
        Log.Info("wait");
        animator.Play("Idle");
    }

    public void playWin() => animator.Play(Cast.VictoryDance);

    protected override void Wake()
    {
        instance = this;
        animator = Owner.Require<Animator>();
        wait();
    }
}
