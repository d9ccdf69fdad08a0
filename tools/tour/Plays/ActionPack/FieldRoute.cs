using Pacifolium.ActionPack;
using Zeph;

namespace Pacifolium.Tour;

/// <summary>The way round the red-light field's obstacles, as the number of steps to the finish from each square of a grid.</summary>
internal sealed class FieldRoute
{
    private const float Square = 3;
    private const float Berth = 5;

    // Ahead comes first, so that it wins a tie.
    private static readonly Vector2[] Steps =
        [new(0, 1), new(1, 1), new(-1, 1), new(1, 0), new(-1, 0), new(1, -1), new(-1, -1), new(0, -1)];

    private readonly Dictionary<Vector2, int> stepsLeft = [];

    public FieldRoute(IReadOnlyList<ObstacleController> obstacles)
    {
        var reach = (int)((FieldSet.HalfWidth - Berth) / Square);
        Queue<Vector2> open = [];
        for (var x = -reach; x <= reach; x++)
            Visit(new(x, MathF.Ceiling(FieldSet.FinishZ / Square) + 2), 0);
        while (open.TryDequeue(out var square))
            Array.ForEach(Steps, step => Visit(square - step, stepsLeft[square] + (step.X != 0 && step.Y != 0 ? 3 : 2)));

        void Visit(Vector2 square, int steps)
        {
            var point = square * Square;
            var isOnField = MathF.Abs(square.X) <= reach && point.Y is > FieldSet.BackZ and < FieldSet.FinishZ + 4 * Square;
            if (!isOnField || steps >= stepsLeft.GetValueOrDefault(square, int.MaxValue) || obstacles.Any(each => Covers(each, point)))
                return;
            stepsLeft[square] = steps;
            open.Enqueue(square);
        }
    }

    /// <summary>The direction to run in. From too near an obstacle, it leads to the closest open square.</summary>
    public Vector2 From(Vector3 place)
    {
        var here = Vector2.Round(place.XZ / Square);
        for (var distance = 1; distance < 12; distance++)
        {
            var open = Steps.Where(step => stepsLeft.ContainsKey(here + step * distance)).ToList();
            if (open.Count > 0)
                return open.MinBy(step => stepsLeft[here + step * distance] + step.LengthSquared()).Normalized;
        }

        return Vector2.UnitY;
    }

    private static bool Covers(ObstacleController obstacle, Vector2 point) => Vector2.LessThanAll(
        Vector2.Abs(point - obstacle.Owner.Position.XZ),
        (obstacle.m_Size - new Vector2(ObstacleModels.Clearance)) / 2 + new Vector2(Berth));
}
