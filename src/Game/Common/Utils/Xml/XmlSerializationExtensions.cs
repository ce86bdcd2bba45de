/*
 * Turns objects into XML text, bytes or files with XmlSerializer, and back. Reads share
 * SafeReaderSettings, and file writes end in XMLSerialize_AndSaveTo. PathUnder builds the paths of
 * the folder-based methods: both saving forms use Application.DataPath, while the loaders use
 * either that root or Application.AssetsPath. A null object, empty input or empty path is passed
 * over quietly, but malformed XML makes the serializer throw.
 */
using System.Text;
using System.Xml;
using System.Xml.Serialization;
using Platform.Storage;

namespace Common.Utils;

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
        // The XML declaration takes its encoding name from this writer, and a StringWriter reports
        // UTF-16.
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        // The XML writer must be closed before the text is read, because closing flushes its
        // buffer. The serializer is built for the declared type T, unlike the file writer, which
        // uses the actual type.
        using (var writer = XmlWriter.Create(text, settings))
            new XmlSerializer(typeof(T)).Serialize(writer, objToSerialize);
        return text.ToString();
    }

    /// <summary>The XML text as UTF-8 bytes with a byte-order mark; null for null.</summary>
    public static byte[]? XMLSerialize_ToArray<T>(this T objToSerialize) =>
        objToSerialize == null ? null : objToSerialize.XMLSerialize_ToString().StringToBytes();

    public static T? XMLDeserialize_ToObject<T>(this string? strSerial)
    {
        if (string.IsNullOrEmpty(strSerial)) return default;
        using var text = new StringReader(strSerial);
        using var reader = XmlReader.Create(text, SafeReaderSettings());
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    /// <summary>
    /// The bytes become text before parsing, so the encoding named in the XML declaration does not
    /// decide how they are decoded.
    /// </summary>
    public static T? XMLDeserialize_ToObject<T>(this byte[]? objSerial) =>
        objSerial == null || objSerial.Length == 0 ? default : objSerial.BytesToString().XMLDeserialize_ToObject<T>();

    /// <summary>Writes the object, as its actual type, to the file; the folder is made when missing.</summary>
    public static void XMLSerialize_AndSaveTo<T>(this T objToSerialize, string? path)
    {
        // With no object or no path nothing is written, and an existing file is left alone.
        if (objToSerialize == null || string.IsNullOrEmpty(path)) return;
        FileExtensions.CreateDirectoryIfNotExists(path);
        // Made before the write starts, so a type the serializer cannot handle throws before the
        // file is touched.
        var serializer = new XmlSerializer(objToSerialize.GetType());
        AtomicFile.Write(path, stream => serializer.Serialize(stream, objToSerialize));
    }

    public static void XMLSerialize_AndSaveToPersistentDataPath<T>(this T objToSerialize, string? folderName, string? filename)
    {
        if (objToSerialize == null || string.IsNullOrEmpty(filename)) return;
        objToSerialize.XMLSerialize_AndSaveTo(PathUnder(Application.DataPath, folderName, filename));
    }

    /// <summary>Writes under the user's data folder too: the build's own folder is not writable.</summary>
    public static void XMLSerialize_AndSaveToDataPath<T>(this T objToSerialize, string? folderName, string? filename) =>
        objToSerialize.XMLSerialize_AndSaveToPersistentDataPath(folderName, filename);

    /// <summary>
    /// A missing file gives default, the same answer as an empty path, so a caller cannot tell the
    /// two apart.
    /// </summary>
    public static T? XMLDeserialize_AndLoadFrom<T>(this string? path)
    {
        if (string.IsNullOrEmpty(path) || !File.Exists(path)) return default;
        using var file = File.OpenRead(path);
        using var reader = XmlReader.Create(file, SafeReaderSettings());
        // The type test turns a null result into default instead of casting it.
        return new XmlSerializer(typeof(T)).Deserialize(reader) is T read ? read : default;
    }

    /// <summary>
    /// The file name is the receiver and the folder comes second, the reverse of the order in the
    /// saving methods.
    /// </summary>
    public static T? XMLDeserialize_AndLoadFromPersistentDataPath<T>(this string? filename, string? folderName) =>
        string.IsNullOrEmpty(filename) ? default : PathUnder(Application.DataPath, folderName, filename).XMLDeserialize_AndLoadFrom<T>();

    /// <summary>
    /// Reads below Application.AssetsPath, where the saving methods do not write; a file saved by
    /// either of them is read back with XMLDeserialize_AndLoadFromPersistentDataPath.
    /// </summary>
    public static T? XMLDeserialize_AndLoadFromDataPath<T>(this string? filename, string? folderName) =>
        string.IsNullOrEmpty(filename) ? default : PathUnder(Application.AssetsPath, folderName, filename).XMLDeserialize_AndLoadFrom<T>();

    private static string PathUnder(string root, string? folderName, string filename)
    {
        // Without a folder name the file sits directly in the root; otherwise the folder is
        // resolved against the root first and the file name is joined to the result.
        var folder = string.IsNullOrEmpty(folderName) ? root : SafePath.Resolve(root, folderName);
        return SafePath.Combine(folder, filename);
    }

    /// <summary>
    /// Copies an object by writing it as XML and reading that back, using its actual type. Only
    /// what XmlSerializer handles, public fields and read-write properties, is carried over; other
    /// state is whatever the parameterless constructor sets.
    /// </summary>
    internal static object? CloneThroughXml(object original)
    {
        var serializer = new XmlSerializer(original.GetType());
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        serializer.Serialize(text, original);
        using var input = new StringReader(text.ToString());
        using var reader = XmlReader.Create(input, SafeReaderSettings());
        return serializer.Deserialize(reader);
    }

    /// <summary>Settings for reading text that may come from outside: no DTD, no resolver.</summary>
    internal static XmlReaderSettings SafeReaderSettings() => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };
}
