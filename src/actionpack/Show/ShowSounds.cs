/*
 * Mixes the show's sounds in code and offers five clips to the content by name. The mixes are
 * built when first read, then kept and shared.
 */
using Zeph;

namespace Pacifolium.ActionPack;

/// <summary>The show's jingle, and the named clips that more than one level or panel plays.</summary>
public sealed class ShowSounds : IContentSource
{
    /// <summary>
    /// Both tuned lines last 16 steps: 16 melody entries of 1, and 8 bass entries of 2. The wood
    /// block's 2 steps, played 6 times, end at 12, so the closing chord sounds without it.
    /// </summary>
    public static SoundClip Jingle => field ??= new Tune(beatsPerMinute: 264)
        .Line(Instruments.Xylophone, "G4 C5 E5 C5 | F5 A5 F5 . | D5 G5 B5 D6 | C6+E6 - - -")
        .Line(Instruments.Marimba, "C3 G3 F3 C4 G3 D4 C3+C4 -", step: 2, level: 0.6f)
        .Beat(Sounds.WoodBlock, ". x", step: 1, level: 0.15f, times: 6)
        .Once().Room().Clip(-2);

    private static SoundClip Won => field ??= (Sounds.Success.Sound + Sounds.Applause.Sound.At(0.2f) * 0.5f).Clip();

    private static SoundClip RoundWon => field ??= (Sounds.Fanfare.Sound + Sounds.Cheer.Sound.At(0.3f) * 0.5f).Clip();

    private static SoundClip Lost => field ??= (Sounds.Fail.Sound + Sounds.Groan.Sound.At(0.3f) * 0.4f).Clip();

    /// <summary>Offers a clip under the name that <see cref="PackBehaviour.onPlayAudio"/> takes.</summary>
    public static void AddClip(Content content, string name, Func<AudioClip> clip) =>
        content.Add(PackBehaviour.SoundFolder + name, clip);

    public void AddTo(Content content)
    {
        // The lambda puts off reading the property, so this call does not itself mix the clip.
        AddClip(content, "UI_win", () => Won);
        AddClip(content, "UI_lose", () => Lost);
        AddClip(content, "UI_final_win", () => RoundWon);
        AddClip(content, "UI_box", () => Sounds.WoodKnock);
        AddClip(content, "bridge_cracking", () => Sounds.Crack);
    }
}
