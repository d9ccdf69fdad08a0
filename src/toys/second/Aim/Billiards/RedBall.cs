using Pacifolium.SecondToys;

/// <summary>One of the fifteen object balls.</summary>
public sealed class RedBall : BilliardBall
{
    protected override void Pocketed()
    {
        BilliardsManager.instance.DeleteRedBall();
        Owner.Destroy();
    }
}
