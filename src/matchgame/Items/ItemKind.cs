namespace Pacifolium.MatchGame;

/// <summary>One kind of item. Its model is built when it is first asked for.</summary>
/// <param name="name">The name of its template, by which two items match.</param>
/// <param name="model">Builds it upright, facing the viewer, at any size.</param>
/// <param name="finish">How its surface takes the light.</param>
/// <param name="tilt">Degrees by which its top leans to the viewer when it is shown off.</param>
/// <param name="swing">Degrees by which its right side turns to the viewer when it is shown off.</param>
public sealed class ItemKind(string name, Func<Shape> model, ItemFinish finish = ItemFinish.Glossy, float tilt = 18, float swing = 18)
{
    // A heap shows over a hundred items at once.
    private const float Detail = 0.6f;

    public string Name => name;

    public ItemFinish Finish => finish;

    /// <summary>The model, centred and at its size in play.</summary>
    public Shape Shape => field ??= Sized(Shape.Detailed(Detail, model));

    /// <summary>The turn that shows its best side to a viewer who looks along +z.</summary>
    public Quaternion Pose => Quaternion.Euler(-tilt, 0, 0) * Quaternion.Euler(0, swing, 0);

    // Slender things come out a little longer and bulky ones a little shorter, so that all seem about as big.
    private static Shape Sized(Shape shape)
    {
        var centered = shape.Centered();
        var length = 2 * centered.Vertices.Max(vertex => vertex.Position.Length());
        var bulk = (shape.Size.X + shape.Size.Y + shape.Size.Z) / 3;
        return centered.Scale(ItemTemplate.Size / (0.5f * length + 0.55f * bulk));
    }
}
