/*
 * Fixes the conventions for rotations and parent-child transforms with hand-computed poses.
 * Rotations are checked by reading angles back and by turning known axes; parenting is checked by
 * moving or scaling a parent and reading the child's world values.
 */
namespace Pacifolium.Tests;

public sealed class PoseTests : RuntimeTest
{
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -20, -30, 350, 340, 330)]
    [InlineData(90, 0, 0, 90, 0, 0)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(-90, 40, 0, 270, 40, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    public void EulerAnglesReadBack(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.Equal(new(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles);

    [Fact]
    public void TurnsApplyAboutZThenXThenY()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // Right turns to up about Z, to forward about X, and back to right about Y; another order
        // would end elsewhere.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        AssertNear(Vector3.Down, Quaternion.Facing(Vector3.Down) * Vector3.Forward);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollow()
    {
        var parent = new SceneObject().At(1, 2, 3).Turned(0, 90, 0).Scaled(2);
        var child = new SceneObject().At(5, 5, 5);
        child.SetParent(parent);
        AssertNear(new(5, 5, 5), child.Position);
        AssertNear(Vector3.One, child.WorldScale);

        parent.Position += Vector3.Up;
        AssertNear(new(5, 6, 5), child.Position);
    }

    [Fact]
    public void AParentScaledToZeroGivesFiniteNumbers()
    {
        var child = new SceneObject().Scaled(1, 1, 0).Child("Child");
        child.Position = new(1, 2, 3);
        child.WorldScale = new(2);
        // No local z can reach world z 3 under a zero scale, so z reads 0, and the local z scale
        // stays 1 instead of dividing by zero.
        Assert.Equal((new Vector3(1, 2, 0), new Vector3(2, 2, 1)), (child.Position, child.LocalScale));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual}");
}
