namespace Pacifolium.ActionPack;

/// <summary>The pack's texts that come from the table of words.</summary>
public static class PackWords
{
    public static string Start => FontLibraryController.onGetFontLibraryValue(10001);

    public static string Round(int round) => $"{FontLibraryController.onGetFontLibraryValue(10002)} {round}";

    public static string RoundAndLevel(int round, int levelIndex) =>
        $"{Round(round)}  {FontLibraryController.onGetFontLibraryValue(10012)}{levelIndex + 1}";
}
