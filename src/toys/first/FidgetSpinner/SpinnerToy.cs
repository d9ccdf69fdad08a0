/*
 * Assembles the spinner from a turning body, still colliders and a blur. Only toy.spinner turns,
 * and the bearings and ghosts are its children, while the grip and hub stay where they are.
 * Separate layers let the Spinner cast touches against the grip alone and the CentroSpinner
 * against the hub alone. The Spinner is created first because the hub and the blur both keep a
 * reference to it.
 */
using static Pacifolium.FirstToys.SpinnerModels;

namespace Pacifolium.FirstToys;

/// <summary>A fidget spinner on a desk mat.</summary>
public sealed class SpinnerToy : ToyTemplate
{
    private const int ArmLayer = 8;
    private const int HubLayer = 9;
    private const int GripCount = 12;
    private const float GripRadius = 1.15f;
    private const int GhostCount = 4;
    private static readonly Color Mat = Color.Hex(0x3C8F9B);

    public override ToyCard Card =>
        new("SPINNER", Title: ("指尖陀螺", "Fidget spinner"), Hint: ("拨动叶片", "Flick an arm, hold to stop"));

    protected override void Build(SceneObject root)
    {
        Stage.Flat(root, Mat).WithWall(0.5f).WithBackdrop(Art.Sprite("desk"));
        var toy = root.Add(new Spinner { layerMask = LayerMask.Of(ArmLayer), sogliaToccato = 0.12f });
        (toy.clampInerzia, toy.modificatoreInerzia, toy.coefficenteFrenata) = (43, 3.2f, 1.7f);
        toy.myAudio = root.AddLoop(Sounds.WhirrLoop);
        toy.spinner = root.Child("Body").Turned(0, 0, -14).Model(Body, Materials.Ceramic());
        toy.spinner.Child("Bearings").Model(Bearings, Materials.Metal());
        // The knock sounds when a hold begins, not at each touch: Spinner raises Grabbed only if
        // it was not already held.
        toy.Grabbed.Add(root.Child("Tick").Add(new AudioSource { Clip = Sounds.PlasticKnock, Volume = 0.4f }).Play);

        // The grip stands still, so that a finger cannot fall between the arms, and leaves the hub free.
        var grip = root.Child("Grip").OnLayer(ArmLayer);
        for (var i = 0; i < GripCount; i++)
        {
            // Each sphere's centre is 0.68 + 1.15 = 1.83 from the middle, so its inner edge just
            // touches the hub's radius. At 30 degrees apart the spheres overlap into a closed
            // ring.
            var centre = Vector2.AtAngle(360f * i / GripCount) * (HubRadius + GripRadius);
            grip.Add(new SphereCollider3D { Radius = GripRadius, Center = centre.WithZ(0) });
        }

        BuildHub(root.Child("Hub"), toy);
        BuildBlur(root.Child("Blur"), toy);
    }

    private static void BuildHub(SceneObject hub, Spinner toy)
    {
        hub.OnLayer(HubLayer).Model(Cap, Materials.Metal(Palette.Sun)).Add(new SphereCollider3D { Radius = HubRadius });
        hub.Add(new CentroSpinner { spinner = toy, layerMask = LayerMask.Of(HubLayer), sogliaTimer = 0.2f });
    }

    private static void BuildBlur(SceneObject holder, Spinner toy)
    {
        var paint = Materials.Unlit();
        var blur = holder.Add(new SpinBlur { Spinner = toy });
        // The sprite is 5.08 across, the full sweep of the lobes. It lies just in front of the
        // ghosts, which are at -0.3.
        blur.Rings = holder.At(0, 0, -0.31f).Sprite(Art.Sprite("rings").Sized(2 * (Reach + LobeRadius)), 1).Require<SpriteRenderer>();
        // As children of the turning body, the ghosts take the angles that SpinBlur sets as
        // offsets from it.
        blur.Ghosts =
        [
            .. Enumerable.Range(0, GhostCount)
                .Select(_ => toy.spinner.Child("Ghost").At(0, 0, -0.3f).Model(Ghost, paint, shadow: false).Require<MeshRenderer>()),
        ];
    }
}
