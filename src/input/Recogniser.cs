namespace Pacifolium.TouchInput;

/// <summary>Base of the components that turn fingers on their own object into events. All their timing is in real seconds.</summary>
public abstract class Recogniser : Component
{
    /// <summary>The layers that the finger's ray can hit. It starts empty, and an empty mask hits nothing.</summary>
    public LayerMask layerMask;

    public float lunghezzaRaycast = 100;

    /// <summary>The game runs in a desktop window, so there always is one.</summary>
    public bool CheckMouseInput() => true;

    /// <summary>Where the ray meets this object, if it meets no other solid collider first.</summary>
    internal Vector3? HitSolid(Ray ray) =>
        Physics3D.Cast(ray, out var hit, lunghezzaRaycast, layerMask) && IsOwn(hit.Object, hit.Body) ? hit.Point : null;

    /// <summary>Like <see cref="HitSolid"/> among flat colliders; the point's z is 0.</summary>
    internal Vector3? HitFlat(Ray ray) =>
        Physics2D.Cast(ray, out var hit, lunghezzaRaycast, layerMask) && IsOwn(hit.Object, hit.Body) ? hit.Point.WithZ(0) : null;

    /// <summary>The colliders of a compound body count as the body's.</summary>
    private bool IsOwn(SceneObject hit, Component? body) => hit == Owner || body?.Owner == Owner;
}
