/*
 * Builds the sequencer's panel, its 16 rows of nine pads, the cursor and the clear button, and
 * hands them to a MusicCube. MusicCube finds its parts by agreed structure: the order of children
 * under Steps, the tags on pads and button, and an object named Camera. Sounds and pulses are
 * attached through signals, so the cells know nothing of them.
 */
namespace Pacifolium.SecondToys;

/// <summary>A pocket sequencer with rubber pads: three drums, and six notes of a scale in which no two clash.</summary>
public sealed class MusicCubeToy : ToyTemplate
{
    private const float ViewSize = 4.089f;
    private const float PadWidth = 0.45f;
    private const float PadHeight = 0.37f;
    private const float FirstStepY = 2.64f;

    public override ToyCard Card =>
        new("MusicCube", Title: ("音乐方格", "Beat grid"), Hint: ("点亮方格来作曲", "Light up pads to make a tune"));

    /// <summary>
    /// Makes a new array at each read, so Build keeps one copy. Its length must match
    /// MusicCube.Voices.
    /// </summary>
    private static (AudioClip Clip, Color Color, string Label)[] Voices =>
    [
        (Sounds.Kick, Palette.Coral, ""), (Sounds.Snare, Color.Hex(0xF58FB4), ""), (Sounds.HiHat, Palette.Amber, ""),
        (Sounds.Kalimba("C4"), Palette.Sun, "C"), (Sounds.Kalimba("D4"), Color.Hex(0xBFE070), "D"),
        (Sounds.Kalimba("E4"), Color.Hex(0x6FDB9A), "E"), (Sounds.Kalimba("G4"), Color.Hex(0x55D6D0), "G"),
        (Sounds.Kalimba("A4"), Color.Hex(0x66B5F5), "A"), (Sounds.Kalimba("C5"), Color.Hex(0xB39DFA), "C"),
    ];

    protected override void Build(SceneObject root)
    {
        // The cursor's stride is too long for all the steps to fit, so the panel and the camera lean until it spans one pad.
        var lean = MathF.Acos(PadHeight / MusicCube.CursorStride) * Maths.RadiansToDegrees;
        // acos(0.37 / 0.5) is about 42 degrees. The cursor moves 0.5 down the world's y axis,
        // which covers 0.5 × 0.74 = 0.37 along the panel, or one pad.
        var panel = root.Child("Panel").Turned(lean, 0, 0);
        var view = Stage.Flat(root, Palette.Blush, ViewSize).WithBackdrop(Art.Sprite("console")).Camera.Owner;
        // Leaning the camera with the panel keeps it square to the pads, so the cursor's drift in
        // depth doesn't show. MusicCube looks the camera up by this name.
        view.At(panel.Forward * -10).Turned(lean, 0, 0).Name = "Camera";

        var sequencer = root.Add(new MusicCube { CubeList = panel.Child("Steps") });
        // MusicCube takes the cursor's starting height as that of step 0, so it must begin level
        // with the first row.
        sequencer.CoverCube = panel.Child("Cursor").At(0, FirstStepY).Sprite(Art.Sprite("cursor").Sized(4.36f), order: 3);
        var click = root.Add(new AudioSource { Clip = Sounds.KeyDown, Volume = 0.35f });
        var voices = Voices;
        for (var step = 0; step < MusicCube.Steps; step++)
        {
            var row = sequencer.CubeList.Child($"Step{step}").At(0, FirstStepY - step * PadHeight);
            for (var voice = 0; voice < voices.Length; voice++)
            {
                // Step and voice make the name unique, which MusicCube needs to tell one pad from
                // the next in a drag.
                var pad = row.Child($"Pad{step}_{voice}").At(PadX(voice), 0);
                BuildPad(pad, voices[voice].Clip, voices[voice].Color, isOnBeat: step % 4 == 0).Toggled.Add(click.Play);
            }
        }

        for (var voice = 0; voice < voices.Length; voice++)
            panel.WorldLabel("Note", voices[voice].Label, 0.22f, voices[voice].Color).Owner.At(PadX(voice), 3.02f);
        BuildClearButton(panel.Child("Clear").At(0, -3.33f), sequencer);
    }

    /// <summary>
    /// Integer division makes voice 4 the centre, so the nine pads run from -1.8 to 1.8.
    /// </summary>
    private static float PadX(int voice) => (voice - MusicCube.Voices / 2) * PadWidth;

    private static MusicCubeItem BuildPad(SceneObject pad, AudioClip clip, Color color, bool isOnBeat)
    {
        var look = Art.Sprite("pad").Sized(PadWidth);
        // The lit face starts hidden to agree with a new cell, which is off.
        var (dark, lit) = (pad.Child("Off").Sprite(look, order: 1), pad.Child("On").Sprite(look, order: 2).Hidden());
        dark.Require<SpriteRenderer>().Color = Color.Mix(Color.Hex(isOnBeat ? 0x585C84 : 0x3A3D60), color, 0.24f);
        lit.Require<SpriteRenderer>().Color = color;
        lit.Child("Lamp").At(0, 0.015f, -0.01f).Sprite(Art.Sprite("lamp").Sized(PadWidth * 0.8f), order: 3);

        // The collider fills the whole pitch of the grid, so a drag finds no gaps between pads.
        var cell = pad.Tagged(MusicCube.CellTag)
            .With(new BoxCollider3D { Size = new(PadWidth, PadHeight, 0.1f) })
            .With(new AudioSource { Clip = clip, Volume = 0.6f })
            .Add(new MusicCubeItem { WriteObject = lit, BlackObjeck = dark });
        var pulse = lit.Add(new Jiggle { Swell = new(0.35f) });
        cell.Played.Add(pulse.Play);
        cell.Toggled.Add(pulse.Play);
        return cell;
    }

    private static void BuildClearButton(SceneObject button, MusicCube sequencer)
    {
        button.Tagged(MusicCube.ClearTag).Sprite(Art.Sprite("clear").Sized(1.7f), order: 1)
            .Add(new BoxCollider3D { Size = new(1.7f, 0.38f, 0.1f) });
        button.WorldLabel("Caption", "清空 Clear", 0.18f, Palette.Paper).SortingOrder = 4;
        sequencer.Cleared.Add(button.Add(new Jiggle { Swell = new(-0.12f) }).Play);
        sequencer.Cleared.Add(button.Add(new AudioSource { Clip = Sounds.Swish }).Play);
    }
}
