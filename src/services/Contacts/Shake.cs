/// <summary>Throws a set of bodies about in the plane of the screen.</summary>
public sealed class Shake : Component
{
    public float potenzaShake = 10;
    public Body3D?[] rigid = [];

    public void Scuoti()
    {
        foreach (var body in rigid)
            body?.Velocity = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0) * potenzaShake;
    }

    public void SetRigidbody(Body3D?[] bodies) => rigid = bodies;

    public void SetRigidbody(IEnumerable<SceneObject> objects) => rigid = [.. objects.Select(each => each.Get<Body3D>())];
}
