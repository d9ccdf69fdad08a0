/*
 * Sets up a lake shore where SassiZen hands out stones to drag and stack. A press on a stone calls
 * PrendiPietra, and the finger pane then drives the drag and the release, so both paths meet in
 * the pietraPresa that SassiZen holds. Build makes the SassiZen first, then the stone template
 * that refers to it, and last the input. A shake reaches the stones through a separate trigger.
 */
namespace Pacifolium.FirstToys;

/// <summary>River stones to stack on the raked sand of a lake shore.</summary>
public sealed class StoneStackToy : ToyTemplate
{
    /// <summary>
    /// Stones are put on this layer and their Touchable looks only at it, so the two uses must stay
    /// the same.
    /// </summary>
    private const int StoneLayer = 8;
    private const float Sand = -3.1f;

    public override ToyCard Card => new("SASSIZEN", Title: ("叠石头", "Stone stack"), Hint: ("叠起石头", "Drag to stack · Space shakes"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Linen, pitch: 13).Orthographic().WithFloor(Sand).WithBackdrop(Art.Sprite("shore"));
        Pen.Build(root.Child("Pen"), Sand, new(Friction: 1));
        root.Add(new PhysicsTuning3D { Splits = 4 });
        // The two mesh lists come from RiverStone.Kinds in the same order, because CreaSasso picks
        // the visible mesh and the collider with one index.
        var toy = root.Add(new SassiZen
        {
            potenzaDrag = 7,
            potenzaShake = 4,
            posizionePietraCielo = root.Child("Sky").At(0, 3.4f),
            sassiZenTutorial = root.Child("Title").At(0, 1.4f).Sprite(Art.Sprite("emblem").Sized(3.2f)).Require<SpriteRenderer>(),
            containerSassi = root.Child("Stones"),
            scrittaTutorial = stage.Counter("把石头拖下来\nBring the stone down", fromTop: 510, size: 48, name: "Advice").Owner.Scaled(0),
            meshSassi = [.. RiverStone.Kinds.Select(kind => kind.Model.Mesh)],
            colliderSassi = [.. RiverStone.Kinds.Select(kind => kind.Hull.Mesh)],
        });
        // This can't go into the initializer above: BuildStone reads the toy's meshes and links to
        // its PrendiPietra, so the toy must exist first.
        toy.sassoPrefab = Template.From(BuildStone(root.Child("Stone").Hidden(), toy, root.Add(new AudioSource
        {
            Clip = Sounds.StoneKnock,
            Volume = 0.2f,
            Pitch = 1.3f,
        })));

        var finger = FingerPane.On(root.Child("Pane"));
        finger.onBeginDrag.Add(toy.OnBeginDrag);
        finger.onKeep.Add(toy.OnKeep);
        // Letting go anywhere ends the drag, since the release comes from the pane and not from
        // the stone.
        finger.onRelease.Add(toy.LasciaPietra);
        root.Add<ShakeTrigger>().callbackShake.Add(toy.Shake);
        root.AddLoop(Sounds.WaterLoop, volume: 0.08f);
    }

    private static SceneObject BuildStone(SceneObject owner, SassiZen toy, AudioSource grip)
    {
        // The meshes of kind 0 last only until CreaSasso puts in the chosen kind. The body is
        // kinematic so that the stone hangs in the sky until it is taken, and its depth is frozen
        // so that stones can't slip past each other towards the viewer.
        var stone = owner.OnLayer(StoneLayer).Mesh(toy.meshSassi[0], Materials.Stone()).Add(new Pietra
        {
            meshFilter = owner.Require<MeshRenderer>(),
            meshCollider = owner.Add(
                new MeshCollider3D { Mesh = toy.colliderSassi[0], IsConvex = true, Surface = new(Friction: 0.9f) }),
            myRigid = owner.Add(new Body3D { IsKinematic = true, Frozen = Frozen3D.Depth, Drag = 0.6f, AngularDrag = 3 }),
        });
        owner.Add(new Rumore3D { suoni = Sounds.Variants(4, Sounds.StoneKnock), sogliaRumore = 0.3f });
        var pressed = owner.Add(new Touchable { layerMask = LayerMask.Of(StoneLayer) }).onPress;
        // The Pietra goes along with the press, because PrendiPietra has to know which stone was
        // taken.
        pressed.Add(toy.PrendiPietra, stone);
        pressed.Add(grip.Play);
        return owner;
    }
}
