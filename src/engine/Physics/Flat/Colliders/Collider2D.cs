namespace Pacifolium.Engine;

/// <summary>
/// A flat shape that follows its object's pose and scale. It belongs to the nearest <see cref="Body2D"/>
/// on or above its object; without one it is a fixed obstacle.
/// </summary>
public abstract class Collider2D : Component
{
    private readonly Figure2D figure = new();
    private (int Pose, int Shape) figureVersion = (-1, -1);
    private List<Collider2D>? ignored;
    private Body2D? body;
    private int bodyVersion = -1;

    /// <summary>Reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public Surface Surface { get; set; } = Surface.Default;

    /// <summary>Layers that it neither bumps into nor triggers.</summary>
    public LayerMask PassesThrough
    {
        get;
        set
        {
            IgnoreVersion += field == value ? 0 : 1;
            field = value;
        }
    }

    /// <summary>Shifts the shape in its object's own space.</summary>
    public Vector2 Center { get; set => Reshape(ref field, value); }

    public Body2D? Body
    {
        get
        {
            if (bodyVersion != World2D.Current.BodyVersion || !IsRunning)
                (body, bodyVersion) = (BodyAbove(Owner), World2D.Current.BodyVersion);
            return body;
        }
    }

    /// <summary>The upright rectangle around the shape, in world space.</summary>
    public Rect Bounds =>
        Figure.Count > 0 ? Rect.Between(Figure.Extent.Min, Figure.Extent.Max) : Rect.Around(Owner.Position.XY, default);

    /// <summary>A new, higher number each time the collider is enabled; 0 while it is not running.</summary>
    internal int Id { get; set; }

    internal int Slot { get; set; }

    internal int ShapeVersion { get; private set; }

    internal int IgnoreVersion { get; private set; }

    internal ColliderLink2D? Link { get; set; }

    /// <summary>The shape in world space.</summary>
    internal Figure2D Figure
    {
        get
        {
            var version = (Owner.PoseVersion, ShapeVersion);
            if (version != figureVersion)
                Trace(figure, Pose2D.PlacementOf(Owner));
            figureVersion = version;
            return figure;
        }
    }

    public bool Contains(Vector2 worldPoint) => Figure.Contains(worldPoint);

    internal void Trace(Figure2D into, Matrix3x2 placement)
    {
        into.Begin(Matrix3x2.CreateTranslation(Center) * placement);
        if (MathF.Abs(placement.GetDeterminant()) > 1e-10f)
            AddPieces(into);
    }

    internal bool IsInFrontOf(Collider2D other) =>
        Owner.Position.Z == other.Owner.Position.Z ? Id > other.Id : Owner.Position.Z < other.Owner.Position.Z;

    internal bool Ignores(Collider2D other) => PassesThrough.Has(other.Owner.Layer) || (ignored?.Contains(other) ?? false);

    internal void SetIgnored(Collider2D other, bool ignore)
    {
        ignored ??= [];
        ignored.RemoveAll(each => !each.IsAlive || ReferenceEquals(each, other));
        if (ignore)
            ignored.Add(other);
        IgnoreVersion++;
    }

    protected override void Enabled()
    {
        bodyVersion = -1;
        World2D.Current.Add(this);
        Runtime.System<ColliderPresses>();
    }

    protected override void Disabled() => World2D.Current.Remove(this);

    protected override void Reparented() => bodyVersion = -1;

    private protected abstract void AddPieces(Figure2D into);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        ShapeVersion++;
    }

    private static Body2D? BodyAbove(SceneObject? start) =>
        start is null ? null : start.Get<Body2D>() is { IsEnabled: true } found ? found : BodyAbove(start.Parent);
}
