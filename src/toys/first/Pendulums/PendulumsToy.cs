/*
 * Builds the scene once and leaves the running to its components. One PendoloController holds the
 * pace, PaceDisplay reads it, and BuildWorks adds each clock's hands and pendulum to their lists.
 * A press of the panel's button steps the pace, which then reaches pendulums, lamps and hands
 * alike.
 */
using static Pacifolium.FirstToys.ClockModels;

namespace Pacifolium.FirstToys;

/// <summary>A row of three pendulum clocks, with a button that hurries them.</summary>
public sealed class PendulumsToy : ToyTemplate
{
    private const float LampSpacing = 0.46f;
    private static readonly Color Brass = Color.Hex(0xF5C65C);

    public override ToyCard Card =>
        new("PENDOLO", Title: ("钟摆", "Pendulums"), Hint: ("点击改变速度", "Click to change the pace"));

    private static SoundClip Tock => field ??= (Timbre.Ring(620, 0.11f, Partials.Wood) + Timbre.Click(2800) * 0.6f).Room().Clip();

    protected override void Build(SceneObject root)
    {
        Stage.Flat(root, Palette.Sage).WithWall(0.45f).WithBackdrop(Art.Sprite("parlour")).Light.Owner.Turned(24, 20, 0);
        // The controller gets its first pace here, before any clock is built, because BuildWorks
        // copies that pace into each new pendulum.
        var display = root.Add(new PaceDisplay { Pace = root.Add(new PendoloController { velocita = PendoloController.PaceStep }) });

        var cuckoo = root.Child("Cuckoo").At(0, 1.85f).Scaled(0.9f).Model(House, Materials.Wood(Color.Hex(0xC48A58), Vector3.UnitY));
        cuckoo.Child("Trim").Model(Trim, Materials.Plastic());
        // Only this pendulum gets a sound; the other two keep null and swing silently, so the
        // three don't tick over one another.
        BuildWorks(cuckoo, display, Pendulum(3.2f, 0.66f), swing: 13).suono = Tock;
        foreach (var (x, color) in new[] { (-1.85f, Palette.Sky), (1.85f, Palette.Violet) })
        {
            var clock = root.Child("Clock").At(x, -0.42f).Scaled(0.46f).Model(RoundCase, Materials.Plastic(color));
            BuildWorks(clock, display, Pendulum(2.5f, 0.62f), swing: 17);
        }

        BuildPanel(root.Child("Panel").At(0, -3.6f), display);
    }

    private static Pendolo BuildWorks(SceneObject clock, PaceDisplay display, Shape pendulum, float swing)
    {
        var brass = Materials.Metal(Brass);
        var dial = clock.Child("Dial").At(0, 0, Front - 0.02f).Model(Dial, Materials.Matte(), shadow: false);
        dial.Child("Bezel").Model(Bezel, brass);
        // The hour hand is the same shape made wider and shorter. Its 55 degrees anticlockwise and
        // the minute hand's 50 clockwise show about ten past ten.
        display.HourHands.Add(dial.Child("Hour").At(0, 0, -0.04f).Turned(0, 0, 55).Scaled(1.3f, 0.66f).Model(Hand));
        display.MinuteHands.Add(dial.Child("Minute").At(0, 0, -0.08f).Turned(0, 0, -50).Model(Hand));
        // The shape hangs from its origin, so this point is the pivot of the swing.
        var swinger = clock.Child("Pendulum").At(0, -0.8f, 0.05f).Model(pendulum, brass)
            .Add(new Pendolo { velocita = display.Pace.velocita, angolo = swing });
        // Without this entry the pendulum would keep its first pace when the button is pressed.
        display.Pace.pendoli.Add(swinger);
        return swinger;
    }

    private static void BuildPanel(SceneObject panel, PaceDisplay display)
    {
        panel.At(panel.LocalPosition.WithZ(0.25f)).Model(Panel, Materials.Wood(Color.Hex(0xA8683F)));
        // One lamp for each step: 10 / 2 = 5, from X -1.35 to -1.35 + 4 * 0.46 = 0.49, which
        // leaves the right end to the button.
        for (var i = 0; i < PendoloController.FastestPace / PendoloController.PaceStep; i++)
        {
            var lamp = panel.Child("Lamp").At(-1.35f + i * LampSpacing, 0, -0.1f).Model(Shape.Sphere(0.16f, 16), Materials.Ceramic());
            display.Lamps.Add(lamp.Require<MeshRenderer>());
        }

        var arrows = Shape.Flat("M-0.19 -0.16 L0.02 0 L-0.19 0.16Z M0.02 -0.16 L0.23 0 L0.02 0.16Z").Move(0, 0, -0.16f);
        var button = panel.Child("Button").At(1.3f, 0, -0.2f).Model(
            Shape.Cylinder(0.38f, 0.3f, 0.1f, 32).Turn(90, 0, 0).Paint(Palette.Coral) + arrows.Paint(Palette.Paper),
            Materials.Plastic());
        var pressed = button.Add(new Touchable { tipoInput = TipoInput.Screen }).onPress;
        pressed.Add(display.Pace.AumentaVelocita);
        pressed.Add(button.Add(new Jiggle { Swell = new(-0.2f) }).Play);
        pressed.Add(button.Add(new AudioSource { Clip = Sounds.ButtonDown }).Play);
    }
}
