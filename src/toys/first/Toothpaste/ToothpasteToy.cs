/*
 * Assembles the toothpaste scene and wires it for touch. Toothpaste is made first, because the
 * sectors and the ribbon's tip refer to it and the ribbon shares its two materials; the tube is
 * placed before the ribbon, whose path starts at its nozzle. In play, a finger kept on a sector's
 * plate runs that TubeSector's Squeeze, Toothpaste turns its fills into blend weights, and
 * PasteTip moves along the path with the share of paste that is out.
 */
using static Pacifolium.FirstToys.ToothpasteModels;

namespace Pacifolium.FirstToys;

/// <summary>A tube of striped toothpaste on bathroom tiles, whose ribbon winds its way to a brush.</summary>
public sealed class ToothpasteToy : ToyTemplate
{
    /// <summary>The camera's leap at a refill is a whole number of tiles, and so goes unseen.</summary>
    private const float TileSize = 1.397f;
    /// <summary>
    /// The path is the ribbon's centre line, so one radius up lays the paste on the tiles.
    /// </summary>
    private const float Lying = PasteRibbon.Radius;
    private const float OnBristles = 0.8f + PasteRibbon.Radius;

    public override ToyCard Card => new("TOOTHPASTE", Title: ("挤牙膏", "Toothpaste"), Hint: ("从尾部往上挤", "Squeeze from the end up"));

    protected override void Build(SceneObject root)
    {
        root.Add(new SoundTrim { Decibels = 6 });
        var stage = Stage.Studio(root, Palette.Mist, height: 11.7f, pitch: 56, target: new(0, 0, -0.35f), fieldOfView: 22)
            .WithoutGround();
        var glaze = Materials.Matte();
        glaze.Texture = Art.Texture("tile", 128);
        // The coordinates pass 1 after 1.397 units, so the texture has to repeat to cover the 44
        // by 26 plane.
        glaze.Texture.Repeats = true;
        root.Child("Tiles").Model(Shape.Plane(44, 26).Uv(point => point.XZ / TileSize), glaze, shadow: false);
        root.Child("Cap").At(1.95f, 0, -3).Turned(0, 10, 0).Model(Cap, Materials.Plastic(Palette.Coral));
        root.Child("Brush").At(-1.7f, 0, 4.6f).Turned(0, -4, 0).Model(Brush, Materials.Plastic());

        // The fills must start equal, as Toothpaste takes the first times the count for its total,
        // here 600. At 230 a second, a full sector empties in about 0.43 seconds.
        var toy = root.Add(new Toothpaste
        {
            telecamera = stage.Camera.Owner,
            velocitaSgonfio = 230,
            settori = [.. Enumerable.Repeat(100f, Sectors)],
            suoni = Sounds.Variants(4, Sounds.Squish),
            materialeDentifricio = PasteRibbon.Revealed(PasteRibbon.Gel()),
            materialeOmbra = PasteRibbon.Revealed(PasteRibbon.Shade()),
        });
        var tube = root.Child("Tube").At(0.3f, 0, -0.2f).Turned(0, 15, 0);
        BuildTube(tube, toy);
        BuildRibbon(root.Child("Ribbon"), tube, toy);
        toy.Emptied.Add(root.Add(new AudioSource { Clip = Sounds.Sparkle, Volume = 0.6f }).Play);
    }

    private static void BuildTube(SceneObject tube, Toothpaste toy)
    {
        var label = Materials.Plastic();
        label.Texture = Art.Texture("label", 400);
        toy.mesh = tube.Mesh(Tube(), label).Require<MeshRenderer>();
        tube.Child("Shoulder").Model(Shoulder, Materials.Plastic(Palette.Paper));
        tube.Child("Crimp").Model(Crimp, Materials.Plastic(Palette.Paper));
        for (var i = 0; i < Sectors; i++)
        {
            // The two end sectors reach on over the crimp and the shoulder.
            var overhang = i == 0 ? -0.6f : i == Sectors - 1 ? 1.2f : 0;
            // A thin plate takes the touch. Moving its centre by half the overhang leaves the
            // inner edge in place: for sector 0 the depth grows from 0.78 to 1.38, all of it
            // outwards.
            var sector = tube.Child($"Sector{i}").At(0, 0.3f, SectorMiddle(i))
                .With(new BoxCollider3D
                {
                    Center = new(0, 0, overhang / 2),
                    Size = new(2 * FlatHalfWidth + 0.3f, 0.02f, Length / Sectors + MathF.Abs(overhang)),
                })
                .Add(new TubeSector { Tube = toy, Index = i });
            for (var finger = 0; finger < 2; finger++)
            {
                var touch = new Touchable { indiceTocco = finger, sorgenteInput = SorgenteInput.TouchOnly, layerMask = LayerMask.All };
                sector.Owner.Add(touch).onKeep.Add(sector.Squeeze);
            }
        }
    }

    private static void BuildRibbon(SceneObject ribbon, SceneObject tube, Toothpaste toy)
    {
        // The first two points are set in the tube's space, at its neck, and so follow its place
        // and its turn of 15 degrees. The others are fixed and need changing by hand if the tube
        // or the brush moves.
        var path = ribbon.Add(new Spline
        {
            Points =
            [
                tube.PointToWorld(new(0, Radius, 0.68f)), tube.PointToWorld(new(0, Radius - 0.04f, 1.2f)), new(1.15f, 0.45f, 1.55f),
                new(1.9f, Lying, 1.95f), new(1.95f, Lying, 2.65f), new(1.1f, Lying, 2.85f), new(-0.2f, Lying, 2.3f),
                new(-1.3f, Lying, 1.6f), new(-2.1f, Lying, 1.95f), new(-1.9f, Lying, 2.75f), new(-0.7f, Lying, 3.2f),
                new(0.1f, 0.4f, 3.75f), new(-0.3f, 0.9f, 4.5f), new(-1.2f, OnBristles, 4.63f), new(-2.2f, OnBristles, 4.57f),
            ],
        });
        ribbon.Model(PasteRibbon.Paste(path), toy.materialeDentifricio);
        ribbon.Child("Shadow").Model(PasteRibbon.Shadow(path), toy.materialeOmbra, shadow: false);
        // Has its own gel, not passed through Revealed, so it stays visible wherever the ribbon
        // ends.
        ribbon.Child("Tip").Model(PasteRibbon.Tip, PasteRibbon.Gel()).Add(new PasteTip { Tube = toy, Path = path });
    }
}
