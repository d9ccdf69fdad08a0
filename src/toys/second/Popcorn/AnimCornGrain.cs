namespace Orvel;

/// <summary>A piece of popcorn that spins, drifts, falls and fades for half a second. Its steps are per frame.</summary>
public sealed class AnimCornGrain : Component
{
    public SpriteRenderer sp = null!;
    public byte transparentNum;

    /// <summary>The way it spins and drifts: 0 or 1.</summary>
    public int ration;
    public float kill_time;
    public float fall_time;

    /// <summary>It drifts only when this is 0.</summary>
    public float ras;

    private const float LifeSeconds = 0.5f;
    private const float DriftSeconds = 0.2f;
    private const float SpinStep = 0.5f;
    private const float DriftStep = 0.03f;
    private const float FallStep = 0.01f;
    private const byte FadeStep = 3;

    protected override void Enabled()
    {
        sp = Owner.Require<SpriteRenderer>();
        (transparentNum, kill_time, fall_time) = (byte.MaxValue, LifeSeconds, DriftSeconds);
        (ration, ras) = (Rng.Range(0, 2), Rng.Range(0, 2));
    }

    protected override void Frame()
    {
        if (Time.IsStopped)
            return;
        var side = ration == 1 ? 1 : -1;
        Owner.TurnLocally(new(0, 0, -side * SpinStep));
        var drift = fall_time >= 0 && ras == 0 ? side * DriftStep : 0;
        fall_time -= Time.Delta;
        kill_time -= Time.Delta;
        if (kill_time <= 0)
            ObjectPool.GetInstance().RecycleObj(Owner);
        transparentNum -= FadeStep;
        sp.Color = Color.Bytes(255, 255, 255, transparentNum);
        Owner.Position += new Vector3(drift, -FallStep, 0);
    }
}
