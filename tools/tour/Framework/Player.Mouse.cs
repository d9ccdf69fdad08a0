namespace Pacifolium.Tour;

// The finger that the mouse stands in for.
public sealed partial class Player
{
    private const float TapSeconds = 0.05f;

    /// <summary>Where the mouse is, in logical pixels.</summary>
    public Vector2 Pointer => Desk.Mouse;

    /// <summary>Puts the finger down, after scrolling a UI object into view if need be.</summary>
    public void Press(Spot at)
    {
        if (at.Object is { } target)
            ScrollTo(target);
        if (!Sight.IsOnScreen(at.OnScreen))
            throw new PlayStopped($"{at.Object?.ToString() ?? "The point to press"} is off the screen, at {at.OnScreen}.");
        Desk.MoveMouse(at.OnScreen);
        Desk.MouseButton(down: true);
        Step();
    }

    public void Release()
    {
        Desk.MouseButton(down: false);
        Step();
    }

    /// <summary>Moves in a straight line, with the finger down or not as it is.</summary>
    public void MoveTo(Spot to, float seconds = 0.3f)
    {
        var from = Pointer;
        Follow(t => Vector2.Lerp(from, to.OnScreen, t), seconds);
    }

    public void MoveBy(float right, float up, float seconds = 0.3f) => MoveTo(Pointer + new Vector2(right, up), seconds);

    /// <summary>Moves round a centre at the present distance; positive degrees are anticlockwise.</summary>
    public void MoveAround(Spot center, float degrees, float seconds = 1)
    {
        var middle = center.OnScreen;
        var arm = Pointer - middle;
        Follow(t => middle + Vector2.AtAngle(arm.Heading + degrees * t) * arm.Length(), seconds);
    }

    /// <summary>Moves along any curve, given for t from 0 to 1.</summary>
    public void Follow(Func<float, Spot> curve, float seconds)
    {
        var frames = Frames(seconds);
        for (var frame = 1; frame <= frames; frame++)
        {
            Desk.MoveMouse(curve((float)frame / frames).OnScreen);
            Step();
        }
    }

    public void Hold(Spot at, float seconds)
    {
        Press(at);
        Wait(seconds);
        Release();
    }

    public void Tap(Spot at)
    {
        Hold(at, TapSeconds);
        Step();
    }

    public void DoubleTap(Spot at)
    {
        Tap(at);
        Tap(Pointer);
    }

    /// <summary>Drags and comes to rest before lifting, so that nothing is thrown.</summary>
    public void Drag(Spot from, Spot to, float seconds = 0.5f, bool lift = true) => Path([from, to], seconds, lift);

    public void DragBy(Spot from, float right, float up, float seconds = 0.5f, bool lift = true)
    {
        Press(from);
        MoveBy(right, up, seconds);
        Finish(lift);
    }

    /// <summary>Drags through the spots, giving each leg the same time.</summary>
    public void Path(IReadOnlyList<Spot> spots, float seconds = 1, bool lift = true)
    {
        Press(spots[0]);
        foreach (var spot in spots.Skip(1))
            MoveTo(spot, seconds / (spots.Count - 1));
        Finish(lift);
    }

    /// <summary>Drags fast and lifts while still moving.</summary>
    public void Flick(Spot from, Spot to, float seconds = 0.12f)
    {
        Press(from);
        var (start, end) = (Pointer, to.OnScreen);
        var frames = Frames(seconds);
        if (frames > 1)
            MoveTo(Vector2.Lerp(start, end, 1 - 1f / frames), (frames - 1f) / Time.TargetRate);
        Desk.MoveMouse(end);
        Release();
    }

    /// <summary>Turns the wheel where the mouse is; positive notches scroll towards the top.</summary>
    public void Wheel(float notches)
    {
        Desk.Wheel(new(0, notches));
        Step();
    }

    private void Finish(bool lift)
    {
        if (!lift)
            return;
        Wait(TapSeconds);
        Release();
    }
}
