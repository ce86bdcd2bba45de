using System.Text;

namespace Tessaly;

/// The chunk strings of one region. A region read from a file keeps the file's bytes and where each slot lies in them;
/// a slot is turned into text only when its chunk is first used, and slots nobody wrote go back to disk byte for byte.
/// <remarks>Built on any thread; read and written on the main thread only.</remarks>
public sealed class RegionSlots
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private static readonly byte[] Separator = [0xEF, 0xBF, 0xBF];

    private readonly byte[] source;
    // Slot i is source[starts[i] .. ends[i]); the texts and the written marks are made once a slot is first used.
    private int[] starts;
    private int[] ends;
    private string?[]? texts;
    private bool[]? written;

    private RegionSlots(byte[] source, int[] starts, int[] ends)
    {
        this.source = source;
        this.starts = starts;
        this.ends = ends;
    }

    /// 1000 empty slots: a region no file holds yet.
    public static RegionSlots Empty() => new([], new int[ChunkDataFiles.RegionSize], new int[ChunkDataFiles.RegionSize]);

    /// The slots of a region file's bytes (a leading byte order mark is skipped), cut at every U+FFFF.
    public static RegionSlots FromBytes(byte[] bytes)
    {
        var start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        var starts = new int[ChunkDataFiles.RegionSize];
        var ends = new int[ChunkDataFiles.RegionSize];
        var count = 0;
        var from = start;
        while (true)
        {
            var end = NextSeparator(bytes, from);
            if (count == starts.Length)
            {
                Array.Resize(ref starts, count * 2);
                Array.Resize(ref ends, count * 2);
            }
            starts[count] = start;
            ends[count++] = end < 0 ? bytes.Length : end;
            if (end < 0) break;
            start = from = end + Separator.Length;
        }
        if (count != starts.Length)
        {
            Array.Resize(ref starts, count);
            Array.Resize(ref ends, count);
        }
        return new RegionSlots(bytes, starts, ends);
    }

    // Chunk strings hold no character from U+F000 up, so 0xEF starts a separator in any file the game wrote; the
    // search for that one byte is what keeps a load close to the cost of reading the file.
    private static int NextSeparator(byte[] bytes, int from)
    {
        while (true)
        {
            var at = bytes.AsSpan(from).IndexOf(Separator[0]);
            if (at < 0) return -1;
            at += from;
            if (bytes.AsSpan(at).StartsWith(Separator)) return at;
            from = at + 1;
        }
    }

    /// Slots given as text, as a region array in memory holds them.
    public static RegionSlots FromTexts(string[] texts)
    {
        var region = new RegionSlots([], new int[texts.Length], new int[texts.Length]);
        for (var i = 0; i < texts.Length; i++) region[i] = texts[i] ?? "";
        return region;
    }

    /// How many slots the region holds; 1000 unless its file was damaged.
    public int Length => starts.Length;

    /// Why the region's file did not load whole, or null when it did.
    public string? Damage { get; private set; }

    /// True when the damaged file must be moved aside rather than copied, since it was never read.
    public bool RefusedUnread { get; private set; }

    /// True once the damaged file has been kept aside, so later saves write over the region freely.
    public bool DamagedFileKept { get; set; }

    /// A slot's chunk string; the empty string for a chunk that is not stored.
    public string this[int slot]
    {
        get
        {
            texts ??= new string?[Length];
            return texts[slot] ??= ends[slot] == starts[slot] ? "" : Utf8.GetString(source, starts[slot], ends[slot] - starts[slot]);
        }
        set
        {
            (texts ??= new string?[Length])[slot] = value ?? "";
            (written ??= new bool[Length])[slot] = true;
        }
    }

    /// Records the first damage found; later ones add nothing the log has not said.
    public void MarkDamaged(string damage, bool refusedUnread = false)
    {
        if (Damage != null) return;
        Damage = damage;
        RefusedUnread = refusedUnread;
    }

    /// Brings a region with too few or too many slots to 1000, keeping the slots it has.
    public void Repair()
    {
        var size = ChunkDataFiles.RegionSize;
        Array.Resize(ref starts, size);
        Array.Resize(ref ends, size);
        if (texts != null) Array.Resize(ref texts, size);
        if (written != null) Array.Resize(ref written, size);
    }

    /// Every slot as text, decoding the ones not used yet.
    public string[] ToTexts()
    {
        var all = new string[Length];
        for (var i = 0; i < all.Length; i++) all[i] = this[i];
        return all;
    }

    /// The slots joined by U+FFFF after a byte order mark; a slot nobody wrote is copied from the file unchanged.
    public void WriteTo(Stream stream)
    {
        stream.Write(Encoding.UTF8.Preamble);
        byte[] buffer = [];
        for (var i = 0; i < Length; i++)
        {
            if (i > 0) stream.Write(Separator);
            if (written?[i] != true)
            {
                stream.Write(source, starts[i], ends[i] - starts[i]);
                continue;
            }
            var text = texts![i]!;
            var needed = Utf8.GetMaxByteCount(text.Length);
            if (buffer.Length < needed) buffer = new byte[needed];
            stream.Write(buffer, 0, Utf8.GetBytes(text, buffer));
        }
    }
}
