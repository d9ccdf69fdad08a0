using Pacifolium.Tour;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests;

public sealed class MagicCubeTests
{
    private static readonly Vector3[] Sides = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];

    // In turn: onto the next cubie, over the edge onto the same cubie's other face, and off the cube in one leap.
    [Theory]
    [InlineData(-2, 0, 0, 0, 0.1f)]
    [InlineData(2.3f, 3, -0.6f, 12, 0.1f)]
    [InlineData(2, 5, 0, 0, 0.01f)]
    public void EveryDragTurnsItsLayerTheWayThatTheFingerWent(float from, float to, float sunk, float viewShift, float seconds) =>
        Check("MAGICCUBE", player =>
        {
            var cube = Scrambled(player);
            var drags = Sides.SelectMany(face => Sides.Where(way => Vector3.Dot(face, way) == 0).Select(way => (face, way)));
            foreach (var (face, way) in drags)
            {
                var row = Vector3.Cross(face, way) * 2;
                var mover = cube.cubes.First(cubie => Vector3.Distance(cubie.Position, face * 2 + row) < 0.1f);
                cube.camera.Owner.At(face * 14 + way * viewShift).Face(Vector3.Zero, row);
                player.Drag(face * 3 + way * from + row * 1.3f, face * (3 + sunk) + way * to + row * 1.3f, seconds);
                player.Wait(0.2f);
                player.Expect(Vector3.Distance(mover.Position, way * 2 + row) < 0.01f, (face, way));
            }
        });

    [Fact]
    public void ItIsStillATrueCubeAfterAThousandTurns() => Check("MAGICCUBE", player =>
    {
        var cube = Scrambled(player);
        for (var i = 0; i < 1000; i++)
        {
            cube.rotateInfo = MagicCubeManager.RotateInfo.About(Rng.Range(0, 3), Rng.Value - 0.5f, Rng.Range(-1, 2) * 2);
            cube.isRotate = true;
            player.Step(7);
        }

        bool IsWhole(Vector3 vector) => Vector3.Distance(vector, Vector3.Round(vector)) < 0.001f;
        player.Expect(cube.cubes.All(cubie => IsWhole(cubie.Position) && IsWhole(cubie.Up) && IsWhole(cubie.Right)));
        player.Expect(cube.cubes.DistinctBy(cubie => Vector3.Round(cubie.Position)).Count() == 27);
    });

    [Fact]
    public void APressDuringATurnIsLost() => Check("MAGICCUBE", player =>
    {
        var cube = Scrambled(player);
        player.Tap(new Vector3(2, 0, -3));
        cube.isRotate = true;
        player.Press(new Vector3(0, 0, -3));
        var turns = 0;
        cube.Turned.Add(() => turns++);
        player.Wait(1);
        player.Release();
        player.Expect(turns == 1, turns);
    });

    private static MagicCubeManager Scrambled(Tour.Player player)
    {
        var cube = player.Find<MagicCubeManager>();
        player.WaitUntil(() => cube.is_start && !cube.isRotate);
        return cube;
    }
}
