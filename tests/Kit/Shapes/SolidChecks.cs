namespace Pacifolium.Tests;

/// <summary>Measures of triangle soups that expose gaps and faces turned the wrong way.</summary>
internal static class SolidChecks
{
    /// <summary>Negative when the faces look inward.</summary>
    public static float Volume(this MeshDraft draft) =>
        Faces(draft).Sum(i => Vector3.Dot(draft.Corners(i).A.Position, draft.Facing(i))) / 6;

    public static IEnumerable<int> Faces(MeshDraft draft) => Enumerable.Range(0, draft.Triangles.Count / 3).Select(i => 3 * i);

    /// <summary>The share of rays through it that do not leave as often as they enter.</summary>
    public static float Leakiness(this MeshDraft draft)
    {
        const int Rays = 300;
        var (min, max) = draft.Extent();
        var random = new Random(1);
        return Enumerable.Range(0, Rays).Count(_ =>
        {
            var (from, heading) = (min + (max - min) * Draw(), Draw() - new Vector3(0.5f));
            return Faces(draft).Sum(i => Crossing(draft.Corners(i), from, heading)) != 0;
        }) / (float)Rays;

        Vector3 Draw() => new(random.NextSingle(), random.NextSingle(), random.NextSingle());
    }

    private static int Crossing((DraftVertex A, DraftVertex B, DraftVertex C) face, Vector3 from, Vector3 heading)
    {
        var (a, b, c) = (face.A.Position - from, face.B.Position - from, face.C.Position - from);
        var side = Side(a, b);
        return side == Side(b, c) && side == Side(c, a) ? side : 0;

        int Side(Vector3 start, Vector3 end) => MathF.Sign(Vector3.Dot(Vector3.Cross(start, end), heading));
    }
}
