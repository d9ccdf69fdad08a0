/*
 * Checks which object hears a finger when flat and solid colliders overlap on screen. Ear
 * components pass their callbacks to the inherited Hear, and Expect compares what was heard after
 * each gesture.
 */
namespace Pacifolium.Tests;

public sealed class ColliderPressTests : FingerTest
{
    [Fact]
    public void APressStaysWithTheNearestColliderWhileTheFingerCrossesOthers()
    {
        // Each spot has one 2D and one 3D collider in opposite depth order, so neither kind can
        // win merely by being asked first.
        Pea("flat", 0, 0).Add<CircleCollider2D>();
        Pea("hidden", 0, 3).Add<SphereCollider3D>();
        Pea("solid", 2, 0).Add<SphereCollider3D>();
        Pea("behind", 2, 3).Add<CircleCollider2D>();
        Down(0, 0);
        Expect("flat:pressed flat:over");
        Move(2, 0);
        Expect("flat:dragged solid:over");
        Up();
        Step();
        Expect("flat:released");

        // A panel over the same spot must keep the tap from the colliders.
        Panel(0, 0);
        Tap(0, 0);
        Expect("");
    }

    private SceneObject Pea(string name, float x, float z) => new SceneObject(name).At(x, 0, z).With(new Ear(Hear));

    private sealed class Ear(Action<string> hear) : Component
    {
        protected override void PointerPressed() => hear($"{Owner}:pressed");

        protected override void PointerOver() => hear($"{Owner}:over");

        protected override void PointerDragged() => hear($"{Owner}:dragged");

        protected override void PointerReleased() => hear($"{Owner}:released");
    }
}
