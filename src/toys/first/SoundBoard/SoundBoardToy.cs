/*
 * Lays twelve picture buttons in a grid of three columns over a picture of a radio. Build pairs
 * each picture with a noise, has BuildKey make the button, then gives it its place and sound. The
 * buttons share one speaker jiggle and one burst of notes, which are created first so that each
 * button's evento can be linked to them.
 */
namespace Pacifolium.FirstToys;

/// <summary>A toy radio with twelve picture buttons, each with a noise of its own.</summary>
public sealed class SoundBoardToy : ToyTemplate
{
    private const int Columns = 3;
    private const float KeySize = 250;

    public override ToyCard Card =>
        new("SOUNDMAKER", Title: ("音效盒", "Sound box"), Hint: ("每个按钮都有声音", "Every button has a sound"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Peach).WithBackdrop(Art.Sprite("radio"));
        (string Picture, AudioClip Noise)[] keys =
        [
            ("cat", Sounds.Meow), ("duck", Sounds.Quack), ("bird", Sounds.Chirp),
            ("horn", Sounds.Honk), ("bell", Sounds.Bell("E5")), ("drum", DrumRoll),
            ("spring", Sounds.Boing), ("drop", Sounds.Bubbles), ("whistle", Sounds.Whistle),
            ("laugh", Sounds.Giggle), ("party", Sounds.Cheer), ("wand", Sounds.Sparkle),
        ];
        var speaker = root.Child("Speaker").At(0, 2.55f).Sprite(Art.Sprite("speaker").Sized(1.4f));
        // One Jiggle serves all the keys, so the speaker answers whichever is pressed.
        var thump = speaker.Add(new Jiggle { Swell = new(0.14f) });
        var notes = root.Child("Notes").At(0, 2.7f, -1).AddParticles(Effects.Sparkle with
        {
            Sprite = Icons.Music,
            Colors = [Palette.Violet, Palette.Sun, Palette.Coral],
            Burst = 5,
            Nozzle = Nozzle.Fan(75, 0.4f),
            Speed = (3.5f, 7),
            Drag = 3.5f,
            Lifetime = (0.8f, 1.1f),
            Size = (0.65f, 0.95f),
        });
        foreach (var (i, (picture, noise)) in keys.Index())
        {
            // The order of the table is the order on the radio, row by row: entry 7, the drop,
            // gets row 2 and column 1.
            var (row, column) = Math.DivRem(i, Columns);
            // Steps of 2 along a row and of 3 or 4 down a column keep neighbours from sharing a
            // colour. The drop gets 2 + 6 + 1 = 9, wrapped to the length of the palette.
            var key = BuildKey(stage.Ui, picture, Palette.Rainbow[(column * 2 + row * 3 + row / 2) % Palette.Rainbow.Count]);
            // Columns sit at -275, 0 and 275, and rows go down from 170 to -586. With keys of 250
            // that leaves 25 between columns and 2 between rows, so a larger KeySize needs wider
            // steps here.
            key.sfondo!.Pin((column - 1) * 275, 170 - row * 252);
            key.suonoPremuto = noise;
            key.evento.Add(thump.Play);
            key.evento.Add(notes.Play);
        }
    }

    /// <summary>
    /// Mixed once and then kept. The snare opens, the tom follows at 0.13, and kick and cymbal land
    /// together at 0.36, the cymbal at 0.7 of its strength.
    /// </summary>
    private static SoundClip DrumRoll => field ??=
        (Sounds.Snare.Sound + Sounds.Tom.Sound.At(0.13f) + Sounds.Kick.Sound.At(0.36f) + Sounds.Cymbal.Sound.At(0.36f) * 0.7f).Clip();

    private static Bottone BuildKey(SceneObject canvas, string picture, Color color)
    {
        var (up, down) = (Art.Sprite("key-up"), Art.Sprite("key-down"));
        var cap = canvas.Image(picture, up, color.Lighter(0.15f)).Sized(KeySize, KeySize);
        // The picture is a child of the face, so when the button moves its icona, both move as one
        // over the cap.
        var face = cap.Icon("Face", Art.Sprite("key-face"), 172).Pin(0, 6);
        face.Icon("Picture", Art.Sprite(picture), 132);
        // The Bottone sits on the cap's own object and keeps the cap as sfondo, which Build relies
        // on to place the key.
        return cap.Owner.Add(new Bottone
        {
            sfondo = cap,
            icona = face.Owner,
            curvaIcona = Ease.OutBack,
            velocitaAnimazione = 0.05f,
            spritePremuto = [down],
            spriteRelease = [down, up],
            spriteCancel = [up],
            randomPitchPremuto = 0.04f,
        });
    }
}
