namespace Pacifolium.Engine;

/// <summary>State that lasts for one run, with hooks into the frame in the order below. See <see cref="Runtime.System{T}"/>.</summary>
public abstract class RuntimeSystem
{
    /// <summary>After input and pending starts.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>Once for each physics step, after the components' own.</summary>
    protected internal virtual void StepPhysics() { }

    /// <summary>Once a frame, after however many physics steps it had.</summary>
    protected internal virtual void AfterPhysics() { }

    /// <summary>Pointer and UI events, just before the components' <c>Frame</c>.</summary>
    protected internal virtual void DeliverPointer() { }

    /// <summary>Delayed calls and tweens, after routines.</summary>
    protected internal virtual void Advance() { }

    /// <summary>Animation, just before the components' <c>LateFrame</c>.</summary>
    protected internal virtual void Animate() { }

    /// <summary>After destruction, when every object is where it will be drawn.</summary>
    protected internal virtual void Settle() { }

    /// <summary>The run is over and every object is gone.</summary>
    protected internal virtual void Shutdown() { }
}
