/*
 * Chains six colour tweens of 0.2 s on the object's UI text at start and repeats them, so a cycle
 * takes 1.2 s; without a UI text it does nothing. The static onGetColor is a separate hex parser
 * that the animation does not use.
 */
using System.Globalization;

/// <summary>Runs a UI text through six loud colours, for ever.</summary>
public sealed class ColorAnimationCtrl : Component
{
    private const float StepSeconds = 0.2f;
    private static readonly Color[] Cycle =
        [new(1, 0, 0), new(1, 0, 0.55f), new(0.83f, 1, 0), new(1, 0, 0.81f), new(0, 1, 0.15f), new(0, 1, 0.78f)];

    private UiText? m_Iamge;

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA". Any other text is white.</summary>
    public static Color onGetColor(string t_Hexadecimal)
    {
        var digits = t_Hexadecimal.TrimStart('#');
        // "#f80" doubles to "ff8800", then gains "ff" for full opacity.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6)
            digits += "ff";
        var color = Color.White;
        // The upper 24 bits are the colour and the lowest byte is alpha, scaled to 0..1.
        if (digits.Length == 8 && uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgba))
            color = Color.Hex((int)(rgba >> 8), (rgba & 0xFF) / 255f);
        Log.Error(">>>>>>>>>>>>>>>" + color);
        return color;
    }

    protected override void Start()
    {
        m_Iamge = Owner.Get<UiText>();
        if (m_Iamge == null)
            return;
        var sequence = Owner.Sequence();
        foreach (var color in Cycle)
            sequence.Next(Owner.TweenColor(color, StepSeconds, m_Iamge));
        sequence.Eased(Ease.OutQuad).Repeated();
    }
}
