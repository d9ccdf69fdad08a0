/*
 * Plays the figure moves on a crowd mascot and checks that each one moves the hand and keeps the
 * body above the ground, then that a many-coloured crowd shares its meshes and look.
 */
namespace Pacifolium.Tests;

public sealed class FigureTests : RuntimeTest
{
    /// <summary>
    /// Read by reflection, so a new public property of FigureMoves is tested without a change here.
    /// </summary>
    public static TheoryData<string> Moves => [.. typeof(FigureMoves).GetProperties().Select(property => property.Name)];

    [Theory]
    [MemberData(nameof(Moves))]
    public void EveryMoveMovesTheFigureAndKeepsItAboveTheGround(string name)
    {
        var move = (FigureMove)typeof(FigureMoves).GetProperty(name)!.GetValue(null)!;
        var figure = Build(root => root.Mascot(Palette.Coral, crowd: true).AddAnimator(move.As(name)));
        var hands = new List<Vector3>();

        for (var frame = 0; frame < move.Length * Time.TargetRate; frame += 3)
        {
            Step(3);
            hands.Add(figure.Require(Joints.RightHand).Position);
            // Takes the lowest vertex in world space; up to 0.07 below the ground is allowed.
            var lowest = figure.GetAllBelow<MeshRenderer>()
                .Min(part => part.Mesh!.Positions.Min(point => part.Owner.PointToWorld(point).Y));
            Assert.True(lowest > -0.07f, $"It sinks to {lowest} at frame {frame}.");
        }

        // The box round the sampled hand positions needs some size, or the move stood still.
        Assert.True(Bounds.Of([.. hands]).Size.Length() > 0.01f);
    }

    [Fact]
    public void ACrowdInManyColoursSharesAFewMeshesAndOneLook()
    {
        var crowd = Build(root => Palette.Rainbow.ToList().ForEach(color => root.Child("Runner").Mascot(color, crowd: true)));
        var parts = crowd.GetAllBelow<MeshRenderer>();

        Assert.InRange(parts.DistinctBy(part => part.Mesh).Count(), 1, 10);
        Assert.All(parts, part => Assert.True(part.Material!.LooksLike(parts[0].Material!)));
    }
}
