/*
 * Pins down when components receive their callbacks and what survives deactivation, copying, scene
 * changes and exceptions. Most tests attach a Probe that writes into the shared calls list,
 * advance the runtime, and compare the list with the expected order. Others inspect copied
 * references, scene roots, reported errors or allocated bytes.
 */
namespace Pacifolium.Tests;

public sealed class LifeCycleTests : RuntimeTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void CallbacksComeInOrderAndWakeSeesTheWholeTemplate()
    {
        var root = Build(root =>
        {
            var probe = root.Add(new Probe { Calls = calls });
            // Wake must wait until the whole build action has run, or it would record an empty
            // label.
            probe.Label = "set after it was added";
        });
        Assert.Equal(["Wake set after it was added", "Enabled"], calls);

        Step(2);
        root.Destroy();
        // Destruction is deferred: the object equals null only after the next step, which still
        // gives it a full frame before Disabled and Destroyed.
        Assert.True(root != null);
        Step();

        // The first two entries were checked above. The first frame has no physics step; in the
        // later ones Physics comes before Frame.
        Assert.Equal(["Start", "Frame", "Late", "Physics", "Frame", "Late", "Physics", "Frame", "Late", "Disabled", "Destroyed"], calls[2..]);
        Assert.True(root == null);
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void AnObjectWakesOnlyWhenFirstActiveAndStartsOnce()
    {
        var child = Build(root => root.Child("Child").Hidden().Add(new Probe { Calls = calls })).Require("Child");
        Step();
        Assert.Empty(calls);

        for (var i = 0; i < 2; i++)
        {
            child.IsActive = false;
            child.IsActive = true;
            Step();
        }

        // Two activations give one Wake, one Start and two Frames. The space in "Wake " stays
        // because the label is empty.
        Assert.Equal((1, 1, 2), (calls.Count(call => call == "Wake "), calls.Count(call => call == "Start"), calls.Count(call => call == "Frame")));
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        // The throwing probe comes first and has no Calls list, so a recorded "Frame" proves that
        // the second one still ran.
        Build(root => root.With(new Probe { OnFrame = () => throw new InvalidOperationException("boom") }).Add(new Probe { Calls = calls }));
        Step();
        Assert.Contains("Frame", calls);
        Assert.Contains("boom", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void DeactivationStopsRoutinesButNotDelayedCalls()
    {
        var probe = new SceneObject().Add<Probe>();
        probe.StartRoutine(NoteAfter(Wait.Seconds(1), "routine"));
        probe.After(1, () => calls.Add("delayed"));
        probe.After(2, () => calls.Add("too late"));
        probe.Owner.IsActive = false;
        probe.Owner.Destroy(1.5f);
        // Sixty steps make one second, so the call is due on the next step. The one set for 2 s is
        // lost when the object is destroyed at 1.5 s.
        Step(59);
        Assert.Empty(calls);
        Step();
        Assert.Equal(["delayed"], calls);
        Run(2);
        Assert.Equal(["delayed"], calls);
    }

    [Fact]
    public void RealWaitsRunWhileTheGameIsStopped()
    {
        var probe = new SceneObject().Add<Probe>();
        Time.Scale = 0;
        probe.StartRoutine(NoteAfter(Wait.Seconds(0.1f), "scaled"));
        // The outer routine waits on a nested one, whose real-time wait ends although Time.Scale
        // is 0; the scaled wait never does.
        probe.StartRoutine(NoteAfter(Wait.For(NoteAfter(Wait.RealSeconds(0.1f), "inner")), "outer"));
        Run(1);
        Assert.Equal(["inner", "outer"], calls);
    }

    [Fact]
    public void ACopyPointsItsReferencesAndListenersAtItself()
    {
        var outsider = new SceneObject().Add<Probe>();
        var original = Build(root =>
        {
            var (probe, inner) = (root.Add<Probe>(), root.Child("Inner").At(1, 2, 3).Add<Probe>());
            // One friend lies inside the copied hierarchy and one outside: the first must be
            // swapped for its copy, the second kept.
            probe.Friends = [inner, outsider];
            probe.Poked.Add(inner.Rename, "poked");
        });

        var copy = original.Copy().Require<Probe>();
        copy.Poked.Raise();

        var copiedInner = copy.Owner.Require("Inner").Require<Probe>();
        Assert.Equal("Test(Clone)(Clone)", copy.Owner.Name);
        Assert.Equal([copiedInner, outsider], copy.Friends);
        Assert.Equal(("poked", ""), (copiedInner.Label, original.Require("Inner").Require<Probe>().Label));
        Assert.Equal(new(1, 2, 3), copiedInner.Owner.Position);
    }

    [Fact]
    public void CopyingAClosureOverTheOriginalIsReported()
    {
        var original = new SceneObject().Add<Probe>();
        // The lambda captures the original, so a copy's listener would still act on the original;
        // copying must report that as an error.
        original.Poked.Add(() => original.Rename("never the copy"));
        original.Owner.Copy();
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void ScenesReplaceJoinAndSpareWhatIsKept()
    {
        foreach (var name in new[] { "A", "B" })
            Runtime.Content.AddScene(name, root => root.Child($"In{name}"));
        Scenes.LoadNow("A");
        new SceneObject("Kept").KeepAcrossScenes();

        var held = Scenes.Load("B");
        held.MayActivate = false;
        Step(3);
        // A load that may not activate halts at 0.9, and the old scene stays until it is released.
        Assert.Equal(0.9f, held.Progress);
        Assert.NotNull(Scenes.FindObject("InA"));

        held.MayActivate = true;
        Scenes.Load("A", additive: true);
        Step();
        // Loading B removes the first InA, then the additive load brings a new one. The kept
        // object belongs to neither scene.
        Assert.Equal(["InB", "InA", "Kept"], Scenes.Roots.Select(root => root.Name));

        Scenes.Unload(Scenes.Named("A")!);
        Step();
        Assert.Equal(["InB", "Kept"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AnIdleRuntimeMakesNoGarbage()
    {
        new SceneObject().Add<Probe>().Every(0, 0.1f, () => { });
        Step(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private IEnumerator<Wait> NoteAfter(Wait wait, string note)
    {
        // Nothing is noted if the routine is stopped during this wait.
        yield return wait;
        calls.Add(note);
    }

    private sealed class Probe : Component
    {
        public readonly Signal Poked = new();
        public List<string>? Calls;
        public List<Probe> Friends = [];
        public Action? OnFrame;
        public string Label = "";

        public void Rename(string label) => Label = label;

        protected override void Wake() => Calls?.Add($"Wake {Label}");

        protected override void Enabled() => Calls?.Add("Enabled");

        protected override void Start() => Calls?.Add("Start");

        protected override void PhysicsStep() => Calls?.Add("Physics");

        protected override void Frame()
        {
            // Recording precedes OnFrame, so a throwing handler cannot hide that the frame ran.
            Calls?.Add("Frame");
            OnFrame?.Invoke();
        }

        protected override void LateFrame() => Calls?.Add("Late");

        protected override void Disabled() => Calls?.Add("Disabled");

        protected override void Destroyed() => Calls?.Add("Destroyed");
    }
}
