namespace Pacifolium.Engine;

/// <summary>Rebounds impacts one by one ahead of the solver, whose own bounce stops dead at walking pace.</summary>
internal sealed class Bounces
{
    // Enough for a knock to pass along a row of balls.
    private const int MostPasses = 6;
    private const float SlowestBounce = 0.03f;

    private readonly List<(BodyState A, BodyState B, Vector3 Point, Vector3 Normal, Surface Surface)> impacts = [];

    public void Add(BodyState a, BodyState b, Vector3 point, Vector3 normal, Surface surface) =>
        impacts.Add((a, b, point, normal, surface));

    /// <param name="fall">The speed that gravity adds in a split; a hop that it would undo at once is not made.</param>
    public void Resolve(Vector3 fall)
    {
        var hasBounced = true;
        for (var pass = 0; pass < MostPasses && hasBounced; pass++)
        {
            hasBounced = false;
            foreach (var (a, b, point, normal, surface) in impacts)
                hasBounced |= Bounce(a, b, point, normal, surface, SlowestBounce + 3 * MathF.Abs(Vector3.Dot(fall, normal)));
        }

        impacts.Clear();
    }

    private static bool Bounce(BodyState a, BodyState b, Vector3 point, Vector3 normal, Surface surface, float slowest)
    {
        var relative = a.VelocityAt(point) - b.VelocityAt(point);
        var closing = Vector3.Dot(relative, normal);
        if (closing < slowest)
            return false;
        var impulse = ImpulseToChange(a, b, point, normal, closing * (1 + surface.Bounce));
        var slide = relative - normal * closing;
        var grip = MathF.Min(ImpulseToChange(a, b, point, slide.Normalized, slide.Length()), surface.Friction * impulse);
        var total = normal * impulse + slide.Normalized * grip;
        a.Push(point, -total);
        b.Push(point, total);
        a.Wake();
        b.Wake();
        return true;
    }

    private static float ImpulseToChange(BodyState a, BodyState b, Vector3 point, Vector3 direction, float speed)
    {
        var yield = a.Yield(point, direction) + b.Yield(point, direction);
        return yield > 1e-6f ? speed / yield : 0;
    }
}
