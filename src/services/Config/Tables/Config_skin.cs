/// <summary>A character's skin.</summary>
public sealed class Config_skin : ConfigRow
{
    public string skin_class = "";
    public string skin_icon_name = "";
    public string skin_mod_name = "";
    /// <summary>
    /// Must parse as a whole number, or the loader drops the entire skin row.
    /// </summary>
    public int skin_count;
}

public sealed class Config_skinManager : ConfigTable<Config_skin>;
