/*
 * Start resets the counts, and Advance, called once a frame, returns the burst and stream due
 * while carrying fractions over.
 */
namespace Pacifolium.Engine;

/// <summary>Works out how many particles are due in each frame of an emitter's run.</summary>
internal sealed class EmissionClock
{
    private float elapsed;
    private float nextBurst;
    private float owed;

    public bool IsRunning { get; set; }

    public void Start() => (IsRunning, elapsed, nextBurst, owed) = (true, 0, 0, 0);

    public (int Burst, int Stream) Advance(ParticleStyle style, float seconds, float distance)
    {
        elapsed += seconds;
        var time = elapsed - style.Delay;
        if (!IsRunning || time < 0)
            return default;

        var burst = time >= nextBurst ? style.Burst : 0;
        // Infinity rules out a second burst when not looping.
        if (time >= nextBurst)
            nextBurst += style.Loops && style.Duration > 0 ? style.Duration : float.PositiveInfinity;
        // A rate of 30 over 0.05 seconds owes 1.5: one now, with 0.5 kept.
        owed += style.Rate * seconds + style.RatePerUnit * distance;
        var stream = (int)owed;
        owed -= stream;
        // Set after counting, so the frame that reaches the duration still emits.
        IsRunning = style.Loops || time < style.Duration;
        return (burst, stream);
    }
}
