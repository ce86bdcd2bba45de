/*
 * Turns a chunk's block ids and rotations into one string of (count, value) char pairs and back.
 * All id runs come first, then the rotation runs, with no separator: the ids end where their
 * counts add up to the cells of a chunk. Encoding collects the pairs in a buffer kept per thread.
 * Decoding measures both parts before it fills anything, because the filling step does no checks
 * of its own.
 */
using Platform.Diagnostics;

namespace Tessaly;

public static partial class ChunkDataFiles
{
    // Worst case: a pair of units for every cell's id and every cell's rotation.
    [ThreadStatic] private static char[]? encodeBuffer;

    public static string CompressData(ChunkData chunkData) =>
        CompressData(chunkData.VoxelData.data, chunkData.VoxelRotation.data, chunkData.Empty);

    /// <summary>
    /// With empty set neither array is read: ids and rotations each become the single pair (length,
    /// 0), four chars in all.
    /// </summary>
    public static string CompressData(ushort[] ids, byte[] rotations, bool empty)
    {
        var length = ChunkData.SideLength * ChunkData.SquaredSideLength;
        var buffer = encodeBuffer ??= new char[4 * length];
        if (buffer.Length < 4 * length) buffer = encodeBuffer = new char[4 * length];
        var writer = new RunWriter(buffer);
        if (empty) writer.Pair(length, 0);
        else WriteRuns(ids.AsSpan(0, length), ref writer);
        CompressRotation(rotations, ref writer, length, empty);
        return new string(buffer, 0, writer.Count);
    }

    private static void CompressRotation(byte[] rotations, ref RunWriter writer, int length, bool empty)
    {
        if (empty) writer.Pair(length, 0);
        else WriteRuns(rotations.AsSpan(0, length), ref writer);
    }

    /// <summary>
    /// Cells 5,5,5,0 become the pairs (3,5)(1,0). The writer goes by ref, since a copy of the
    /// struct would lose the advanced Count.
    /// </summary>
    private static void WriteRuns<T>(ReadOnlySpan<T> cells, ref RunWriter writer) where T : unmanaged, IBinaryInteger<T>
    {
        var i = 0;
        while (i < cells.Length)
        {
            var value = cells[i];
            // Length of the run of equal cells from i, found with the vectorised search for the first different one.
            var rest = cells[i..].IndexOfAnyExcept(value);
            // A negative result means the value holds to the end of the cells. A run is at least
            // 1, so the loop moves on.
            var run = rest < 0 ? cells.Length - i : rest;
            writer.Pair(run, int.CreateTruncating(value));
            i += run;
        }
    }

    private ref struct RunWriter(char[] buffer)
    {
        public int Count;

        public void Pair(int count, int value)
        {
            // The count takes a single char, so a run, up to a whole chunk of one value, must fit
            // in 16 bits.
            buffer[Count++] = (char)count;
            buffer[Count++] = (char)value;
        }
    }

    public static void DecompressData(ChunkData chunkData, string text)
    {
        var length = ChunkData.SideLength * ChunkData.SquaredSideLength;
        if (string.IsNullOrEmpty(text) || (text.Length is 2 or 4 && text[1] == 0))
        {
            chunkData.Empty = true;
            return;
        }
        // Check the whole string before touching the chunk, so a broken one leaves the chunk as it was.
        if (!MeasureRuns(text, 0, length, checkIds: true, out var rotationsStart, out var blueprint)
            || (rotationsStart < text.Length && !MeasureRuns(text, rotationsStart, length, checkIds: false, out _, out _)))
        {
            ReportCorrupt(chunkData);
            return;
        }
        if (blueprint) chunkData.rebuildOnMainThread = true;
        chunkData.Empty = false;
        // Ids that end at 2 are one pair covering the chunk, so text[1] is the id of every cell
        // and no array is filled.
        if (rotationsStart == 2) chunkData.VoxelData.ShareUniform(text[1]);
        else
        {
            var ids = chunkData.VoxelData.GetTmpData();
            FillRuns(text, 0, ids);
            chunkData.VoxelData.SetDataWithCheck(ids);
        }
        DecompressRotationData(chunkData, text, rotationsStart);
    }

    /// <summary>
    /// Expects runs already accepted by MeasureRuns. With nothing left at position, the rotations
    /// stay untouched.
    /// </summary>
    public static void DecompressRotationData(ChunkData chunkData, string text, int position)
    {
        if (position >= text.Length) return;
        if (text.Length - position == 2 && text[position + 1] == 0)
        {
            chunkData.VoxelRotation.Relase();
            return;
        }
        var rotations = chunkData.VoxelRotation.GetTmpData();
        FillRuns(text, position, rotations);
        chunkData.VoxelRotation.SetDataWithCheck(rotations);
    }

    /// Checks that (count, value) pairs from <paramref name="start"/> cover exactly <paramref name="length"/> cells with
    /// values a cell can hold; false for runs that overrun the chunk or a text that ends early.
    private static bool MeasureRuns(string text, int start, int length, bool checkIds, out int end, out bool sawBlueprint)
    {
        sawBlueprint = false;
        var blueprintId = Engine.usefulIDs.blueprintID;
        var filled = 0;
        end = start;
        while (filled < length)
        {
            if (end + 1 >= text.Length) return false;
            int count = text[end];
            int value = text[end + 1];
            end += 2;
            // Keeps filled from passing length, so the loop can only end on an exact fit: with 10
            // cells and 7 filled, a count of 4 is refused. A count of 0 passes and adds no cells.
            if (count > length - filled) return false;
            if (checkIds ? value >= ChunkData.FirstUnstorableId : value > byte.MaxValue) return false;
            if (checkIds && value == blueprintId && count > 0) sawBlueprint = true;
            filled += count;
        }
        return true;
    }

    /// <summary>
    /// Relies on MeasureRuns having accepted the text: a run that is too long makes AsSpan throw,
    /// and a value too large for T is cut down silently.
    /// </summary>
    private static void FillRuns<T>(string text, int position, T[] cells) where T : unmanaged, IBinaryInteger<T>
    {
        var length = ChunkData.SideLength * ChunkData.SquaredSideLength;
        for (var filled = 0; filled < length; position += 2)
        {
            int count = text[position];
            cells.AsSpan(filled, count).Fill(T.CreateTruncating((int)text[position + 1]));
            filled += count;
        }
    }

    private static void ReportCorrupt(ChunkData chunkData)
    {
        // SaveData skips a chunk with this flag even when forced, which keeps the stored text, and
        // LoadData marks the region damaged because of it.
        chunkData.storedDataUnreadable = true;
        Log.Error($"Tessaly: Corrupt chunk data for chunk: {chunkData.ChunkIndex}. Has the data been saved using a different chunk size?");
    }
}
