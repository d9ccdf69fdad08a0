/// <summary>A row of a table. Each public field is filled from the XML attribute of the same name.</summary>
public abstract class ConfigRow
{
    public int id;
}
