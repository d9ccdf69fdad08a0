/*
 * Checks components that make their own geometry: a ball and a rounded cube with their colliders,
 * a flat polygon, a circle of edges and a blob shadow. Build puts the component on a scene object,
 * and the tests then read the mesh, colliders or transform it produced. Solid meshes go through
 * AssertClosedAndOutward, which depends on neighbouring triangles sharing vertex indexes. The
 * shadow tests need frames to pass, because the shadow follows its object step by step.
 */
namespace Pacifolium.Tests;

public sealed class ProceduralShapeTests : RuntimeTest
{
    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 26)]
    [InlineData(5, 152)]
    public void ACubeSphereIsAClosedBall(int gridSize, int vertices)
    {
        var ball = Build(root => root.Add(new CubeSphere { gridSize = gridSize, radius = 2 }));
        var mesh = ball.Require<MeshRenderer>().Mesh!;
        // Vertices on edges and corners are shared, which gives 6n² + 2 for a grid of n: 8 for 1,
        // 26 for 2 and 152 for 5.
        Assert.Equal(vertices, mesh.Positions.Length);
        Assert.All(mesh.Positions, position => Assert.Equal(2, position.Length(), 0.001f));
        Assert.Equal(2, ball.Require<SphereCollider3D>().Radius);
        AssertClosedAndOutward(mesh);
    }

    [Fact]
    public void GridPointsAreNumberedRingByRingThenTheTopCapThenTheBottomCap()
    {
        (int, int, int)[] ring = [(0, 0, 0), (1, 0, 0), (2, 0, 0), (2, 0, 1), (2, 0, 2), (1, 0, 2), (0, 0, 2), (0, 0, 1)];
        // Three rings of 8 and the two cap middles give the 26 vertices of a grid of 2.
        var order = Enumerable.Range(0, 3).SelectMany(y => ring.Select(point => (point.Item1, y, point.Item3))).Append((1, 2, 1)).Append((1, 0, 1));
        var ball = Build(root => root.Add(new CubeSphere { gridSize = 2 }));
        var mesh = ball.Require<MeshRenderer>().Mesh!;
        // The colours carry each vertex's grid point as bytes, so the order can be read even
        // though the positions have been pushed out onto the sphere.
        Assert.Equal(order.Select(point => Color.Bytes((byte)point.Item1, (byte)point.Item2, (byte)point.Item3, 0)), mesh.Colors);
        Assert.Equal("Procedural Sphere", mesh.Name);
    }

    [Fact]
    public void ARoundedCubeIsClosedAndItsCollidersLieOnItsMesh()
    {
        var cube = Build(root => root.Add(new RoundedCube { xSize = 4, ySize = 5, zSize = 6, roundness = 1 }));
        var mesh = cube.Require<MeshRenderer>().Mesh!;
        AssertClosedAndOutward(mesh);
        // The submeshes are expected in the order of faces across z, x and y, hence the axis
        // indexes 2, 0, 1.
        foreach (var (part, axis) in mesh.SubMeshes.Zip([2, 0, 1]))
        {
            var corners = mesh.Triangles.Skip(part.Start).Take(part.Count);
            // Even a corner normal leaning equally to three axes has a part of 0.577 along each,
            // so rounded corners pass while a face in the wrong submesh fails.
            Assert.All(corners, i => Assert.True(MathF.Abs(mesh.Normals[i][axis]) > 0.5f));
        }

        foreach (var (position, normal) in mesh.Positions.Zip(mesh.Normals))
        {
            // The ray starts one unit outside the vertex and looks back along its normal, so a hit
            // at distance 1 means the collider surface passes through the mesh there.
            Assert.True(Physics3D.Cast(new(position + normal, -normal), out var hit));
            Assert.Equal(1, hit.Distance, 0.02f);
        }
    }

    [Fact]
    public void APolygonIsAFanAroundItsMiddle()
    {
        var plane = Build(root => root.Add(new PlaneFromPoly { poly = [new(1, 1, 0), new(3, 1, 0), new(3, 5, 0), new(1, 5, 0)] }));
        Step();
        var mesh = plane.Require<MeshRenderer>().Mesh!;
        // Vertex 0 is the middle and takes part in each triangle; the last triangle joins corner 4
        // back to corner 1.
        Assert.Equal([2, 0, 1, 3, 0, 2, 4, 0, 3, 1, 0, 4], mesh.Triangles);
        // The middle of the corners is (2, 3), so corner (1, 1) becomes (-1, -2). The texture runs
        // from 0 to 1 over the bounds: 0.5 at the middle and 1 at corner (3, 5).
        Assert.Equal((new(-1, -2, 0), new(0.5f), Vector2.One), (mesh.Positions[1], mesh.Uvs[0], mesh.Uvs[3]));

        plane.Require<PlaneFromPoly>().AssegnaVertici([Vector3.Zero, Vector3.Right, Vector3.Up]);
        // Three corners and the middle make 4 vertices, and three triangles make 9 indexes. No
        // step is run, so the call itself must rebuild the mesh.
        Assert.Equal((4, 4, 9), (mesh.Positions.Length, mesh.Normals.Length, mesh.Triangles.Length));
    }

    [Fact]
    public void ACircleOfEdgesFollowsItsFields()
    {
        var circle = Build(root => root.With(new EdgeCollider2D()).Add<CircleEdgeCollider2D>()).Require<CircleEdgeCollider2D>();
        var edges = circle.Owner.Require<EdgeCollider2D>();
        Step();
        Assert.Equal(33, edges.Points.Length);
        circle.NumPoints = 4;
        // A step after each change lets the component notice the new field and rebuild its points.
        Step();
        circle.Radius = 3;
        Step();
        var points = edges.Points.Select(point => ((int)MathF.Round(point.X), (int)MathF.Round(point.Y)));
        // Four points give five entries, since the first is repeated to close the ring; they run
        // clockwise from the top. Rounding removes the small errors of the computed positions.
        Assert.Equal([(0, 3), (3, 0), (0, -3), (-3, 0), (0, 3)], points);
    }

    [Theory]
    [InlineData(Ombra.ComportamentoMorte.Disattiva)]
    [InlineData(Ombra.ComportamentoMorte.Destroy)]
    public void ABlobShadowLiesOnTheGroundAndGoesWithItsObject(Ombra.ComportamentoMorte ending)
    {
        // The box reaches from -1 to 0 in height, so its top passes through the origin and stays
        // at height 0 there when turned by 20 degrees.
        var ground = new SceneObject().Turned(0, 0, 20).With(new BoxCollider3D { Size = new(4, 1, 4), Center = new(0, -0.5f, 0) });
        var ball = new SceneObject().At(0, 5, 0);
        var shadow = Build(root => root.Sprite(Sprite.White)
            .Add(new Ombra { parent = ball, rotazione = true, dissolviScala = true, comportamentoSenzaParent = ending }));
        Step(2);
        Assert.Equal(0.01f, shadow.Position.Y, 0.005f);
        Assert.Equal(0.5f, shadow.LocalScale.X, 0.01f);
        Assert.True(Vector3.Distance(shadow.Up, ground.Up) < 0.01f);

        // The cases are a ball beyond the edge of the ground, one above it, and one above it but
        // inactive. Only the renderer goes off, so the shadow can come back.
        foreach (var (x, isActive, shows) in new[] { (9, true, false), (0, true, true), (0, false, false) })
        {
            ball.At(x, 5, 0).IsActive = isActive;
            Step();
            Assert.Equal(shows, shadow.Require<Renderer>().IsEnabled);
        }

        ball.DestroyNow();
        Step();
        Assert.True(ending == Ombra.ComportamentoMorte.Destroy ? !shadow.IsAlive : shadow.IsAlive && !shadow.IsActive);
    }

    [Fact]
    public void AShadowWithABlendRateTiltsTowardsTheGroundByItsShareOfTheFrame()
    {
        new SceneObject().Turned(0, 0, 20).With(new BoxCollider3D { Size = new(4, 1, 4), Center = new(0, -0.5f, 0) });
        var ball = new SceneObject().At(0, 5, 0);
        var shadow = Build(root => root.Sprite(Sprite.White).Add(new Ombra { parent = ball, rotazione = true, velocitaLerpRotazione = 6 }));
        Step(2);
        // A rate of 6 over a sixtieth of a second closes a tenth of the gap each frame. After two
        // frames 0.9 * 0.9 = 0.81 of it is left, so the tilt is about 3.8 of the 20 degrees.
        var tilt = Vector3.Angle(Vector3.Up, shadow.Up);
        Assert.InRange(tilt, 20 * (1 - 0.9f * 0.9f) - 1, 20 * (1 - 0.9f * 0.9f) + 1);
    }

    [Theory]
    [InlineData(Ombra.ComportamentoMorte.Disattiva)]
    [InlineData(Ombra.ComportamentoMorte.Destroy)]
    public void AShadowWithNoObjectFromTheStartGoesInItsFirstFrame(Ombra.ComportamentoMorte ending)
    {
        var shadow = Build(root => root.Sprite(Sprite.White).Add(new Ombra { comportamentoSenzaParent = ending }));
        Step();
        Assert.True(ending == Ombra.ComportamentoMorte.Destroy ? !shadow.IsAlive : shadow.IsAlive && !shadow.IsActive);
    }

    [Fact]
    public void ARoundedCubeHasThreeCrossedBoxesAndTwelveEdgeCapsules()
    {
        var cube = Build(root => root.Add(new RoundedCube { xSize = 4, ySize = 5, zSize = 6, roundness = 1 }));
        // Each box is full length along one axis and shorter by twice the roundness on the other
        // two: the first is 4 by 5 - 2 by 6 - 2.
        Assert.Equal([new(4, 3, 4), new(2, 5, 4), new(2, 3, 6)], cube.Components.OfType<BoxCollider3D>().Select(box => box.Size));
        (Axis3D, Vector3, float)[] capsules =
        [
            (Axis3D.X, new(2, 1, 1), 4), (Axis3D.X, new(2, 1, 5), 4), (Axis3D.X, new(2, 4, 1), 4), (Axis3D.X, new(2, 4, 5), 4),
            (Axis3D.Y, new(1, 2.5f, 1), 5), (Axis3D.Y, new(1, 2.5f, 5), 5), (Axis3D.Y, new(3, 2.5f, 1), 5), (Axis3D.Y, new(3, 2.5f, 5), 5),
            (Axis3D.Z, new(1, 1, 3), 6), (Axis3D.Z, new(1, 4, 3), 6), (Axis3D.Z, new(3, 1, 3), 6), (Axis3D.Z, new(3, 4, 3), 6),
        ];
        var made = cube.Components.OfType<CapsuleCollider3D>().ToList();
        // The comparison includes the order: the edges along x, then y, then z. Centres lie one
        // radius inside the faces, and heights are the full edge lengths.
        Assert.Equal(capsules, made.Select(capsule => (capsule.Axis, capsule.Center, capsule.Height)));
        Assert.All(made, capsule => Assert.Equal(1, capsule.Radius));
        Assert.Equal("Procedural Cube", cube.Require<MeshRenderer>().Mesh!.Name);
    }

    /// <summary>
    /// Passes when each triangle faces the way of its first corner's normal and the surface has no
    /// gaps. Edges are stored with their direction: a repeated one means two triangles run along it
    /// the same way, and one without its reverse lies on an open border. Vertices doubled along a
    /// seam would fail, because edges are compared by index.
    /// </summary>
    private static void AssertClosedAndOutward(Mesh mesh)
    {
        var edges = new HashSet<(int From, int To)>();
        foreach (var corners in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The cross product of two sides points out of the triangle's front, so a positive dot
            // product means it agrees with the normal.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) > 0);
            for (var i = 0; i < 3; i++)
                Assert.True(edges.Add((corners[i], corners[(i + 1) % 3])));
        }

        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
    }
}
