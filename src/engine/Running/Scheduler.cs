/*
 * Holds new components in a queue until RunStarts has started them, then enters them in one list
 * per repeating callback. A component joins only the lists whose callback its type overrides.
 * Stopped components are dropped when a list next runs, and need Admit to come back.
 */
using System.Reflection;

namespace Pacifolium.Engine;

/// <summary>Starts components and gives them the repeating callbacks that they override.</summary>
internal sealed class Scheduler
{
    private readonly Queue<Component> starting = [];
    private readonly CallList physicsSteps = new("PhysicsStep", static component => component.RunPhysicsStep());
    private readonly CallList frames = new("Frame", static component => component.RunFrame());
    private readonly CallList lateFrames = new("LateFrame", static component => component.RunLateFrame());

    public void Admit(Component component)
    {
        if (!component.HasStarted)
        {
            starting.Enqueue(component);
            return;
        }

        physicsSteps.Add(component);
        frames.Add(component);
        lateFrames.Add(component);
    }

    public void RunStarts()
    {
        // Components admitted by a start are started in this same call.
        while (starting.TryDequeue(out var component))
        {
            // One that stopped while waiting, or was queued twice, is passed over.
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.RunStart();
            // Relies on RunStart having set HasStarted; otherwise Admit would queue the component
            // again and the loop would not end.
            Admit(component);
        }
    }

    public void RunPhysicsSteps() => physicsSteps.Run();

    public void RunFrames() => frames.Run();

    public void RunLateFrames() => lateFrames.Run();

    private sealed class CallList(string callback, Action<Component> call)
    {
        private readonly Dictionary<Type, bool> overrides = [];
        private readonly List<Component> members = [];
        private readonly HashSet<Component> listed = [];

        public void Add(Component component)
        {
            if (Overrides(component.GetType()) && listed.Add(component))
                members.Add(component);
        }

        public void Run()
        {
            // Runs the members present now and closes gaps in place. With A, a stopped B and C,
            // kept ends at 2; if C's call adds D, removing one entry at index 2 leaves A, C, D,
            // and D waits for the next run.
            var (count, kept) = (members.Count, 0);
            for (var i = 0; i < count; i++)
            {
                var component = members[i];
                if (!component.IsRunning)
                {
                    // Without this, a later Add would take the component for listed and ignore it.
                    listed.Remove(component);
                    continue;
                }

                members[kept++] = component;
                Guard.Run(call, component);
            }

            members.RemoveRange(kept, count - kept);
        }

        private bool Overrides(Type type)
        {
            if (overrides.TryGetValue(type, out var known))
                return known;
            // The lookup returns the most derived version, so a type that overrides nothing yields
            // the one declared on Component. The answer is cached, as reflection is slow.
            var method = type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            return overrides[type] = method!.DeclaringType != typeof(Component);
        }
    }
}
