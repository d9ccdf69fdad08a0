/*
 * Gives the level game's screens their colours and loads their pictures through Art. The names
 * must match those of the pictures; chests and gifts build theirs from an enum value.
 */
namespace Pacifolium.MatchGame;

/// <summary>The level game's pictures and its own colours.</summary>
internal static class MatchArt
{
    public static Color Slate => Color.Hex(0x4C5C86);
    public static Color Cream => Color.Hex(0xF6ECDC);
    public static Color Green => Color.Hex(0x55B878);
    public static Color Orange => Color.Hex(0xF29A3F);
    public static Color Bronze => Color.Hex(0xB9701C);

    /// <summary>
    /// Kept after the first read, so later reads return the same sprite.
    /// </summary>
    public static Sprite Magnet => field ??= Art.Sprite("magnet");
    public static Sprite Clock => field ??= Art.Sprite("clock");
    public static Sprite Bulb => field ??= Art.Sprite("bulb");
    public static Sprite Snowflake => field ??= Art.Sprite("snowflake");
    public static Sprite Pig => field ??= Art.Sprite("pig");
    public static Sprite Coins => field ??= Art.Sprite("coins");
    public static Sprite Heart => field ??= Art.Sprite("heart");
    public static Sprite Hourglass => field ??= Art.Sprite("hourglass");
    /// <summary>
    /// Not kept, unlike the sprites above: each read asks Art again.
    /// </summary>
    public static Sprite Rays => Art.Sprite("rays");
    public static Sprite Pointer => field ??= Art.Sprite("pointer");
    public static Sprite Frost => Art.Sprite("frost");
    public static Sprite Twins => Art.Sprite("twins");
    public static Sprite Meadow => Art.Sprite("meadow");

    /// <summary>
    /// Level with isOpen true gives "chest-level-open"; a type other than Level counts as star.
    /// </summary>
    public static Sprite Chest(UIChestReward.RewardType type, bool isOpen) =>
        Art.Sprite($"chest-{(type == UIChestReward.RewardType.Level ? "level" : "star")}-{(isOpen ? "open" : "closed")}");

    /// <summary>
    /// The picture bears the enum member's name in lower case, so a new or renamed member needs a
    /// picture to match.
    /// </summary>
    public static Sprite Gift(ShoppingPack.ShoppingPackType type) => Art.Sprite($"gift-{type.ToString().ToLowerInvariant()}");
}
