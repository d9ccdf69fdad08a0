/*
 * Sets up physics for solid balls. Ball gives an object its collider, body and speed limit,
 * Enclose walls in a room, and LetFingersDrag makes the balls' layer draggable, so the two must
 * keep naming the same layer.
 */
namespace Pacifolium.FirstToys;

/// <summary>Scene data shared by the toys whose solid balls move in the plane of the screen.</summary>
internal static class SolidPieces
{
    private const float WallThickness = 4;

    public static MultiDragRigidbody3D LetFingersDrag(SceneObject root) => root.Add(new MultiDragRigidbody3D
    {
        layerMask = LayerMask.Of(LoosePieces.Layer),
        distance = 0,
        frequency = 160,
        dampingRatio = 12,
        linearDrag = 5,
        centerOfMass = true,
    });

    public static void Ball(SceneObject ball, float radius, Surface surface, float drag, float topSpeed)
    {
        ball.OnLayer(LoosePieces.Layer).Add(new SphereCollider3D { Radius = radius, Surface = surface });
        var body = ball.Add(new Body3D { Frozen = Frozen3D.Depth, Drag = drag, AngularDrag = 1 });
        ball.Add(new LimitSpeed { maxSpeed = topSpeed, rigid = body });
    }

    public static void Enclose(SceneObject root, Rect room)
    {
        var walls = root.Child("Walls").At(room.Center.WithZ(0));
        // One extra thickness puts the walls' inner faces on the room's border: a room 4.9 wide
        // gives 8.9 / 2 - 4 / 2 = 2.45 from its centre.
        var size = room.Size + new Vector2(WallThickness);
        foreach (var side in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            // Lerp works per component, so side (1, 0) gives a slab 4 wide and as tall as the
            // grown size, which closes the corners.
            walls.Add(new BoxCollider3D
            {
                Center = (side * size / 2).WithZ(0),
                Size = Vector2.Lerp(size, new(WallThickness), Vector2.Abs(side)).WithZ(WallThickness),
            });
        }
    }
}
