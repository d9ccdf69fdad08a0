namespace Pacifolium.Engine;

/// <summary>One animated property of a live object, as four numbers.</summary>
/// <param name="mix">Blends two values; null for a property that can only jump.</param>
internal sealed class Channel(
    SceneObject target, Func<Vector4> read, Action<Vector4> write, Func<Vector4, Vector4, float, Vector4>? mix)
{
    private Vector4 fadingFrom;

    /// <summary>The value from before any clip touched it.</summary>
    public Vector4 Rest { get; } = read();

    public bool Blends => mix is not null;

    public void BeginFade() => fadingFrom = target.IsAlive ? read() : Rest;

    public void Show(Vector4 value, float weight)
    {
        if (target.IsAlive)
            write(weight < 1 && mix is not null ? mix(fadingFrom, value, weight) : value);
    }
}
