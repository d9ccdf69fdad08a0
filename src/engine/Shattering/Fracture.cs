using System.Runtime.CompilerServices;

namespace Pacifolium.Engine;

/// <summary>Cuts a mesh into shards by halving the largest piece again and again, and remembers the result.</summary>
internal static class Fracture
{
    private const int DirectionsTried = 5;
    private const float Paleness = 0.35f;

    private static readonly ConditionalWeakTable<Mesh, Dictionary<Plan, (int Version, Task<Shard[]> Shards)>> Known = [];

    /// <summary>The shards, cut on another thread the first time they are asked for.</summary>
    public static Task<Shard[]> Of(Mesh mesh, Plan plan)
    {
        var plans = Known.GetOrCreateValue(mesh);
        if (!plans.TryGetValue(plan, out var known) || known.Version != mesh.Version)
        {
            var shards = Begin(Read(mesh, plan.Part), plan);
            plans[plan] = known = (mesh.Version, shards);
        }

        return known.Shards;
    }

    private static Task<Shard[]> Begin(MeshDraft whole, Plan plan) => Task.Run(() => Cut(whole, plan));

    private static Shard[] Cut(MeshDraft whole, Plan plan)
    {
        // Seeded by the mesh, so that a run goes the same whether or not the fracture was already known.
        var random = new Random(whole.Triangles.Count);
        var pieces = new PriorityQueue<MeshDraft, float>();
        Keep(whole);
        for (var cuts = 1; cuts < plan.Count && pieces.TryDequeue(out var largest, out _); cuts++)
        {
            var (point, normal) = ChoosePlane(largest, random);
            var split = DraftSplit.Solid(largest, point, normal, color => plan.Inside ?? color.Lighter(Paleness));
            Keep(split.Inside);
            Keep(split.Outside);
        }

        return [.. pieces.UnorderedItems.Select(piece => new Shard(piece.Element))];

        void Keep(MeshDraft piece)
        {
            var (min, max) = piece.Extent();
            if (piece.Triangles.Count > 0)
                pieces.Enqueue(piece, -Vector3.Distance(min, max) * (0.7f + 0.6f * random.NextSingle()));
        }
    }

    // Across the longest of a few random directions: irregular, but seldom a sliver.
    private static (Vector3 Point, Vector3 Normal) ChoosePlane(MeshDraft piece, Random random)
    {
        var (best, from, to) = (Vector3.UnitY, 0f, 0f);
        for (var i = 0; i < DirectionsTried; i++)
        {
            var direction = (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)).Normalized;
            var (low, high) = (float.MaxValue, float.MinValue);
            foreach (var vertex in piece.Vertices)
            {
                var along = Vector3.Dot(vertex.Position, direction);
                (low, high) = (MathF.Min(low, along), MathF.Max(high, along));
            }

            if (high - low > to - from)
                (best, from, to) = (direction, low, high);
        }

        return (best * float.Lerp(from, to, 0.35f + 0.3f * random.NextSingle()), best);
    }

    private static MeshDraft Read(Mesh mesh, int part)
    {
        if (mesh.Normals.Length != mesh.Positions.Length)
            mesh.RecalculateNormals();
        var (start, count) = mesh.SubMeshes.Length > 0 ? mesh.SubMeshes[part] : new SubMesh(0, mesh.Triangles.Length);
        var draft = new MeshDraft();
        var copies = new int?[mesh.Positions.Length];
        foreach (var index in mesh.Triangles.AsSpan(start, count))
        {
            draft.Triangles.Add(copies[index] ??= draft.Add(new DraftVertex(
                mesh.Positions[index],
                mesh.Normals[index],
                index < mesh.Uvs.Length ? mesh.Uvs[index] : default,
                index < mesh.Colors.Length ? mesh.Colors[index] : Color.White)));
        }

        return draft;
    }

    /// <summary>Which sub-mesh to cut, into how many shards, and the colour of their broken faces.</summary>
    public readonly record struct Plan(int Part, int Count, Color? Inside);
}
