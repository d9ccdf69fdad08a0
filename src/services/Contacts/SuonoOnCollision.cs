using Pacifolium.Services;

/// <summary>An impact sound with its own pitch range and vibration.</summary>
public sealed class SuonoOnCollision : ImpactSound
{
    public float randomPitch = UsualRandomPitch;
    public long vibrazione = 3;

    protected override float RandomPitch => randomPitch;

    protected override long Vibration => vibrazione;
}
