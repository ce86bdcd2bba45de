using System.Net;
using System.Text;
using System.Web;

namespace Platform.Web;

/// <summary>An HTTP/1.1 request as read off a connection, and the answer written back; just what the game's web
/// requests send (a body with its length, or in chunks) and read.</summary>
public sealed record HttpMessage(string Method, string Target, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    /// <summary>The target's path, decoded, without its query.</summary>
    public string Path => Uri.UnescapeDataString(Target.Split('?', 2)[0]);

    /// <summary>The target's query fields, decoded; a field given twice keeps its last value.</summary>
    public IReadOnlyDictionary<string, string> Query
    {
        get
        {
            var fields = HttpUtility.ParseQueryString(Target.Split('?', 2) is [_, var query] ? query : "");
            return fields.AllKeys.Where(k => k != null).ToDictionary(k => k!, k => fields[k] ?? "");
        }
    }

    /// <summary>The next request on the connection, or null when the client closed it first.</summary>
    public static async Task<HttpMessage?> Read(Stream stream, CancellationToken cancel)
    {
        var reader = new ByteReader(stream);
        var requestLine = await reader.Line(cancel);
        if (string.IsNullOrEmpty(requestLine)) return null;
        var parts = requestLine.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        for (var line = await reader.Line(cancel); !string.IsNullOrEmpty(line); line = await reader.Line(cancel))
        {
            var colon = line.IndexOf(':');
            if (colon <= 0) continue;
            var (name, value) = (line[..colon].Trim(), line[(colon + 1)..].Trim());
            headers[name] = headers.TryGetValue(name, out var earlier) ? earlier + "," + value : value;
        }
        byte[] body;
        if (headers.TryGetValue("Transfer-Encoding", out var coding) && coding.Contains("chunked", StringComparison.OrdinalIgnoreCase))
        {
            using var all = new MemoryStream();
            for (var size = await ChunkSize(reader, cancel); size > 0; size = await ChunkSize(reader, cancel))
            {
                all.Write(await reader.Bytes(size, cancel));
                await reader.Line(cancel);
            }
            // The trailer ends with an empty line.
            while (!string.IsNullOrEmpty(await reader.Line(cancel))) { }
            body = all.ToArray();
        }
        else body = await reader.Bytes(headers.TryGetValue("Content-Length", out var length) ? int.Parse(length, System.Globalization.CultureInfo.InvariantCulture) : 0, cancel);
        return new HttpMessage(parts[0], parts.Length > 1 ? parts[1] : "/", headers, body);
    }

    private static async Task<int> ChunkSize(ByteReader reader, CancellationToken cancel) =>
        Convert.ToInt32((await reader.Line(cancel) ?? "0").Split(';')[0].Trim(), 16);

    /// <summary>Writes the answer and says the connection closes after it; a chunked answer does not say its length
    /// up front, as a streaming server would not.</summary>
    public static async Task WriteAnswer(Stream stream, int status, byte[] body, bool chunked, CancellationToken cancel)
    {
        var head = new StringBuilder($"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nConnection: close\r\n");
        head.Append(chunked ? "Transfer-Encoding: chunked\r\n" : $"Content-Length: {body.Length}\r\n");
        head.Append("\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()), cancel);
        if (chunked)
        {
            if (body.Length > 0)
            {
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"{body.Length:X}\r\n"), cancel);
                await stream.WriteAsync(body, cancel);
                await stream.WriteAsync("\r\n"u8.ToArray(), cancel);
            }
            await stream.WriteAsync("0\r\n\r\n"u8.ToArray(), cancel);
        }
        else await stream.WriteAsync(body, cancel);
        await stream.FlushAsync(cancel);
    }

    /// <summary>Reads lines and runs of bytes off a stream through a buffer of its own.</summary>
    private sealed class ByteReader(Stream stream)
    {
        private readonly byte[] buffer = new byte[8192];
        private int start, end;

        private async Task<bool> Fill(CancellationToken cancel)
        {
            start = 0;
            end = await stream.ReadAsync(buffer, cancel);
            return end > 0;
        }

        /// <summary>The next line without its CRLF, or null at the end of the stream.</summary>
        public async Task<string?> Line(CancellationToken cancel)
        {
            var line = new List<byte>();
            while (true)
            {
                if (start == end && !await Fill(cancel)) return line.Count == 0 ? null : Encoding.Latin1.GetString(line.ToArray());
                var b = buffer[start++];
                if (b == '\n') return Encoding.Latin1.GetString(line.ToArray()).TrimEnd('\r');
                line.Add(b);
            }
        }

        public async Task<byte[]> Bytes(int count, CancellationToken cancel)
        {
            var bytes = new byte[count];
            var at = 0;
            while (at < count)
            {
                if (start == end && !await Fill(cancel)) throw new IOException("The connection closed inside a body.");
                var n = Math.Min(count - at, end - start);
                Array.Copy(buffer, start, bytes, at, n);
                (start, at) = (start + n, at + n);
            }
            return bytes;
        }
    }
}
