/*
 * Hands out icon sprites through static properties, each of which passes a fixed key to one
 * private lookup. The first read of a key gets the sprite from Art.Sprite and keeps it; later
 * reads return the kept one. The colour test compares a sprite with the four icons that carry
 * their own paint, so asking about a white icon reads all four of those as well.
 */
using System.Collections.Concurrent;

namespace Pacifolium.Kit;

/// <summary>The icon set. They are white, to be tinted, but for the few that carry their own colours.</summary>
public static class Icons
{
    /// <summary>
    /// Keyed by art name and never emptied, so a sprite stays referenced once it is loaded.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = [];

    public static Sprite Back => Named("back");
    public static Sprite Next => Named("next");
    public static Sprite Close => Named("close");
    public static Sprite Sound => Named("sound");
    public static Sprite Vibration => Named("vibration");
    public static Sprite Music => Named("music");
    /// <summary>
    /// The string has to match the key of the art, not the property's name.
    /// </summary>
    public static Sprite OffSlash => Named("off-slash");
    public static Sprite Pause => Named("pause");
    public static Sprite Play => Named("play");
    public static Sprite Replay => Named("replay");
    public static Sprite Undo => Named("undo");
    public static Sprite Home => Named("home");
    public static Sprite Settings => Named("settings");
    public static Sprite Share => Named("share");
    public static Sprite Star => Named("star");
    public static Sprite Heart => Named("heart");
    public static Sprite Coin => Named("coin");
    public static Sprite Video => Named("video");
    public static Sprite Check => Named("check");
    public static Sprite Lock => Named("lock");
    public static Sprite Plus => Named("plus");
    public static Sprite ArrowUp => Named("arrow-up");
    public static Sprite Dice => Named("dice");
    public static Sprite Shuffle => Named("shuffle");
    public static Sprite Info => Named("info");
    public static Sprite Mail => Named("mail");
    public static Sprite Shield => Named("shield");
    public static Sprite Grid => Named("grid");
    public static Sprite Trash => Named("trash");
    public static Sprite Brush => Named("brush");
    public static Sprite Eraser => Named("eraser");
    public static Sprite Palette => Named("palette");
    public static Sprite Clock => Named("clock");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Shop => Named("shop");
    public static Sprite Gift => Named("gift");
    public static Sprite Bolt => Named("bolt");
    public static Sprite Person => Named("person");
    public static Sprite Zoom => Named("zoom");
    public static Sprite Hand => Named("hand");
    /// <summary>
    /// An icon with its own colours must also be listed in IsColoured, or that test reports it as
    /// one to tint.
    /// </summary>
    public static Sprite GoldCoin => Named("gold-coin");
    public static Sprite GoldStar => Named("gold-star");
    public static Sprite RedHeart => Named("red-heart");

    /// <summary>Whether it should be shown untinted.</summary>
    public static bool IsColoured(Sprite icon) => icon == OffSlash || icon == GoldCoin || icon == GoldStar || icon == RedHeart;

    /// <summary>
    /// GetOrAdd may run the factory twice if two threads miss the same key together, but it stores
    /// one result and both get that one. If the factory throws, nothing is stored and the next read
    /// tries again.
    /// </summary>
    private static Sprite Named(string name) => Loaded.GetOrAdd(name, key => Art.Sprite(key));
}
