/*
 * Assembles the stone-skimming scene and wires its parts together. Build lays out the lake, adds
 * StoneSkimming as the game, then makes the stone and connects its signals to particles and
 * sounds. StoneSkimming answers input and instantiates buoys from the BuildBuoy template, while
 * ColliderStone handles splashes, score and return. The two hold references to each other: the
 * game pushes the stone's body, and the stone tells the game when it may be thrown again.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>A flat stone at the end of a jetty, and a buoy out on the lake.</summary>
public sealed class StoneSkimmingToy : ToyTemplate
{
    // Shortens the hops, so that several of them come before the buoy.
    private const float ExtraWeight = 14;

    public override ToyCard Card =>
        new("StoneSkimming", Title: ("打水漂", "Stone skimming"), Hint: ("把石头甩向浮标", "Flick the stone at the buoy"));

    private static Material Shade => Materials.Unlit(Color.Hex(0x186A88, 0.25f));

    private static SoundClip Skip => field ??=
        (Timbre.Hiss(0.16f, [4200, 2200]).Decay() + Timbre.Thump(260, 0.04f) * 0.5f + Sounds.Drip.Sound * 0.9f).Clip(-2);

    private static ParticleStyle Spray => Effects.Droplets with
    {
        Burst = 22,
        Colors = [Palette.Paper, Palette.Mist],
        Speed = (1.8f, 4.2f),
        Size = (0.07f, 0.15f),
    };

    private static ParticleStyle Ripple => Effects.Ring with { LiesFlat = true, Lifetime = 1.7f, Size = 2.4f };

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Mist, new Vector3(0, 3.3f, -13.2f), new Vector3(16, 0, 0), fieldOfView: 56)
            .WithoutGround().WithBackdrop(Art.Sprite("shore"));
        // ColliderStone answers only contacts tagged Ground, so without the tag there would be no
        // splash and no sinking. The box is 2 high and centred at -1, which puts its top at the
        // water level of 0.
        root.Child("Water").Tagged(SceneTags.Ground).Model(Lake.Water, Materials.Unlit(), shadow: false)
            .Add(new BoxCollider3D { Center = new(0, -1, 0), Size = new(120, 2, 120), Surface = new(Friction: 0, Bounce: 0.76f) });
        root.Child("Plants").Model(Lake.Plants, Materials.Matte(), shadow: false);
        root.Child("Boats").Model(Lake.Boats, Materials.Matte(), shadow: false);
        root.Child("Reflection").Model(Lake.Reflection, Materials.Unlit(Color.Hex(0x4C8FA8, 0.2f)), shadow: false);
        root.Child("Shade").Model(Lake.Shadows, Shade, shadow: false);
        // Twice DeckTop high and centred on 0, the box has its top at 0.52. The stone waits at 0.6
        // with a half height of 0.08, so it just rests there. The jetty isn't tagged Ground, so
        // that contact makes no splash.
        root.Child("Jetty").Model(Lake.Jetty, Materials.Matte(), shadow: false)
            .Add(new BoxCollider3D { Center = new(0, 0, Lake.DeckEnd - 1.5f), Size = new(2, 2 * Lake.DeckTop, 3), Surface = new(0) });

        // The layers and the stone are filled in below and must be set before the first Frame,
        // which moves the layers.
        var game = root.Add(new StoneSkimming { This_Camera = stage.Camera, Float = Template.Of("Buoy", BuildBuoy) });
        game.BG_1 = root.Child("Glints").Model(Lake.Wavelets, Materials.Unlit(Palette.Paper.WithAlpha(0.4f)), shadow: false);
        // The same mesh as the glints, turned by three degrees so that the two patterns don't
        // coincide.
        game.BG_2 = root.Child("Troughs").Turned(0, 3, 0).Model(Lake.Wavelets, Shade, shadow: false);
        // StoneSkimming's pointer test and the buoy's tag test both look for a handle, hence
        // AsHandle.
        game.Stone = root.Child("Stone").At(ColliderStone.Ready).AsHandle();

        var stone = BuildStone(game);
        stone.ScoreText = stage.UiCounter(fromTop: 240, size: 140);
        stone.WaterFlower = root.Child("Spray").AddParticles(Spray);
        stone.Splashed.Add(root.Child("Ripples").AddParticles(Ripple).BurstAt);
        stone.Scored.Add(root.Child("Confetti").AddParticles(Effects.Confetti with { Burst = 50 }).BurstAt);
        stone.Scored.Add(root.Child("Bell").Add(new AudioSource { Clip = Sounds.Chime }).Play);
        game.Thrown.Add(root.Add(new AudioSource { Clip = Sounds.Swish }).Play);
        game.Thrown.Add(stone.WatchThrow);
    }

    /// <summary>
    /// The collider and the audio source go on before ColliderStone, whose Start requires both. The
    /// body's rotation is frozen and only the Look child spins, so the box stays level at each
    /// skip. Of the two clips, musicPad01 is heard on sinking and shitou_chenshui on a skip.
    /// </summary>
    private static ColliderStone BuildStone(StoneSkimming game) => game.Stone
        .With(new BoxCollider3D { Size = new(0.7f, 0.16f, 0.6f), Surface = new(Friction: 0) })
        .With(new SteadyForce3D { Force = Vector3.Down * ExtraWeight })
        .With(new AudioSource())
        .Add(new ColliderStone
        {
            StoneSkimming = game,
            rd = game.Stone.Add(new Body3D { Drag = 0.15f, Frozen = Frozen3D.Rotation }),
            Look = game.Stone.Child("Look").Model(Lake.Stone, Materials.Stone()),
            musicPad01 = Sounds.Plop,
            shitou_chenshui = Skip,
        });

    /// <summary>
    /// Runs for each new buoy; CreatNewFloat then sets Stone_Skimming. The tag belongs on the
    /// object with the collider, since ColliderStone checks the collider's owner. As a trigger, it
    /// lets the stone fly through while both sides notice the hit.
    /// </summary>
    private static void BuildBuoy(SceneObject buoy)
    {
        buoy.Tagged(ColliderStone.BuoyTag).With(new SphereCollider3D { Radius = 0.65f, Center = new(0, 0.3f, 0), IsTrigger = true });
        buoy.With(new Float()).Child("Look").Model(Lake.Buoy, Materials.Plastic(), shadow: false).Add<PopIn>();
        buoy.Child("Shade").Model(Lake.BuoyShadow, Shade, shadow: false).Add<OnTheWater>();
    }
}
