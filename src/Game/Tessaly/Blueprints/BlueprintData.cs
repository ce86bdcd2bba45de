using System.Globalization;
using System.Text;

namespace Tessaly;

/// One blueprint: the block id and rotation of every cell of its box, indexed by x, then y, then z.
public class BlueprintData
{
    /// Larger boxes are refused when read: a damaged size must not allocate gigabytes.
    public const int MaxCells = 16_777_216;

    // One value per UTF-16 code unit; a surrogate code cannot stand alone in UTF-8, so run counts stay below it.
    private const int SurrogateFirst = 0xD800;

    public ushort[][][] voxelsArray;
    public byte[][][] rotationsArray;

    public BlueprintData(ushort[][][] voxels, byte[][][] rotations)
    {
        voxelsArray = voxels;
        rotationsArray = rotations;
    }

    public int width => voxelsArray.Length;

    public int height => voxelsArray.Length == 0 ? 0 : voxelsArray[0].Length;

    public int depth => height == 0 ? 0 : voxelsArray[0][0].Length;

    /// Reads a blueprint and closes the stream; null when the text is damaged (early end, zero size, bad UTF-8, too large).
    public static BlueprintData? Deserialize(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        using var reader = new StreamReader(stream, new UTF8Encoding(false, true), detectEncodingFromByteOrderMarks: false);
        string text;
        try
        {
            text = reader.ReadToEnd();
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
        var cursor = new ValueCursor(text.StartsWith('\uFEFF') ? text[1..] : text);
        if (!cursor.TryNext(out var x) || !cursor.TryNext(out var y) || !cursor.TryNext(out var z)) return null;
        if (x == 0 || y == 0 || z == 0 || (long)x * y * z > MaxCells) return null;
        var voxels = NewBox<ushort>(x, y, z);
        if (!ReadRuns(ref cursor, voxels, value => value)) return null;
        var rotations = DeserializeRotation(ref cursor, x, y, z);
        return rotations is null ? null : new BlueprintData(voxels, rotations);
    }

    /// Reads the rotation runs for a box of the given sizes; null when the text ends early.
    public static byte[][][]? DeserializeRotation(TextReader reader, int xLength, int yLength, int zLength)
    {
        ArgumentNullException.ThrowIfNull(reader);
        var cursor = new ValueCursor(reader.ReadToEnd());
        return DeserializeRotation(ref cursor, xLength, yLength, zLength);
    }

    private static byte[][][]? DeserializeRotation(ref ValueCursor cursor, int xLength, int yLength, int zLength)
    {
        var rotations = NewBox<byte>(xLength, yLength, zLength);
        return ReadRuns(ref cursor, rotations, value => (byte)value) ? rotations : null;
    }

    // Count 0 in the first pair means the section starts at its second pair; later it means 65536 cells.
    private static bool ReadRuns<T>(ref ValueCursor cursor, T[][][] box, Func<ushort, T> convert)
    {
        if (!cursor.TryNext(out var count) || !cursor.TryNext(out var value)) return false;
        var current = convert(value);
        foreach (var row in box.SelectMany(slice => slice))
            for (var zi = 0; zi < row.Length; zi++)
            {
                if (count == 0)
                {
                    if (!cursor.TryNext(out count) || !cursor.TryNext(out value)) return false;
                    current = convert(value);
                }
                row[zi] = current;
                count--;
            }
        return true;
    }

    public string Serialize()
    {
        using var writer = new StringWriter(CultureInfo.InvariantCulture);
        foreach (var size in (int[])[width, height, depth])
        {
            if (size > ushort.MaxValue || char.IsSurrogate((char)size))
                throw new InvalidOperationException($"A blueprint of size {size} cannot be stored in a blueprint file.");
            writer.Write((char)size);
        }
        WriteRuns(writer, voxelsArray, id => id);
        return WriteRotationData(writer).ToString() ?? "";
    }

    public TextWriter WriteRotationData(TextWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        WriteRuns(writer, rotationsArray, rotation => rotation);
        return writer;
    }

    private static void WriteRuns<T>(TextWriter writer, T[][][] box, Func<T, ushort> value)
    {
        var first = true;
        ushort current = 0;
        var count = 0;
        foreach (var row in box.SelectMany(slice => slice))
            foreach (var cell in row)
            {
                var id = value(cell);
                if (!first && id == current)
                {
                    count++;
                    continue;
                }
                if (!first) WritePairs(writer, count, current);
                first = false;
                current = id;
                count = 1;
            }
        WritePairs(writer, count, current);
    }

    // A run is cut into pairs whose counts are at most 65535 and never a surrogate code.
    private static void WritePairs(TextWriter writer, int count, ushort value)
    {
        if (char.IsSurrogate((char)value))
            throw new InvalidOperationException($"The value {value} cannot be stored in a blueprint file.");
        while (count > 0)
        {
            var part = Math.Min(count, ushort.MaxValue);
            if (char.IsSurrogate((char)part)) part = SurrogateFirst - 1;
            writer.Write((char)part);
            writer.Write((char)value);
            count -= part;
        }
    }

    /// Captures a full box of world cells, indexed by x, then y, then z.
    public static BlueprintData CreateBlueprint(VoxelInfo[][][] voxels)
    {
        ArgumentNullException.ThrowIfNull(voxels);
        var ids = voxels.Select(slice => slice.Select(row => row.Select(v => v.GetVoxel()).ToArray()).ToArray()).ToArray();
        var rotations = voxels.Select(slice => slice.Select(row => row.Select(v => v.GetVoxelRotation()).ToArray()).ToArray()).ToArray();
        return new BlueprintData(ids, rotations);
    }

    public ushort GetVoxel(int x, int y, int z) => voxelsArray[x][y][z];

    public ushort GetVoxel(int x, int y, int z, out byte rotation)
    {
        rotation = rotationsArray[x][y][z];
        return voxelsArray[x][y][z];
    }

    /// Cell access with the box centred on the origin; outside the box is empty.
    public ushort GetVoxel(Vector3 localPosition) => GetVoxel(localPosition, out _);

    public ushort GetVoxel(Vector3 localPosition, out byte rotation)
    {
        var x = (int)MathF.Floor(localPosition.X) + width / 2;
        var y = (int)MathF.Floor(localPosition.Y) + height / 2;
        var z = (int)MathF.Floor(localPosition.Z) + depth / 2;
        if (x < 0 || y < 0 || z < 0 || x >= width || y >= height || z >= depth)
        {
            rotation = 0;
            return 0;
        }
        return GetVoxel(x, y, z, out rotation);
    }

    public int GetBlockCount() => voxelsArray.Sum(slice => slice.Sum(row => row.Count(id => id != 0)));

    /// Every cell, empty ones too, x outermost and z innermost.
    public void ForEachVoxel(Action<ushort, int, int, int> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        for (var x = 0; x < width; x++)
            for (var y = 0; y < height; y++)
                for (var z = 0; z < depth; z++)
                    action(voxelsArray[x][y][z], x, y, z);
    }

    public void ForEachVoxel(Action<ushort> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        ForEachVoxel((id, _, _, _) => action(id));
    }

    public static T[][][] NewBox<T>(int xLength, int yLength, int zLength)
    {
        var box = new T[xLength][][];
        for (var x = 0; x < xLength; x++)
        {
            box[x] = new T[yLength][];
            for (var y = 0; y < yLength; y++) box[x][y] = new T[zLength];
        }
        return box;
    }

    /// Walks the characters of a blueprint text as 16-bit values.
    private struct ValueCursor(string text)
    {
        private int position;

        public bool TryNext(out ushort value)
        {
            if (position >= text.Length)
            {
                value = 0;
                return false;
            }
            value = text[position++];
            return true;
        }
    }
}
