// Which layer a drag turns. Axes are numbered 0 to 2 for x, y and z.
public sealed partial class MagicCubeManager
{
    private const float FaceDistance = 3;
    private const float Tolerance = 0.01f;
    private const float LeastSlide = 0.1f;

    // The points under the press and under the finger, and the centres of their cubies.
    private Vector3 vecs;
    private Vector3 vece;
    private Vector3 vecms;
    private Vector3 vecme;

    /// <summary>
    /// The turn for a press at <paramref name="s"/> on the cubie centred at <paramref name="cs"/>, with the finger
    /// last over <paramref name="e"/> on the cubie centred at <paramref name="ce"/>; <paramref name="isOverSomething"/>
    /// says whether the ray of this frame hit anything.
    /// </summary>
    internal static RotateInfo Choose(bool isOverSomething, Vector3 s, Vector3 e, Vector3 cs, Vector3 ce)
    {
        if (!isOverSomething && OffTheCube(s, e, cs) is { } leaving)
            return leaving;
        var apart = new[] { !Same(ce.X, cs.X), !Same(ce.Y, cs.Y), !Same(ce.Z, cs.Z) };
        return apart.Count(differs => differs) switch
        {
            0 => OverAnEdge(s, e, ce),
            1 when apart[2] => Neighbour(s, e, ce, along: 2, (0, 1, -1), (1, 0, 1)),
            1 when apart[1] => Neighbour(s, e, ce, along: 1, (0, 2, 1), (2, 0, -1)),
            1 => Neighbour(s, e, ce, along: 0, (1, 2, -1), (2, 1, 1)),
            _ => RotateInfo.None,
        };
    }

    private static bool Same(float a, float b) => MathF.Abs(a - b) < Tolerance;

    private static bool IsOnFace(Vector3 point, int axis) => MathF.Abs(MathF.Abs(point[axis]) - FaceDistance) < Tolerance;

    private static bool AreOn(Vector3 s, Vector3 e, int first, int second) =>
        (IsOnFace(s, first) && IsOnFace(e, second)) || (IsOnFace(s, second) && IsOnFace(e, first));

    // Over an edge of the pressed cubie onto another of its faces: the faces name the axis they both lie along.
    private static RotateInfo OverAnEdge(Vector3 s, Vector3 e, Vector3 ce)
    {
        bool Slid(int axis) => MathF.Abs(e[axis] - s[axis]) > LeastSlide;
        if (AreOn(s, e, 0, 1))
            return Slid(1) && Slid(0) ? RotateInfo.About(2, s.X * e.Y * (MathF.Abs(e.Y) - MathF.Abs(s.Y)), ce.Z) : RotateInfo.None;
        if (AreOn(s, e, 0, 2))
            return Slid(2) && Slid(0) ? RotateInfo.About(1, s.Z * e.X * (MathF.Abs(e.X) - MathF.Abs(s.X)), ce.Y) : RotateInfo.None;
        if (AreOn(s, e, 2, 1))
            return Slid(2) && Slid(1) ? RotateInfo.About(0, s.Y * e.Z * (MathF.Abs(e.Z) - MathF.Abs(s.Z)), ce.X) : RotateInfo.None;
        return RotateInfo.None;
    }

    // Onto the next cubie along one axis: each option is (the face both points lie on, the turn's axis, the sign).
    private static RotateInfo Neighbour(Vector3 s, Vector3 e, Vector3 ce, int along, params (int Face, int Axis, int Sign)[] options)
    {
        foreach (var (face, axis, sign) in options)
        {
            if (IsOnFace(s, face) && IsOnFace(e, face))
                return RotateInfo.About(axis, sign * (e[along] - s[along]) * e[face], ce[axis]);
        }

        return RotateInfo.None;
    }

    // The finger has left the cube and everything behind it: the pressed face and the last point hit decide.
    private static RotateInfo? OffTheCube(Vector3 s, Vector3 e, Vector3 cs)
    {
        if (IsOnFace(s, 0))
        {
            return MathF.Abs(e.Y) < MathF.Abs(e.Z)
                ? RotateInfo.About(1, -(s.X * e.Z), cs.Y)
                : RotateInfo.About(2, s.X * e.Y, cs.Z);
        }

        if (IsOnFace(s, 1))
        {
            return MathF.Abs(e.X) < MathF.Abs(e.Z)
                ? RotateInfo.About(0, s.Y * e.Z, cs.X)
                : RotateInfo.About(2, -(s.Y * e.X), cs.Z);
        }

        if (IsOnFace(s, 2))
        {
            return MathF.Abs(e.Y) < MathF.Abs(e.X)
                ? RotateInfo.About(1, s.Z * e.X, cs.Y)
                : RotateInfo.About(0, -(s.Z * e.Y), cs.X);
        }

        return null;
    }

    private RotateInfo rotationinfo() => Choose(pickedNodee is not null, vecs, vece, vecms, vecme);

    /// <summary>A turn: its axis ("" for none), its sense, and its layer's coordinate in hundreds.</summary>
    public readonly record struct RotateInfo(string axis, float dir, float a)
    {
        private const float LayerScale = 100;
        private static readonly string[] Axes = ["x", "y", "z"];

        public static RotateInfo None => new("", 0, 0);

        public float Layer => a * LayerScale;

        public Vector3 Direction => new(axis == "x" ? 1 : 0, axis == "y" ? 1 : 0, axis == "z" ? 1 : 0);

        public static RotateInfo About(int axis, float sense, float layer) =>
            sense == 0 ? None : new(Axes[axis], MathF.Sign(sense), layer / LayerScale);
    }
}
