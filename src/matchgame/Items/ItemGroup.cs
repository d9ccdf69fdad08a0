namespace Pacifolium.MatchGame;

/// <summary>Items that are unlocked together.</summary>
/// <param name="Key">The group's name in the player's record.</param>
/// <param name="Title">What the player reads.</param>
/// <param name="Items">Its kinds, the most telling one first.</param>
public sealed record ItemGroup(string Key, Words Title, IReadOnlyList<ItemKind> Items)
{
    /// <summary>The item that stands for the group, posed for a viewer who looks along +z.</summary>
    public Shape Emblem => Items[0].Portrait;

    /// <summary>A square drawing of the emblem.</summary>
    public Sprite Icon => field ??= Art.Sprite($"group-{Key}");
}
