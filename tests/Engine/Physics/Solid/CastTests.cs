/*
 * Checks rays, swept balls and overlaps against solid colliders of many shapes and scales. Rays
 * mostly start at height 10 and point down, so an expected distance is 10 less the height of the
 * surface. Where a test changes the scene between casts it takes no step, so the casts themselves
 * have to pick up the change.
 */
namespace Pacifolium.Tests;

public sealed class CastTests : SolidTest
{
    private static Ray Down(float x, float z = 0) => new(new(x, 10, z), Vector3.Down);

    /// <summary>
    /// The last value is how far the top lies above the centre. The sphere grows by its largest
    /// scale, 0.5 * 4 = 2, while the capsule's height of 3 doubles to 6 and gives 3. A height scale
    /// of zero leaves a flat shape that must still be hit.
    /// </summary>
    [Theory]
    [InlineData("box", 2, 3, 2, 1.5f)]
    [InlineData("box", -2, -3, 2, 1.5f)]
    [InlineData("box", 2, 0, 2, 0)]
    [InlineData("sphere", 1, 1, 4, 2)]
    [InlineData("capsule", 1, 2, 1, 3)]
    [InlineData("cylinder", 1, 2, 1, 0.5f)]
    [InlineData("hull", 2, 0, 2, 0)]
    [InlineData("mesh", -2, 0, 2, 0)]
    public void RaysAndBallsMeetTheScaledShape(string shape, float x, float y, float z, float top)
    {
        new SceneObject().At(5, 1).Scaled(x, y, z).Add<Collider3D>(shape switch
        {
            "box" => new BoxCollider3D(),
            "sphere" => new SphereCollider3D(),
            "capsule" => new CapsuleCollider3D { Height = 3 },
            "cylinder" => new CylinderCollider3D { Axis = Axis3D.X, Radius = 0.25f },
            _ => new MeshCollider3D { Mesh = Sheet(2, 1), IsConvex = shape == "hull" },
        });

        Assert.True(Physics3D.Cast(Down(5), out var hit));
        AssertNear(new(5, 1 + top, 0), hit.Point);
        AssertNear(Vector3.Up, hit.Normal, 0.05f);
        Assert.True(Physics3D.CastSphere(Down(5), 0.25f, out hit));
        // The ball's centre stops its own radius above the surface: 10 - 1 - 0.25 - top.
        Assert.Equal(8.75f - top, hit.Distance, 0.01f);
        // The widest shape, the sphere, reaches x = 7, so this ray just misses.
        Assert.False(Physics3D.Cast(Down(7.1f), out _));
    }

    [Fact]
    public void CastsHonourOrderMaskLengthAndSkipWhatTheyStartIn()
    {
        var low = Block(default, Vector3.One);
        var high = Block(new(0, 3, 0), Vector3.One).OnLayer(9);
        high.Require<Collider3D>().IsTrigger = true;
        // Surrounds the start of the casts and must not be reported.
        Block(new(0, 10, 0), Vector3.One);

        Assert.Equal([high, low], Physics3D.CastAll(Down(0)).Select(hit => hit.Object));
        Assert.Equal([low], Physics3D.CastAll(Down(0), mask: LayerMask.Of(0)).Select(hit => hit.Object));
        // The upper block's top is at 3.5, which is 6.5 from the start.
        Assert.False(Physics3D.Cast(Down(0), out _, 6));
        // The line passes 0.1 outside the block, near enough for a ball of radius 0.25.
        Assert.True(Physics3D.CastSphere(Down(0.6f), 0.25f, out var grazed) && grazed.Object == high);
        Assert.Equal([low], Physics3D.OverlapSphere(new(0, 1, 0), 0.6f).Select(collider => collider.Owner));
    }

    [Fact]
    public void ACastSeesEveryChangeAtOnce()
    {
        var crate = Crate(0, 0).Owner;
        var arm = crate.Child("Arm").At(2, 0).With(new SphereCollider3D());
        Step(2);
        crate.Position = new(10, 0, 0);
        Assert.True(Physics3D.Cast(Down(12), out var hit) && hit.Object == arm && hit.Body?.Owner == crate);

        var copy = crate.Copy(position: new(20, 0, 0));
        Assert.True(Physics3D.Cast(Down(22), out hit) && hit.Body?.Owner == copy);
        // The arm keeps its place in the world when freed, outlives its former parent and then
        // reports no body.
        arm.SetParent(null);
        crate.DestroyNow();
        Assert.True(Physics3D.Cast(Down(12), out hit) && hit.Body is null);
        arm.IsActive = false;
        Assert.Empty(Physics3D.CastAll(Down(12)));
        arm.IsActive = true;
        Assert.Single(Physics3D.CastAll(Down(12)));
    }

    [Fact]
    public void AMeshGivesTextureCoordinatesAndFollowsRewrites()
    {
        var mesh = Sheet(8, 1);
        new SceneObject().Scaled(10, 1, 20).With(new MeshCollider3D { Mesh = mesh });
        Assert.True(Physics3D.Cast(Down(2, -4), out var hit));
        // The hit is at 2 / 10 = 0.2 and -4 / 20 = -0.2 on a sheet one unit wide; counted from its
        // corner, that is 0.7 and 0.3.
        AssertNear(new(0.7f, 0.3f, 0), new(hit.Uv, 0), 1e-4f);
        // The sheet is hit from above only.
        Assert.False(Physics3D.Cast(new(new(0, -1, 0), Vector3.Up), out _));

        mesh.Positions = [.. mesh.Positions.Select(position => position.WithY(2))];
        Assert.True(Physics3D.Cast(Down(2, -4), out hit));
        Assert.Equal(8, hit.Distance, 1e-4f);
    }
}
