using System.Runtime.Serialization;
using System.Text;
using System.Xml;
using System.Xml.Serialization;

/// <summary>
/// Turns texts and objects into bytes and back. Bytes never choose what gets made: the binary form is read only into
/// a type that the program has declared, written or asked for, and into the types of that type's members.
/// </summary>
public static class SerializeHelper
{
    private const int DeepestNesting = 256;

    private static readonly Dictionary<string, Type> Declared = [];

    public static string ConvertToString(byte[] data) => ConvertToString(data, Encoding.UTF8);

    public static string ConvertToString(byte[] data, Encoding encoding) => encoding.GetString(data);

    public static byte[] ConvertToByte(string text) => ConvertToByte(text, Encoding.UTF8);

    public static byte[] ConvertToByte(string text, Encoding encoding) => encoding.GetBytes(text);

    /// <summary>Allows the binary form to be read into this type.</summary>
    public static void Declare(Type type) => Declared[type.ToString()] = type;

    public static byte[] SerializeToBinary(object? value)
    {
        var stream = new MemoryStream();
        new BinaryWriter(stream).Write(value?.GetType().ToString() ?? "");
        if (value != null)
        {
            Declare(value.GetType());
            using var writer = XmlDictionaryWriter.CreateBinaryWriter(stream);
            Contract(value.GetType(), int.MaxValue).WriteObject(writer, value);
        }

        return stream.ToArray();
    }

    public static object? DeserializeWithBinary(byte[] data)
    {
        var stream = new MemoryStream(data);
        var name = new BinaryReader(stream).ReadString();
        if (name.Length == 0)
            return null;
        if (!Declared.TryGetValue(name, out var type))
            throw new SerializationException($"The type {name} has not been declared.");

        // No part of a value can be bigger than the bytes that hold it, whatever size they claim.
        var quotas = new XmlDictionaryReaderQuotas
        {
            MaxDepth = DeepestNesting,
            MaxArrayLength = data.Length,
            MaxStringContentLength = data.Length,
        };
        using var reader = XmlDictionaryReader.CreateBinaryReader(data, (int)stream.Position, data.Length - (int)stream.Position, quotas);
        return Contract(type, data.Length).ReadObject(reader);
    }

    public static T? DeserializeWithBinary<T>(byte[] data)
    {
        Declare(typeof(T));
        return DeserializeWithBinary(data) is { } value ? (T)value : default;
    }

    public static byte[] SerializeToXml(object value)
    {
        var stream = new MemoryStream();
        new XmlSerializer(value.GetType()).Serialize(stream, value);
        return stream.ToArray();
    }

    public static T? DeserializeWithXml<T>(byte[] data)
    {
        using var reader = XmlReader.Create(new MemoryStream(data), new() { DtdProcessing = DtdProcessing.Prohibit });
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    private static DataContractSerializer Contract(Type type, int mostItems) =>
        new(type, new DataContractSerializerSettings { PreserveObjectReferences = true, MaxItemsInObjectGraph = mostItems });
}
