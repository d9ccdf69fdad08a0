namespace Pacifolium.Engine;

/// <summary>Triangles being built or cut. A triangle a, b, c faces along (b - a) x (c - a).</summary>
public sealed class MeshDraft
{
    public List<DraftVertex> Vertices { get; } = [];

    public List<int> Triangles { get; } = [];

    public int Add(in DraftVertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    /// <summary>Adds a triangle unless two of its corners coincide, as they do at a pole.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (Vertices[a].Position, Vertices[b].Position, Vertices[c].Position);
        if (first != second && second != third && third != first)
        {
            Triangles.Add(a);
            Triangles.Add(b);
            Triangles.Add(c);
        }
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds a patch of cells, seen from the front with its columns running right and its rows up.</summary>
    public void AddGrid(int columns, int rows, Func<int, int, DraftVertex> vertexAt)
    {
        var start = Vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var here = Add(vertexAt(column, row));
                if (row > 0 && column > 0)
                {
                    var below = start + (row - 1) * (columns + 1) + column;
                    AddQuad(below - 1, here - 1, here, below);
                }
            }
        }
    }

    /// <summary>Adds another draft, turned inside out if asked.</summary>
    public void Append(MeshDraft other, bool reversed = false)
    {
        var start = Vertices.Count;
        Vertices.EnsureCapacity(start + other.Vertices.Count);
        Triangles.EnsureCapacity(Triangles.Count + other.Triangles.Count);
        foreach (var vertex in other.Vertices)
            Vertices.Add(reversed ? vertex with { Normal = -vertex.Normal } : vertex);
        for (var i = 0; i < other.Triangles.Count; i += 3)
        {
            Triangles.Add(start + other.Triangles[i]);
            Triangles.Add(start + other.Triangles[i + (reversed ? 2 : 1)]);
            Triangles.Add(start + other.Triangles[i + (reversed ? 1 : 2)]);
        }
    }

    /// <summary>The corners of the triangle that starts at an index of <see cref="Triangles"/>.</summary>
    public (DraftVertex A, DraftVertex B, DraftVertex C) Corners(int index) =>
        (Vertices[Triangles[index]], Vertices[Triangles[index + 1]], Vertices[Triangles[index + 2]]);

    /// <summary>The normal of the triangle that starts at an index, as long as twice its area.</summary>
    public Vector3 Facing(int index)
    {
        var corner = Vertices[Triangles[index]].Position;
        return Vector3.Cross(Vertices[Triangles[index + 1]].Position - corner, Vertices[Triangles[index + 2]].Position - corner);
    }

    public (Vector3 Min, Vector3 Max) Extent()
    {
        var min = Vertices.Count > 0 ? Vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in Vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return (min, max);
    }
}
