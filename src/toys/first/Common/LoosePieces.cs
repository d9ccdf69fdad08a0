namespace Pacifolium.FirstToys;

/// <summary>Scene data shared by the toys whose pieces are flat bodies.</summary>
internal static class LoosePieces
{
    /// <summary>The layer of whatever a finger can pick up.</summary>
    public const int Layer = 9;

    private const float WallThickness = 4;

    public static MultiDragRigidbody2DNuovo LetFingersDrag(SceneObject root, float frequency = 4, bool byTheMiddle = false) =>
        root.Add(new MultiDragRigidbody2DNuovo
        {
            layerMask = LayerMask.Of(Layer),
            distance = 0.02f,
            frequency = frequency,
            linearDrag = 5,
            centerOfMass = byTheMiddle,
        });

    public static void Enclose(SceneObject root, Rect room) =>
        Enclose(root, room.Min, new(room.Max.X, room.Min.Y), room.Max, new(room.Min.X, room.Max.Y));

    /// <summary>Walls in a convex room, given anticlockwise, so thickly that no drag can squeeze a piece out.</summary>
    public static void Enclose(SceneObject root, params Vector2[] corners)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            root.Child("Wall").At(((from + to) / 2).WithZ(1)).Turned(0, 0, (to - from).Heading).Add(new BoxCollider2D
            {
                Size = new(Vector2.Distance(from, to) + 2 * WallThickness, WallThickness),
                Center = new(0, -WallThickness / 2),
            });
        }
    }
}
