/*
 * Builds the scenes that 3D physics tests share and records the callbacks that physics sends.
 * Floor goes through Block, which makes a collider with no body, while Crate and Ball go through
 * Loose, which adds a body and returns it. Sheet makes a flat mesh, and a Listener put on an
 * object collects contact and trigger messages for a test to read afterwards.
 */
namespace Pacifolium.Tests;

/// <summary>Props for tests of 3D physics.</summary>
public abstract class SolidTest : RuntimeTest
{
    /// <summary>A floor whose top is at height 0.</summary>
    protected static SceneObject Floor() => Block(new(0, -0.5f, 0), new(100, 1, 100));

    protected static SceneObject Block(Vector3 position, Vector3 size) =>
        new SceneObject("Block").At(position).With(new BoxCollider3D { Size = size });

    /// <summary>
    /// The collider goes on before the body, and the body is returned; its object is reached
    /// through Owner.
    /// </summary>
    protected static Body3D Loose(Vector3 position, Collider3D collider) =>
        new SceneObject("Loose").At(position).With(collider).Add<Body3D>();

    protected static Body3D Crate(float x, float y, float z = 0) => Loose(new(x, y, z), new BoxCollider3D());

    protected static Body3D Ball(Vector3 position, float radius = 0.5f, float bounce = 0) =>
        Loose(position, new SphereCollider3D { Radius = radius, Surface = new(0.5f, bounce) });

    /// <summary>A level, square sheet of triangles that faces up.</summary>
    protected static Mesh Sheet(int cells, float size)
    {
        // Points run row by row, cells + 1 to a row, and the row number relies on integer
        // division. cells must be at least 1, since it divides the coordinates.
        var uvs = Enumerable.Range(0, (cells + 1) * (cells + 1))
            .Select(i => new Vector2(i % (cells + 1), i / (cells + 1)) / cells).ToArray();
        // Adding i / cells skips the last point of each row, which starts no square: 2 cells give
        // corners 0, 1, 3, 4. Corner 0 then yields triangles 0, 3, 1 and 1, 3, 4, wound so that
        // their normals point up.
        var corners = Enumerable.Range(0, cells * cells).Select(i => i + i / cells);
        return new()
        {
            Uvs = uvs,
            Positions = [.. uvs.Select(uv => new Vector3(uv.X - 0.5f, 0, uv.Y - 0.5f) * size)],
            Triangles = [.. corners.SelectMany(i => new[] { i, i + cells + 1, i + 1, i + 1, i + cells + 1, i + cells + 2 })],
        };
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    /// <summary>Writes down what physics tells it.</summary>
    protected sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public List<Contact3D> Impacts { get; } = [];

        /// <summary>
        /// Counts contacts and triggers together, so a test that has both cannot tell them apart
        /// here.
        /// </summary>
        public int Stays { get; private set; }

        public Action<Collider3D>? OnMeeting { get; set; }

        protected override void ContactBegan(Contact3D contact)
        {
            Impacts.Add(contact);
            Heard.Add("began");
            // Runs after the lists are filled, so a callback that destroys or changes something
            // still leaves this meeting on record.
            OnMeeting?.Invoke(contact.Collider);
        }

        protected override void ContactStayed(Contact3D contact) => Stays++;

        protected override void ContactEnded(Contact3D contact) => Heard.Add("ended");

        protected override void TriggerEntered(Collider3D other)
        {
            Heard.Add("entered");
            OnMeeting?.Invoke(other);
        }

        protected override void TriggerStayed(Collider3D other) => Stays++;

        protected override void TriggerExited(Collider3D other) => Heard.Add("exited");
    }
}
