/*
 * Builds the glass of soda as a scene and wires up its moving parts. Build lays the drink, glass
 * and shine over one another, walls them in, and adds an area that pushes on what is inside it.
 * BuildIce and BuildCherry make the loose pieces, and both finish in Loosen, which gives a piece
 * its knock and its body. The resulting array serves twice: Slosh reads the bodies to rock the
 * surface, and Accelerometro takes their owners.
 */
namespace Pacifolium.FirstToys;

/// <summary>A tumbler of soda in which ice floats and cherries roll about.</summary>
public sealed class IcedDrinkToy : ToyTemplate
{
    private const float IceSide = 0.95f;
    /// <summary>
    /// X and Y are the position of a cube and Z is its turn in degrees, which BuildIce splits apart
    /// again.
    /// </summary>
    private static readonly Vector3[] Ice =
        [new(-1.1f, 0.8f, 12), new(0.05f, 0.9f, -8), new(1.15f, 0.7f, 20), new(-0.5f, -0.4f, 35), new(0.7f, -0.6f, -20)];
    private static readonly float[] Cherries = [-0.8f, 0.1f, 0.85f];

    public override ToyCard Card =>
        new("BICCHIERE", Title: ("冰饮", "Iced drink"), Hint: ("倾斜或摇动", "Arrows tilt, Space shakes"));

    /// <summary>
    /// Mixed on first use and then kept, so all the cubes share one clip.
    /// </summary>
    private static SoundClip Clink => field ??=
        (Timbre.Ring(2100, 0.22f, Partials.Glass) + Timbre.Click(3400) * 0.5f + Timbre.Thump(420, 0.03f) * 0.3f).Room().Clip(-2);

    protected override void Build(SceneObject root)
    {
        Stage.Flat(root, Palette.Butter).WithBackdrop(Art.Sprite("terrace"));
        var drink = root.Child("Drink").At(0, -0.4f).Sprite(Art.Sprite("drink"), order: 3).Require<SpriteRenderer>();
        // Slosh writes the slope to this renderer as _Surface, for the shader set here.
        drink.Material = Materials.Unlit();
        (drink.Material.Blend, drink.Material.Shader) = (Blend.Alpha, new(Art.Text("surface.glsl")));
        var glass = root.Child("Glass").At(0, -0.55f).Sprite(Art.Sprite("glass"), order: 4).Require<SpriteRenderer>();
        // Both sprites go to one Bicchiere, so that soda and glass get the same colour.
        root.Add(new Bicchiere
        {
            sprites = [drink, glass],
            colori = [.. new[] { 0xFF6F7D, 0xFF9E3D, 0x5FD08A, 0x3FB4F0, 0xB07BF0 }.Select(rgb => Color.Hex(rgb))],
        });
        root.Child("Shine").At(0, -0.55f).Sprite(Art.Sprite("shine"), order: 5);

        // The walls go on above the rim, so that whatever is thrown up falls back in.
        LoosePieces.Enclose(root, new(-1.45f, -3), new(1.45f, -3), new(1.94f, 3.9f), new(-1.94f, 3.9f));
        // A trigger, so pieces pass through it while the effector acts on them. It reaches from y
        // = -3.1 to 0.3, so the upper three cubes start above it.
        root.Child("Buoyancy").At(0, -1.4f, 1).With(new BoxCollider2D { Size = new(4, 3.4f), IsTrigger = true })
            .Add(new AreaEffector2D { ForceMagnitude = 14, Drag = 2 });
        root.Child("Fizz").At(0, -2.7f).AddParticles(Fizz, playsAtOnce: true).SortingOrder = 4;

        Body2D[] pieces = [.. Ice.Select(spot => BuildIce(root, spot)), .. Cherries.Select(x => BuildCherry(root, x))];
        root.Add(new Slosh { Drink = drink, Stirrers = pieces });
        root.Add(new Accelerometro { palle = [.. pieces.Select(piece => piece.Owner)], potenzaInclinazione = 14, potenzaShake = 2 });
    }

    private static ParticleStyle Fizz => new()
    {
        Rate = 12,
        Loops = true,
        Sprite = EffectSprites.Ring,
        Nozzle = Nozzle.Box(new(2.6f, 0.4f, 0), Vector3.Up),
        Lifetime = (2, 2.6f),
        Speed = (0.9f, 1.3f),
        Size = (0.07f, 0.17f),
    };

    private static Body2D BuildIce(SceneObject root, Vector3 spot)
    {
        var cube = root.Child("Ice").At(spot.WithZ(0)).Turned(0, 0, spot.Z).Sprite(Art.Sprite("ice"), order: 4);
        return Loosen(cube.With(new BoxCollider2D { Size = new(IceSide), Surface = new(0.05f, 0.35f) }), mass: 1, Clink);
    }

    private static Body2D BuildCherry(SceneObject root, float x)
    {
        // The turn follows from the place: x = 0.85 gives 25.5 degrees.
        var cherry = root.Child("Cherry").At(x, -2.6f).Turned(0, 0, x * 30).Sprite(Art.Sprite("cherry"), order: 4);
        cherry.Add(new CircleCollider2D { Radius = 0.33f, Surface = new(0.5f, 0.4f) });
        return Loosen(cherry, mass: 1.8f, Sounds.GlassKnock.Pitched(0.6f));
    }

    private static Body2D Loosen(SceneObject piece, float mass, SoundClip knock)
    {
        piece.OnLayer(LoosePieces.Layer).With(new Pallina { suono = knock, sogliaRumore = 0.9f });
        return piece.Add(new Body2D { Mass = mass, Drag = 0.5f, AngularDrag = 1.2f });
    }
}
