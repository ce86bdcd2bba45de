using System.Buffers.Binary;
using System.IO.Compression;
using StbImageSharp;

namespace Platform.Rendering;

/// <summary>PNG writing and PNG/JPEG reading for textures; works without a graphics device.</summary>
public static class ImageCodec
{
    /// <summary>Largest picture decoded (pixels); bigger ones, from a download say, are refused before decoding.</summary>
    public const long MaxPixels = 8192L * 8192L;

    private static readonly byte[] PngSignature = [137, 80, 78, 71, 13, 10, 26, 10];
    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>Decodes PNG or JPEG bytes into pixels with row 0 at the bottom.</summary>
    public static bool TryDecode(byte[]? data, out int width, out int height, out Color32[] pixels)
    {
        width = height = 0;
        pixels = [];
        if (data == null || data.Length < 8)
            return false;
        ImageResult image;
        try
        {
            // The header is read first so a tiny file claiming a huge picture never gets its memory.
            using (var header = new MemoryStream(data, writable: false))
            {
                var info = ImageInfo.FromStream(header);
                if (info is not { } known || known.Width <= 0 || known.Height <= 0 || (long)known.Width * known.Height > MaxPixels)
                    return false;
            }
            image = ImageResult.FromMemory(data, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception)
        {
            // The decoder reports corrupt or unknown data by throwing; to callers that is just "not an image".
            return false;
        }
        if (image.Width <= 0 || image.Height <= 0 || image.Data.Length < image.Width * image.Height * 4)
            return false;
        width = image.Width;
        height = image.Height;
        pixels = new Color32[width * height];
        for (int y = 0; y < height; y++)
        {
            int src = (height - 1 - y) * width * 4;
            int dst = y * width;
            for (int x = 0; x < width; x++, src += 4)
                pixels[dst + x] = new Color32(image.Data[src], image.Data[src + 1], image.Data[src + 2], image.Data[src + 3]);
        }
        return true;
    }

    /// <summary>Encodes pixels (row 0 at the bottom) as an 8-bit RGBA or RGB PNG.</summary>
    public static byte[] EncodePng(int width, int height, ReadOnlySpan<Color32> pixels, bool withAlpha = true)
    {
        if (pixels.Length < width * height)
            throw new ArgumentException($"Expected {width * height} pixels, got {pixels.Length}.", nameof(pixels));
        int channels = withAlpha ? 4 : 3;
        int stride = width * channels + 1;
        var raw = new byte[stride * height];
        for (int row = 0; row < height; row++)
        {
            // PNG stores the top row first; filter type 0 (none) leads each row.
            int src = (height - 1 - row) * width;
            int dst = row * stride + 1;
            for (int x = 0; x < width; x++)
            {
                Color32 p = pixels[src + x];
                raw[dst++] = p.R;
                raw[dst++] = p.G;
                raw[dst++] = p.B;
                if (withAlpha)
                    raw[dst++] = p.A;
            }
        }

        using var output = new MemoryStream();
        output.Write(PngSignature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = (byte)(withAlpha ? 6 : 2);
        WriteChunk(output, "IHDR", header);
        using (var compressed = new MemoryStream())
        {
            using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
                zlib.Write(raw);
            WriteChunk(output, "IDAT", compressed.ToArray());
        }
        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        Span<byte> buffer = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(buffer, data.Length);
        output.Write(buffer);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        uint crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(buffer, crc);
        output.Write(buffer);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (byte b in data)
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
