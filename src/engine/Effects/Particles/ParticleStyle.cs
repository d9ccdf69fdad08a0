namespace Pacifolium.Engine;

/// <summary>How particles are born, move and look. Lengths are multiplied by the emitter's scale. Vary one with <c>with</c>.</summary>
public sealed record ParticleStyle
{
    private static readonly Curve LateFade = Curve.Through((0.6f, 1), (1, 0));

    /// <summary>Particles let out together at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the emitter travels.</summary>
    public float RatePerUnit { get; init; }

    /// <summary>Seconds for which one round emits.</summary>
    public float Duration { get; init; }

    /// <summary>Goes on until stopped.</summary>
    public bool Loops { get; init; }

    public float Delay { get; init; }

    /// <summary>No more are born while this many live.</summary>
    public int Capacity { get; init; } = 600;

    public Nozzle Nozzle { get; init; } = Nozzle.Circle();

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; } = 1;

    /// <summary>Acceleration along the world's axes.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>How fast speed dies away: a particle coasts for its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The speed of a sideways drift to and fro, as of a falling leaf.</summary>
    public float Sway { get; init; }

    /// <summary>Living particles move with the emitter instead of staying in the world.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>A sprite's width, or a mesh's scale.</summary>
    public Spread Size { get; init; } = 0.2f;

    public Curve? SizeOverLife { get; init; }

    /// <summary>Each particle takes one of these; with none it is white, or the colour of the particle that made it.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];

    public Gradient? ColorOverLife { get; init; }

    public Curve? AlphaOverLife { get; init; } = LateFade;

    /// <summary>How deeply the alpha flickers, 0..1.</summary>
    public float Twinkle { get; init; }

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Degrees a second at which a sprite flips over, like a scrap of paper.</summary>
    public Spread Flip { get; init; }

    /// <summary>Points a sprite's top along its way and draws it out behind by this many seconds of travel.</summary>
    public float Stretch { get; init; }

    /// <summary>Sprites lie level, like ripples on water, instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Adds light to what is behind; for dark backdrops.</summary>
    public bool Glows { get; init; }

    /// <summary>With neither a sprite nor a mesh, particles are squares.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Makes the particles tumbling solids, which should shrink away rather than fade.</summary>
    public Mesh? Mesh { get; init; }
}
