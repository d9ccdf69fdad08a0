/*
 * Checks that meshes are simplified without losing their outline, facing, colours or closed
 * surface, and that the lighter copies are used only where they should be. The first two tests
 * call MeshSimplifier directly and inspect the index array it returns, which still refers to the
 * original vertices. The others go through LighterMeshes, which makes copies in the background, so
 * WaitForLighter has to ask, wait and ask again. Grid and Ball build the meshes, and Facing gives
 * the side a triangle is seen from.
 */
namespace Pacifolium.Tests;

public class MeshSimplifierTests : RuntimeTest
{
    [Fact]
    public void AFlatGridFoldsIntoFewTrianglesThatKeepItsOutlineAndFacing()
    {
        var grid = Grid(8);
        // A tenth of the 128 triangles would be about 13, fewer than the outline allows, so the
        // outline and not the share decides where it stops.
        var kept = MeshSimplifier.Simplify(grid, share: 0.1f, tolerance: 0.001f)!;

        // The outline's 32 points are kept, and 30 triangles are the fewest that span them.
        Assert.InRange(kept.Length / 3, 30, 40);
        var up = MathF.Sign(Facing(grid.Positions, grid.Triangles, 0).Y);
        Assert.All(Enumerable.Range(0, kept.Length / 3), t => Assert.Equal(up, MathF.Sign(Facing(grid.Positions, kept, t).Y)));
        // Comparing with exactly 1 works because eighths of 2 are exact in binary.
        var outline = grid.Positions.Select((p, i) => (p, i)).Where(v => MathF.Abs(v.p.X) == 1 || MathF.Abs(v.p.Z) == 1);
        Assert.All(outline, corner => Assert.Contains(corner.i, kept));
    }

