/*
 * Turns a function that is negative inside a solid into a mesh, by sampling it on a regular grid
 * of nodes. Build marks the nodes that lie inside, then walks the grid edges and adds a quad
 * wherever the mark changes. Its corners come from VertexIn, which makes a cell's vertex when
 * first asked and keeps it in vertexOfCell, so neighbouring quads share vertices. A cell goes by
 * the number of its lowest node.
 */
namespace Pacifolium.Kit;

/// <summary>Skins a distance function: a vertex in each cell that it crosses, a quad round each edge that it cuts.</summary>
internal sealed class FieldSkin(Vector3 min, Vector3 max, float cell, Func<Vector3, float> distance)
{
    private readonly MeshDraft draft = new();
    private readonly Dictionary<int, int> vertexOfCell = [];
    /// <summary>
    /// Node 0 lies one cell before min, and the spare nodes run past max: a width of 1 with cells
    /// of 0.25 gives 8 nodes, from -0.25 to 1.5.
    /// </summary>
    private readonly int columns = (int)((max.X - min.X) / cell) + 4;
    private readonly int rows = (int)((max.Y - min.Y) / cell) + 4;
    private readonly int layers = (int)((max.Z - min.Z) / cell) + 4;

    public MeshDraft Build()
    {
        var inside = new bool[columns * rows * layers];
        for (var node = 0; node < inside.Length; node++)
        {
            var point = PointOf(node);
            // Nodes outside the box count as outside the solid, which closes the mesh at the box.
            // It also keeps the walk below from joining the end of one row to the start of the
            // next, as both are outside.
            inside[node] = point == Vector3.Clamp(point, min, max) && distance(point) < 0;
        }

        int[] strides = [1, columns, columns * rows];
        for (var axis = 0; axis < 3; axis++)
        {
            var (along, first, second) = (strides[axis], strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
            for (var node = 0; node + along < inside.Length; node++)
            {
                if (inside[node] != inside[node + along])
                {
                    // The order of the two strides flips with the side that is solid, so the quad
                    // runs anticlockwise seen from outside.
                    var (next, last) = inside[node] ? (first, second) : (second, first);
                    draft.AddQuad(VertexIn(node), VertexIn(node - next), VertexIn(node - next - last), VertexIn(node - last));
                }
            }
        }

        return draft;
    }

    private Vector3 PointOf(int node) =>
        min + new Vector3(node % columns - 1, node / columns % rows - 1, node / (columns * rows) - 1) * cell;

    private int VertexIn(int node)
    {
        if (!vertexOfCell.TryGetValue(node, out var index))
        {
            var point = PointOf(node) + new Vector3(cell / 2);
            // Three steps along the slope pull the cell's centre onto the surface, none longer
            // than a cell in case the function jumps.
            for (var i = 0; i < 3; i++)
                point -= Outward(point) * Math.Clamp(distance(point), -cell, cell);
            vertexOfCell[node] = index = draft.Add(new DraftVertex(point, Outward(point)));
        }

        return index;
    }

    private Vector3 Outward(Vector3 point)
    {
        return DraftVertex.Unit(new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)), Vector3.UnitY);

        float Slope(Vector3 axis) => distance(point + axis * cell / 4) - distance(point - axis * cell / 4);
    }
}
