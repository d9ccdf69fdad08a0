namespace Pacifolium.Engine;

/// <summary>Emits and draws particles. Playing, stopping and clearing reach the emitters below it too.</summary>
public sealed partial class Particles : Renderer, ITinted
{
    private readonly EmissionClock clock = new();

    public ParticleStyle Style { get; set; } = new();

    /// <summary>Multiplies the colour of particles born from now on.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it plays whenever its object is shown.</summary>
    public bool PlaysAtOnce { get; set; }

    /// <summary>Whether the object is destroyed as soon as this is not playing.</summary>
    public bool DestroysItsObject { get; set; }

    /// <summary>An emitter that lets out its burst wherever one of these particles ends.</summary>
    public Particles? Finale { get; set; }

    /// <summary>An emitter that lets out particles at its rates behind each of these.</summary>
    public Particles? Tail { get; set; }

    public int Count { get; private set; }

    public bool IsEmitting => clock.IsRunning;

    /// <summary>Still emitting, or some particle still lives, those of its finale and tail included.</summary>
    public bool IsPlaying => IsEmitting || Count > 0 || Finale is { IsPlaying: true } || Tail is { IsPlaying: true };

    private bool IsDriven => Owner.Parent?.Get<Particles>() is { } above && (above.Finale == this || above.Tail == this);

    /// <summary>Starts a round later in this frame; living particles stay. A loop that is running just goes on.</summary>
    public void Play() => Reach(Owner, static each =>
    {
        if (!each.IsDriven && !(each.Style.Loops && each.IsEmitting))
        {
            each.clock.Start();
            each.lastPosition = null;
        }
    });

    /// <summary>Stops emitting and lets the living particles end.</summary>
    public void Stop() => Reach(Owner, static each => each.clock.IsRunning = false);

    public void Clear() => Reach(Owner, static each => each.Count = 0);

    /// <summary>Lets out particles at once, at a world position or else at the emitter.</summary>
    public void Emit(int count, Vector3? position = null) => Emit(count, position ?? Owner.Position, Color.White);

    /// <summary>Lets out the burst at a world position, so that one emitter can serve many touches in a frame.</summary>
    public void BurstAt(Vector3 position) => Emit(Style.Burst, position);

    protected override void Enabled()
    {
        base.Enabled();
        if (PlaysAtOnce)
            Play();
    }

    protected override void Disabled()
    {
        base.Disabled();
        (Count, clock.IsRunning) = (0, false);
        SwapPool([]);
    }

    private static void Reach(SceneObject from, Action<Particles> action)
    {
        for (var i = 0; i < from.Components.Count; i++)
        {
            if (from.Components[i] is Particles particles)
                action(particles);
        }

        for (var i = 0; i < from.Children.Count; i++)
        {
            if (from.Children[i].IsActive)
                Reach(from.Children[i], action);
        }
    }
}
