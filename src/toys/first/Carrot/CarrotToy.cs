/*
 * Assembles the chopping scene and wires input to it. BuildCarrot makes both the first carrot and
 * the template for later ones, so Carota can treat them alike. A press calls Affetta, whose cut
 * raises Sliced to tip the freed slice and spray juice, while a shake calls Shake. BuildKnife
 * hangs the knife on the camera, which Carota moves one slice along after a cut.
 */
using static Pacifolium.FirstToys.CarrotModels;

namespace Pacifolium.FirstToys;

/// <summary>A carrot and a chef's knife on a chopping board.</summary>
public sealed class CarrotToy : ToyTemplate
{
    public override ToyCard Card => new("CAROTA", Title: ("切胡萝卜", "Chop a carrot"), Hint: ("点击切片", "Click to chop"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Mint, height: 14, pitch: 47, yaw: -20, target: new(0.45f, 0.6f, 2.4f))
            .WithoutGround();
        root.Child("Cloth").Model(Cloth, Materials.Unlit(), shadow: false);
        var wood = Materials.Matte();
        wood.Texture = Art.Texture("grain", 512);
        // The first box matches the board, its top at y = 0. The second is 400 units wide with its
        // top at y = -0.5, level with the cloth, and catches slices that leave the board.
        root.Child("Board").Model(Board, wood, shadow: false)
            .With(new BoxCollider3D { Center = new(0, -0.25f, 3.6f), Size = new(7.4f, 0.5f, 15) })
            .With(new BoxCollider3D { Center = new(0, -2.5f, 0), Size = new(400, 4, 400) });
        root.Add(new GravitySetter { vettoreGravita = new(0, -24, 0) });

        // The model runs from its tip along -z; the half turn makes it run along +z, the way the
        // camera steps.
        var first = root.Child("Carrot").Turned(0, 180, 0);
        BuildCarrot(first);
        var toy = root.Add(new Carota
        {
            suonoTaglio = Sounds.Chop,
            animazione = BuildKnife(root, stage.Camera.Owner),
            telecamera = stage.Camera.Owner,
            canSlice = true,
            prefabCarota = Template.Of("Carrot", BuildCarrot),
            posizioneCarotaSeduta = root.Child("Seat"),
            posizioneCarotaEntra = root.Child("Entry").At(0, 0, 16),
            posizioneCarotaEsce = root.Child("Exit").At(-7, 0, 3),
            carota = first,
            scriptCarota = first.Require<CarotaPezzi>(),
            scrittaPunti = stage.Counter(x: -250),
        });
        toy.scrittaPunti.Color = Palette.Ink;
        var juice = root.Child("Juice").AddParticles(Effects.Droplets with { Colors = [Skin, Palette.Amber], Burst = 6 });
        toy.Sliced.Add(root.Add(new SliceTumble { Juice = juice }).Tip);
        root.Add(new Touchable { tipoInput = TipoInput.Screen }).onPress.Add(toy.Affetta);
        root.Add<ShakeTrigger>().callbackShake.Add(toy.Shake);
    }

    private static void BuildCarrot(SceneObject carrot)
    {
        var flesh = Materials.Rubber();
        // Kinematic until Carota cuts them free. The array order is the cutting order, from the
        // tip at index 0.
        var slices = Enumerable.Range(0, Pieces).Select(i => carrot.Child("Slice").At(Middle(i)).Model(Slices[i], flesh)
            .With(new MeshCollider3D { Mesh = Hulls[i].Mesh, IsConvex = true, Surface = new(Friction: 0.6f, Bounce: 0.2f) })
            .Add(new Body3D { IsKinematic = true, Drag = 0.6f, AngularDrag = 1 })).ToArray();
        // These hang on the stub, which is not cut, so the leaves stay with the carrot.
        slices[^1].Owner.Child("Leaves").Model(Leaves, flesh);
        carrot.Add(new CarotaPezzi { pezziCarota = slices });
    }

    /// <summary>The knife rides with the camera, and so stays over the next cut.</summary>
    private static ClipPlayer BuildKnife(SceneObject root, SceneObject camera)
    {
        // The boundary between slice 0 and slice 1, where the first cut falls.
        var hand = root.Child("Hand").At(-2.15f, 0, Carota.SliceThickness);
        var steel = Materials.Ceramic();
        steel.Emission = Palette.Mist.Darker(0.72f);
        hand.Child("Knife").At(0, 1.1f).Turned(0, 0, 24).Model(Blade, steel);
        hand.SetParent(camera);
        Keyframe down = (0.035f, 0, 0, 0, Ease.Linear);
        Keyframe resting = (0.07f, 0, 0, 0, Ease.Linear);
        // The stroke starts at 0.8 rather than the resting height of 1.1, lands after 0.035
        // seconds, stays down until 0.07 and is back up at 0.2. Carota may begin the next cut
        // after 0.1, which is why it stops the clip before playing it.
        return hand.AddClipPlayer(new MotionClip("Chop", 0.2f)
            .Position("Knife", (0, 0, 0.8f, 0), down, resting, (0.2f, 0, 1.1f, 0, Ease.OutQuad))
            .Rotation("Knife", (0, 0, 0, 14), down, resting, (0.2f, 0, 0, 24, Ease.OutQuad)));
    }
}
