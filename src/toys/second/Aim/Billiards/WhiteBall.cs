using Pacifolium.SecondToys;

/// <summary>The cue ball, which comes back from a pocket to where it was last struck.</summary>
public sealed class WhiteBall : BilliardBall
{
    protected override void Pocketed()
    {
        BilliardsManager.instance.RetWhiteBall();
        col.IsTrigger = false;
        Owner.LocalScale = new(BilliardsManager.BallScale);
    }
}
