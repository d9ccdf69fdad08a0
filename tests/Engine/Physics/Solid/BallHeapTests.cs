/*
 * Drops fifteen balls of mixed sizes into a bin and checks that they are almost still after four
 * seconds.
 */
namespace Pacifolium.Tests;

public class BallHeapTests : RuntimeTest
{
    [Fact]
    public void AHeapOfBallsComesToRest()
    {
        var bin = new SceneObject();
        // Each block's inner face is 2.3 from the middle. Front and back need no wall because the
        // balls are frozen in depth.
        foreach (var side in new[] { Vector3.Left, Vector3.Right, Vector3.Down })
            bin.Add(new BoxCollider3D { Center = side * 12.3f, Size = new(20) });
        var balls = Enumerable.Range(0, 15).Select(i => bin.Child("Ball").At(i % 3 * 1.3f + i / 3 % 2 * 0.5f - 1.6f, i / 3 * 1.3f - 1)
            .With(new SphereCollider3D { Radius = 0.44f + i % 5 * 0.04f, Surface = new(Friction: 0.25f, Bounce: 0.5f) })
            .Add(new Body3D { Frozen = Frozen3D.Depth, Drag = 0.3f, AngularDrag = 1 })).ToList();
        Run(4);
        Assert.All(balls, ball => Assert.InRange(ball.Velocity.Length(), 0, 0.3f));
    }
}
