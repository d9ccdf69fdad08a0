using Pacifolium.App;

namespace Pacifolium.Tests;

/// <summary>Opens one toy of the first set, and touches it where its objects are.</summary>
public abstract class OpenToyTest : RuntimeTest
{
    protected T Open<T>(string key, int seed = 1)
        where T : Component
    {
        StartGame(new AppOptions { Toy = key, Seed = seed });
        Step(3);
        return Camera.Main!.Owner.Root.GetBelow<T>()!;
    }

    protected static Vector2 OnScreen(SceneObject thing) => Camera.Main!.WorldToScreen(thing.Position).XY;

    protected static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;

    protected static AudioSource Channel(int number) => GestoreSuoni.Instance.canali[number];
}
