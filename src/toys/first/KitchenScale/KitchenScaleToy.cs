/*
 * Assembles the scale and links its two working parts. Bilancia turns touches on the beam into the
 * wheel's angle, and ScaleWorks follows that angle to sink the pan, squeeze the spring and tick.
 * Both are given the scene objects built here.
 */
namespace Pacifolium.FirstToys;

/// <summary>An enamel kitchen scale whose dial counts the fingers that lean on it.</summary>
public sealed class KitchenScaleToy : ToyTemplate
{
    /// <summary>
    /// The numbers 0 to 7 fill the circle, as 8 * 45 = 360, so this has to change together with
    /// DegreesPerFinger.
    /// </summary>
    private const int Numbers = 8;
    private const float Shoulder = 1.35f;
    private const float SpringLength = 0.85f;

    public override ToyCard Card =>
        new("BILANCIA", Title: ("手指秤", "Finger scale"), Hint: ("按住秤盘", "Hold the pan · Z, X add fingers"));

    private static SoundClip Twang => field ??=
        (Timbre.Knock(520, 0.3f, Partials.Tin, 0.4f) * 0.6f
         + Timbre.Ring(190, 0.35f, Partials.Metal).Tremolo(22, 0.7f) * 0.6f
         + Timbre.Thump(120, 0.08f) * 0.6f).Room(0.1f, 0.1f).Clip(-1);

    protected override void Build(SceneObject root)
    {
        Stage.Flat(root, Palette.Mint).WithBackdrop(Art.Sprite("kitchen"));
        var scale = root.Add(new Bilancia { velocita = 7, suono = Twang, ruota = BuildDial(root.Child("Dial").At(0, -0.75f)) });
        // The beam has no picture of its own: it is a touch area from 1.45 to 3.85, around the pan
        // at 2.2.
        scale.myCollider2D = root.Child("Beam").At(0, 2.65f).Add(new BoxCollider2D { Size = new(5, 2.4f) });
        root.Child("Body").At(0, -1).Sprite(Art.Sprite("body").Sized(5.4f), order: 2);
        // The spring's pivot is at its foot, so scaling it moves only the top. ScaleWorks divides
        // by the pan's starting height above the spring, here 0.85, so the two must not start
        // level.
        root.Add(new ScaleWorks
        {
            Scale = scale,
            Spring = root.Child("Spring").At(0, Shoulder).Sprite(Art.Sprite("spring").Sized(1, SpringLength).Pivoted(0.5f, 0)),
            Pan = root.Child("Pan").At(0, Shoulder + SpringLength)
                .Sprite(Art.Sprite("pan").Sized(4.9f).Pivoted(0.5f, 0.03f), order: 1),
            Ticks = root.Add(new AudioSource { Clip = Sounds.Tick, Volume = 0.4f }),
        });
    }

    /// <summary>
    /// Returns the wheel, not the dial, so that the bezel stays still when Bilancia turns it.
    /// </summary>
    private static SceneObject BuildDial(SceneObject dial)
    {
        var wheel = dial.Child("Wheel").Sprite(Art.Sprite("wheel").Sized(3.3f), order: 3);
        for (var number = 0; number < Numbers; number++)
        {
            // Numbers run clockwise while the wheel turns the other way. The 2 sits at -90
            // degrees, and two fingers turn the wheel by 90 to bring it to the top.
            var angle = -number * Bilancia.DegreesPerFinger;
            wheel.WorldLabel("Number", $"{number}", 0.5f, order: 4).Owner
                .At((Vector2.AtAngle(angle + 90) * 1.04f).WithZ(0)).Turned(0, 0, angle);
        }

        dial.Child("Bezel").Sprite(Art.Sprite("bezel").Sized(4), order: 5);
        return wheel;
    }
}
