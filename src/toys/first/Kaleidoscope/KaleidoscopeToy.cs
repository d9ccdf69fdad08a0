/*
 * Shows a disc of trinkets through a camera that folds the view into turning, mirrored sectors.
 * Build sizes the four drawings, puts the first two on the front and back of a drum, and hands the
 * drum, both faces and the whole set to one AccelerometroValore. The folding is done by the Mirror
 * on the camera, so the drum itself stays an ordinary turning object. TumblingBeads reads the same
 * drum's speed to set how loud the loop plays.
 */
namespace Pacifolium.FirstToys;

/// <summary>The view down a kaleidoscope.</summary>
public sealed class KaleidoscopeToy : ToyTemplate
{
    private const float DrumWidth = 9.6f;

    public override ToyCard Card => new("KALEIDO", Title: ("万花筒", "Kaleidoscope"), Hint: ("方向键转动", "Arrows turn"));

    /// <summary>
    /// GlassPicture deals out shapes and colours by piece number modulo each list's length. Here
    /// the lengths are 3 or 4 shapes against 5 colours, which share no factor, so each shape meets
    /// each colour. With five shapes each would keep a single colour. A name listed twice, like
    /// "leaf", gets twice the pieces.
    /// </summary>
    private static Sprite[] Pictures() =>
    [
        GlassPicture.Of(Color.Hex(0x2A1B5E), ["gem", "shard", "bead"],
            Color.Hex(0xF0457E), Palette.Sun, Color.Hex(0x2FB5EA), Color.Hex(0x8F5FE8), Color.Hex(0x2FD0B0)),
        GlassPicture.Of(Color.Hex(0x14524C), ["leaf", "flower", "leaf", "bead"],
            Palette.Leaf, Color.Hex(0xF88FB4), Palette.Teal, Palette.Coral, Palette.Sun),
        GlassPicture.Of(Color.Hex(0x10306B), ["shard", "star", "ring"],
            Palette.Sky, Color.Hex(0xA9E9F0), Color.Hex(0x4468DB), Palette.Sun, Palette.Violet),
        GlassPicture.Of(Color.Hex(0x611838), ["leaf", "ring", "gem", "flower"],
            Palette.Amber, Color.Hex(0xE0453F), Palette.Sun, Palette.Teal, Palette.Coral),
    ];

    /// <summary>
    /// Both patterns have 16 steps of the same length, so they end together and the loop stays in
    /// time.
    /// </summary>
    private static SoundClip Tinkle => field ??= new Tune(beatsPerMinute: 150)
        .Beat(Sounds.GlassKnock.Pitched(1.5f), "x . x x . . x . . x . x . . x .", step: 0.25f)
        .Beat(Sounds.MarbleKnock, ". x . . x . . x x . . . x x . .", step: 0.25f, level: 0.5f)
        .Loop().Room().Clip(-3);

    protected override void Build(SceneObject root)
    {
        root.Add(new SoundTrim { Decibels = 2 });
        // Six repeats make sectors of 60 degrees. At 2 and 1.5 degrees a second, the roll comes
        // round in 180 seconds and the offset in 240.
        Stage.Flat(root, Palette.Ink).Camera.Owner.Add(new Mirror
        {
            _shader = new(Art.Text("kaleidoscope.glsl")),
            _repeat = 6,
            _symmetry = true,
            velocitaRoll = 2,
            velocitaOffset = 1.5f,
        });

        // The drum turns about a point beside the mirrors, so that pieces drift through the pattern's centre.
        var drum = root.Child("Drum").At(0, -1.9f).Add<Rotazione>();
        // Pictures draws its sprites afresh on each call, so the result is kept and the faces
        // below use the very sprites in the list.
        Sprite[] pictures = [.. Pictures().Select(picture => picture.Sized(DrumWidth))];
        root.Add(new AccelerometroValore
        {
            rotazioneScript = drum,
            startVelocity = 5,
            velocitaLerp = 50,
            velocitaTransizione = 14,
            listaSprite = pictures,
            forward = drum.Owner.Child("Front").Sprite(pictures[0], order: 1).Require<SpriteRenderer>(),
            backward = drum.Owner.Child("Back").Sprite(pictures[1]).Hidden().Require<SpriteRenderer>(),
        });
        root.Add(new TumblingBeads { Drum = drum, Sound = SustainedSound.On(drum.Owner, Tinkle) });
    }
}
