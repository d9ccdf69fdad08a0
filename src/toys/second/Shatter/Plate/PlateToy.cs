using KVB;

namespace Pacifolium.SecondToys;

/// <summary>Plates to hurl at a kitchen wall.</summary>
public sealed class PlateToy : ToyTemplate
{
    private const float ThrowingDepth = -5;

    public override ToyCard Card => new("PLATE", Title: ("摔盘子", "Plate smash"), Hint: ("点哪里就往哪里摔", "Tap to throw a plate"));

    public override void AddTo(Content content)
    {
        base.AddTo(content);
        content.AddNumbered(
            PlateManager.ItemPath,
            plate => BuildPlate(plate, Plates.Blossom),
            plate => BuildPlate(plate, Plates.Dotted),
            plate => BuildPlate(plate, Plates.Sunflower),
            plate => BuildPlate(plate, Plates.Square),
            plate => BuildPlate(plate, Plates.Melon),
            plate => BuildPlate(plate, Plates.Pinwheel),
            plate => BuildPlate(plate, Plates.FishPlatter));
    }

    protected override void Build(SceneObject root)
    {
        // Glazes and motifs are cut into each plate, which is slow and wasteful enough to stall the throw that
        // first shows it, so all seven are made while the toy opens.
        foreach (var plate in Plates.All)
            _ = plate.Mesh;
        Kitchen.Build(root);

        // An unseen pane in front of the room takes every tap, so that plates fly away from the player.
        root.Child("Pane").At(0, 0, ThrowingDepth).Add(new BoxCollider3D { Size = new(30, 30, 0.1f) });
        root.Child("Shatterer").Add(new Shatterer
        {
            Count = 14,
            Force = 4,
            Drift = new(0, 1.2f, -1),
            Lifetime = 2.8f,
            Inside = Palette.Page,
            Destroys = true,
            Floor = Kitchen.HeightUnder,
        });
        root.Add<AudioSource>();
        root.Add(new PlateManager { clip_1 = Sounds.CeramicShatter.Pitched(0.85f), clip_2 = Sounds.CeramicShatter.Pitched(1.15f) });
    }

    private static void BuildPlate(SceneObject plate, Shape shape) =>
        plate.Model(shape, Materials.Ceramic(), shadow: false)
            .With(new AudioSource { Clip = Sounds.Swish, Volume = 0.4f, PlayOnWake = true })
            .With(new Shatterable())
            .Add<PlateItem>();
}
