/// <summary>One stretch of the running track.</summary>
public sealed class Config_runlevel : ConfigRow
{
    /// <summary>
    /// All six attributes must be present in the XML row; an empty value is accepted, since strings
    /// are stored unparsed.
    /// </summary>
    public string level_run_prop_1 = "";
    public string level_run_prop_2 = "";
    public string level_run_prop_3 = "";
    public string level_run_prop_4 = "";
    public string level_run_prop_5 = "";
    public string level_run_prop_6 = "";
}

public sealed class Config_runlevelManager : ConfigTable<Config_runlevel>;
