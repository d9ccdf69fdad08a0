/*
 * Runs the particles' lives: each LateFrame moves the living ones, lets out those the clock says
 * are due, and then checks whether the object should go. Living particles fill the first Count
 * entries of a borrowed array, and MoveAll closes the gaps that ended ones leave. An emitter
 * serving as finale or tail is fed from its parent's MoveAll, through Emit and EmitAlong, rather
 * than by Play.
 */
using System.Buffers;

namespace Pacifolium.Engine;

// Birth, flight and end of the particles.
public sealed partial class Particles
{
    private const int FirstPoolSize = 16;
    private Particle[] pool = [];
    /// <summary>
    /// Null until the first emission after a start, so that the way travelled while idle yields no
    /// particles.
    /// </summary>
    private Vector3? lastPosition;

    private float EmitterScale => MathF.Abs(Owner.WorldScale.X);

    protected override void LateFrame()
    {
        if (Count > 0)
            MoveAll(Time.Delta);
        if (IsEmitting)
            EmitDue();
        // Comes last, so that particles born in this frame still count as playing.
        if (DestroysItsObject && !IsPlaying)
            Owner.Destroy();
    }

    private void EmitDue()
    {
        var (from, to) = (lastPosition ?? Owner.Position, Owner.Position);
        var (burst, stream) = clock.Advance(Style, Time.Delta, Vector3.Distance(from, to));
        Emit(burst, to, Color.White);
        EmitAlong(stream, from, to, Color.White);
        lastPosition = to;
    }

    // Spread over the way travelled, so that a fast emitter leaves a line and not clumps.
    private void EmitAlong(int count, Vector3 from, Vector3 to, Color inherited)
    {
        // The steps leave out the starting point, where the last frame's stream ended: a count of
        // 4 lands at 1/4, 1/2, 3/4 and the end.
        for (var i = 1; i <= Math.Min(count, Style.Capacity); i++)
            Emit(1, Vector3.Lerp(from, to, i / (float)count), inherited);
    }

    private void Emit(int count, Vector3 position, Color inherited)
    {
        // If a new style sets Capacity below Count this turns negative, and the loop below lets
        // out nothing.
        count = Math.Min(count, Style.Capacity - Count);
        if (Count + count > pool.Length)
            SwapPool(ArrayPool<Particle>.Shared.Rent(Math.Max(FirstPoolSize, Count + count)));
        // Each particle draws its share from its own slice, which spreads a burst evenly yet
        // irregularly: the third of 4 gets between 0.5 and 0.75.
        for (var i = 0; i < count; i++)
            pool[Count++] = Born(position, inherited, (i + Rng.Value) / count);
    }

    // Borrowed, so that short-lived emitters leave no garbage.
    private void SwapPool(Particle[] next)
    {
        // The new array must hold Count particles. Disabled therefore zeroes Count before it
        // passes an empty one.
        pool.AsSpan(0, Count).CopyTo(next);
        if (pool.Length > 0)
            ArrayPool<Particle>.Shared.Return(pool);
        pool = next;
    }

    private Particle Born(Vector3 position, Color inherited, float share)
    {
        var (offset, heading) = Style.Nozzle.Draw(share);
        // Followers are stored in the emitter's space, where its matrix turns and scales them
        // later. The others get its rotation and scale now, once and for all.
        var (origin, turn, scale) = Style.FollowsEmitter
            ? (Owner.PointToLocal(position), Quaternion.Identity, 1)
            : (position, Owner.Rotation, EmitterScale);
        return new()
        {
            Position = origin + turn * offset * scale,
            Velocity = turn * heading * (Style.Speed.Draw() * scale),
            BirthColor = Color * (Style.Colors.Count > 0 ? Rng.Pick(Style.Colors) : inherited),
            Lifetime = MathF.Max(Style.Lifetime.Draw(), 1e-3f),
            Scale = scale,
            BirthSize = Style.Size.Draw(),
            Angle = Style.Angle.Draw(),
            Spin = Style.Spin.Draw(),
            Flip = Style.Flip.Draw(),
            Phase = Rng.Range(0, MathF.Tau),
        };
    }

    private void MoveAll(float seconds)
    {
        var gravity = Style.FollowsEmitter ? Owner.DirectionToLocal(Style.Gravity) : Style.Gravity;
        // An exponential makes drag independent of the frame rate: with Drag 2, two steps of 0.25
        // s multiply to the same 0.37 as one of 0.5 s.
        var damping = MathF.Exp(-Style.Drag * seconds);
        // Survivors slide to the front in order. This index never passes the one being read, so no
        // unread particle is overwritten.
        var kept = 0;
        foreach (ref var particle in pool.AsSpan(0, Count))
        {
            var from = WorldPosition(particle);
            particle.Move(Style, gravity, damping, seconds);
            // Done before the age test, so that a particle leaves a tail over its last stretch
            // too, and before the copy, so that what it still owes is kept.
            if (Tail is { IsRunning: true })
                Shed(Tail, ref particle, from, seconds);
            if (particle.Age < particle.Lifetime)
                pool[kept++] = particle;
            else if (Finale is { IsRunning: true })
                Finale.Emit(Finale.Style.Burst, WorldPosition(particle), particle.BirthColor);
        }

        Count = kept;
    }

    private void Shed(Particles tail, ref Particle particle, Vector3 from, float seconds)
    {
        var to = WorldPosition(particle);
        // Fractions carry over between frames: at 0.5 owed a frame, one particle comes out every
        // second frame.
        particle.Owed += tail.Style.Rate * seconds + tail.Style.RatePerUnit * Vector3.Distance(from, to);
        var due = (int)particle.Owed;
        particle.Owed -= due;
        if (due > 0)
            tail.EmitAlong(due, from, to, particle.Shade(Style));
    }

    private Vector3 WorldPosition(in Particle particle) =>
        Style.FollowsEmitter ? Owner.PointToWorld(particle.Position) : particle.Position;
}
