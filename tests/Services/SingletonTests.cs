/*
 * Checks how a singleton component finds, caches or creates its instance, and then how the sound
 * player reached that way uses its channels. The first read of Instance searches the active
 * objects and remembers the result, so the order of creating objects and reading Instance decides
 * what each test sees. An instance found in a scene ends with that scene, while one made on demand
 * outlives scene loads. The log is part of the contract: finding is silent, creating is an info
 * line and duplicates are an error.
 */
namespace Pacifolium.Tests.Services;

public sealed class SingletonTests : RuntimeTest
{
    [Fact]
    public void ASceneOwnInstanceIsFoundSilentlyAndKeptWhileItLives()
    {
        var own = new SceneObject("Own").Add<GestoreSuoni>();
        Assert.Same(own, GestoreSuoni.Instance);
        // The second component arrives after the cache is filled, so no search runs and no
        // duplicate is reported.
        new SceneObject().Add<GestoreSuoni>();
        Assert.Same(own, GestoreSuoni.Instance);
        Assert.Empty(Logged);
        Assert.Equal(2, Scenes.FindAll<GestoreSuoni>().Count);
    }

    [Fact]
    public void TwoInstancesAreReportedOnceByTheCallThatFillsTheCacheAndBothStay()
    {
        // Both exist before the first read, so the search meets two. It returns the first and logs
        // one error; the second read comes from the cache and stays quiet.
        var (first, second) = (new SceneObject().Add<GestoreSuoni>(), new SceneObject().Add<GestoreSuoni>());
        Assert.Same(first, GestoreSuoni.Instance);
        Assert.Same(first, GestoreSuoni.Instance);
        Assert.Equal(
            ["[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it."],
            TakeErrors());
        Assert.Equal([first, second], Scenes.FindAll<GestoreSuoni>());

        // Once the cached instance is destroyed, the next read searches again and finds the one
        // left.
        first.Owner.DestroyNow();
        Assert.Same(second, GestoreSuoni.Instance);
    }

    [Fact]
    public void WithNoActiveInstanceOneIsMadeThatSurvivesSceneLoadsAndOutranksTheSceneOwn()
    {
        Runtime.Content.AddScene("Next", root => root.Child("Own").Add<GestoreSuoni>());
        // A hidden object does not count as an instance, so the read below has to make one.
        new SceneObject().Hidden().Add<GestoreSuoni>();
        var made = GestoreSuoni.Instance;
        Scenes.LoadNow("Next");
        Assert.Equal("(singleton) GestoreSuoni", made.Owner.Name);
        Assert.Same(made, GestoreSuoni.Instance);
        // The single line also shows that the read after the load neither searched nor reported
        // the scene's own second instance.
        var line = Assert.Single(Logged);
        Assert.Equal(LogLevel.Info, line.Level);
        Assert.StartsWith("[Singleton] An instance of GestoreSuoni is needed in the scene, so '", line.Text);
    }

    [Fact]
    public void AFoundInstanceGoesWithItsSceneAndTheNextSceneOwnIsFound()
    {
        Runtime.Content.AddScene("First", root => root.Child("Own").Add<ControllerOpzioni>());
        Runtime.Content.AddScene("Second", root => root.Child("Own").Add<ControllerOpzioni>());
        Scenes.LoadNow("First");
        // This read fills the cache from the first scene; the one after the load must not hand
        // back that dead instance.
        var first = ControllerOpzioni.Instance;
        Scenes.LoadNow("Second");
        var second = ControllerOpzioni.Instance;
        Assert.NotSame(first, second);
        Assert.Equal("Second", second.Owner.Scene.Name);
    }

    [Theory]
    [InlineData(true, "Applause", 1)]
    [InlineData(false, "Pop", 2)]
    public void ABusyChannelIsCutOffUnlessTheCallerWaits(bool waitForComplete, string heard, float pitch)
    {
        var player = GestoreSuoni.Instance;
        player.canali = [player.Owner.Add<AudioSource>(), player.Owner.Add<AudioSource>()];
        // The arguments after the clip are pitch, half-width of the random pitch, volume, channel
        // and whether to wait. Both calls aim at channel 1, so waiting leaves the applause at
        // pitch 1 and not waiting replaces it with the pop at pitch 2.
        player.Play(Sounds.Applause, 1, 0, 0.5f, 1, waitForComplete);
        player.Play(Sounds.Pop, 2, 0, 1, 1, waitForComplete);

        var channel = player.canali[1];
        Assert.Equal((heard, pitch, true), (channel.Clip!.Name, channel.Pitch, channel.IsPlaying));
        Assert.False(player.canali[0].IsPlaying);
    }

    [Fact]
    public void AnIdleChannelPlaysWhenTheCallerWaitsAndTheRandomPitchStaysWithinItsHalfWidth()
    {
        var player = GestoreSuoni.Instance;
        var channel = player.Owner.Add<AudioSource>();
        player.canali = [channel];
        player.Play(Sounds.Pop, 1.5f, 0, 0.3f, 0, true);
        Assert.Equal((1.5f, 0.3f, true), (channel.Pitch, channel.Volume, channel.IsPlaying));

        var pitches = new List<float>();
        for (var i = 0; i < 300; i++)
        {
            // Waiting is off because the channel is still busy from the call before, and a waiting
            // call would leave the pitch unchanged.
            player.Play(Sounds.Pop, 1, 0.2f, 1, 0, false);
            pitches.Add(channel.Pitch);
        }

        // If pitches are spread evenly over 0.8 to 1.2, the lowest 0.02 is 5% of the range, and
        // 300 draws miss it about twice in ten million runs.
        Assert.InRange(pitches.Min(), 0.8f, 0.82f);
        Assert.InRange(pitches.Max(), 1.18f, 1.2f);
    }
}
