/*
 * Sets up the singing bowl scene: the models, the invisible colliders that touches are tested
 * against, and the SingingBowl component that plays it. The mallet hangs from a pivot at the
 * bowl's centre, so turning the pivot carries it round the rim. The component comes before its
 * listeners, because the ripples read its hum; its Struck signal then starts both the wobble of
 * the bowl and a ring.
 */
using static Pacifolium.FirstToys.BowlModels;

namespace Pacifolium.FirstToys;

/// <summary>A brass singing bowl on its cushion, by candlelight.</summary>
public sealed class SingingBowlToy : ToyTemplate
{
    /// <summary>
    /// The bowl and the rim plane need different layers, as landing is tested against one and
    /// rubbing against the other.
    /// </summary>
    private const int BowlLayer = 9;
    private const int RimPlaneLayer = 10;
    private const string Note = "A3";
    private const float MalletLean = 4;
    /// <summary>
    /// Distance along the stick from the grip to the rim, which leaves 0.6 of the mallet's length
    /// below the contact.
    /// </summary>
    private const float GripToRim = MalletLength - 0.6f;

    public override ToyCard Card =>
        new("SINGINGBOWL", Title: ("颂钵", "Singing bowl"), Hint: ("轻敲或沿边转圈", "Tap it, or circle the rim"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Color.Hex(0x5E8C8A), height: 9.6f, pitch: 46, target: new(0, 1.5f, 0.1f), fieldOfView: 22)
            .WithBackdrop(Art.Sprite("mat"));
        stage.Camera.GroundLight = Palette.Linen;
        root.Child("Cushion").Model(Cushion, Materials.Rubber());
        root.Child("Lotus").At(1.55f, 0, -3.2f).Scaled(0.9f).Model(Lotus, Materials.Matte());
        BuildCandle(root.Child("Candle").At(-1.65f, 0, -3.1f), stage);
        BuildCandle(root.Child("Candle").At(-1.9f, 0, 5.2f), stage);
        BuildCandle(root.Child("Candle").At(-0.9f, 0, 6).Scaled(0.85f), stage);

        var brass = Materials.Metal(gloss: 0.68f);
        brass.Metal = 0.8f;
        var body = root.Child("Bowl").Model(Bowl, brass);
        // The collider is 0.4 wider than the rim, so a touch slightly beside the bowl still lands.
        root.Child("Wall").At(0, RimHeight / 2).OnLayer(BowlLayer)
            .Add(new CylinderCollider3D { Radius = RimRadius + 0.4f, Height = RimHeight });
        // A thin plate at rim height, far wider than the bowl, gives a rubbing finger a contact
        // point even off the rim.
        var rim = root.Child("Rim").At(0, RimHeight).OnLayer(RimPlaneLayer).With(new BoxCollider3D { Size = new(60, 0.01f, 60) });
        var pivot = root.Child("Pivot").Turned(0, 70, 0);
        // The gain and the fade balance at 100 degrees a second: 100 times 0.0016 adds 0.16, which
        // is what a second takes away. Slower rubbing lets the song die down, and from full volume
        // the fade lasts 6.25 seconds.
        var bowl = root.Add(new SingingBowl
        {
            teleCamera = stage.Camera,
            layerMask = LayerMask.Of(BowlLayer),
            layerMask2 = LayerMask.Of(RimPlaneLayer),
            collisore = rim,
            puntatore = root.Child("Contact"),
            pernoMazza = pivot,
            mazza = BuildMallet(pivot),
            lerpSpeed = 18,
            sogliaTap = 0.2f,
            modificatoreVolume = 0.0016f,
            velocitaFadeOutVolume = 0.16f,
            volumeLerpSpeed = 3,
            suono = body.AddLoop(Sounds.BowlLoop(Note)),
            suonoDong = body.Add<AudioSource>(),
            suonoDongClip = Sounds.SingingBowl(Note),
        });
        bowl.Struck.Add(body.Add(new Jiggle { Swell = new(0.025f, -0.015f, 0.025f), Seconds = 0.6f }).Play);
        bowl.Struck.Add(rim.Add(new BowlRipples { Hum = bowl.suono, Rings = rim.Child("Rings").AddParticles(Ripple) }).Strike);
    }

    /// <summary>
    /// A ring grows from half of 7.5, close to the rim's width of 3.6, and fades in from nothing so
    /// that it does not pop up.
    /// </summary>
    private static ParticleStyle Ripple => Effects.Ring with
    {
        Sprite = Art.Sprite("ripple"),
        Nozzle = Nozzle.Circle(0),
        LiesFlat = true,
        Lifetime = 1.5f,
        Size = 7.5f,
        SizeOverLife = Curve.Of(Ease.OutQuad, 0.5f, 1),
        AlphaOverLife = Curve.Lines((0, 0), (0.1f, 0.8f), (1, 0)),
    };

    private static SceneObject BuildMallet(SceneObject pivot)
    {
        // The stick's centre stands 0.06 further out than rim and mallet radius together, which
        // also clears the lip that bulges past the rim.
        var contact = new Vector3(0, RimHeight, RimRadius + MalletRadius + 0.06f);
        var grip = pivot.Child("Mallet").At(contact + Quaternion.Euler(MalletLean, 0, 0) * Vector3.Up * GripToRim);
        // The stick's own turn of 24 undoes the grip's resting -20 and leaves a lean of 4, the
        // angle the grip's place was worked out for. Raised to -40, the stick stands at -16, clear
        // of the contact.
        grip.Turned(SingingBowl.RestingTilt, 0, 0).Child("Stick").Turned(MalletLean - SingingBowl.RestingTilt, 0, 0)
            .Model(Mallet, Materials.Wood(grain: Vector3.UnitY));
        return grip;
    }

    private static void BuildCandle(SceneObject candle, Stage stage)
    {
        // The flame is a flat picture, so it takes the camera's rotation to face it squarely.
        candle.Model(Candle, Materials.Ceramic());
        candle.Child("Flame").At(0, 0.42f).Sprite(Art.Sprite("flame").Sized(1.1f).Pivoted(0.5f, 0.2f))
            .Rotation = stage.Camera.Owner.Rotation;
    }
}
