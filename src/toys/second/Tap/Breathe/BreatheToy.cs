/*
 * Draws the lotus and hands it to BreatheManager, which does all the scaling. The manager finds
 * its parts by the names "round", "in" and "out", and takes its audio source from the root, so
 * those names and that component must stay. Drawing order runs from the whorls at 1 to 4, through
 * the heart at 10, to the captions at 20.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>A lotus that opens and closes over a lake at dawn.</summary>
public sealed class BreatheToy : ToyTemplate
{
    private const float Middle = 1.05f;
    private const float Width = 1.96f;
    private const int Petals = 12;

    public override ToyCard Card => new("BREATHE", Title: ("深呼吸", "Breathe"), Hint: ("跟着花慢慢呼吸", "Breathe with the flower"));

    private static SoundClip Inhale => field ??= Cue("G4", Sounds.BreathIn).Clip(-4);

    private static SoundClip Exhale => field ??= Cue("C4", Sounds.BreathOut).Clip(-4);

    protected override void Build(SceneObject root)
    {
        Stage.Flat(root, Palette.Lilac).WithBackdrop(Art.Sprite("lake"));
        // The flower spans 1.96 × 2.5 = 4.9 by these figures when open, and the guide is 6%
        // larger, so it stays visible as the goal.
        root.Child("Guide").At(0, Middle).Sprite(Art.Sprite("guide").Sized(Width * BreatheManager.FullScale * 1.06f));

        // Starting at the empty size gives the first breath in its full range.
        var round = root.Child("round").At(0, Middle).Scaled(BreatheManager.EmptyScale);
        AddWhorl(round, 0, 1, Color.Hex(0xF08FA6));
        AddWhorl(round, 1, 0.8f, Color.Hex(0xF9B4BC));
        AddWhorl(round, 2, 0.6f, Color.Hex(0xFFD9D2));
        AddWhorl(round, 3, 0.41f, Color.Hex(0xFFF6EA));
        round.Child("Heart").Sprite(Art.Sprite("heart").Sized(Width * 0.2f), order: 10);

        AddCaption(root.Child("in"), ("吸气", "Breathe in"));
        // Hidden from the start, since the manager sets the captions only after its first cue, and
        // both would show until then.
        AddCaption(root.Child("out").Hidden(), ("呼气", "Breathe out"));
        root.Add<AudioSource>();
        root.Add(new BreatheManager { bin = Inhale, bout = Exhale });
    }

    /// <summary>
    /// The breath is placed at 0.3, the same figure as the manager's CueLead, on top of a bowl note
    /// at 0.6 strength.
    /// </summary>
    private static Sound Cue(string note, SoundClip breath) =>
        Sounds.SingingBowl(note).Sound * 0.6f + breath.Sound.Pitched(0.6f).At(0.3f);

    private static void AddWhorl(SceneObject flower, int index, float share, Color color)
    {
        // The pivot at the foot of the petal makes each turn swing it round the flower's centre.
        var petal = Art.Sprite("petal").Sized(Width * share * 0.25f).Pivoted(0.5f, 0);
        // Neighbouring whorls get opposite signs, so they turn against each other.
        var whorl = flower.Child("Whorl").With(new Rotazione { velocita = index % 2 == 0 ? 2 : -2 });
        // Petals stand 30 degrees apart and each whorl starts 15 degrees further on: whorl 1 has
        // them at 15, 45, 75. The 2f matters, as whole-number division would lose the half step.
        for (var i = 0; i < Petals; i++)
            whorl.Child("Petal").Turned(0, 0, (i + index / 2f) * 360 / Petals).Sprite(petal, order: 1 + index, color);
    }

    private static void AddCaption(SceneObject caption, Words words)
    {
        var (chinese, english) = words;
        caption.At(0, -3);
        caption.WorldLabel("Chinese", chinese, 0.62f, Palette.Paper, order: 20);
        caption.WorldLabel("English", english, 0.3f, Palette.Paper, order: 20).Owner.At(0, -0.6f);
    }
}
