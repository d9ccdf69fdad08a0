namespace Pacifolium.Shell;

/// <summary>The keys that name no toy, and the list of those that do.</summary>
public static class CatalogKeys
{
    public const string Menu = "MENU";
    public const string MatchGame = "ZUVAN";
    public const string ActionPack = "DUZAV";

    public static IReadOnlyList<string> Toys { get; } = Enum.GetNames<Controller.Gioco>()[1..];
}
