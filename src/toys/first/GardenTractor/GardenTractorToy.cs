/*
 * Assembles the mowing scene and wires its parts together. The finger pane calls TagliaErba.Muovi
 * while a finger is held, which moves the Target object and drives the tractor after it. Paddock
 * then clamps the tractor late in the frame. The Cutter sphere rides on the tractor and reports
 * blades through Cesoie to the same TagliaErba, which sows, counts and regrows them.
 */
namespace Pacifolium.FirstToys;

/// <summary>A ride-on mower on a bank of flowering meadow among the wheat fields.</summary>
public sealed class GardenTractorToy : ToyTemplate
{
    private const float FlowerShare = 0.035f;
    /// <summary>
    /// Tractor and Target both start here, so the distance between them is zero and the mower
    /// stands still until the first drag. The cutter's radius of 0.75 reaches z = -3.55, just short
    /// of the lawn's near edge at -3.5, so nothing is cut while parked.
    /// </summary>
    private static readonly Vector3 Parking = new(-0.9f, 0, -4.3f);

    public override ToyCard Card =>
        new("TAGLIAERBA", Title: ("草坪拖拉机", "Garden tractor"), Hint: ("拖动，割完整片草地", "Drag to mow it all"));

    private static ParticleStyle Clippings => new()
    {
        Burst = 3,
        Capacity = 120,
        Sprite = EffectSprites.Scrap,
        Colors = [Color.Hex(0x4E9E50), Color.Hex(0x8CCB5A), Color.Hex(0xE2F2A0)],
        Nozzle = Nozzle.Cone(50, 0.5f),
        Lifetime = (0.45f, 0.7f),
        Speed = (3, 5),
        Gravity = new(0, -12, 0),
        Size = (0.06f, 0.11f),
        Angle = (0, 360),
        Spin = (-400, 400),
    };

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Mist, height: 12, pitch: 45, target: new(0, 0, 0.12f), fieldOfView: 26)
            .WithoutGround().WithBackdrop(Art.Sprite("farm"));
        var camera = stage.Camera.Owner;
        root.Child("Turf").Model(MeadowModels.Turf, Materials.Matte(), shadow: false);
        root.Child("Shadow").At(0.04f, -1.2f, -0.1f).Turned(90, 0, 0).Sprite(Art.Sprite("shadow"));
        root.Child("Fence").Model(MeadowModels.Fence, Materials.Unlit(), shadow: false);
        // Blades are flat shapes turned at random, so they must be drawn from both sides. They
        // share this one material, and their tints go on the renderers instead.
        var grass = Materials.Unlit();
        grass.IsDoubleSided = true;

        var tractor = root.Child("Tractor").At(Parking).Turned(0, 90, 0)
            .With(new Paddock { Limits = new(new(-1.95f, 0, Parking.Z), new(1.95f, 0, 4.2f)) });
        tractor.Child("Body").Model(TractorModels.Body, Materials.Plastic());
        // FarLeft must hold the smallest x and greatest z, since the sowing loops run from there
        // towards NearRight. The camera's staged position is copied as the final one before
        // TagliaErba moves the camera. The starting point lies 7 units back along the view, so the
        // picture keeps its centre as the camera closes in.
        var toy = root.Add(new TagliaErba
        {
            cesoie = root.Child("Target").At(Parking),
            mesh = tractor,
            damping = 5,
            prefab = Of("Blade", blade => BuildBlade(blade, grass)),
            containerFili = root.Child("Lawn"),
            angoloAltoSx = root.Child("FarLeft").At(-2.4f, 0, 4.45f),
            angoloBassoDx = root.Child("NearRight").At(2.28f, 0, -3.5f),
            gapTraRighe = 0.16f,
            distanzaTraFili = 0.15f,
            ruote = [.. BuildAxle(tractor, z: -0.42f, radius: 0.34f), .. BuildAxle(tractor, z: 0.6f, radius: 0.22f)],
            particelleErba = tractor.Child("Clippings").At(0, 0.3f, 0.2f).AddParticles(Clippings),
            altoparlante = root.AddLoop(Sounds.MotorLoop),
            volumeMinimo = 0.15f,
            volumeMassimo = 0.7f,
            scrittaPunti = stage.Counter(fromTop: 190, size: 130),
            telecamera = camera,
            posizioneCameraFinale = root.Child("Near").At(camera.Position),
            posizioneCameraIniziale = root.Child("Far").At(camera.Position - camera.Forward * 7),
        });
        stage.Counter("米 metres", fromTop: 280, size: 36, name: "Unit");
        toy.Regrew.Add(root.Add(new AudioSource { Clip = Sounds.Success }).Play);

        // A quarter turn about x lays the pane level with the turf, so a drag moves the target
        // over the ground.
        var pane = FingerPane.On(root.Child("Pane").Turned(90, 0, 0));
        pane.onKeep.Add(toy.Muovi);
        // Cesoie counts and switches off whatever enters the trigger, so the sphere has to pass
        // through the pane's layer. Otherwise the pane itself could be mown.
        tractor.Child("Cutter").At(0, 0.2f, 0.1f).With(new Body3D { IsKinematic = true })
            .With(new SphereCollider3D { Radius = 0.75f, IsTrigger = true, PassesThrough = LayerMask.Of(pane.Owner.Layer) })
            .With(new Cesoie { scriptTagliaErba = toy });
    }

    private static void BuildBlade(SceneObject blade, Material grass)
    {
        blade.Add(new SphereCollider3D { Radius = 0.05f, Center = new(0, 0.2f, 0) });
        var tuft = blade.Child("Tuft").Turned(0, Rng.Range(-35f, 35), Rng.Range(-9f, 9)).Scaled(1, Rng.Range(0.8f, 1.15f))
            .Model(Rng.Value < FlowerShare ? Rng.Pick(MeadowModels.Flowers) : MeadowModels.Tuft, grass, shadow: false);
        tuft.Require<MeshRenderer>().Color = new(Rng.Range(0.82f, 1), Rng.Range(0.92f, 1), Rng.Range(0.9f, 1));
    }

    /// <summary>
    /// The wheels are created as the sequence is enumerated, so it must be run through exactly
    /// once, as the spread in Build does. The wheel model has radius 1, so scaling by the radius
    /// and lifting by the same amount rests it on y = 0.
    /// </summary>
    private static IEnumerable<SceneObject> BuildAxle(SceneObject tractor, float z, float radius) => new[] { -1, 1 }.Select(side =>
        tractor.Child("Wheel").At(side * (0.22f + radius * 0.7f), radius, z).Scaled(radius).Model(TractorModels.Wheel, Materials.Rubber()));
}
