/// <summary>The vitality clock: once a second it counts down to the next point, and counts down unlimited vitality.</summary>
public sealed class VitManager : Persistent<VitManager>
{
    public readonly MyIntEvent VitChange = new();
    public readonly MyIntEvent VitTimeChange = new();
    public readonly MyIntEvent InfiniteVitTimeChange = new();

    public int Vit;
    public int MaxVit;
    public int VitTime;
    public int CurrentVitTime;
    public int CurrentInfiniteVitTime;

    private float curInterval = 1;

    public void AddVit()
    {
        if (Vit < MaxVit)
            Vit++;
    }

    /// <summary>Announces it at once, so that a player who leaves before the next tick keeps it.</summary>
    public void AddInfiniteTime(int seconds)
    {
        CurrentInfiniteVitTime += seconds;
        InfiniteVitTimeChange.Raise(CurrentInfiniteVitTime);
    }

    protected override void Frame()
    {
        if ((curInterval -= Time.Delta) >= 0)
            return;
        curInterval = 1;
        if (--CurrentVitTime <= 0)
        {
            CurrentVitTime = VitTime;
            Vit = PlayerManager.Instance.Data.Vit;
            AddVit();
            VitChange.Raise(Vit);
        }

        CurrentInfiniteVitTime = Math.Max(CurrentInfiniteVitTime - 1, 0);
        VitTimeChange.Raise(CurrentVitTime);
        InfiniteVitTimeChange.Raise(CurrentInfiniteVitTime);
    }
}
