namespace Pacifolium.FirstToys;

/// <summary>Shows the bowl's voice as rings that leave its rim, faster the louder it sings.</summary>
internal sealed class BowlRipples : Component
{
    public AudioSource Hum = null!;
    public Particles Rings = null!;

    private const float MostPerSecond = 3.2f;
    private const float RingSeconds = 2.5f;

    private float ringing;
    private float due;

    public void Strike() => (ringing, due) = (1, 1);

    protected override void LateFrame()
    {
        ringing = MathF.Max(0, ringing - Time.Delta / RingSeconds);
        due += MathF.Max(Hum.Volume, ringing) * MostPerSecond * Time.Delta;
        if (due < 1)
            return;
        due = 0;
        Rings.Emit(1);
    }
}
