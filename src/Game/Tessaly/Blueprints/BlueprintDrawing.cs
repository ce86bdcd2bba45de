using System.Globalization;

namespace Tessaly;

/// Reads a blueprint drawn as text: a legend of one character per block name, then one "layer" per height.
/// <remarks>
/// A legend line is "X Block Name" or "X Block Name @R" for rotation R. Each "layer" line starts the next
/// height from the ground up; its rows run along z from 0, and each character along x from 0. Lines starting
/// with "#" are notes. Every layer has the same rows of the same length.
/// </remarks>
public static class BlueprintDrawing
{
    public static BlueprintData Parse(string text, IReadOnlyDictionary<string, ushort> idsByName)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(idsByName);
        var legend = new Dictionary<char, (ushort Id, byte Rotation)>();
        var layers = new List<List<string>>();
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.TrimEnd('\r', ' ');
            if (line.Length == 0 || line.StartsWith('#')) continue;
            if (line == "layer")
            {
                layers.Add([]);
                continue;
            }
            if (layers.Count == 0) legend.Add(line[0], LegendEntry(line, idsByName));
            else layers[^1].Add(line);
        }
        if (layers.Count == 0 || layers[0].Count == 0) throw new FormatException("A drawing needs at least one layer with one row.");
        var depth = layers[0].Count;
        var width = layers[0][0].Length;
        var voxels = BlueprintData.NewBox<ushort>(width, layers.Count, depth);
        var rotations = BlueprintData.NewBox<byte>(width, layers.Count, depth);
        for (var y = 0; y < layers.Count; y++)
        {
            if (layers[y].Count != depth || layers[y].Any(row => row.Length != width))
                throw new FormatException($"Layer {y} is not {width} by {depth} like the first one.");
            for (var z = 0; z < depth; z++)
                for (var x = 0; x < width; x++)
                {
                    var symbol = layers[y][z][x];
                    if (!legend.TryGetValue(symbol, out var cell))
                        throw new FormatException($"The character '{symbol}' of layer {y} is not in the legend.");
                    voxels[x][y][z] = cell.Id;
                    rotations[x][y][z] = cell.Rotation;
                }
        }
        return new BlueprintData(voxels, rotations);
    }

    private static (ushort Id, byte Rotation) LegendEntry(string line, IReadOnlyDictionary<string, ushort> idsByName)
    {
        var name = line[1..].Trim();
        byte rotation = 0;
        var at = name.LastIndexOf('@');
        if (at >= 0)
        {
            rotation = byte.Parse(name[(at + 1)..], CultureInfo.InvariantCulture);
            name = name[..at].Trim();
        }
        if (!idsByName.TryGetValue(name, out var id)) throw new FormatException($"No block is named \"{name}\".");
        return (id, rotation);
    }
}
