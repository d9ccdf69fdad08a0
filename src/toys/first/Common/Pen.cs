/*
 * Puts four thick box colliders on one object, placed so that their inner faces bound the view;
 * nothing closes the front or back.
 */
namespace Pacifolium.FirstToys;

/// <summary>An unseen floor, ceiling and two slippery walls that keep bodies inside a front view.</summary>
internal static class Pen
{
    private const float Thickness = 4;
    private const float HalfWidth = 2.8f;
    private const float Ceiling = 5;

    public static void Build(SceneObject owner, float floor, Surface ground)
    {
        var (slab, wall) = (new Vector3(20, Thickness, 20), new Vector3(Thickness, 20, 20));
        // Half the thickness is taken off so that the top face lies at floor: for -3 the box spans
        // -7 to -3.
        owner.Add(new BoxCollider3D { Center = new(0, floor - Thickness / 2, 0), Size = slab, Surface = ground });
        owner.Add(new BoxCollider3D { Center = new(0, Ceiling + Thickness / 2, 0), Size = slab });
        foreach (var side in new[] { Vector3.Left, Vector3.Right })
            owner.Add(new BoxCollider3D { Center = side * (HalfWidth + Thickness / 2), Size = wall, Surface = new(Friction: 0) });
    }
}
