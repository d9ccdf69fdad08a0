namespace Pacifolium.Engine;

/// <summary>Breaks objects into solid fragments of their own meshes, which fly, tumble, bounce and shrink away.</summary>
public sealed class Shatterer : Component
{
    public const string ShatterableTag = "Shatterable";

    private const int FewestPerMesh = 2;

    private readonly List<MeshRenderer> renderers = [];
    private readonly List<(MeshRenderer Renderer, int Part, Task<Shard[]> Shards)> fractures = [];
    private readonly List<Debris> heaps = [];

    /// <summary>The one that woke last.</summary>
    public static Shatterer Instance { get; private set; } = null!;

    /// <summary>About how many fragments one object makes.</summary>
    public int Count { get; set; } = 16;

    /// <summary>How fast fragments fly apart, in units a second.</summary>
    public float Force { get; set; } = 2.5f;

    /// <summary>A velocity that all fragments get besides, such as a toss upward.</summary>
    public Vector3 Drift { get; set; } = Vector3.UnitY;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The longest a fragment lasts, in seconds.</summary>
    public float Lifetime { get; set; } = 2;

    /// <summary>The world height of the ground under a point, as in <c>_ => 0</c>; without it fragments fall for ever.</summary>
    public Func<Vector3, float>? Floor { get; set; }

    /// <summary>The share of its speed that a fragment keeps when it lands.</summary>
    public float Bounce { get; set; } = 0.3f;

    /// <summary>The colour of broken faces; without it they are a paler shade of the surface.</summary>
    public Color? Inside { get; set; }

    /// <summary>Whether a shattered object is destroyed as well as switched off.</summary>
    public bool Destroys { get; set; }

    /// <summary>Whether <see cref="CanShatter"/> goes by the tag rather than by the <see cref="Shatterable"/> marker.</summary>
    public bool UsesTag { get; set; }

    /// <summary>The fragments that have not yet shrunk away.</summary>
    public int FragmentCount => heaps.Sum(heap => heap.Count);

    public bool CanShatter(SceneObject target) => UsesTag ? target.Tag == ShatterableTag : target.Get<Shatterable>() != null;

    /// <summary>Starts cutting an object's meshes in the background, so that shattering it later stalls no frame.</summary>
    public void Prepare(SceneObject target)
    {
        renderers.Clear();
        fractures.Clear();
        target.CollectBelow(renderers);
        renderers.RemoveAll(static renderer => !renderer.IsRunning || renderer.Mesh is not { Triangles.Length: > 0 });
        var totalBulk = float.Epsilon;
        foreach (var renderer in renderers)
            totalBulk += Bulk(renderer);
        foreach (var renderer in renderers)
        {
            var mesh = renderer.ShownMesh!;
            var parts = Math.Max(1, mesh.SubMeshes.Length);
            var count = Math.Max(FewestPerMesh, (int)MathF.Round(Count * Bulk(renderer) / totalBulk / parts));
            for (var part = 0; part < parts; part++)
                fractures.Add((renderer, part, Fracture.Of(mesh, new(part, count, Inside))));
        }
    }

    /// <summary>Breaks the meshes shown on an object and below it, then tells the handler the time and how it went.</summary>
    public void Shatter(SceneObject target, Action<float, ShatterResult>? completed = null)
    {
        Prepare(target);
        if (renderers.Count > 0)
            ThrowFragments();
        target.IsActive = false;
        if (Destroys)
            target.Destroy();
        completed?.Invoke(Time.Now, renderers.Count > 0 ? ShatterResult.Shattered : ShatterResult.NothingToBreak);
    }

    protected override void Wake() => Instance = this;

    protected override void Frame()
    {
        foreach (var heap in heaps)
            heap.Advance(this, Time.Delta);
    }

    protected override void Destroyed()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null!;
    }

    private void ThrowFragments()
    {
        var whole = renderers[0].Bounds;
        foreach (var renderer in renderers)
            whole = whole.Including(renderer.Bounds);
        foreach (var (renderer, part, shards) in fractures)
        {
            var material = (part < renderer.Materials.Length ? renderer.Materials[part] : renderer.Material) ?? Debris.Plain;
            var heap = HeapFor(renderer, material);
            foreach (var shard in shards.Result)
                heap.Add(Launch(shard, renderer, material, whole.Center));
        }
    }

    // Measured without the object's rotation, so that each copy of it asks for the same fracture.
    private static float Bulk(MeshRenderer renderer) => (renderer.LocalBounds.Size * renderer.Owner.WorldScale).LengthSquared();

    private Fragment Launch(Shard shard, MeshRenderer renderer, Material material, Vector3 origin)
    {
        var tint = renderer.Color * material.Color.WithAlpha(1);
        var fragment = new Fragment(shard, renderer.Owner.WorldMatrix, tint, Lifetime * Rng.Range(0.7f, 1f));
        fragment.Velocity = Drift + ((fragment.Position - origin).Normalized + Rng.InSphere * 0.45f) * Force * Rng.Range(0.45f, 1f);
        fragment.Spin = Rng.Direction * Rng.Range(3f, 11f);
        return fragment;
    }

    private Debris HeapFor(MeshRenderer source, Material material)
    {
        foreach (var heap in heaps)
        {
            if (heap.Suits(source, material))
                return heap;
        }

        heaps.Add(Debris.Under(Owner, source, material));
        return heaps[^1];
    }
}
