/*
 * Breaks shapes and measures the pieces, first through Fracture alone and then through a Shatterer
 * running in a scene. Draft turns vertices and triangles into a MeshDraft, whose volume and
 * leakiness stand in for comparing geometry point by point. The scene tests read the fragments
 * from the mesh of the Debris below the shatterer's owner, and advance time to see them land and
 * vanish.
 */
namespace Pacifolium.Tests;

public sealed class ShattererTests : RuntimeTest
{
    /// <summary>
    /// Built on first use and then shared by the tests, so they must not change it.
    /// </summary>
    private static Shape Vase => field ??= Shape.Vessel([Knot.Corner(0.25f, 0), (0.5f, 0.5f), (0.2f, 1.1f), (0.3f, 1.4f)], 0.05f);

    [Fact]
    public void ShardsAreClosedAndAddUpToTheHollowWhole()
    {
        var shards = Shards(Vase, 16).Select(shard => Draft(shard.Vertices, shard.Triangles)).ToList();

        Assert.Equal(16, shards.Count);
        Assert.All(shards, shard => Assert.InRange(shard.Leakiness(), 0, 0.01f));
        Assert.InRange(shards.Sum(shard => shard.Volume()) / Vase.Draft.Volume(), 0.99f, 1.01f);
    }

    [Fact]
    public void FragmentsStartAsTheObjectLandOnTheFloorAndClearAway()
    {
        var shatterer = Build(root => root.With(new Shatterer { Floor = _ => 1, Lifetime = 4 })).Require<Shatterer>();
        var vase = new SceneObject().At(3, 2).Scaled(-2, 1, 1).Model(Vase, new Material(Palette.Sky));
        var results = new List<ShatterResult>();

        // The first call hides the vase, so the second finds nothing to break. Both results are
        // read without a step in between, so the callbacks must have run by then.
        Shatterer.Instance.Shatter(vase, (_, result) => results.Add(result));
        Shatterer.Instance.Shatter(vase, (_, result) => results.Add(result));

        var mesh = shatterer.Owner.GetBelow<Debris>()!.CurrentMesh();
        Assert.Equal([ShatterResult.Shattered, ShatterResult.NothingToBreak], results);
        Assert.True(vase is { IsAlive: true, IsActive: false });
        Assert.Contains(Palette.Sky, mesh.Colors);
        // The vase is scaled by -2 in X, which mirrors it and doubles its volume. The ratio must
        // therefore be 2 within one percent, and positive, which it would not be if mirroring left
        // the triangles inside out.
        var shown = Draft(mesh.Positions.Select(position => new DraftVertex(position - vase.Position, default)), mesh.Triangles);
        Assert.InRange(shown.Volume() / Vase.Draft.Volume(), 1.98f, 2.02f);

        Run(2);
        var resting = shatterer.Owner.GetBelow<Debris>()!.CurrentMesh().Bounds;
        // The floor is at height 1, and the lower limit lets pieces sink in by up to 0.12.
        Assert.InRange(resting.Min.Y, 0.88f, 1.01f);
        Assert.InRange(resting.Max.Y, 1, 1.7f);
        Assert.True(resting.Size.X > 2.5f);

        // Brings the total to 4.1 seconds, just past the lifetime of 4.
        Run(2.1f);
        Assert.Equal(0, shatterer.FragmentCount);
    }

    [Fact]
    public void ALawnOfManyColoursIsOneMeshAndMakesNoGarbageInFlight()
    {
        var shatterer = Build(root => root.With(new Shatterer { Count = 3, Destroys = true, Floor = _ => 0 })).Require<Shatterer>();
        var lawn = new SceneObject();
        for (var i = 0; i < 30; i++)
            shatterer.Shatter(lawn.Child("Blade").Model(Shape.Cone(0.05f, 1, sides: 4), new Material(Palette.Rainbow[i % 6])));
        // Steps and builds the mesh once before measuring, so that memory taken at the start is
        // not counted as garbage of the flight.
        Step(2);
        var debris = Assert.Single(shatterer.Owner.GetAllBelow<Debris>());
        debris.CurrentMesh();

        // Counts this thread alone; allocations made on other threads do not show.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(30);
        debris.CurrentMesh();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(lawn.Children);
        // 30 blades in 3 pieces each.
        Assert.Equal(90, shatterer.FragmentCount);
    }

    private static Shard[] Shards(Shape shape, int count) => Fracture.Of(shape.Mesh, new(0, count, null)).Result;

    private static MeshDraft Draft(IEnumerable<DraftVertex> vertices, int[] triangles)
    {
        var draft = new MeshDraft();
        draft.Vertices.AddRange(vertices);
        draft.Triangles.AddRange(triangles);
        return draft;
    }
}
