/*
 * Supplies the scene builders, tolerance check and event recorder that flat physics tests share.
 * Shapes from Box and Floor stay fixed until a test adds a Body2D, while Ball has one from the
 * start. A Listener must be added to an object before the events of interest, since it records
 * only what it receives.
 */
namespace Pacifolium.Tests;

/// <summary>Small scenes for the flat physics tests.</summary>
public abstract class FlatTest : RuntimeTest
{
    protected static Body2D Ball(float x, float y, float radius = 0.5f, float bounce = 0) =>
        new SceneObject("Ball").At(x, y).With(new CircleCollider2D { Radius = radius, Surface = new(0.5f, bounce) }).Add<Body2D>();

    protected static BoxCollider2D Box(float x, float y, float width = 1, float height = 1) =>
        new SceneObject("Box").At(x, y).Add(new BoxCollider2D { Size = new(width, height) });

    /// <summary>Its top is at y = 0.</summary>
    protected static BoxCollider2D Floor() => Box(0, -0.5f, 40);

    /// <summary>
    /// The limit is inclusive and applies to the distance, not to each coordinate.
    /// </summary>
    protected static void Near(Vector2 expected, Vector2 actual, float within = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    protected sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public Contact2D FirstContact { get; private set; }

        /// <summary>
        /// Contact and trigger stays share this count, so it is clear only where one kind occurs.
        /// </summary>
        public int Stays { get; private set; }

        public Action? Reaction { get; set; }

        protected override void ContactBegan(Contact2D contact)
        {
            // Only the first event can set FirstContact; if a trigger event came earlier, it keeps
            // its default value.
            if (Heard.Count == 0)
                FirstContact = contact;
            Hear("began");
        }

        protected override void ContactStayed(Contact2D contact) => Stays++;

        protected override void ContactEnded(Contact2D contact) => Hear("ended");

        protected override void TriggerEntered(Collider2D other) => Hear("entered");

        protected override void TriggerStayed(Collider2D other) => Stays++;

        protected override void TriggerExited(Collider2D other) => Hear("exited");

        private void Hear(string what)
        {
            Heard.Add(what);
            // The event is already recorded when the reaction runs, and a reaction may assign a
            // new one for the next event.
            Reaction?.Invoke();
        }
    }
}
