using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Platform.Storage;

namespace Gameplay;

/// The packed files of a catalogue world: base64 text of (optionally gzipped) JSON whose members are file names and
/// whose values are the files' base64 contents. Everything comes from a server, so sizes are bounded and every
/// name must be one plain file name.
public static class WorldPayload
{
    /// A member that names the world rather than a file.
    public const string WorldNameMember = "worldName";

    /// Writes every file of the payload into <paramref name="folder"/> and returns their names; throws
    /// <see cref="InvalidDataException"/> with the reason when the payload is damaged, too large or names a path.
    public static List<string> Unpack(string packed, bool compressed, string folder, long maxUnpackedBytes)
    {
        var json = Decode(packed, compressed, maxUnpackedBytes);
        using var document = Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("The world's files are not a JSON object.");
        var files = new List<(string Name, byte[] Bytes)>();
        long total = 0;
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (member.Name == WorldNameMember) continue;
            if (!SafePath.IsSafeName(member.Name)) throw new InvalidDataException("The world names a file that is not a plain name: \"" + member.Name + "\".");
            if (member.Value.ValueKind != JsonValueKind.String) throw new InvalidDataException("The world's file \"" + member.Name + "\" is not text.");
            var bytes = FromBase64(member.Value.GetString()!, member.Name);
            total += bytes.Length;
            if (total > maxUnpackedBytes) throw new InvalidDataException($"The world's files are larger than {maxUnpackedBytes} bytes.");
            files.Add((member.Name, bytes));
        }
        // Checked whole before anything is written, so a refused payload leaves no file behind.
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in files) AtomicFile.Write(SafePath.Combine(folder, name), bytes);
        return files.ConvertAll(f => f.Name);
    }

    private static string Decode(string packed, bool compressed, long maxUnpackedBytes)
    {
        var bytes = FromBase64(packed.Trim(), "payload");
        if (!compressed) return Encoding.UTF8.GetString(bytes);
        try
        {
            using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
            using var unpacked = new MemoryStream();
            var buffer = new byte[81920];
            int read;
            while ((read = gzip.Read(buffer, 0, buffer.Length)) > 0)
            {
                // A small packed payload can unpack to gigabytes: refuse it before it is held in memory.
                if (unpacked.Length + read > maxUnpackedBytes) throw new InvalidDataException($"The world unpacks to more than {maxUnpackedBytes} bytes.");
                unpacked.Write(buffer, 0, read);
            }
            return Encoding.UTF8.GetString(unpacked.GetBuffer(), 0, (int)unpacked.Length);
        }
        catch (InvalidDataException exception) when (!exception.Message.StartsWith("The world", StringComparison.Ordinal))
        {
            throw new InvalidDataException("The world's packed file is not gzip: " + exception.Message, exception);
        }
    }

    private static JsonDocument Parse(string json)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException("The world's files are not JSON: " + exception.Message, exception);
        }
    }

    private static byte[] FromBase64(string text, string what)
    {
        try
        {
            return Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            throw new InvalidDataException("The world's " + what + " is not base64.");
        }
    }
}
