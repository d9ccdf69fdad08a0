/// <summary>Flies a UI object between two others: evenly in x, and along a curve in y.</summary>
public sealed class StarMove : Component
{
    public float MoveTime = 2;
    public Curve AnimationCurve = Curve.Linear;
    public SceneObject? StartPoint;
    public SceneObject? EndPoint;
    public float CurrentTime;
    public Action? ArriveAction;

    /// <summary>
    /// Restarts the flight and puts the object at its start at once. ArriveAction is left as it is,
    /// so callers set it separately.
    /// </summary>
    public void StartMove(SceneObject startPoint, SceneObject endPoint)
    {
        (StartPoint, EndPoint, CurrentTime) = (startPoint, endPoint, 0);
        Owner.Position = startPoint.Position;
    }

    protected override void Frame()
    {
        if (StartPoint is null || EndPoint is null)
            return;
        CurrentTime += Time.Delta;
        var progress = CurrentTime / MoveTime;
        // Both ends are read again at each frame, so the flight follows them if they move.
        var way = EndPoint.Position - StartPoint.Position;
        // Half a second into a two-second flight, x has covered a quarter of the way, while y
        // depends on the curve at 0.25.
        Owner.Position = StartPoint.Position + new Vector3(progress * way.X, AnimationCurve.At(progress) * way.Y, 0);
        if (progress < 1 || ArriveAction is not { } arrive)
            return;
        // Cleared before the call, so one arrival is reported once although later frames still
        // pass the end.
        ArriveAction = null;
        arrive();
    }
}
