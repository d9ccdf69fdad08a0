/*
 * Registers the level game's sounds as content under the audio key, a slash and the clip's name.
 * AudioManager looks them up by that same key and name, so the two sides must agree. Some clips
 * come ready from the shared sounds, while others are mixed or made quieter in the private
 * properties below.
 */
namespace Pacifolium.MatchGame;

/// <summary>The level game's clips, under the names that it plays them by.</summary>
public sealed class MatchSounds : IContentSource
{
    public const string Music = "Quiet Music";
    public const string Knock = "Item Knock";
    public const string Lift = "Item Lift";
    public const string Booster = "Booster";

    public void AddTo(Content content)
    {
        // Music, for instance, is registered as "Audio/Quiet Music". A function is handed over,
        // not a clip, so registering makes no sound by itself.
        void Add(string name, Func<AudioClip> make) => content.Add($"{AudioManager.AssetKey}/{name}", make);

        Add(GameConst.MergeSuccess, () => Merge);
        Add(GameConst.MergeFail, () => Sounds.Boing);
        Add(GameConst.Freeze, () => Frost);
        Add(GameConst.GameWin, () => Sounds.Fanfare);
        Add(GameConst.GameFail, () => Sounds.Fail);
        Add(GameConst.StarCollect, () => Twinkle);
        Add(GameConst.CointCollect, () => Coin);
        Add(GameConst.NotCoinCollect, () => Sounds.CoinKnock);
        Add(GameConst.ClickButton, () => Sounds.UiTap);
        Add(Music, () => Sounds.CalmMusic);
        Add(Knock, () => SoftKnock);
        Add(Lift, () => SoftPop);
        Add(Booster, () => Sounds.Sparkle);
    }

    /// <summary>
    /// The property's static backing field keeps the first result, so later reads return that clip
    /// without mixing it again.
    /// </summary>
    private static SoundClip Merge => field ??=
        (Sounds.Plop.Sound + Sounds.Marimba("G4").Sound.At(0.03f) * 0.6f + Sounds.Marimba("C5").Sound.At(0.11f) * 0.6f).Clip();

    private static SoundClip Twinkle => field ??= Sounds.MusicBox("G6").Sound.Clip(-7);

    private static SoundClip Coin => field ??= Sounds.Collect.Sound.Clip(-5);

    private static SoundClip SoftKnock => field ??= (Sounds.WoodKnock.Sound * 0.5f + Timbre.Thump(150, 0.08f)).Clip(-10);

    private static SoundClip SoftPop => field ??= Sounds.SiliconePop.Sound.Clip(-8);

    private static SoundClip Frost => field ??=
        (Sounds.Bell("E6").Sound + Sounds.Bell("B5").Sound.At(0.12f) + Timbre.Hiss(0.9f, [7000, 3000]).Decay() * 0.3f).Room().Clip(-3);
}
