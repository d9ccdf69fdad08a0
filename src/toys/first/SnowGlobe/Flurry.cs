/*
 * Averages the speed of the globe's flakes in each frame and maps it to one storm value, which
 * sets the strength of the slosh, the chance of glitter and the tempo of a repeating tune. The
 * globe, sounds, tune and particles must be assigned before the first frame.
 */
namespace Pacifolium.FirstToys;

/// <summary>The more the snow whirls, the more the globe sloshes, glitters and tinkles.</summary>
public sealed class Flurry : Component
{
    public ControllerPalleNeve Globe = null!;
    public SustainedSound Slosh = null!;
    public AudioSource MusicBox = null!;
    public AudioClip[] Tune = [];
    public Particles Glitter = null!;

    private const float CalmSpeed = 0.15f;
    private const float StormSpeed = 6;
    private const float SlowBeat = 0.7f;
    private const float QuickBeat = 0.2f;

    private float sinceNote;
    private int note;

    protected override void Frame()
    {
        var speed = 0f;
        foreach (var flake in Globe.palleRigid)
            speed += flake.Velocity.Length() / Globe.palleRigid.Count;
        var storm = Maths.Fraction(CalmSpeed, StormSpeed, speed);
        Slosh.Feed(storm * 0.7f);
        if (Rng.Value < storm)
            Glitter.Emit(4);

        sinceNote += Time.Delta;
        // The root makes a mild storm quicken the tune early: at 0.25 it gives 0.5, a wait of 0.45
        // instead of 0.575. At zero the tune pauses and keeps its place.
        if (storm == 0 || sinceNote < Maths.Mix(SlowBeat, QuickBeat, MathF.Sqrt(storm)))
            return;
        MusicBox.PlayOneShot(Tune[note]);
        (sinceNote, note) = (0, (note + 1) % Tune.Length);
    }
}
