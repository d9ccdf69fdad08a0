namespace Pacifolium.Engine;

/// <summary>Raises or lowers all sound while it runs, to bring a toy in line with the others.</summary>
public sealed class SoundTrim : Component
{
    public float Decibels { get; set; }

    protected override void Enabled() => Mixer.Current.Trim = MathF.Pow(10, Decibels / 20);

    protected override void Disabled() => Mixer.Current.Trim = 1;
}
