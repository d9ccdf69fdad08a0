/*
 * Checks a springing bone chain and movement along a spline by running them for set times and
 * comparing positions with values worked out by hand.
 */
namespace Pacifolium.Tests;

public class RigTests : RuntimeTest
{
    [Fact]
    public void ABoneChainLeansUnderAForceKeepsItsLengthAndSpringsBack()
    {
        var trunk = new SceneObject("Trunk");
        var crown = trunk.Child("Crown").At(0, 1);
        var spring = trunk.Add(new BoneSpring { Bones = [trunk, crown], Force = new(0.02f, 0, 0) });
        Run(3);
        Assert.InRange(crown.Position.X, 0.15f, 0.2f);
        Assert.True(crown.Up.X > trunk.Up.X + 0.1f);
        // The bones may only turn, so the crown stays 1 unit from the trunk however far it leans.
        Assert.Equal(1, crown.Position.Length(), 0.001f);
        spring.Force = Vector3.Zero;
        Step(10);
        Assert.True(crown.Position.X < 0, "It swings past upright.");
        Run(4);
        Assert.Equal(0, crown.Up.X, 0.001f);
    }

    [Fact]
    public void AFollowerGoesAtItsWorldSpeedOnlyWhileFollowingAndEndsAtOne()
    {
        Vector3[] triangle = [new(0, 0, 0), new(3, 0, 0), new(3, 4, 0)];
        var spline = new SceneObject().At(1, 0).Scaled(2).Add(new Spline { Points = triangle, IsClosed = true, IsSmooth = false });
        var follower = new SceneObject().Add(new SplineFollower { Spline = spline, Speed = 8, IsFollowing = true });
        Run(1);
        follower.IsFollowing = false;
        Run(1);
        // Scaled and shifted, the triangle has sides of 6, 8 and 10. One second at speed 8 covers
        // the first side and 2 of the second; the second spent not following adds nothing.
        Assert.Equal(0, Vector3.Distance(new(7, 2, 0), follower.Owner.Position), 0.001f);
        follower.IsFollowing = true;
        // Only 16 units remain and 24 could be covered, so the follower stops at the end, which on
        // a closed spline is its start.
        Run(3);
        Assert.Equal((1, Vector3.UnitX), (follower.Progress, follower.Owner.Position));
    }

    [Fact]
    public void ASmoothSplineRoundsItsPoints()
    {
        var ring = Enumerable.Range(0, 8).Select(i => Vector2.AtAngle(i * 45).WithZ(0));
        var spline = new SceneObject().Add(new Spline { Points = [.. ring], IsClosed = true });
        // Straight sides would give a length of about 6.12 and a middle point 0.924 from the
        // centre, both outside these tolerances.
        Assert.Equal(MathF.Tau, spline.Length, 0.04f);
        Assert.Equal(1, spline.PointAt(1 / 16f).Length(), 0.01f);
    }
}
