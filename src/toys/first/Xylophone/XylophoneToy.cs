/*
 * Builds the frame, the stick and eight bars from the Bars table, lowest note at the bottom.
 * BuildBar gives each bar a seat that holds still, with the collider and the BottoneXilofono on
 * it, and a slab that carries the art and the letter. A strike raises Struck, which plays two
 * jiggles: the slab's own, and the stick's, which all bars share.
 */
namespace Pacifolium.FirstToys;

/// <summary>A pull-along xylophone with one octave of rainbow bars.</summary>
public sealed class XylophoneToy : ToyTemplate
{
    private const float LowestBar = -2.75f;
    private const float BarSpacing = 0.84f;
    private const float LongestBar = 4.7f;
    private const float Shortening = 0.26f;
    private const float NailInset = 0.55f;

    private static readonly (string Letter, int Semitones, Color Color)[] Bars =
    [
        ("C", 0, Palette.Coral), ("D", 2, Palette.Amber), ("E", 4, Palette.Sun), ("F", 5, Palette.Leaf),
        ("G", 7, Palette.Teal), ("A", 9, Palette.Sky), ("B", 11, Palette.Violet), ("C", 12, Color.Hex(0xF08FBC)),
    ];

    public override ToyCard Card => new("XILOFONO", Title: ("木琴", "Xylophone"), Hint: ("敲击或滑过琴键", "Tap or sweep the bars"));

    // Quiet, since every strike sounds on two channels at once.
    private static SoundClip Note => field ??= Sounds.Xylophone("C5").Sound.Clip(-3);

    protected override void Build(SceneObject root)
    {
        Stage.Flat(root, Palette.Lilac).WithBackdrop(Art.Sprite("frame"));
        // Beater takes the pose set here as its home when it starts.
        var beater = root.Child("Beater").At(-1.75f, -3.95f).Turned(0, 0, 92)
            .Sprite(Art.Sprite("beater").Sized(1).Pivoted(0.5f, 0.875f), order: 5).With(new Beater());
        var bounce = beater.Add(new Jiggle { Swell = new(-0.12f), Seconds = 0.25f });
        // The bars climb from -2.75 for the low C to -2.75 + 7 * 0.84 = 3.13 for the high one.
        for (var i = 0; i < Bars.Length; i++)
            BuildBar(root.Child("Bar").At(0, LowestBar + i * BarSpacing), i).Struck.Add(bounce.Play);
    }

    private static BottoneXilofono BuildBar(SceneObject seat, int index)
    {
        var (letter, semitones, color) = Bars[index];
        // The low C is 4.7 long and the high C 4.7 - 7 * 0.26 = 2.88.
        var length = LongestBar - index * Shortening;
        var slab = seat.Child("Slab");
        AddLayer(slab, "bar", length, order: 1).Color = color;
        AddLayer(slab, "gloss", length, order: 2);
        slab.WorldLabel("Letter", letter, 0.4f, color.Darker(0.58f), order: 4).Owner.At(0, 0.03f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            seat.Child("Nail").At(side * (length / 2 - NailInset), 0.02f).Sprite(Art.Sprite("nail").Sized(0.4f), order: 3);

        var bar = seat.Add(new BottoneXilofono { pitch = Notes.Ratio(semitones), suono = Note });
        // As tall as the spacing, so neighbouring bars meet without a gap and a sweep goes
        // straight from one to the next.
        bar.myCollider = seat.Add(new BoxCollider2D { Size = new(length, BarSpacing) });
        // Hidden until the first strike, when BottoneXilofono moves it to the finger and turns it
        // on.
        bar.particella = seat.Child("Spark").Hidden();
        bar.particella.AddParticles(Effects.Sparkle with
        {
            Burst = 5,
            Sprite = Art.Sprite("note"),
            Colors = [Palette.Paper, color.Lighter(0.5f)],
            Size = (0.4f, 0.62f),
            Speed = (3, 7),
            Gravity = new(0, 4, 0),
            Spin = (-50, 50),
        });
        bar.particella.Require<Renderer>().SortingOrder = 6;
        bar.Struck.Add(slab.Add(new Jiggle { Swell = new(0.03f, -0.14f, 0) }).Play);
        return bar;
    }

    private static SpriteRenderer AddLayer(SceneObject slab, string art, float length, int order)
    {
        // Slicing 49 off the left and right keeps the ends in shape while Size stretches the layer
        // to the bar's length.
        var layer = slab.Child(art).Sprite(Art.Sprite(art).Sliced(49, 0, 49, 0), order: order).Require<SpriteRenderer>();
        layer.Size = new(length + 0.3f, 1);
        return layer;
    }
}
