namespace Pacifolium.Kit;

/// <summary>Ready particle styles, sized for a view about ten units high. Scale the emitter, or vary one with <c>with</c>.</summary>
public static class Effects
{
    private static readonly Curve PopAndShrink = Curve.Through((0, 0.3f), (0.15f, 1), (0.55f, 0.85f), (1, 0));
    private static readonly Curve Dwindle = Curve.Through((0.4f, 1), (1, 0.2f));
    private static readonly Curve FadeAway = Curve.Of(Ease.InQuad, 1, 0);

    /// <summary>Golden glints for a small success.</summary>
    public static ParticleStyle Sparkle { get; } = new()
    {
        Burst = 14,
        Sprite = EffectSprites.Glint,
        Colors = [Palette.Sun, Palette.Amber, Palette.Sun, Palette.Paper],
        Nozzle = Nozzle.Circle(0.2f),
        Lifetime = (0.45f, 0.8f),
        Speed = (1.5f, 5.5f),
        Drag = 5,
        Size = (0.22f, 0.5f),
        SizeOverLife = PopAndShrink,
        AlphaOverLife = null,
        Spin = (-120, 120),
    };

    /// <summary>Paper thrown up that flutters down, for a win.</summary>
    public static ParticleStyle Confetti { get; } = new()
    {
        Burst = 90,
        Sprite = EffectSprites.Scrap,
        Colors = Palette.Rainbow,
        Nozzle = Nozzle.Fan(38, 0.2f),
        Lifetime = (1.6f, 2.6f),
        Speed = (4, 15),
        Gravity = new(0, -5, 0),
        Drag = 3,
        Sway = 0.7f,
        Size = (0.13f, 0.2f),
        Angle = (0, 360),
        Spin = (-240, 240),
        Flip = (300, 700),
        AlphaOverLife = Curve.Through((0.8f, 1), (1, 0)),
    };

    /// <summary>Dust or steam where something lands or vanishes.</summary>
    public static ParticleStyle Puff { get; } = new()
    {
        Burst = 12,
        Sprite = EffectSprites.Cloud,
        Colors = [Palette.Paper],
        Nozzle = Nozzle.Circle(0.2f),
        Lifetime = (0.5f, 0.85f),
        Speed = (1.2f, 3.4f),
        Gravity = new(0, 1.5f, 0),
        Drag = 5,
        Size = (0.45f, 0.8f),
        SizeOverLife = Curve.Through((0, 0.4f), (0.3f, 1), (1, 0.55f)),
        AlphaOverLife = Curve.Through((0.35f, 0.95f), (1, 0)),
        Angle = (0, 360),
        Spin = (-70, 70),
    };

    /// <summary>A splash of water; with other colours, of juice or paint.</summary>
    public static ParticleStyle Droplets { get; } = new()
    {
        Burst = 20,
        Sprite = EffectSprites.Drop,
        Colors = [Palette.Sky, Palette.Sky.Lighter(0.3f), Palette.Sky.Lighter(0.55f)],
        Nozzle = Nozzle.Cone(42, 0.15f),
        Lifetime = (0.45f, 0.75f),
        Speed = (2.5f, 6),
        Gravity = new(0, -14, 0),
        Size = (0.08f, 0.19f),
        SizeOverLife = Dwindle,
        Stretch = 0.02f,
    };

    /// <summary>One ring that widens and fades, for a touch; with <c>LiesFlat</c>, a ripple.</summary>
    public static ParticleStyle Ring { get; } = new()
    {
        Burst = 1,
        Sprite = EffectSprites.Ring,
        Lifetime = 0.55f,
        Speed = 0,
        Size = 1.8f,
        SizeOverLife = Curve.Of(Ease.OutCubic, 0.15f, 1),
        AlphaOverLife = FadeAway,
    };

    /// <summary>One light that climbs about five units in a second. Give it <see cref="Embers"/> and a <see cref="Starburst"/>.</summary>
    public static ParticleStyle Rocket { get; } = new()
    {
        Burst = 1,
        Sprite = EffectSprites.Glow,
        Glows = true,
        Colors = [Palette.Sun],
        Nozzle = Nozzle.Fan(4),
        Speed = 9,
        Gravity = new(0, -8, 0),
        Size = 0.3f,
        Stretch = 0.03f,
        AlphaOverLife = null,
    };

    /// <summary>A firework's ball of stars.</summary>
    public static ParticleStyle Starburst { get; } = new()
    {
        Burst = 84,
        Sprite = EffectSprites.Glow,
        Glows = true,
        Nozzle = Nozzle.Sphere(),
        Lifetime = (1.2f, 1.8f),
        Speed = (5, 5.6f),
        Gravity = new(0, -1.1f, 0),
        Drag = 2.6f,
        Size = (0.18f, 0.26f),
        SizeOverLife = Dwindle,
        Stretch = 0.05f,
        Twinkle = 0.3f,
    };

    /// <summary>A glowing tail in the colour of the particle that sheds it.</summary>
    public static ParticleStyle Embers { get; } = new()
    {
        RatePerUnit = 14,
        Loops = true,
        Capacity = 3000,
        Sprite = EffectSprites.Glow,
        Glows = true,
        Lifetime = (0.35f, 0.65f),
        Speed = (0, 0.06f),
        Gravity = new(0, -0.4f, 0),
        Size = 0.14f,
        SizeOverLife = Dwindle,
        AlphaOverLife = Curve.Lines((0, 0.5f), (1, 0)),
    };
}
