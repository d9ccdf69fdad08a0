/// <summary>A word in both languages.</summary>
public sealed class Config_Words : ConfigRow
{
    public string CN_Text = "";
    public string EN_Text = "";
}

public sealed class Config_WordsManager : ConfigTable<Config_Words>;
