using System.Runtime.InteropServices;

namespace Pacifolium.Desktop;

/// <summary>
/// Tells which casters stand in the shadow painter's base map: those that have not moved since it was painted. In a
/// crowded scene most things rest while a few move, and only those few need casting again in each picture.
/// </summary>
internal sealed class StillCasters
{
    // Of a texel: the blur spreads every caster over several, so a shadow that is out by this much never shows.
    private const float Slack = 0.2f;

    // The share of the casting that resting things outside the base map may take before it is painted again.
    private const float MostRestingOutside = 0.3f;

    // Copying about this many texels of the base map costs what casting one corner of a triangle does.
    private const int TexelsPerCorner = 10;

    // One table for all, so that a steady scene makes no garbage.
    private readonly Dictionary<Key, Entry> known = [];
    private (Matrix4x4, (int, int)) baseFit;
    private (Matrix4x4, (int, int)) lastFit;
    private int picture = 1;

    /// <summary>Whether the base map holds no shadow at all.</summary>
    public bool IsEmpty { get; private set; } = true;

    /// <summary>Reads this picture's casters. True when the base map must be painted again, with those that rest.</summary>
    public bool Update(CameraPass pass)
    {
        picture++;
        var casting = 0;
        for (var i = 0; i < pass.Casters.Count; i++)
        {
            ref var item = ref pass.Casters[i];
            casting += item.Count;
            if (KeyOf(item) is { } key)
                CollectionsMarshal.GetValueRefOrAddDefault(known, key, out _).See(new Pose(item), picture);
        }

        var slack = Slack * pass.Shadows.TexelSize;
        var fit = (pass.Shadows.WorldToMap, pass.Shadows.Used);
        var isSteady = fit == lastFit;
        lastFit = fit;
        var (holds, resting) = (fit == baseFit, 0);
        foreach (var (key, entry) in known)
        {
            if (entry.IsInBase && !(entry.IsSeen(picture) && entry.Now.IsNear(entry.InBase, slack)))
                holds = false;
            else if (!entry.IsInBase && entry.IsResting(picture, slack))
                resting += entry.Now.Count;
            if (entry.LastSeen < picture - 1)
                known.Remove(key);
        }

        if (holds && resting <= MostRestingOutside * casting)
            return false;

        // A map that moves with the view, or that too little rests in to pay for copying it, is cast whole each time.
        var isWorthIt = isSteady && RestingCorners(slack) * TexelsPerCorner > fit.Used.Item1 * fit.Used.Item2;
        (baseFit, IsEmpty) = (fit, true);
        foreach (var key in known.Keys)
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(known, key);
            entry.IsInBase = isWorthIt && entry.IsResting(picture, slack);
            entry.InBase = entry.Now;
            IsEmpty &= !entry.IsInBase;
        }

        return true;
    }

    private int RestingCorners(float slack)
    {
        var corners = 0;
        foreach (var entry in known.Values)
            corners += entry.IsResting(picture, slack) ? entry.Now.Count : 0;
        return corners;
    }

    /// <summary>Whether the base map holds this caster's shadow.</summary>
    public bool Holds(in DrawItem item) => KeyOf(item) is { } key && known.TryGetValue(key, out var entry) && entry.IsInBase;

    // A caster with holes may change its shadow without moving, and one from no renderer cannot be told from the next.
    private static Key? KeyOf(in DrawItem item) =>
        item.HasHoles || item.Source is null ? null : new Key(item.Source, item.Mesh!, item.Start);

    private readonly record struct Key(Renderer Source, Mesh Mesh, int Start);

    private struct Entry
    {
        public Pose Now;
        public Pose Before;
        public Pose InBase;
        public int LastSeen;
        public bool WasSeenBefore;
        public bool IsRepeated;
        public bool IsInBase;

        public void See(in Pose pose, int picture)
        {
            // Two items that one renderer drew alike cannot be told apart, so neither goes in the base map.
            IsRepeated = LastSeen == picture;
            if (IsRepeated)
                return;
            (WasSeenBefore, Before, Now, LastSeen) = (LastSeen == picture - 1, Now, pose, picture);
        }

        public readonly bool IsSeen(int picture) => LastSeen == picture && !IsRepeated;

        public readonly bool IsResting(int picture, float slack) => IsSeen(picture) && WasSeenBefore && Now.IsNear(Before, slack);
    }

    private readonly record struct Pose(Matrix4x4 World, Bounds Bounds, int Version, int Count, float Alpha)
    {
        public Pose(in DrawItem item)
            : this(item.World, item.Mesh!.Bounds, item.Mesh.Version, item.Count, item.Color.A)
        {
        }

        /// <summary>Whether no point of the mesh lies further than this from where it lies in the other pose.</summary>
        public bool IsNear(in Pose other, float distance)
        {
            if ((Version, Count, Alpha) != (other.Version, other.Count, other.Alpha))
                return false;
            var change = World - other.World;
            var turn = new Vector3(change.M11, change.M12, change.M13).LengthSquared()
                + new Vector3(change.M21, change.M22, change.M23).LengthSquared()
                + new Vector3(change.M31, change.M32, change.M33).LengthSquared();
            var moved = (Vector3.TransformNormal(Bounds.Center, change) + change.Translation).Length()
                + MathF.Sqrt(turn) * Bounds.Size.Length() / 2;
            return moved <= distance;
        }
    }
}
