/*
 * Runs each named play of the repertoire to its end and requires it to pass, and runs each toy
 * play twice at seed 1 to compare the two traces. A trace holds one hash of the active scene tree
 * for each step, taken by an audience that steps the session itself.
 */
using Pacifolium.Desktop;
using Pacifolium.Tour;

namespace Pacifolium.Tests;

public sealed class PlayTests
{
    public static TheoryData<string> Plays => [.. Repertoire.Names];

    public static TheoryData<string> ToyPlays => [.. Repertoire.Names.Where(name => Repertoire.Named(name) is ToyPlay)];

    [Theory]
    [MemberData(nameof(Plays))]
    public void Passes(string name) => Repertoire.Named(name).AssertPasses();

    [Theory]
    [MemberData(nameof(ToyPlays))]
    public void TheSameSeedAndInputGiveTheSameRun(string name) => Assert.Equal(Trace(name), Trace(name));

    private static List<int> Trace(string name)
    {
        var hasher = new PoseHasher();
        Performance.Run(Repertoire.Named(name), seed: 1, hasher);
        return hasher.Frames;
    }

    private sealed class PoseHasher : Audience
    {
        public List<int> Frames { get; } = [];

        public override void Step(GameSession session)
        {
            session.Step();
            Frames.Add(Scenes.Roots.Aggregate(0, Mix));
        }

        /// <summary>
        /// An inactive object returns the hash as it came, so its whole subtree is left out.
        /// HashCode.Combine is seeded per process, so compare traces only within one.
        /// </summary>
        private static int Mix(int hash, SceneObject target) => target.IsActive
            ? target.Children.Aggregate(HashCode.Combine(hash, target.LocalPosition, target.LocalRotation, target.LocalScale), Mix)
            : hash;
    }
}
