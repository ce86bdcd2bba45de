using Platform.Diagnostics;

namespace Tessaly;

public static partial class ChunkDataFiles
{
    // Worst case: a pair of units for every cell's id and every cell's rotation.
    [ThreadStatic] private static char[]? encodeBuffer;

    public static string CompressData(ChunkData chunkData) =>
        CompressData(chunkData.VoxelData.data, chunkData.VoxelRotation.data, chunkData.Empty);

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

    private static void WriteRuns<T>(ReadOnlySpan<T> cells, ref RunWriter writer) where T : unmanaged, IBinaryInteger<T>
    {
        var i = 0;
        while (i < cells.Length)
        {
            var value = cells[i];
            // Length of the run of equal cells from i, found with the vectorised search for the first different one.
            var rest = cells[i..].IndexOfAnyExcept(value);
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
        // Always decode into a fresh array: a broken string must not scribble over what the chunk holds.
        var ids = ChunkData.ArrayAllocator.GetFreeMemory();
        var position = 0;
        if (!ReadRuns(text, ref position, ids, length, out var blueprint, checkIds: true))
        {
            ChunkData.ArrayAllocator.ReturnToPool(ids);
            ReportCorrupt(chunkData);
            return;
        }
        if (blueprint) chunkData.rebuildOnMainThread = true;
        chunkData.Empty = false;
        chunkData.VoxelData.SetDataWithCheck(ids);
        DecompressRotationData(chunkData, text, position);
    }

    public static void DecompressRotationData(ChunkData chunkData, string text, int position)
    {
        if (position >= text.Length) return;
        var length = ChunkData.SideLength * ChunkData.SquaredSideLength;
        var rotations = ChunkData.ArrayAllocator.GetFreeMemoryRotation();
        if (!ReadRuns(text, ref position, rotations, length, out _, checkIds: false))
        {
            ChunkData.ArrayAllocator.ReturnToPool(rotations);
            ReportCorrupt(chunkData);
            return;
        }
        chunkData.VoxelRotation.SetDataWithCheck(rotations);
    }

    /// Reads (count, value) pairs until exactly <paramref name="length"/> cells are filled; false for runs that
    /// overrun the array, a text that ends early, or values that no cell can hold.
    private static bool ReadRuns<T>(string text, ref int position, T[] cells, int length, out bool sawBlueprint, bool checkIds)
        where T : unmanaged, IBinaryInteger<T>
    {
        sawBlueprint = false;
        var blueprintId = Engine.usefulIDs.blueprintID;
        var filled = 0;
        while (filled < length)
        {
            if (position + 1 >= text.Length) return false;
            int count = text[position];
            int value = text[position + 1];
            position += 2;
            if (count > length - filled) return false;
            if (checkIds ? value >= ChunkData.FirstUnstorableId : value > byte.MaxValue) return false;
            if (checkIds && value == blueprintId && count > 0) sawBlueprint = true;
            cells.AsSpan(filled, count).Fill(T.CreateTruncating(value));
            filled += count;
        }
        return true;
    }

    private static void ReportCorrupt(ChunkData chunkData)
    {
        chunkData.storedDataUnreadable = true;
        Log.Error($"Tessaly: Corrupt chunk data for chunk: {chunkData.ChunkIndex}. Has the data been saved using a different chunk size?");
    }
}
