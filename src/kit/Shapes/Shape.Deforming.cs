namespace Pacifolium.Kit;

public sealed partial class Shape
{
    private const float DegreesPerSlice = 14;

    /// <summary>Moves every point by a smooth function. Normals follow and sharp edges stay sharp.</summary>
    public Shape Warp(Func<Vector3, Vector3> move)
    {
        var nudge = Span * 1e-3f;
        return Map(vertex =>
        {
            var (point, first) = (vertex.Position, DraftVertex.Across(vertex.Normal) * nudge);
            var second = Vector3.Cross(vertex.Normal, first);
            var facing = Vector3.Cross(move(point + first) - move(point - first), move(point + second) - move(point - second));
            return vertex with { Position = move(point), Normal = DraftVertex.Unit(facing, vertex.Normal) };
        });
    }

    /// <summary>Curls its height through an angle, toward +x; what lies at y = 0 stays put.</summary>
    public Shape Bend(float degrees)
    {
        var radius = Size.Y / float.DegreesToRadians(degrees);
        return degrees == 0 ? this : Sliced(MathF.Abs(degrees) / DegreesPerSlice).Warp(point =>
        {
            var (sine, cosine) = MathF.SinCos(point.Y / radius);
            return new Vector3(radius - (radius - point.X) * cosine, (radius - point.X) * sine, point.Z);
        });
    }

    /// <summary>Twists it about the y axis by an angle over its height.</summary>
    public Shape Twist(float degrees)
    {
        var rate = float.DegreesToRadians(degrees) / Size.Y;
        return Sliced(MathF.Abs(degrees) / DegreesPerSlice)
            .Warp(point => Vector3.Transform(point, Quaternion.CreateFromAxisAngle(Vector3.UnitY, point.Y * rate)));
    }

    /// <summary>Scales its width and depth by one factor at the top and another at the bottom.</summary>
    public Shape Taper(float top, float bottom = 1)
    {
        var (low, height) = (Min.Y, Size.Y);
        return Warp(point => (point * float.Lerp(bottom, top, (point.Y - low) / height)) with { Y = point.Y });
    }

    /// <summary>Pushes a smooth surface out along its normals; <see cref="Divided"/> first gives it points to move.</summary>
    public Shape Displace(Func<Vector3, float> height) =>
        Map(vertex => vertex with { Position = vertex.Position + vertex.Normal * height(vertex.Position) }).Smoothed();

    /// <summary>Gives a smooth surface lumps of a height and a width.</summary>
    public Shape Roughen(float height, float width, int seed = 0) =>
        Displace(point => height * LumpNoise.At(point / width, seed));

    /// <summary>Halves its edges until none is longer than this.</summary>
    public Shape Divided(float longest) => new(Draft.Refined((a, b) => Vector3.Distance(a, b) > longest));

    /// <summary>Cuts away what lies beyond a distance along a direction, and closes the cut.</summary>
    public Shape Cut(Knot direction, float distance = 0, Color? face = null)
    {
        var normal = Vector3.Normalize(direction.Position);
        return new Shape(DraftSplit.Solid(Draft, normal * distance, normal, color => face ?? color).Inside);
    }

    /// <summary>Keeps the surface where a function is negative, and leaves it open.</summary>
    public Shape Keep(Func<Vector3, float> field) => new(new DraftSplit(Draft, field).Inside);

    /// <summary>Gives a smooth closed shape an inner wall, so that it cuts and shatters as a shell.</summary>
    public Shape Hollow(float wall) =>
        this + Map(vertex => vertex with { Position = vertex.Position - vertex.Normal * wall }).InsideOut();

    public Shape InsideOut() => Map(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>Makes a sheet visible from behind as well.</summary>
    public Shape TwoSided() => this + InsideOut();

    /// <summary>Shades each triangle flat, as on a gem.</summary>
    public Shape Faceted()
    {
        var draft = new MeshDraft();
        for (var i = 0; i < Triangles.Count; i++)
        {
            var vertex = Vertices[Triangles[i]];
            draft.Triangles.Add(draft.Add(vertex with { Normal = DraftVertex.Unit(Draft.Facing(i - i % 3), vertex.Normal) }));
        }

        return new Shape(draft);
    }

    /// <summary>Works out the normals afresh from the triangles, with no sharp edges.</summary>
    public Shape Smoothed()
    {
        var grain = 4096 / Span;
        var sums = new Dictionary<Vector3, Vector3>();
        for (var i = 0; i < Triangles.Count; i++)
        {
            var place = PlaceOf(Vertices[Triangles[i]]);
            sums[place] = sums.GetValueOrDefault(place) + Draft.Facing(i - i % 3);
        }

        return Map(vertex => vertex with { Normal = DraftVertex.Unit(sums.GetValueOrDefault(PlaceOf(vertex)), vertex.Normal) });

        Vector3 PlaceOf(DraftVertex vertex) => Vector3.Round(vertex.Position * grain + new Vector3(0.137f));
    }

    private Shape Sliced(float slices)
    {
        var tallest = 1.4f * Size.Y / Fineness.Steps(slices);
        return new Shape(Draft.Refined((a, b) => MathF.Abs(a.Y - b.Y) > tallest));
    }
}
