namespace Pacifolium.MatchGame;

/// <summary>Items that are unlocked together.</summary>
/// <param name="Key">The group's name in the player's record.</param>
/// <param name="Items">Its kinds, the most telling one first.</param>
public sealed record ItemGroup(string Key, IReadOnlyList<ItemKind> Items)
{
    /// <summary>A square drawing of the item that stands for the group.</summary>
    public Sprite Icon => field ??= Art.Sprite($"group-{Key}");
}
