namespace Pacifolium.FirstToys;

/// <summary>A looping sound that is heard for as long as something feeds it in every frame.</summary>
public sealed class SustainedSound : Component
{
    public AudioSource Source = null!;

    private const float FadeRate = 12;

    private float level;

    public static SustainedSound On(SceneObject owner, AudioClip loop) => owner.Add(new SustainedSound
    {
        Source = owner.AddLoop(loop),
    });

    public void Feed(float volume) => level = MathF.Max(level, Maths.Clamp01(volume));

    protected override void LateFrame()
    {
        Source.Volume = Maths.Mix(Source.Volume, level, Time.Delta * FadeRate);
        level = 0;
    }
}
