namespace DravoFramework;

/// <summary>Looks words up by id in the current language.</summary>
public sealed class LanguageManager
{
    private static LanguageManager? instance;

    private LanguageManager()
    {
        if (LoadConfigData._Config_WordsManager.GetDict().Count == 0)
            LoadConfigData._Config_WordsManager.LoadData();
    }

    public static LanguageManager GetInstance() => instance ??= new();

    /// <summary>An unknown id gives "".</summary>
    public string GetWord(int id) =>
        LoadConfigData._Config_WordsManager.GetData(id) is { } row ? FontLibraryController.onGetSwitchFontValue(row) : "";
}
