/*
 * Checks the geometry of lines and trails by gathering it into a draw list and measuring vertex
 * positions. The constructor supplies a camera, and Drawn takes a new snapshot whenever a test has
 * changed or advanced its scene.
 */
namespace Pacifolium.Tests;

public class StripTests : RuntimeTest
{
    public StripTests() => new SceneObject().At(0, 0, -10).Add<Camera>();

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(-90)]
    [InlineData(180)]
    public void ALineKeepsItsWidthRoundAnyBend(float degrees)
    {
        var end = Vector2.AtAngle(degrees).WithZ(0);
        // The doubled middle point makes a zero-length segment, which must not upset the bend.
        new SceneObject().Add(new Line { Width = 0.2f, Points = [Vector3.Left, Vector3.Zero, Vector3.Zero, end] });
        var corners = Drawn();
        // Half the width is 0.1, so 0.103 leaves little slack. A square end would put corners
        // about 0.141 away and fail.
        Assert.All(corners, corner => Assert.InRange(MathF.Min(Gap(corner, Vector3.Left), Gap(corner, end)), 0, 0.103f));
        Assert.Equal(-1.1f, corners.Min(corner => corner.X), 0.001f);
        Assert.Equal(MathF.Max(end.X, 0) + 0.1f, corners.Max(corner => corner.X), 0.002f);

        // Each arm is a unit vector from the origin, so the clamped dot product finds the nearest
        // point on it.
        static float Gap(Vector3 point, Vector3 arm) => Vector3.Distance(point, arm * Maths.Clamp01(Vector3.Dot(point, arm)));
    }

    [Fact]
    public void ATrailIsAsLongAsItsLifetimeAndGoesWhenItsObjectRests()
    {
        var trail = new SceneObject().Add(new Trail { Lifetime = 0.5f, Spacing = 0.2f });
        trail.Owner.TweenX(2, 2);
        Run(1.5f);
        // At 1 unit per second the head is at 1.5 and the tail, half a second older, at 1.
        Assert.Equal(1, trail.Points[0].X, 0.001f);
        Assert.Equal(1.5f, trail.Points[^1].X, 0.001f);
        Run(1.1f);
        Assert.Empty(Drawn());
    }

    [Fact]
    public void InkStaysBreaksWhileLiftedAndIsWipedByClear()
    {
        var ink = new SceneObject().Add(new Trail { Lifetime = float.PositiveInfinity });
        Step();
        Assert.NotEmpty(Drawn());
        foreach (var (x, isDown) in new[] { (0.5f, true), (1, false), (1.5f, true), (2, true) })
        {
            ink.Owner.At(x, 0);
            ink.IsEmitting = isDown;
            Run(5);
        }

        // Vertices come four to a quad, so a quad bridging the lifted stretch would have corners
        // on both sides and fail.
        Assert.All(Drawn().Chunk(4), quad => Assert.True(quad.All(v => v.X < 0.6f) || quad.All(v => v.X > 1.4f)));
        Assert.Equal(2.1f, Drawn().Max(v => v.X) - Drawn().Min(v => v.X), 0.001f);
        ink.Clear();
        Assert.Empty(Drawn());
    }

    private static Vector3[] Drawn()
    {
        var list = new DrawList();
        list.Gather(960);
        return [.. list.Vertices.ToArray().Select(vertex => vertex.Position)];
    }
}
