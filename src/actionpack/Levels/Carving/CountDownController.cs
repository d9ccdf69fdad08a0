namespace Zeph;

/// <summary>The ring round the needle that fills while one press lasts.</summary>
public sealed class CountDownController : Component
{
    private UiImage m_UIProess = null!;

    public void onSetPlayerProessValue(float t_value)
    {
        m_UIProess.FillAmount = t_value;
        m_UIProess.Color = Color.Mix(Palette.Teal, Color.Hex(0xE8382B), Maths.Fraction(0.45f, 0.8f, t_value));
    }

    protected override void Wake() => m_UIProess = Owner.Require("proess").Require<UiImage>();
}
