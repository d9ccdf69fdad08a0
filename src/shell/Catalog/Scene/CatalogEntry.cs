namespace Pacifolium.Shell;

/// <summary>One thing that the catalog offers: a toy or one of the two games.</summary>
public sealed record CatalogEntry(string Key, Words Title)
{
    public static readonly IReadOnlyList<CatalogEntry> Games =
    [
        new(CatalogKeys.MatchGame, ("成双成对", "Match pairs")),
        new(CatalogKeys.ActionPack, ("闯关秀", "Game show")),
    ];

    /// <summary>A varied first screenful; the rest follow in the order of their keys.</summary>
    private static readonly string[] ShopWindow =
    [
        "BUBBLEWRAP", "FIDGETCUBE", "PRESSUREPLATE", CatalogKeys.MatchGame, CatalogKeys.ActionPack, "DADI",
        "BOLLE", "PINBALL", "XILOFONO", "MAGICCUBE", "ACQUARIO", "PISELLO",
    ];

    public Sprite? Picture => PictureOf(Key);

    public static Sprite? PictureOf(string key) => Art.FindSprite($"tiles/{key}");

    /// <summary>The two games and every toy that has a template, in the order shown.</summary>
    public static IEnumerable<CatalogEntry> All() => ShopWindow.Union(CatalogKeys.Toys).Select(Find).OfType<CatalogEntry>();

    public static IEnumerable<CatalogEntry> Toys() => All().Except(Games);

    public static CatalogEntry? Find(string key) =>
        CardOf(key) is { } card ? new(key, card.Title) : Games.FirstOrDefault(game => game.Key == key);

    public static ToyCard? CardOf(string key) => Resources.Load<ToyTemplate>(ToyTemplate.Folder + key)?.Card;
}
