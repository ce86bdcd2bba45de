using System.Text;
using System.Xml;
using System.Xml.Serialization;

/// <summary>Thin helpers around the XML serializer; readers never process DTDs nor resolve outside entities.</summary>
public static class XmlSerializationExtensions
{
    /// <summary>The object as XML text, declared UTF-16, unindented; null for null.</summary>
    public static string? XMLSerialize_ToString<T>(this T objToSerialize)
    {
        if (objToSerialize == null) return null;
        var settings = new XmlWriterSettings
        {
            Encoding = new UnicodeEncoding(false, false),
            Indent = false,
            OmitXmlDeclaration = false,
        };
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        using (var writer = XmlWriter.Create(text, settings))
            new XmlSerializer(typeof(T)).Serialize(writer, objToSerialize);
        return text.ToString();
    }

    public static T? XMLDeserialize_ToObject<T>(this string? strSerial)
    {
        if (string.IsNullOrEmpty(strSerial)) return default;
        using var text = new StringReader(strSerial);
        using var reader = XmlReader.Create(text, SafeReaderSettings());
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    /// <summary>Settings for reading text that may come from outside: no DTD, no resolver.</summary>
    internal static XmlReaderSettings SafeReaderSettings() => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };
}
