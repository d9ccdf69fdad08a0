/// <summary>A tile of the games grid: its name, the catalog key that it opens, and its icon.</summary>
public sealed class Config_Games : ConfigRow
{
    public string gname = "";
    public string obj = "";
    public string icon = "";
}

public sealed class Config_GamesManager : ConfigTable<Config_Games>;
