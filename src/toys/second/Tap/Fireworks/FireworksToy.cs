/*
 * Registers fourteen fireworks, a cluster and a single figure for each name, and builds the
 * harbour they fly over. Both sorts go through Launch, which adds the ring, flash, rocket, burst
 * and bang. Everything hangs on FuseSeconds: the rocket's lifetime, the flash's delay and the wait
 * before the bang all use it, so they meet at one moment. The firework's own position is where the
 * burst belongs, and the rocket starts Climb below it.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>Fireworks over a harbour at night. Each climbs to the place that was tapped and bursts there.</summary>
public sealed class FireworksToy : ToyTemplate
{
    private const float Climb = 3.5f;

    public override ToyCard Card => new("FIREWORKS", Title: ("烟花", "Fireworks"), Hint: ("点夜空放烟花", "Tap the night sky"));

    /// <summary>The colours of each pair of fireworks, and the figure that the single one draws.</summary>
    private static (Color[] Colors, Nozzle Figure)[] Kinds =>
    [
        ([Color.Hex(0x4FA8FF), Color.Hex(0x9BE4FF)], Nozzle.Circle()),
        ([.. Palette.Rainbow], Figure(degrees => 0.7f + 0.3f * float.CosPi(degrees / 30))),
        ([Color.Hex(0x52E88A), Color.Hex(0xC4FF8A)], Figure(degrees => 0.3f + 0.7f * MathF.Abs(float.SinPi(degrees / 90)))),
        ([Color.Hex(0xFF8A3C), Color.Hex(0xFFC46B)], Nozzle.Sphere()),
        ([Color.Hex(0xA872FF), Color.Hex(0xE0A8FF)], Nozzle.Circle()),
        ([Color.Hex(0xFFD84A), Color.Hex(0xFFF0A8)], Star),
        ([Color.Hex(0xFF6FA8), Color.Hex(0xFFB0CC)], Heart),
    ];

    /// <summary>
    /// Ten corners 36 degrees apart, starting at the top; even ones reach 1 and odd ones 0.45,
    /// which gives five points.
    /// </summary>
    private static Nozzle Star =>
        Nozzle.Outline([.. Enumerable.Range(0, 10).Select(i => Vector2.AtAngle(90 + i * 36) * (i % 2 == 0 ? 1 : 0.45f))]);

    /// <summary>
    /// Corners run once round from the bottom tip, the left half mirroring the right, with the
    /// notch at (0, 0.42).
    /// </summary>
    private static Nozzle Heart => Nozzle.Outline(
        new(0, -0.9f), new(0.6f, -0.3f), new(0.9f, 0.2f), new(0.85f, 0.6f), new(0.55f, 0.82f), new(0.2f, 0.72f), new(0, 0.42f),
        new(-0.2f, 0.72f), new(-0.55f, 0.82f), new(-0.85f, 0.6f), new(-0.9f, 0.2f), new(-0.6f, -0.3f));

    /// <summary>
    /// Speed and gravity are chosen so that one second covers exactly Climb: 6.3 × 1 - 5.6 / 2 =
    /// 3.5. The rocket has slowed to 0.7 by then. A change to FuseSeconds would need new factors
    /// here.
    /// </summary>
    private static ParticleStyle Rocket => Effects.Rocket with
    {
        Nozzle = Nozzle.Fan(0),
        Lifetime = FireworksCluster.FuseSeconds,
        Speed = Climb * 1.8f,
        Gravity = new(0, -Climb * 1.6f, 0),
    };

    private static ParticleStyle Flash =>
        Effects.Ring with { Sprite = EffectSprites.Glow, Glows = true, Size = 3.5f, Lifetime = 0.3f };

    private static ParticleStyle Crackle =>
        Effects.Starburst with { Colors = [Palette.Butter], Burst = 24, Speed = (1.2f, 1.6f), Size = 0.15f, Twinkle = 0.8f };

    public override void AddTo(Content content)
    {
        base.AddTo(content);
        // Zip pairs by position and stops at the shorter list, so a name without an entry in Kinds
        // would get no template, and the manager requires one for each name.
        foreach (var (name, (colors, figure)) in FireworksManager.Names.Zip(Kinds))
        {
            content.AddTemplate(FireworksManager.Folder + name, firework => BuildCluster(firework, colors));
            content.AddTemplate(FireworksManager.Folder + name + "Single", firework => BuildSingle(firework, colors, figure));
        }
    }

    protected override void Build(SceneObject root)
    {
        root.Add(new SoundTrim { Decibels = -3 });
        Stage.Flat(root, Color.Hex(0x141633)).WithBackdrop(Art.Sprite("harbour"));
        root.Add<FireworksManager>();
    }

    /// <summary>
    /// Samples the radius every 5 degrees, 72 points in all. The cosine of degrees / 30 repeats
    /// every 60 degrees and makes six lobes between 0.4 and 1; the absolute sine of degrees / 90
    /// makes four between 0.3 and 1.
    /// </summary>
    private static Nozzle Figure(Func<float, float> radiusAt) =>
        Nozzle.Outline([.. Enumerable.Range(0, 72).Select(i => Vector2.AtAngle(i * 5) * radiusAt(i * 5))]);

    private static void BuildCluster(SceneObject firework, Color[] colors)
    {
        Launch(firework, colors, Effects.Starburst with { Colors = colors, Burst = 70, Speed = (3.9f, 4.4f) }, bangPitch: 0.9f);
        for (var i = 0; i < 4; i++)
        {
            // The first crackle sits in the centre as the fuse ends, at 1 s; the others follow at
            // 1.22, 1.44 and 1.66 s, 1.2 away at 170, 310 and 90 degrees.
            firework.Child("Crackle").At((Vector2.AtAngle(30 + i * 140) * (i == 0 ? 0 : 1.2f)).WithZ(0))
                .AddParticles(Crackle with { Delay = FireworksCluster.FuseSeconds + i * 0.22f }, playsAtOnce: true);
        }
    }

    /// <summary>
    /// A single speed of 3.6 for all sparks keeps them on the outline of the figure, where the
    /// cluster's range of 3.9 to 4.4 spreads them into a thicker shell.
    /// </summary>
    private static void BuildSingle(SceneObject firework, Color[] colors, Nozzle figure) => Launch(
        firework, colors, Effects.Starburst with { Colors = colors, Burst = 56, Speed = 3.6f, Nozzle = figure }, bangPitch: 1.15f);

    private static void Launch(SceneObject firework, Color[] colors, ParticleStyle burst, float bangPitch)
    {
        // This ring has no delay, so the tapped place answers at once while the rocket is still on
        // its way.
        firework.AddParticles(Effects.Ring with { Colors = [colors[0]], Glows = true, Size = 0.6f }, playsAtOnce: true);
        firework.Child("Flash")
            .AddParticles(Flash with { Colors = [colors[0].WithAlpha(0.5f)], Delay = FireworksCluster.FuseSeconds }, playsAtOnce: true);
        var rocket = firework.Child("Rocket").At(0, -Climb)
            .With(new AudioSource { Clip = Sounds.Rocket, Volume = 0.6f, PlayOnWake = true })
            .AddParticles(Rocket, playsAtOnce: true);
        rocket.AddTail(Effects.Embers);
        // The burst is tied to the rocket as its finale, so it opens where the climb ends, at the
        // firework's own position.
        rocket.AddFinale(burst).AddTail(Effects.Embers);
        // The bang has its own source because the rocket's is taken up by the launch sound, and
        // because the pitch differs: 0.9 for a cluster and 1.15 for a single.
        var bang = firework.Add(new AudioSource { Pitch = bangPitch });
        firework.Add(new FireworksCluster { audioSource = bang, se_boom = Sounds.Firework });
    }
}