    [Fact]
    public void ATwoColouredBallStaysRoundClosedAndParted()
    {
        var ball = Ball(rings: 16, sides: 24);
        var kept = MeshSimplifier.Simplify(ball, share: 0.4f, tolerance: 0.02f)!;

        Assert.InRange(kept.Length, 1, ball.Triangles.Length / 2);
        // The index of the triangle half way through the list, near the equator. The first would
        // not do: at a pole two of its corners are one vertex, so it has no area and no facing.
        var middle = ball.Triangles.Length / 6;
        var outward = MathF.Sign(Vector3.Dot(Facing(ball.Positions, ball.Triangles, middle), ball.Positions[ball.Triangles[middle * 3]]));
        // Counts edges by position and not by index, because vertices along the seam exist once
        // for each colour and their edges would otherwise look open.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (var t = 0; t < kept.Length; t += 3)
        {
            var (a, b, c) = (kept[t], kept[t + 1], kept[t + 2]);
            Assert.True(ball.Colors[a] == ball.Colors[b] && ball.Colors[b] == ball.Colors[c], "a triangle crosses the seam");
            var centre = (ball.Positions[a] + ball.Positions[b] + ball.Positions[c]) / 3;
            // The centre of a flat triangle lies a little inside the ball; less than 0.9 would
            // mean a visible dent.
            Assert.InRange(centre.Length(), 0.9f, 1);
            Assert.Equal(outward, MathF.Sign(Vector3.Dot(Facing(ball.Positions, kept, t / 3), centre)));
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            {
                var (p, q) = (ball.Positions[from], ball.Positions[to]);
                // Sorts the two ends by X, then Y, then Z, so that neighbours running along the
                // edge in opposite directions count under one key.
                var edge = p.X < q.X || (p.X == q.X && (p.Y < q.Y || (p.Y == q.Y && p.Z < q.Z))) ? (p, q) : (q, p);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }

        // On a closed surface each edge belongs to two triangles: 1 would be a hole, and more
        // would be a fold.
        Assert.All(edges.Values, uses => Assert.Equal(2, uses));
    }

    [Fact]
    public void OnlyLargeStillMeshesGetALighterCopy()
    {
        // Has only 32 triangles, too few to be worth a copy.
        Assert.Null(LighterMeshes.For(Grid(4)));

        var ball = Ball(rings: 16, sides: 24);
        var lighter = WaitForLighter(ball);
        Assert.True(lighter.Triangles.Length < ball.Triangles.Length / 2);
        // The copy must carry no vertex that its triangles do not use.
        Assert.Equal(lighter.Positions.Length, lighter.Triangles.Distinct().Count());

        // A changed mesh must not be shown with a copy of its old shape, so none is offered right
        // after a change.
        ball.Changed();
        Assert.Null(LighterMeshes.For(ball));
        ball.Changed();
        Assert.Null(LighterMeshes.For(ball));
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(3f, false)]
    public void AMeshIsDrawnLighterOnlyWhereItsTrianglesWouldBeTiny(float scale, bool isLighter)
    {
        new SceneObject().At(0, 0, -10).Add<Camera>();
        var ball = Ball(rings: 16, sides: 24);
        new SceneObject().Scaled(scale).Add(new MeshRenderer { Mesh = ball });
        DrawnTriangles();
        // The copy has to be ready before the draw that is measured, so that only the scale
        // decides between the two.
        WaitForLighter(ball);

        // A third of the index count is the full number of triangles, so anything below it means
        // that the lighter copy was drawn.
        Assert.Equal(isLighter, DrawnTriangles() < ball.Triangles.Length / 3);
    }

    /// <summary>
    /// The first request starts the work, WaitFor blocks until it is done, and the second request
    /// fetches the result.
    /// </summary>
    private static Mesh WaitForLighter(Mesh mesh)
    {
        LighterMeshes.For(mesh);
        LighterMeshes.WaitFor(mesh);
        return LighterMeshes.For(mesh) ?? throw new InvalidOperationException("No lighter copy was made.");
    }

    /// <summary>
    /// Gathers a fresh draw list and turns the index count of its first solid entry into triangles;
    /// 0 if nothing solid is in view.
    /// </summary>
    private static int DrawnTriangles()
    {
        var list = new DrawList();
        list.Gather(960);
        return list.Passes[0].Solid.Count == 0 ? 0 : list.Passes[0].Solid[0].Count / 3;
    }

    /// <summary>
    /// The cross product of two sides, not normalised, so only its direction is of use. Here t
    /// counts triangles, not places in the index array.
    /// </summary>
    private static Vector3 Facing(Vector3[] positions, int[] triangles, int t) =>
        Vector3.Cross(positions[triangles[t * 3 + 1]] - positions[triangles[t * 3]], positions[triangles[t * 3 + 2]] - positions[triangles[t * 3]]);

    // A square from -1 to 1 in x and z, facing up, clockwise seen from above.
    private static Mesh Grid(int cells)
    {
        var positions = new List<Vector3>();
        var triangles = new List<int>();
        for (var z = 0; z <= cells; z++)
        {
            for (var x = 0; x <= cells; x++)
                positions.Add(new Vector3(x * 2f / cells - 1, 0, z * 2f / cells - 1));
        }

        for (var z = 0; z < cells; z++)
        {
            for (var x = 0; x < cells; x++)
            {
                // Each row holds cells + 1 vertices, so i + cells + 1 is the neighbour one row on.
                // With 8 cells the first square becomes (0, 9, 1) and (1, 9, 10).
                var i = z * (cells + 1) + x;
                triangles.AddRange([i, i + cells + 1, i + 1, i + 1, i + cells + 1, i + cells + 2]);
            }
        }

        return new Mesh { Positions = [.. positions], Triangles = [.. triangles] };
    }

    // A unit ball, black on one side and white on the other, with its vertices split along the two meridians between.
    private static Mesh Ball(int rings, int sides)
    {
        var (positions, colors, triangles) = (new List<Vector3>(), new List<Color>(), new List<int>());
        var index = new Dictionary<(int Ring, int Side, bool IsRed), int>();
        for (var ring = 0; ring < rings; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                // Marks the second half of the sides, whose vertices are coloured black below.
                var isRed = side >= sides / 2;
                int[] corners = [At(ring, side, isRed), At(ring, side + 1, isRed), At(ring + 1, side + 1, isRed), At(ring + 1, side, isRed)];
                // In the first and last ring two corners meet at the pole, so one of these two
                // triangles has no area.
                triangles.AddRange([corners[0], corners[1], corners[2], corners[0], corners[2], corners[3]]);
            }
        }

        var mesh = new Mesh { Positions = [.. positions], Colors = [.. colors], Triangles = [.. triangles] };
        mesh.RecalculateNormals();
        return mesh;

        // Returns the index of the vertex at a ring and side, adding it on first use, so that
        // neighbouring squares share vertices.
        int At(int ring, int side, bool isRed)
        {
            // The poles are one point each, and so is every place away from the two meridians where the colours meet.
            var (isPole, isSeam) = (ring == 0 || ring == rings, side % (sides / 2) == 0);
            // The colour counts only at a seam or pole, where both halves need a vertex of their
            // own; elsewhere a side lies in one half anyway. With 24 sides, side 24 wraps to 0 and
            // gets exactly the same position as side 0, which the edge count by position relies
            // on.
            var key = (ring, isPole ? 0 : side % sides, isRed && (isSeam || isPole));
            if (!index.TryGetValue(key, out var at))
            {
                var (up, round) = (MathF.PI * ring / rings, 2 * MathF.PI * (side % sides) / sides);
                positions.Add(isPole ? new Vector3(0, ring == 0 ? 1 : -1, 0) : new Vector3(MathF.Sin(up) * MathF.Sin(round), MathF.Cos(up), MathF.Sin(up) * MathF.Cos(round)));
                colors.Add(isRed ? Color.Black : Color.White);
                index[key] = at = positions.Count - 1;
            }

            return at;
        }
    }
}
