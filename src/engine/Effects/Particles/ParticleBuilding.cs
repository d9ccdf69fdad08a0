namespace Pacifolium.Engine;

/// <summary>Short ways to set up emitters.</summary>
public static class ParticleBuilding
{
    /// <summary>Emitters start at this sorting order, above ordinary sprites.</summary>
    public const int SortingOrder = 500;

    extension(SceneObject target)
    {
        public Particles AddParticles(ParticleStyle style, bool playsAtOnce = false) => target.Add(new Particles
        {
            Style = style,
            PlaysAtOnce = playsAtOnce,
            SortingOrder = SortingOrder,
            Material = style.Glows ? new() { Blend = Blend.Additive } : null,
        });

        /// <summary>Plays a style once at a world position, on a child that then clears itself away.</summary>
        public Particles PlayParticles(ParticleStyle style, Vector3 position, float scale = 1)
        {
            var child = target.Child("Particles");
            (child.Position, child.Rotation, child.WorldScale) = (position, Quaternion.Identity, new(scale));
            var particles = child.AddParticles(style, playsAtOnce: true);
            particles.DestroysItsObject = true;
            return particles;
        }
    }

    extension(Particles particles)
    {
        /// <summary>Makes each particle burst into others at its end, and returns their emitter.</summary>
        public Particles AddFinale(ParticleStyle style) => particles.Finale = particles.Owner.Child("Finale").AddParticles(style);

        /// <summary>Makes each particle leave others behind it, and returns their emitter.</summary>
        public Particles AddTail(ParticleStyle style) => particles.Tail = particles.Owner.Child("Tail").AddParticles(style);
    }
}
