namespace Pacifolium.Tests.Services;

public sealed class SingletonTests : RuntimeTest
{
    [Fact]
    public void ASceneOwnInstanceIsFoundAndLookedForAgainOnceItIsGone()
    {
        var (first, second) = (new SceneObject().Add<GestoreSuoni>(), new SceneObject().Add<GestoreSuoni>());
        Assert.Same(first, GestoreSuoni.Instance);
        Assert.Same(first, GestoreSuoni.Instance);
        Assert.Contains("never be more than 1", Assert.Single(TakeErrors()));

        first.Owner.DestroyNow();
        Assert.Same(second, GestoreSuoni.Instance);
    }

    [Fact]
    public void WithNoActiveInstanceOneIsMadeThatSurvivesSceneLoads()
    {
        Runtime.Content.AddScene("Next", root => root.Child("Own").Add<GestoreSuoni>());
        new SceneObject().Hidden().Add<GestoreSuoni>();
        var made = GestoreSuoni.Instance;
        Scenes.LoadNow("Next");
        Assert.Equal("(singleton) GestoreSuoni", made.Owner.Name);
        Assert.Same(made, GestoreSuoni.Instance);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void ABusyChannelIsCutOffUnlessTheCallerWaits(bool waitForComplete, float pitch)
    {
        var player = GestoreSuoni.Instance;
        player.canali = [player.Owner.Add<AudioSource>()];
        player.Play(Sounds.Applause, 1, 0, 1, 0, waitForComplete);
        player.Play(Sounds.Pop, 2, 0, 1, 0, waitForComplete);
        Assert.Equal(pitch, player.canali[0].Pitch);
    }
}
