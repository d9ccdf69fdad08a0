/*
 * Checks how soft bodies give way: the spring, damping and push of a MeshDeformer, a finger on the
 * stress ball, and the string of the puffer toy. The first two tests build a bare mesh of two
 * vertices through Foam and predict a single frame by arithmetic, while the other two open a whole
 * toy and read its scene. Foam hands back the live vertex array, so a test can write a
 * displacement into it and read the outcome there after Step.
 */
namespace Pacifolium.Tests;

public sealed class SqueezeAndStringTests : RuntimeTest
{
    private const float Frame = 1 / 60f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ADisplacedVertexSpringsBackAtTwentyAUnitDampedByFiveASecond(float scale)
    {
        var (foam, positions) = Foam(scale);
        positions[1] = new(2, 0, 0);
        Step();
        // The scale cancels out in the end: the speed is about -0.306 at scale 1 and -0.611 at
        // scale 2, yet dividing by the scale moves the vertex by about -0.0051 either way.
        var speed = -1 * scale * 20 * Frame * (1 - 5 * Frame);
        Assert.Equal(2 + speed * Frame / scale, positions[1].X, 0.00001f);
        Assert.Equal(Vector3.Zero, positions[0]);
        Assert.True(foam.IsAlive);
    }

    [Fact]
    public void APressPushesVerticesAwayByTheForceOverOnePlusTheSquaredDistance()
    {
        var (foam, positions) = Foam(1);
        foam.Require<MeshDeformer>().AddDeformingForce(new(-1, 0, 0), 10);
        Step();

        // The vertex at 1 from the press gets 10 / 2, the one at 2 gets 10 / 5, each damped for one frame.
        Assert.Equal(10f / 2 * Frame * (1 - 5 * Frame) * Frame, positions[0].X, 0.000001f);
        Assert.Equal(1 + 10f / 5 * Frame * (1 - 5 * Frame) * Frame, positions[1].X, 0.000001f);
    }

    [Fact]
    public void AFingerOnTheStressBallDentsItUnderTheFinger()
    {
        StartGame(new() { Toy = "STRESSBALL" });
        Run(0.5f);
        var ball = Scenes.Find<MeshDeformer>()!.Owner;
        var middle = Camera.Main!.WorldToScreen(ball.Position).XY;
        Assert.True(Physics3D.Cast(Camera.Main.ScreenRay(middle), out var hit));
        var positions = ball.Require<MeshRenderer>().Mesh!.Positions;
        // The vertex is kept by index, since its position is the very thing that the press
        // changes.
        var nearest = Enumerable.Range(0, positions.Length).MinBy(i => Vector3.Distance(ball.PointToWorld(positions[i]), hit.Point));
        var before = Vector3.Distance(ball.PointToWorld(positions[nearest]), ball.Position);
        Runtime.Feed.FingerDown(0, middle);
        Step(6);
        Assert.True(Vector3.Distance(ball.PointToWorld(positions[nearest]), ball.Position) < before - 0.01f, "pressed in, not pulled out");
    }

    [Fact]
    public void ThePuffersStringRunsFromItsPegToTheBall()
    {
        StartGame(new() { Toy = "PUFFER" });
        Run(0.5f);
        var puffer = Scenes.Find<PufferBall>()!;
        Step();
        Assert.Equal((puffer.startPoint.Position, puffer.endPoint.Position), (puffer.linea.Points[0], puffer.linea.Points[1]));
    }

    /// <summary>Two vertices on x, at 0 and 1, on a deformer with the default springs.</summary>
    private (SceneObject Foam, Vector3[] Positions) Foam(float scale)
    {
        var shape = new Mesh { Positions = [Vector3.Zero, Vector3.Right] };
        var foam = Build(root => root.Scaled(scale).With(new MeshRenderer { Mesh = shape }).Add<MeshDeformer>());
        Step();
        // Fetched through the renderer after a step, so that the tests hold the array in use by
        // then.
        var positions = foam.Require<MeshRenderer>().Mesh!.Positions;
        (positions[0], positions[1]) = (Vector3.Zero, Vector3.Right);
        return (foam, positions);
    }
}
