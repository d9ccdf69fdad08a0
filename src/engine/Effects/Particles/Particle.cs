namespace Pacifolium.Engine;

/// <summary>One living particle, in world space or, if it follows its emitter, in the emitter's.</summary>
internal struct Particle
{
    private const float SwayPace = 5;
    private const float TwinklePace = 28;

    public Vector3 Position;
    public Vector3 Velocity;
    public Color BirthColor;
    public float Age;
    public float Lifetime;
    public float Scale;
    public float BirthSize;
    public float Angle;
    public float Spin;
    public float Flip;

    /// <summary>Radians that keep particles from swaying, flipping and twinkling in step.</summary>
    public float Phase;

    /// <summary>The fraction of a particle that this one has yet to shed.</summary>
    public float Owed;

    public void Move(ParticleStyle style, Vector3 gravity, float damping, float seconds)
    {
        Age += seconds;
        Angle += Spin * seconds;
        Velocity = (Velocity + gravity * (Scale * seconds)) * damping;
        Position += Velocity * seconds;
        if (style.Sway != 0)
            Position.X += MathF.Sin(Phase + Age * SwayPace) * style.Sway * Scale * seconds;
    }

    public readonly float Size(ParticleStyle style) => BirthSize * Scale * (style.SizeOverLife?.At(Age / Lifetime) ?? 1);

    public readonly Color Shade(ParticleStyle style)
    {
        var color = style.ColorOverLife is { } gradient ? BirthColor * gradient.At(Age / Lifetime) : BirthColor;
        var flicker = style.Twinkle > 0 ? 1 - style.Twinkle * (1 + MathF.Sin(Phase + Age * (TwinklePace + Phase))) / 2 : 1;
        return color.WithAlpha(color.A * flicker * (style.AlphaOverLife?.At(Age / Lifetime) ?? 1));
    }
}
