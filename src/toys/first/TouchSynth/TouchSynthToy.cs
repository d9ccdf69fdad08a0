/*
 * Builds the synthesizer's scene and wires it so that Synth drives the rest. Each pass of the loop
 * adds one looping voice and one bar; Synth then sets the voices by finger and the bars by column.
 * KeyLamp reads a bar's height to light its key, and Oscilloscope reads the voices to draw the
 * wave. These parts meet only in the voices and bars they share.
 */
namespace Pacifolium.FirstToys;

/// <summary>A pocket synthesizer with eight keys, a column of lights over each, and a little oscilloscope.</summary>
public sealed class TouchSynthToy : ToyTemplate
{
    private const int Columns = Synth.Columns;
    private const float ColumnWidth = 135;
    private const int TracePoints = 120;

    // Stretched and lowered by so much, a bar's top meets the finger.
    private const float BarStretch = 1.92f;
    private const float BarFoot = -150;

    private static readonly string[] Syllables = ["do", "re", "mi", "fa", "sol", "la", "ti", "do"];

    private static readonly Color[] Colors =
        [Palette.Coral, Palette.Amber, Palette.Sun, Palette.Leaf, Palette.Teal, Palette.Sky, Palette.Violet, Color.Hex(0xF08FBC)];

    private static readonly Color[] UnlitColors =
    [
        Color.Hex(0x8A2F45), Color.Hex(0x93482C), Color.Hex(0x8C6C24), Color.Hex(0x2B7048),
        Color.Hex(0x176670), Color.Hex(0x21578F), Color.Hex(0x4B3B9A), Color.Hex(0x823175),
    ];

    public override ToyCard Card =>
        new("SYNTH", Title: ("合成器", "Synth"), Hint: ("按住滑动，越高越响", "Hold and slide · up is louder"));

    /// <summary>The third column plays it as it is, which makes the scale C major.</summary>
    private static SoundClip Tone => field ??= Sounds.SynthLoop("E4").Sound.Clip(6);

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Color.Hex(0x1B1C30));
        // The fade-ins are the share of the gap closed in each frame, however long it lasts, while
        // the fade-outs are amounts per second: at 2, a volume of 1 falls silent in half a second.
        var synth = root.Add(new Synth { velocitaFadeIn = 0.35f, velocitaFadeOut = 2 });
        (synth.velocitaFadeInRettangoli, synth.velocitaFadeOutRettangoli) = (0.35f, 520);

        var lights = stage.Ui.Node("Lights").Fill();
        var panel = stage.Ui.Image("Panel", Art.Sprite("panel")).Fill().Untouchable();
        for (var column = 0; column < Columns; column++)
        {
            synth.speaker.Add(root.Child("Voice").AddLoop(Tone));
            synth.rettangoli.Add(BuildColumn(lights, panel.Owner, column));
        }

        var trace = root.Child("Scope").At(0, 3.47f).Add(new Line { Width = 0.045f, Color = Color.Hex(0x8CF5CF) });
        trace.Points = new Vector3[TracePoints];
        // This is the synth's own list, so the wave follows the volumes and pitches it sets.
        trace.Owner.Add(new Oscilloscope { Voices = synth.speaker, Trace = trace, Size = new(2.5f, 0.8f) });
    }

    private static UiRect BuildColumn(SceneObject lights, SceneObject panel, int column)
    {
        // Centres the eight columns on 0, with the first at -3.5 * 135 = -472.5 and the last at
        // 472.5.
        var (x, color) = ((column - (Columns - 1) / 2f) * ColumnWidth, Colors[column]);
        lights.Image("Unlit", null, UnlitColors[column]).Sized(ColumnWidth, 1000).Dock(Anchor.Bottom, x, 450).Untouchable();

        // The bar stops short of the oscilloscope's window.
        var lane = lights.Node("Lane").Sized(ColumnWidth, 1450).Dock(Anchor.Bottom, x).With(new UiClip());
        // Starts with no height, so KeyLamp leaves the lamp dark until Synth raises the bar.
        var bar = lane.Image("Bar", null, color.Lighter(0.2f)).Sized(ColumnWidth, 0).Dock(Anchor.Bottom, 0, BarFoot).Untouchable();
        bar.Owner.Scaled(1, BarStretch);

        var lamp = panel.Plate("Lamp", 123, 262, color, radius: 18).Dock(Anchor.Bottom, x, 168).Untouchable();
        lamp.Owner.Add(new KeyLamp { Bar = bar.Rect, Lamp = lamp });
        panel.Pill("Mark", 64, 16, color).Dock(Anchor.Bottom, x, 270).Untouchable();
        panel.Label("Syllable", Syllables[column], 42).Bold().Pin(Anchor.Bottom, x, 222);
        return bar.Rect;
    }
}
