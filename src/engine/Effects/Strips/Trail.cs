using System.Runtime.InteropServices;

namespace Pacifolium.Engine;

/// <summary>The strip that a moving object leaves behind it in the world. Hiding the object wipes it.</summary>
public sealed class Trail : Strip
{
    private const int MostPoints = 8000;
    private readonly List<Vector3> points = [];
    private readonly List<(float Time, bool StartsRun)> marks = [];
    private bool isJoined;
    private Matrix4x4 carrierPose;

    public Trail() => IsSmooth = true;

    /// <summary>Seconds that the strip stays; infinite for ink, which also leaves a dot where it is only set down.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>The least distance between two points. Half the width unless set, or a trembling hand would crease it.</summary>
    public float? Spacing { get; set; }

    /// <summary>While off, the object moves without leaving anything.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>What is left behind moves with this object. With a camera, it stays put on the screen like a long exposure.</summary>
    public SceneObject? Carrier { get; set; }

    /// <summary>In world space, oldest first.</summary>
    public IReadOnlyList<Vector3> Points => points;

    public override Bounds Bounds => BoundsOf(CollectionsMarshal.AsSpan(points));

    public void Clear()
    {
        points.Clear();
        marks.Clear();
    }

    protected internal override void Draw(DrawList list)
    {
        for (int start = 0, end = 1; end <= points.Count; end++)
        {
            if (end < points.Count && !marks[end].StartsRun)
                continue;
            if (end - start > 1 || float.IsInfinity(Lifetime))
                DrawRun(list, CollectionsMarshal.AsSpan(points)[start..end], headLast: true);
            start = end;
        }
    }

    protected override void LateFrame()
    {
        if (Carrier != null)
            CarryTo(Carrier.WorldMatrix);
        if (IsEmitting)
            Extend(Owner.Position);
        isJoined = IsEmitting;
        Expire(Time.Now - Lifetime);
    }

    protected override void Disabled()
    {
        base.Disabled();
        Clear();
    }

    private void CarryTo(in Matrix4x4 pose)
    {
        if (pose != carrierPose && Matrix4x4.Invert(carrierPose, out var undo))
        {
            var move = undo * pose;
            foreach (ref var point in CollectionsMarshal.AsSpan(points))
                point = Vector3.Transform(point, move);
        }

        carrierPose = pose;
    }

    private void Extend(Vector3 position)
    {
        var startsRun = !isJoined || points.Count == 0;
        if (!startsRun && position == points[^1])
            return;

        // The head slides along with the object until it is far enough from the point before it to stay.
        var isHeadLoose = !startsRun && points.Count > 1 && !marks[^1].StartsRun;
        if (isHeadLoose && Vector3.Distance(points[^2], points[^1]) < (Spacing ?? Width / 2))
            Drop(points.Count - 1);
        points.Add(position);
        marks.Add((Time.Now, startsRun));
    }

    private void Expire(float cutOff)
    {
        while (points.Count > MostPoints)
            Drop(0);
        while (points.Count > 1 && marks[0].Time < cutOff && (marks[1].Time <= cutOff || marks[1].StartsRun))
            Drop(0);
        if (points.Count == 0 || marks[0].Time >= cutOff)
            return;

        // The tail creeps up to the next point instead of jumping there.
        if (points.Count > 1)
            points[0] = Vector3.Lerp(points[0], points[1], Maths.Fraction(marks[0].Time, marks[1].Time, cutOff));
        marks[0] = (points.Count > 1 ? cutOff : Time.Now, true);
    }

    private void Drop(int index)
    {
        points.RemoveAt(index);
        marks.RemoveAt(index);
    }
}
