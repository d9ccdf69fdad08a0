using KVB;

namespace Pacifolium.SecondToys;

/// <summary>Makes the sound beside it follow the spin of the roll.</summary>
public sealed class ScrollWhirr : Component
{
    public ScrollerManager Scroller = null!;

    private const float LoudestSpin = 900;

    protected override void Frame()
    {
        var whirr = Owner.Require<AudioSource>();
        var share = Maths.Fraction(0, LoudestSpin, Scroller.speed);
        (whirr.Volume, whirr.Pitch) = (0.5f * MathF.Sqrt(share), 0.6f + 0.7f * share);
    }
}
