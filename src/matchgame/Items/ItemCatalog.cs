namespace Pacifolium.MatchGame;

/// <summary>Every kind of item, each offered as the template "Item/NAME".</summary>
public sealed class ItemCatalog : IContentSource
{
    /// <summary>The kinds that belong to no group, and so are there from the first level.</summary>
    public static IReadOnlyList<ItemKind> Everyday { get; } =
        [.. KitchenItems.Kinds, .. HouseItems.Kinds, .. WardrobeItems.Kinds, .. GardenItems.Kinds];

    /// <summary>The groups, in the order in which they are unlocked.</summary>
    public static IReadOnlyList<ItemGroup> Groups { get; } =
    [
        InstrumentItems.Group, ToyItems.Group, FoodItems.Group, FestiveItems.Group, AnimalItems.Group, FruitItems.Group,
        SportItems.Group, BallItems.Group, VehicleItems.Group, DigitItems.Group, ToolItems.Group, LetterItems.Group,
        BlockItems.Group,
    ];

    public static IEnumerable<ItemKind> All => Everyday.Concat(Groups.SelectMany(group => group.Items));

    public void AddTo(Content content)
    {
        foreach (var kind in All)
            content.AddTemplate($"Item/{kind.Name}", item => ItemTemplate.Build(item, kind));
    }
}
