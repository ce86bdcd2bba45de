/*
 * Converts between WAV bytes and interleaved float samples. TryDecode walks the chunks after the
 * 12-byte RIFF header, takes the layout from "fmt " and hands the first "data" chunk to Samples,
 * which scales each stored value to a float. Encode16 goes the other way and writes a fixed
 * 44-byte header followed by 16-bit PCM.
 */
using System.Buffers.Binary;
using System.Text;

namespace Platform.Audio;

/// <summary>Reads and writes RIFF WAVE files: 8-, 16-, 24- and 32-bit PCM and 32-bit float, any channel count.</summary>
public static class WavCodec
{
    /// <summary>Decodes a WAV file into interleaved samples in −1..1; false when the bytes are not a WAV file this reads.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, out float[] samples, out int channels, out int frequency)
    {
        samples = [];
        channels = frequency = 0;
        if (data.Length < 12 || !Tag(data, 0, "RIFF") || !Tag(data, 8, "WAVE"))
            return false;
        int format = 0, bits = 0;
        int offset = 12;
        while (offset + 8 <= data.Length)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(data[(offset + 4)..]);
            // A size above int.MaxValue reads as negative and is handled like one that runs past
            // the end; the cast to long keeps the sum from overflowing.
            if (size < 0 || offset + 8 + (long)size > data.Length)
                size = data.Length - offset - 8; // a truncated last chunk still plays what it holds
            var body = data.Slice(offset + 8, size);
            if (Tag(data, offset, "fmt ") && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                frequency = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                if (format == 0xFFFE && size >= 26)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]); // extensible: the sub-format's first word
            }
            else if (Tag(data, offset, "data"))
            {
                // Both are still 0 when "data" comes before "fmt ", so that order is rejected.
                if (channels <= 0 || frequency <= 0)
                    return false;
                return Samples(body, format, bits, out samples);
            }
            // Chunks are padded to an even length that size leaves out: a 5-byte body advances 8 +
            // 5 + 1 = 14.
            offset += 8 + size + (size & 1);
        }
        return false;
    }

    /// <summary>Encodes interleaved samples (−1..1) as 16-bit PCM.</summary>
    public static byte[] Encode16(ReadOnlySpan<float> samples, int channels, int frequency)
    {
        var output = new byte[44 + samples.Length * 2];
        var span = output.AsSpan();
        Encoding.ASCII.GetBytes("RIFF", span);
        // The RIFF size leaves out the tag and the size field itself, hence the 8.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], output.Length - 8);
        Encoding.ASCII.GetBytes("WAVEfmt ", span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], frequency);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], frequency * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        Encoding.ASCII.GetBytes("data", span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], samples.Length * 2);
        // Scaling by 32767 keeps +1 within a short, so -1 becomes -32767. 0.5 gives 16383.5, which
        // rounds to 16384 and decodes to 0.5 again.
        for (int i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * 32767f));
        return output;
    }

    private static bool Samples(ReadOnlySpan<byte> body, int format, int bits, out float[] samples)
    {
        samples = [];
        int bytes = bits / 8;
        bool pcm = format == 1 && bits is 8 or 16 or 24 or 32;
        bool ieee = format == 3 && bits == 32;
        // This also keeps bytes from being 0 in the division below.
        if (!pcm && !ieee)
            return false;
        // Integer division drops an incomplete last sample: 5 bytes at 16 bits give 2 samples.
        samples = new float[body.Length / bytes];
        for (int i = 0; i < samples.Length; i++)
        {
            var s = body[(i * bytes)..];
            // 8-bit PCM is unsigned with silence at 128, so 0 becomes -1. For 24 bits, shifting up
            // and back down by 8 copies the sign bit: FF FF FF becomes -1, not 16777215.
            samples[i] = ieee ? BinaryPrimitives.ReadSingleLittleEndian(s)
                : bits switch
                {
                    8 => (s[0] - 128) / 128f,
                    16 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                    24 => ((s[0] | (s[1] << 8) | (s[2] << 16)) << 8 >> 8) / 8388608f,
                    _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                };
        }
        return true;
    }

    private static bool Tag(ReadOnlySpan<byte> data, int at, string tag) =>
        at + 4 <= data.Length && data[at] == tag[0] && data[at + 1] == tag[1] && data[at + 2] == tag[2] && data[at + 3] == tag[3];
}
