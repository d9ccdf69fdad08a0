// Which layer a drag turns. Axes are numbered 0 to 2, and a positive turn carries each axis toward the next.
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

    private static bool IsOnFace(Vector3 point, int axis) => MathF.Abs(MathF.Abs(point[axis]) - FaceDistance) < Tolerance;

    private static RotateInfo Sliding(int face, int along, float sense, Vector3 cubieCentre)
    {
        var axis = 3 - face - along;
        return RotateInfo.About(axis, along == (face + 1) % 3 ? sense : -sense, cubieCentre[axis]);
    }

    private RotateInfo rotationinfo()
    {
        for (var face = 0; face < 3 && pickedNodee is null; face++)
        {
            if (IsOnFace(vecs, face))
                return OffTheCube(face);
        }

        var (axesApart, along) = (0, 0);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(vecme[axis] - vecms[axis]) >= Tolerance)
                (axesApart, along) = (axesApart + 1, axis);
        }

        return axesApart switch
        {
            0 => OverAnEdge(),
            1 => OntoANeighbour(along),
            _ => RotateInfo.None,
        };
    }

    private RotateInfo OverAnEdge()
    {
        var slide = Vector3.Abs(vece - vecs);
        for (var axis = 2; axis >= 0; axis--)
        {
            var (from, to) = ((axis + 1) % 3, (axis + 2) % 3);
            if (!(IsOnFace(vecs, from) && IsOnFace(vece, to)) && !(IsOnFace(vecs, to) && IsOnFace(vece, from)))
                continue;
            var sense = vecs[from] * vece[to] * (MathF.Abs(vece[to]) - MathF.Abs(vecs[to]));
            return slide[from] > LeastSlide && slide[to] > LeastSlide ? RotateInfo.About(axis, sense, vecme[axis]) : RotateInfo.None;
        }

        return RotateInfo.None;
    }

    private RotateInfo OntoANeighbour(int along)
    {
        for (var face = 0; face < 3; face++)
        {
            if (face != along && IsOnFace(vecs, face) && IsOnFace(vece, face))
                return Sliding(face, along, (vece[along] - vecs[along]) * vece[face], vecme);
        }

        return RotateInfo.None;
    }

    private RotateInfo OffTheCube(int face)
    {
        // After a quick flick the last point hit may still be the press itself, so the face is extended to meet the finger.
        var normal = Vector3.Zero.WithElement(face, 1);
        var exit = camera.ScreenRay(Input.Pointer).MeetsPlane(vecs, normal, out var beyond) ? beyond : vece;
        var (first, second) = ((face + 1) % 3, (face + 2) % 3);
        var along = MathF.Abs(exit[first]) < MathF.Abs(exit[second]) ? second : first;
        return Sliding(face, along, vecs[face] * exit[along], vecms);
    }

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
