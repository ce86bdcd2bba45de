using System.Buffers.Binary;

namespace Platform.Audio;

/// <summary>Reads the channel count, rate and length of an Ogg Vorbis file from its pages, without decoding it.</summary>
internal static class OggInfo
{
    public static bool TryRead(ReadOnlySpan<byte> data, out int channels, out int frequency, out long frames)
    {
        channels = frequency = 0;
        frames = 0;
        // First page: "OggS", then the Vorbis identification header "\x01vorbis".
        if (data.Length < 58 || data[0] != 'O' || data[1] != 'g' || data[2] != 'g' || data[3] != 'S')
            return false;
        int segments = data[26];
        int header = 27 + segments;
        if (data.Length < header + 16 || data[header] != 1 || data[header + 1] != 'v')
            return false;
        channels = data[header + 11];
        frequency = BinaryPrimitives.ReadInt32LittleEndian(data[(header + 12)..]);
        if (channels <= 0 || frequency <= 0)
            return false;
        // The last page's granule position is the total sample frame count.
        for (int i = data.Length - 27; i >= 0; i--)
            if (data[i] == 'O' && data[i + 1] == 'g' && data[i + 2] == 'g' && data[i + 3] == 'S')
            {
                frames = Math.Max(0, BinaryPrimitives.ReadInt64LittleEndian(data[(i + 6)..]));
                break;
            }
        return true;
    }
}
