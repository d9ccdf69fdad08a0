namespace Pacifolium.Engine;

/// <summary>
/// Passes a knock through a row of equal balls that touch, as in a cradle. The solver would move such a row as one lump,
/// so neighbours do not collide here: they trade speeds along the line between them.
/// </summary>
public sealed class ImpactRow2D : Component
{
    private const float TouchingShare = 1.01f;
    private const float QuietSpeed = 0.05f;

    /// <summary>From one end to the other, each on a dynamic body. Set before the row is enabled.</summary>
    public CircleCollider2D[] Balls { get; set; } = [];

    internal void Exchange(float seconds, Pairs2D pairs)
    {
        var hasKnocked = false;
        for (var pass = 0; pass < Balls.Length; pass++)
        {
            for (var i = 1; i < Balls.Length; i++)
            {
                if (Trade(Balls[i - 1], Balls[i], seconds) is not { ImpactSpeed: > QuietSpeed } knock || hasKnocked)
                    continue;
                pairs.Note(knock, isTrigger: false);
                hasKnocked = true;
            }
        }
    }

    protected override void Enabled()
    {
        SetIgnoring(true);
        World2D.Current.Rows.Add(this);
    }

    protected override void Disabled()
    {
        SetIgnoring(false);
        World2D.Current.Rows.Remove(this);
    }

    private static Contact2D? Trade(CircleCollider2D first, CircleCollider2D second, float seconds)
    {
        if (!first.IsRunning || !second.IsRunning || first.Body?.Link?.Solver is not { } a || second.Body?.Link?.Solver is not { } b)
            return null;
        var between = (b.WorldCenter - a.WorldCenter).Plain;
        var line = between.Normalized;
        var closing = Vector2.Dot((a.LinearVelocity - b.LinearVelocity).Plain, line);
        if (closing <= 0 || between.Length() - closing * seconds / 2 > (first.WorldRadius + second.WorldRadius) * TouchingShare)
            return null;
        a.LinearVelocity -= (line * closing).ForSolver;
        b.LinearVelocity += (line * closing).ForSolver;
        return new Contact2D(second, first, a.WorldCenter.Plain + between / 2, -line, -line * closing);
    }

    private void SetIgnoring(bool ignore)
    {
        for (var i = 1; i < Balls.Length; i++)
            Physics2D.Ignore(Balls[i - 1], Balls[i], ignore);
    }
}
