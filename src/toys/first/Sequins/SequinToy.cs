/*
 * Builds the sequin cushion and wires its parts together. A hidden sample sequin, two corner
 * markers and a trigger capsule go into a Sequin component, which makes the cloth from them when
 * it starts. The pane turns touches into press, keep and release calls that move the capsule, and
 * the cloth's Flipped signal drives the sound and sparks of SequinRustle. A button lays a new
 * cloth in a freshly picked colour.
 */
namespace Pacifolium.FirstToys;

/// <summary>A tasselled cushion covered in sequins that are gold on their other side.</summary>
public sealed class SequinToy : ToyTemplate
{
    private const float Radius = 0.125f;

    // A sequin is sewn on above its middle, and swings about the thread.
    private const float Hang = 0.06f;

    /// <summary>
    /// The divisor 0.125 repeats Radius, so that dot(p, p) is 1 at the disc's rim; change both
    /// together, or the dark edge and the thread hole shift. The back face takes the fixed gold
    /// instead of the material's colour.
    /// </summary>
    private const string Foil = """
        void surface(inout Surface s) {
            vec2 p = s.local.xz / 0.125;
            vec3 base = gl_FrontFacing ? s.color.rgb : vec3(1.0, 0.79, 0.30);
            vec2 bulge = (s.position.xy + vec2(0.0, 0.15)) / vec2(2.4, 3.7);
            bulge *= bulge * bulge;
            vec2 lean = s.normal.xy * 4.0 - vec2(p.x, gl_FrontFacing ? p.y : -p.y) * 0.22;
            float light = dot(lean + bulge * 0.4, vec2(-0.6, 0.8));
            vec2 drift = abs(fract(time * vec2(0.11, 0.07) + s.position.yx * 0.06) - 0.5) * 3.0 - 0.75;
            vec2 miss = lean - drift;
            float glint = max(0.0, 1.0 - dot(miss, miss) * 8.0);
            vec3 color = base * (0.92 + 0.3 * light - 0.14 * dot(bulge, bulge)) + max(light, 0.0) * 0.16 + glint * glint * 0.7;
            color *= 1.0 - 0.42 * smoothstep(0.66, 0.95, dot(p, p));
            vec2 hole = p - vec2(0.0, 0.12);
            s.color.rgb = color * (0.4 + 0.6 * smoothstep(0.012, 0.05, dot(hole, hole)));
        }
        """;

    public override ToyCard Card =>
        new("SEQUIN", Title: ("翻转亮片", "Sequins"), Hint: ("上下滑动翻亮片", "Stroke up, then down"));

    /// <summary>
    /// The clip is made at the first use and kept, so building the toy again does not synthesise it
    /// again.
    /// </summary>
    private static SoundClip Patter => field ??=
        Timbre.Scatter(2, 520, random => Timbre.Knock(random.Hertz(2000, 4800), 0.018f, Partials.Plastic)).LowPass(6000).Looped().Clip();

    private static SoundClip Tick => field ??=
        (Timbre.Click(3600) + Timbre.Ring(2600, 0.05f, Partials.Tin).At(0.02f) * 0.4f + Timbre.Click(4400).At(0.05f) * 0.5f).Clip(-6);

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Blush).WithBackdrop(Art.Sprite("cushion"));
        // Both sides must be drawn, since a flipped sequin shows its back face, where the shader
        // paints the gold.
        var foil = Materials.Unlit();
        (foil.Shader, foil.IsDoubleSided) = (new(Foil), true);
        // The sample stays hidden and is only copied. Its collider sits at the turning point,
        // while the disc hangs below as a child, so the random tilt of Askew is kept when the
        // parent turns.
        var sequin = root.Child("Sequin").Hidden().With(new SphereCollider3D { Radius = 0.05f });
        sequin.Child("Disc").At(0, 0, -Hang).Model(Shape.Disc(Radius, sides: 10), foil, shadow: false).With(new Askew { Degrees = 11 });

        var pane = FingerPane.On(root.Child("Pane"));
        // The capsule lies along z and reaches 13 either way from depth 0, past the 11 of the
        // deepest flipped sequin, so it meets sequins at any depth. The pane's layer is left out
        // because the cloth lists whatever enters the trigger.
        var finger = root.Child("Finger").With(new Body3D { IsKinematic = true }).With(new CapsuleCollider3D
        {
            Axis = Axis3D.Z,
            Radius = 0.36f,
            Height = 26,
            IsTrigger = true,
            PassesThrough = LayerMask.Of(pane.Owner.Layer),
        });
        var glint = root.Child("Glint").Sprite(Art.Sprite("glint").Sized(4.6f));
        // The disc and the cloth share the same foil, so the colour that Genera picks shows on the
        // sequins. The corners span 4.3 by 6.7, which at steps of 0.2 and 0.135 gives 50 rows of
        // 22, or 1100 sequins.
        var cloth = finger.Add(new Sequin
        {
            prefabSequin = sequin,
            direzioneOrientatoInAlto = root.Child("Hanging").Turned(-90, 0, 0),
            myTrans = finger,
            angoloAltoSx = root.Child("TopLeft").At(-2.15f, 3.2f, 8),
            angoloBassoDx = root.Child("BottomRight").At(2.15f, -3.5f, 2.7f),
            containerSequin = root.Child("Sequins"),
            gapTraRighe = 0.135f,
            distanzaTraFili = 0.1f,
            raggioSequin = 0.1f,
            coloriCausali = [Color.Hex(0xE0428F), Color.Hex(0x1FB0B0), Color.Hex(0x8660E0), Color.Hex(0x3585E6), Color.Hex(0xE2465A)],
            materialeSequin = foil,
            riflesso = glint,
            riflessoSprite = glint.Require<SpriteRenderer>(),
            sogliaY = 0.004f,
            sogliaVibra = 0.2f,
            velocitaLerp = 30,
            velocitaFinisciTratto = 30,
        });

        var rustle = root.Add(new SequinRustle
        {
            Patter = SustainedSound.On(root, Patter),
            Glitter = finger.Child("Glitter").AddParticles(
                Effects.Sparkle with { Burst = 5, Colors = [Palette.Paper], Speed = (0.5f, 2.5f), Size = (0.2f, 0.4f) }),
        });
        // This runs once for each sequin that starts to turn, not once for each stroke.
        cloth.Flipped.Add(rustle.Flip);
        pane.onPress.Add(cloth.OnPress);
        pane.onPress.Add(rustle.Touch);
        pane.onPress.Add(root.Add(new AudioSource { Clip = Tick }).Play);
        pane.onKeep.Add(cloth.Tocca);
        pane.onRelease.Add(cloth.FinisciTratto);
        stage.Ui.RoundButton("NewCloth", Icons.Palette).Pin(Anchor.Top, 0, -100).OnClick(cloth.Rigenera)
            .OnClick(root.Add(new AudioSource { Clip = Sounds.Sparkle, Volume = 0.6f }).Play);
    }
}
