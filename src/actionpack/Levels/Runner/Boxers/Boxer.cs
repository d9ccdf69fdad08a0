using Zeph;

namespace Pacifolium.ActionPack;

/// <summary>
/// What the player and the boss have in common: a cycle of three punches, the hits that match them, and the knock-out.
/// </summary>
public abstract class Boxer : PackBehaviour
{
    public const string Running = "Running";
    public const string Guard = "fight _idle";
    public const string Uppercut = "uppercut";
    public const string KnockedOut = "die_flyingback";

    public static readonly string[] Punches = ["punch_1", "punch_2", "punch_3"];
    public static readonly string[] Hits = ["hit_1", "hit_2", "hit_3"];

    public Animator animator = null!;

    /// <summary>The stars that fly from a blow.</summary>
    public SceneObject penxueEffect = null!;

    /// <summary>The next punch of the cycle.</summary>
    private int actIndex;

    protected bool HasReeled => HasEnded && Hits.Contains(animator.State);

    /// <summary>Which punch has just played to its end, or -1.</summary>
    protected int LandedPunch => HasEnded ? Array.IndexOf(Punches, animator.State) : -1;

    private bool HasEnded => animator.NormalisedTime >= 1;

    public void fightWait() => animator.Play(Guard);

    public void rightZhiQuan() => animator.Play(Punches[0]);

    public void leftZhiQuan() => animator.Play(Punches[1]);

    public void downZhiQuan() => animator.Play(Punches[2]);

    public void hit_1() => Suffer(Hits[0]);

    public void hit_2() => Suffer(Hits[1]);

    public void hit_3() => Suffer(Hits[2]);

    public void TakeHit(int punch) => DoOneOf(punch, hit_1, hit_2, hit_3);

    public virtual void attack() => animator.Play(Uppercut);

    /// <summary>The moment at which the uppercut lands.</summary>
    public abstract void attackEvent();

    public virtual void dead() => Suffer(KnockedOut);

    protected static void ShowEffect(SceneObject effect)
    {
        effect.IsActive = true;
        effect.Require<Particles>().Play();
        effect.Require<SoundCue>().Play();
    }

    protected bool HasFinished(string state) => HasEnded && animator.IsIn(state);

    protected void ThrowPunch() => DoOneOf(actIndex, rightZhiQuan, leftZhiQuan, downZhiQuan);

    protected void MoveCycleOn() => actIndex = (actIndex + 1) % Punches.Length;

    private static void DoOneOf(int index, params Action[] moves) => moves[index]();

    private void Suffer(string state)
    {
        animator.Play(state);
        ShowEffect(penxueEffect);
        onPlayAudio("run_punch");
        CommonZeph.onPlayIphoneShakeByTime(150);
    }
}
