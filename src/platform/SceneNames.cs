namespace Pacifolium.Platform;

/// <summary>The scenes that one part of the game opens for another.</summary>
public static class SceneNames
{
    public const string Notice = "Start";
    public const string Splash = "Splash";
    public const string Chooser = "Select";
    public const string Catalog = "Main";
    public const string MatchGame = "GameEntry";
    public const string ActionPack = "DuzavGame";

    /// <summary>The home scene that the channel's home-page switch names, if it names one.</summary>
    public static string? Home(string homePageSwitch) => homePageSwitch switch
    {
        APKModeHomePage.SELECT => Chooser,
        APKModeHomePage.MAIN => Catalog,
        APKModeHomePage.GAMEENTRY => ActionPack,
        _ => null,
    };
}
