using Pacifolium.MatchGame;

namespace Pacifolium.Tests.MatchGame;

/// <summary>A level opened and settled, whose items a test drops where it likes.</summary>
public abstract class FieldTest : MatchTest
{
    protected static global::Platform Platform => Game.platform;

    protected static Drag Drag(SceneObject item) => item.Require<Drag>();

    protected static Body3D Body(SceneObject item) => item.Require<Body3D>();

    /// <summary>Lets go of an item just above a point, as a finger would.</summary>
    protected static void Drop(SceneObject item, Vector3 at)
    {
        (item.Position, Body(item).Velocity, Body(item).AngularVelocity) = (at, Vector3.Zero, Vector3.Zero);
        Drag(item).DragStart();
        Drag(item).DragEnd();
    }

    /// <summary>A level at rest, and two of its items.</summary>
    protected (SceneObject First, SceneObject Second) OpenWithPair(bool isAlike, Action<PlayerData>? change = null)
    {
        OpenHome(change);
        StartLevel();
        Run(3);
        var items = Heap.Root.Children;
        var first = items[0];
        return (first, items.First(item => item != first && Heap.AreAlike(item, first) == isAlike));
    }

    /// <summary>Puts an item into the left slot.</summary>
    protected void Seat(SceneObject item)
    {
        Drop(item, Platform.LeftPoint.Position);
        Run(0.5f);
        Assert.Equal(item, Platform.LeftItem);
    }
}
