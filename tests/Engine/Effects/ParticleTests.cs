/*
 * Runs particle systems through simulated time and compares counts, bounds and liveness with
 * values worked out from their styles. The tests build an emitter, start it, advance the runtime
 * with Step or Run, and only then read the result. The last one also gathers vertices after every
 * step to measure allocation.
 */
namespace Pacifolium.Tests;

public class ParticleTests : RuntimeTest
{
    [Fact]
    public void ABurstHappensWhereTheEmitterEndsTheFrameAndFliesAtItsScale()
    {
        var style = new ParticleStyle { Burst = 5, Nozzle = Nozzle.Fan(0), Speed = 1, Size = 0, Lifetime = 2 };
        var (staying, following) = (Emitter(style), Emitter(style with { FollowsEmitter = true }));
        foreach (var each in new[] { staying, following })
        {
            each.Play();
            each.Play();
            each.Owner.At(3, 0).Scaled(2);
        }

        // The first step releases the burst, so the move and scale set after Play count. The
        // second Play adds nothing: 5 particles, not 10.
        Step();
        staying.Owner.At(9, 0);
        following.Owner.At(9, 0);
        Run(1);
        Assert.Equal(5, staying.Count);
        // Speed 1 at scale 2 for one second climbs 2 units, from x = 3 where the burst happened or
        // from x = 9 when following.
        Assert.Equal(0, Vector3.Distance(new(3, 2, 0), staying.Bounds.Center), 0.001f);
        Assert.Equal(0, Vector3.Distance(new(9, 2, 0), following.Bounds.Center), 0.001f);
        Run(1.1f);
        Assert.False(staying.IsPlaying);
    }

    [Fact]
    public void ALoopEmitsByTimeAndDistanceUpToItsCapacityUntilStopped()
    {
        var food = Emitter(new() { Rate = 10, RatePerUnit = 4, Loops = true, Lifetime = 5, Capacity = 30 });
        food.Play();
        Run(0.55f);
        food.Play();
        food.Owner.At(2, 0);
        Run(0.5f);
        // Time gives 10 particles in 1.05 s and the 2-unit move gives 2 * 4 = 8; the second Play
        // must not restart the count.
        Assert.Equal(18, food.Count);
        Run(3);
        food.Stop();
        // Stopping ends emission only; the 30 living particles keep it playing until their 5
        // seconds are over.
        Assert.Equal((30, true), (food.Count, food.IsPlaying));
        Run(5);
        Assert.False(food.IsPlaying);
    }

    [Fact]
    public void ACopiedFireworkBurstsOnlyAtTheTopAndPlaysUntilItsLastEmber()
    {
        var firework = Build(root =>
            root.Hidden().AddParticles(Effects.Rocket, playsAtOnce: true).AddFinale(Effects.Starburst).AddTail(Effects.Embers));
        var rocket = firework.Copy().Require<Particles>();
        (rocket.DestroysItsObject, rocket.Owner.IsActive) = (true, true);
        var (stars, embers) = (rocket.Finale!, rocket.Finale!.Tail!);
        Run(0.9f);
        Assert.Equal((1, 0), (rocket.Count, stars.Count));
        Run(0.3f);
        Assert.Equal((0, Effects.Starburst.Burst), (rocket.Count, stars.Count));
        Assert.InRange(stars.Bounds.Center.Y, 4.5f, 5.5f);
        // The rocket has no particles left here, yet it still counts as playing while its finale
        // and tail do.
        Assert.True(embers.Count > stars.Count && rocket.IsPlaying);
        Run(3);
        Assert.False(rocket.IsAlive);
    }

    [Fact]
    public void SteadyParticlesAndTrailsMakeNoGarbage()
    {
        new SceneObject().At(0, 0, -10).Add<Camera>();
        var comet = Emitter(Effects.Confetti with { Rate = 600, Loops = true, Capacity = 200 });
        comet.Owner.Add(new Trail { WidthAlong = Curve.Smooth, ColorAlong = Gradient.Of(Palette.Rainbow) });
        comet.Owner.TweenX(1, 0.5f).Repeated();
        comet.Play();
        var list = new DrawList();
        // This warm-up lets buffers reach their full size before allocation is measured.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(list.Vertices.Length > 800);

        void Frames()
        {
            for (var i = 0; i < 200; i++)
            {
                Step();
                list.Gather(960);
            }
        }
    }

    private static Particles Emitter(ParticleStyle style) => new SceneObject().AddParticles(style);
}
