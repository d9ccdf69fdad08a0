using Jitter2.Collision;

namespace Pacifolium.Engine;

/// <summary>
/// Where one collider touches another's pieces. It reads only the colliders' shapes and poses, so that many can be
/// made at once; what they find is handed to the solver afterwards, in a set order.
/// </summary>
internal sealed class Examination
{
    private readonly Pieces pieces = new();
    private readonly MeshSeams seams = new();

    public Collider3D A { get; private set; } = null!;

    public Collider3D B { get; private set; } = null!;

    /// <summary>Whether the pair was already known and not yet seen in this step.</summary>
    public bool IsUnseen { get; private set; }

    /// <summary>Whether the two are apart, but within the gap that keeps a contact from flickering.</summary>
    public bool IsNear { get; private set; }

    // Made here rather than on first use, so that whichever thread first finds a touch makes no garbage.
    public List<Touch> Touches { get; } = new(1);

    /// <summary>A direction from the first toward the second along which they lie apart, or zero.</summary>
    /// <remarks>Two things apart in one step are mostly apart the same way in the next, and that is cheap to check.</remarks>
    public Vector3 Apart { get; private set; }

    public void Prepare(Collider3D a, Collider3D b, bool isUnseen, Vector3 apart) =>
        (A, B, IsUnseen, Apart) = (a, b, isUnseen, apart);

    /// <summary>Lets go of the colliders, so that a pair examined once keeps no removed object alive.</summary>
    public void Release() => (A, B) = (null!, null!);

    public void Run(float partingGap)
    {
        (IsNear, var shape, var at) = (false, A.Shape, A.At);
        Touches.Clear();
        pieces.Find(B, A.Box.Grown(partingGap));
        if (B.Triangles is null && pieces.Count == 1)
        {
            RunWhole(pieces[0], partingGap);
            return;
        }

        Apart = Vector3.Zero;
        seams.Clear();
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (Gap.Overlaps(shape, at, piece, B.At, out var gap))
                seams.Add(i, gap, B.At.Turn(piece.FaceNormal));
            else if (IsUnseen && !IsNear)
                IsNear = Gap.Between(shape, at, piece, B.At).Width < partingGap;
        }

        foreach (var (index, gap, _) in seams.RealContacts())
            Touches.Add(Patch(pieces[index], pieces.NumberOf(index), gap));
    }

    private void RunWhole(in Convex whole, float partingGap)
    {
        var (shape, at) = (A.Shape, A.At);
        if (Apart != Vector3.Zero)
        {
            var separation = Gap.Separation(shape, at, whole, B.At, Apart);
            if (separation > Gap.Touching)
            {
                IsNear = IsUnseen && separation < partingGap && Gap.Between(shape, at, whole, B.At).Width < partingGap;
                return;
            }
        }

        Apart = Vector3.Zero;
        if (Gap.Overlaps(shape, at, whole, B.At, out var gap))
        {
            Touches.Add(Patch(whole, pieces.NumberOf(0), gap));
            return;
        }

        var between = shape.Radius + whole.Radius > 0 ? gap : Gap.Between(shape, at, whole, B.At);
        IsNear = IsUnseen && between.Width < partingGap;
        if (between.Width > Gap.Touching)
            Apart = between.Normal;
    }

    /// <summary>The corners of the patch where the shapes meet.</summary>
    private Touch Patch(in Convex piece, int number, in Gap gap)
    {
        var touch = new Touch(number, gap);
        if (A.Shape.IsSphere || piece.IsSphere)
            return touch;
        touch.Patch.BuildManifold(
            A.Shape, piece, A.At.Rotation, B.At.Rotation, A.At.Position, B.At.Position, gap.OnA, gap.OnB, gap.Normal);
        touch.HasPatch = true;
        return touch;
    }

    /// <param name="Piece">Tells the piece of the second collider from its others, from step to step.</param>
    /// <param name="Gap">How deep the two overlap.</param>
    internal record struct Touch(int Piece, Gap Gap)
    {
        public CollisionManifold Patch;
        public bool HasPatch;
    }
}
