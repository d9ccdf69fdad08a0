using DravoFramework;

public enum FontLibraryEnum { CN, EN }

/// <summary>Fills the text on its object with a word by id, and holds the language of every lookup.</summary>
public sealed class FontLibraryController : Component
{
    public static FontLibraryEnum m_FontLibraryEnum = FontLibraryEnum.CN;

    public int FontID = -1;

    private static Config_WordsManager? m_wordsManager;
    private UiText? m_Text;
    private WorldText? m_TextPro;

    /// <summary>The word in the current language. An unknown id is logged and gives "".</summary>
    public static string onGetFontLibraryValue(int t_id)
    {
        if (LoadedWords().GetData(t_id) is { } row)
            return onGetSwitchFontValue(row);
        Log.Error($"缺少字库编号：{t_id}");
        return "";
    }

    public static void onInitFontLibrary(FontLibraryEnum t_FontLibraryEnum) => m_FontLibraryEnum = t_FontLibraryEnum;

    public static string onGetSwitchFontValue(Config_Words t_data) =>
        m_FontLibraryEnum == FontLibraryEnum.EN ? t_data.EN_Text : t_data.CN_Text;

    protected override void Wake()
    {
        LoadedWords();
        m_Text = Owner.Get<UiText>();
        if (m_Text != null)
        {
            m_Text.Text = onGetFontLibraryValue(FontID);
            return;
        }

        m_TextPro = Owner.Get<WorldText>();
        m_TextPro?.Text = onGetFontLibraryValue(FontID);
    }

    private static Config_WordsManager LoadedWords()
    {
        m_wordsManager ??= LoadConfigData._Config_WordsManager;
        m_wordsManager.LoadIfEmpty();
        return m_wordsManager;
    }
}
