/*
 * Follows one press from landing to lifting and calls the components on the object hit and on its
 * body's object. Each frame it looks up what is under the finger, while held keeps the target of
 * the press until release. Cameras are tried from the end of their list, and the first with a hit
 * decides.
 */
namespace Pacifolium.Engine;

/// <summary>
/// Finds the nearest collider under the first finger and sends it the pointer callbacks. UI shields what is
/// behind it.
/// </summary>
internal sealed class ColliderPresses : RuntimeSystem
{
    private readonly List<Camera> cameras = [];
    private Target held;

    protected internal override void DeliverPointer()
    {
        // A press that lands on UI stores an empty target, so its drags and release reach nobody,
        // even if the finger slides onto a collider.
        var under = Input.Held() && UiPointer.Pick(Input.Pointer) is null ? Find(Input.Pointer) : default;
        if (Input.Pressed())
        {
            held = under;
            held.Send(Component.PointerCalls.Pressed);
        }
        else if (Input.Held())
        {
            held.Send(Component.PointerCalls.Dragged);
        }
        else
        {
            // Idle frames come through here too, but held is then empty and nothing is sent.
            held.Send(Component.PointerCalls.Released);
            held = default;
        }

        under.Send(Component.PointerCalls.Over);
    }

    private static Target Find(Camera camera, Vector2 point)
    {
        var ray = camera.ScreenRay(point);
        var isFlatHit = Physics2D.Cast(ray, out var flat, camera.Far, camera.Mask);
        // A flat hit at distance 5 limits the solid cast to 5, so a solid behind it is not found.
        if (Physics3D.Cast(ray, out var solid, isFlatHit ? flat.Distance : camera.Far, camera.Mask))
            return new(solid.Object, solid.Body?.Owner);
        return isFlatHit ? new(flat.Object, flat.Body?.Owner) : default;
    }

    private Target Find(Vector2 point)
    {
        DrawSystem.Current.ListCamerasInOrder(cameras);
        var found = default(Target);
        for (var i = cameras.Count - 1; i >= 0 && found.Own is null; i--)
            found = Find(cameras[i], point);
        return found;
    }

    private readonly record struct Target(SceneObject? Own, SceneObject? Carrier)
    {
        public void Send(Action<Component> call)
        {
            Send(Own, call);
            if (!ReferenceEquals(Carrier, Own))
                Send(Carrier, call);
        }

        private static void Send(SceneObject? target, Action<Component> call)
        {
            // For a null target, 0 < null is false and the loop is skipped.
            for (var i = 0; i < target?.Components.Count; i++)
            {
                if (target.Components[i].IsRunning)
                    Guard.Run(call, target.Components[i]);
            }
        }
    }
}
