/*
 * Builds the tank scene and fills in an Acquario, which then runs it. Build adds that component
 * first, because Stock and BuildFood hang their objects below its owner and store them in its
 * fields. Acquario's Start needs the fish arrays and the food emitter, so it must not run until
 * Build is through. Knocks come back through the Knocked signal, which bursts a ring at the place
 * touched.
 */
namespace Pacifolium.FirstToys;

/// <summary>A planted tank of tropical fish, with a tin of flakes on its rim. One unit is 40 pixels of its backdrop.</summary>
public sealed class AquariumToy : ToyTemplate
{
    private const int GlassLayer = 8;
    private const int FoodLayer = 9;
    /// <summary>
    /// Where the fish turn. The largest, at size 1.05, reaches 1.68 past its centre, so its nose
    /// comes to 6.58, just inside the glass's edge at 6.7.
    /// </summary>
    private const float Limit = 4.9f;
    private static readonly string[] Species = ["fish-gold", "fish-banded", "fish-angel", "fish-neon", "fish-fantail"];

    /// <summary>
    /// Size also sets the depth, and Seconds sets the crossing time, the pace of the body's wave
    /// and the length of its bob.
    /// </summary>
    private static readonly (float X, float Y, float Size, float Seconds)[] Shoal =
    [
        (-2.5f, 3.2f, 0.85f, 7), (2.8f, 1.9f, 1, 9), (-0.5f, 0.3f, 0.7f, 6), (-3.2f, -1.2f, 1.05f, 10),
        (2.2f, -2.7f, 0.9f, 8), (-1.5f, -4.2f, 0.75f, 6.5f), (1.2f, -5.6f, 1, 9.5f),
    ];

    private static readonly (float X, float Size)[] Weeds = [(-5, 2.6f), (-3.6f, 1.7f), (5.1f, 2.9f), (0.3f, 1.3f)];

    public override ToyCard Card =>
        new("ACQUARIO", Title: ("鱼缸", "Aquarium"), Hint: ("敲玻璃或喂鱼", "Tap the glass, or hold the food"));

    private static SoundClip Knuckle => field ??=
        (Timbre.Thump(170, 0.1f) + Timbre.Ring(760, 0.16f, Partials.Glass) * 0.45f + Timbre.Click(1900) * 0.4f).Room().Clip();

    private static SoundClip Sprinkle => field ??= Sounds.Shaker.Sound.LowPass(4200).Repeat(2, 0.157f).Clip(-5);

    private static ParticleStyle Flakes => new()
    {
        Rate = 28,
        Loops = true,
        Sprite = EffectSprites.Scrap,
        Colors = [Palette.Coral, Palette.Amber, Palette.Sun, Color.Hex(0xB5652F)],
        Nozzle = Nozzle.Box(new(0.8f, 0.1f, 0), Vector3.Down),
        Lifetime = (3, 4.2f),
        Speed = (3, 7),
        Gravity = new(0, -3.6f, 0),
        Drag = 1.6f,
        Sway = 0.8f,
        Size = (0.12f, 0.22f),
        Angle = (0, 360),
        Spin = (-200, 200),
    };

    private static ParticleStyle Bubbles => new()
    {
        Rate = 4,
        Loops = true,
        Sprite = Art.Sprite("bubble"),
        Nozzle = Nozzle.Fan(3, 0.1f),
        Lifetime = 3.8f,
        Speed = (2.6f, 3),
        Sway = 0.5f,
        Size = (0.2f, 0.5f),
    };

