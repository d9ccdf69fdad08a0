namespace Pacifolium.Desktop;

/// <summary>
/// Keeps what the mouse did while a picture was drawn, and deals it out over the frames that are then due.
/// Handed over at once, a steady stroke would be one leap and then a finger at rest, and no flick would throw.
/// </summary>
/// <remarks>A mouse reports at a steady rate, so the count of moves serves as the clock: not every system stamps them.</remarks>
public sealed class MouseTrail(StandIns standIns)
{
    private const float Rounding = 1e-3f;

    private readonly Queue<(Vector2 Position, bool? Down)> events = [];
    private Vector2 newest = standIns.Mouse;
    private Vector2 reached = standIns.Mouse;
    private int moves;
    private float partOfMoveDealt;

    public void Move(Vector2 position)
    {
        if (position == newest)
            return;
        events.Enqueue((newest = position, null));
        moves++;
    }

    public void Button(bool down) => events.Enqueue((newest, down));

    /// <summary>Hands over the next frame's share. With one frame left, that is everything.</summary>
    public void Deal(int framesLeft)
    {
        var share = partOfMoveDealt + (moves - partOfMoveDealt) / framesLeft;
        while (events.TryPeek(out var next) && (next.Down != null || share > 1 - Rounding))
        {
            events.Dequeue();
            if (next.Down is { } down)
            {
                standIns.MouseButton(down);
                continue;
            }

            standIns.MoveMouse(reached = next.Position);
            share--;
            moves--;
        }

        partOfMoveDealt = share > Rounding ? share : 0;
        if (partOfMoveDealt > 0)
            standIns.MoveMouse(Vector2.Lerp(reached, events.Peek().Position, partOfMoveDealt));
    }

    public void DealAll() => Deal(framesLeft: 1);
}
