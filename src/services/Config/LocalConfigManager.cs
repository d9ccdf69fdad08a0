/*
 * Turns an XML resource into a list of typed rows, using the row type as the schema. The type's
 * name gives both the resource under the config folder and the elements to read beneath the root,
 * and its public fields give the attributes. Load gets the root from ReadRoot, then has Fill
 * convert one attribute per field.
 */
using System.Globalization;
using System.Reflection;
using System.Xml;
using System.Xml.Linq;

namespace DravoFramework;

/// <summary>Reads a table's XML resource into typed rows.</summary>
public sealed class LocalConfigManager : Component
{
    public const string Folder = "Config/";

    /// <summary>A bad row is logged and dropped; a missing or malformed resource is logged and fails the load.</summary>
    public static List<T> Load<T>()
        where T : class, new()
    {
        var name = typeof(T).Name;
        // Inherited public fields are included, which is how id from the base row gets filled.
        var fields = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);
        var rows = new List<T>();
        foreach (var element in ReadRoot(name).Elements(name))
        {
            try
            {
                var row = new T();
                foreach (var field in fields)
                    Fill(row, field, element);
                // Reached only once every field has converted, so no half-filled row enters the
                // list.
                rows.Add(row);
            }
            catch (Exception exception) when (exception is FormatException or OverflowException)
            {
                Log.Error($"--------------->读取{name}文件错误<---------------");
                Log.Error(exception.Message);
            }
        }

        return rows;
    }

    public bool InitConfig() => true;

    public void LoadLocalConfig() { }

    private static XElement ReadRoot(string name)
    {
        try
        {
            var text = new StringReader(Resources.Require<string>(Folder + name));
            // A document with a DTD raises XmlException here, so it is logged and fails the load.
            using var reader = XmlReader.Create(text, new() { DtdProcessing = DtdProcessing.Prohibit });
            return XDocument.Load(reader).Root!;
        }
        catch (Exception exception) when (exception is XmlException or InvalidOperationException)
        {
            Log.Error($"--------------->获取{name}配置文件错误<---------------");
            throw;
        }
    }

    private static void Fill(object row, FieldInfo field, XElement element)
    {
        // The exception makes Load drop the row, so a field's initial value is no fallback for a
        // missing attribute.
        var text = element.Attribute(field.Name)?.Value ?? throw new FormatException($"The attribute \"{field.Name}\" is missing.");
        if (field.FieldType == typeof(string))
            field.SetValue(row, text);
        else if (field.FieldType == typeof(int))
            field.SetValue(row, int.Parse(text, CultureInfo.InvariantCulture));
        else if (field.FieldType == typeof(long))
            field.SetValue(row, long.Parse(text, CultureInfo.InvariantCulture));
        else if (field.FieldType == typeof(float))
            field.SetValue(row, ParseDecimal(text));
    }

    // Without grouping, or "0,5" would read as 5.
    private static float ParseDecimal(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"\"{text}\" is not a decimal number.");
}