    protected override void Build(SceneObject root)
    {
        Stage.Flat(root, Palette.Peach, size: 12.5f).WithBackdrop(Art.Sprite("tank"));
        var tank = root.Add(new Acquario { suonoTap = Knuckle, suonoCibo = Sprinkle, velocitaOnde = 2 });
        (tank.limiteSx, tank.limiteDx) = (root.Child("Left").At(-Limit, 0), root.Child("Right").At(Limit, 0));
        (tank.layerMaskVetro, tank.layerMaskCibo) = (LayerMask.Of(GlassLayer), LayerMask.Of(FoodLayer));
        // The glass ends at y 6.3 and the resting food box starts at 6.37. Acquario tries the
        // glass first, so a taller pane would take presses meant for the food.
        root.Child("Glass").At(0, -1.7f, -3).OnLayer(GlassLayer).Add(new BoxCollider3D { Size = new(13.4f, 16, 0.2f) });
        tank.acquarioOndoso =
            root.Child("Water").At(0, 4.6f, 3).Mesh(AquariumModels.Water(), AquariumModels.Skin("surface")).Require<MeshRenderer>();

        var ring = root.Child("Knock").Scaled(2.8f).AddParticles(Effects.Ring);
        ring.SortingOrder = 3;
        tank.Knocked.Add(ring.BurstAt);
        Plant(root);
        Stock(tank);
        BuildFood(tank);
    }

    private static void Plant(SceneObject root)
    {
        foreach (var (x, size) in Weeds)
        {
            // The first and last keys match, so the loop has no jump. A weed of size 2.6 takes 4.6
            // seconds, and taller ones sway more slowly.
            var sway = new MotionClip("Sway", size + 2, loops: true)
                .Turn("", (0, 0, 0, -3), (size / 2 + 1, 0, 0, 3), (size + 2, 0, 0, -3));
            // The pivot is at the foot of the sprite, so the weed turns about its root.
            root.Child("Weed").At(x, -8.3f, 2).Sprite(Art.Sprite("weed").Sized(size).Pivoted(0.5f, 0)).AddAnimator(new StateGraph(sway));
        }

        root.Child("Bubbles").At(2.9f, -6.3f, 1.5f).AddParticles(Bubbles, playsAtOnce: true);
        root.AddLoop(Sounds.WaterLoop, volume: 0.15f);
    }

    private static void Stock(Acquario tank)
    {
        var body = AquariumModels.Fish();
        tank.materiali = [.. Species.Select(AquariumModels.Skin)];
        tank.velocitaPesci = [.. Shoal.Select(fish => fish.Seconds)];
        // Smaller fish lie deeper: size 0.7 gives z 0.3, and size 1.05 gives -0.05.
        tank.pesci = [.. Shoal.Select(fish => tank.Owner.Child("Fish").At(fish.X, fish.Y, 1 - fish.Size).Scaled(fish.Size))];
        // One mesh serves the whole shoal. The first skin is a placeholder until ReleaseFish picks
        // one at random for each fish.
        tank.pesciSkin = [.. tank.pesci.Select(fish => fish.Child("Body").Mesh(body, tank.materiali[0]).Require<MeshRenderer>())];
        foreach (var (skin, seconds) in tank.pesciSkin.Zip(tank.velocitaPesci))
        {
            // The bob moves the body inside the fish, since the crossing tween and the mirroring
            // work on the fish itself. A crossing of 7 seconds gives a bob of 3.5, highest at
            // 1.75.
            var bob = new MotionClip("Bob", seconds / 2, loops: true)
                .Shift("", (0, 0, 0, 0), (seconds / 4, 0, 0.4f, 0), (seconds / 2, 0, 0, 0));
            skin.Owner.AddAnimator(new StateGraph(bob));
        }
    }

    /// <summary>
    /// Nests three objects that move separately: Food follows the finger and carries the emitter,
    /// Box bobs and takes the touch, and Tin is tipped by FoodTin.
    /// </summary>
    private static void BuildFood(Acquario tank)
    {
        tank.ciboTrans = tank.Owner.Child("Food").At(-2.5f, 7);
        tank.ciboTrans.AddParticles(Flakes).SortingOrder = 1;
        tank.ciboScatola = tank.ciboTrans.Child("Box").At(0, Acquario.BoxHeight).OnLayer(FoodLayer);
        tank.ciboScatola.Add(new BoxCollider3D { Size = new(3, 3, 1) });
        tank.ciboScatola.Child("Tin").Sprite(Art.Sprite("tin").Sized(2), order: 2).Add<FoodTin>().Tank = tank;
    }
}
