using KVB;

namespace Pacifolium.SecondToys;

/// <summary>Sounds a pencil's lifting and landing, and thins its collider in between, so that it swaps half way to a slot.</summary>
public sealed class PencilGrip : Component
{
    public static readonly Vector3 RestingSize = new(0.66f, 5.4f, 3);
    private static readonly Vector3 LiftedSize = new(0.02f, 5.4f, 3);

    public ColorPencil Pencil = null!;
    public BoxCollider3D Collider = null!;
    public AudioSource Knock = null!;
    public SceneObject Shadow = null!;

    private bool isLifted;

    protected override void LateFrame()
    {
        if (Pencil.is_select == isLifted)
            return;
        isLifted = Pencil.is_select;
        Collider.Size = isLifted ? LiftedSize : RestingSize;
        Shadow.TweenLocalPosition(isLifted ? new(0.22f, -0.22f, 0.02f) : new(0.05f, -0.05f, 0.02f), 0.1f);
        Knock.Pitch = isLifted ? 1.3f : 1;
        Knock.PlayIfOn();
    }
}
